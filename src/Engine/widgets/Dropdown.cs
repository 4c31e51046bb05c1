namespace Zenu.Engine;

/// <summary>
/// A choice among texts. A click opens the list in front of everything; a click beside it or the back key closes it, and the
/// back key then does nothing else.
/// </summary>
public sealed class Dropdown : Control, IClickHandler, IKeyboardHandler
{
    private const int ListOrder = 30_000;

    private Node? _blocker;
    private IKeyboardHandler? _focusBefore;
    private int _value;

    /// <summary>Call <see cref="RefreshCaption"/> after changing them.</summary>
    public List<string> Options { get; } = [];

    public Text? Caption { get; set; }

    /// <summary>A hidden node below this one that receives the rows, usually with a <see cref="StackLayout"/>.</summary>
    public Node List { get; set; } = null!;

    /// <summary>One row: a button with a <see cref="Text"/> on or below it.</summary>
    public Template<Button> Row { get; set; } = null!;

    public Signal<int> OnValueChanged { get; } = new();

    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetWithoutNotify(value);
            if (_value != before)
                OnValueChanged.Invoke(_value);
        }
    }

    bool IClickHandler.InvitesClick => Interactable;

    public void SetWithoutNotify(int value)
    {
        _value = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
        RefreshCaption();
    }

    public void RefreshCaption() => Caption?.Value = Options.ElementAtOrDefault(_value) ?? "";

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (Interactable && _blocker is null)
            Open();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        RefreshCaption();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    private void Open()
    {
        _blocker = Node.AddChild("Dropdown Blocker").Sized(Screen.Size * 4);
        _blocker.Add(new Canvas { SortingOrder = ListOrder - 1 });
        _blocker.Add<PointerTrigger>().Clicked.Wire(Close);

        List.GetOrAdd<Canvas>().SortingOrder = ListOrder;
        List.DestroyChildren();
        foreach (var (index, option) in Options.Index())
        {
            var row = Row.Instantiate(List);
            row.Node.Name = $"Option {index}";
            row.Node.GetBelow<Text>()?.Value = option;
            row.OnClick.AddListener(() =>
            {
                Close();
                Value = index;
            });
        }
        List.SetActive(true);
        (_focusBefore, Input.Focus) = (Input.Focus, this);
    }

    private void Close()
    {
        _blocker?.Destroy();
        _blocker = null;
        List.SetActive(false);
        if (Input.Focus == this)
            Input.Focus = _focusBefore;
        _focusBefore = null;
    }

    void IKeyboardHandler.OnText(string text)
    {
    }

    void IKeyboardHandler.OnKey(Key key)
    {
        if (key == Key.Back)
            Close();
    }
}
