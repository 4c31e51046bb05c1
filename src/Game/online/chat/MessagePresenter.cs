namespace Korvel_Brackle;

/// <summary>
/// One chat bubble. It wraps its text and grows to fit it; only the last bubble of a run from one sender shows the tail and,
/// on the friend's side, the portrait.
/// </summary>
public sealed class MessagePresenter : Component
{
    public Text? Nickname, Content, SendTime;
    public Button DeleteButton = null!;
    public Node Tail = null!, PortraitObject = null!;
    public Image PortraitImage = null!;

    /// <summary>The bubble whose size follows the text, and the row it stands in; the row's height follows the bubble.</summary>
    public Node Bubble = null!;
    public float Padding = 24, TimeHeight = 34, MinWidth = 220, MaxTextWidth = 640;
    public bool IsOwn;

    public event Action<Message>? OnMessageDelete;

    public Message? Message
    {
        get;
        set
        {
            field = value;
            UpdatePresenter();
        }
    }

    protected override void OnCreated() => DeleteButton.OnClick.AddListener(OnDeleteButtonClick);

    public void OnDeleteButtonClick()
    {
        if (Message is { } message)
            OnMessageDelete?.Invoke(message);
    }

    public void UpdatePresenter()
    {
        if (Message is not { } message)
        {
            Log.Error("Message is null in UpdatePresenter()!");
            return;
        }
        if (Nickname is null || Content is null || SendTime is null)
        {
            Log.Error("One or more UI elements are null in MessagePresenter!");
            return;
        }
        // The sender's id is no name to show; own bubbles carry no portrait.
        Nickname.Value = message.Sender;
        Nickname.Node.SetActive(false);
        Content.Value = message.Content;
        SendTime.Value = ChatTime.Shown(message.SendTime);
        if (ChatManager.Instance is { } store)
            ZenuUserProfileImages.Show(PortraitImage, store.selectedAvator);
        Fit();
    }

    public void Redraw(bool asLast)
    {
        Tail.SetActive(asLast);
        PortraitObject.SetActive(asLast && !IsOwn);
    }

    /// <summary>Sizes the bubble to its wrapped text and the row to the bubble.</summary>
    private void Fit()
    {
        var content = Content!;
        content.Node.Size = new Vector2(MaxTextWidth, 4000);
        var measured = content.MeasuredSize;
        var width = Math.Max(MinWidth, Math.Min(MaxTextWidth, measured.X) + 2 * Padding);
        var height = measured.Y + 2 * Padding + TimeHeight;
        Bubble.Size = new Vector2(width, height);
        content.Node.Size = new Vector2(width - 2 * Padding, measured.Y + 4);
        Node.Size = Node.Size with { Y = height + 12 };
    }
}
