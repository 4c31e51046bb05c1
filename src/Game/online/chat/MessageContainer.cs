/*
 * Draws messages as bubbles and recycles them. AddMessageUI takes a bubble from the pool of its
 * side, or creates one, and appends it to _presenters, whose order is the order on screen.
 * ClearMessages and DeleteMessage send bubbles back through ReturnToPool. Redraw(true) is meant
 * for the last bubble in a run by one sender, Redraw(false) for one followed by the same sender.
 */
namespace Korvel_Brackle;

/// <summary>The bubbles of the shown chat, top to bottom, with a pool of hidden bubbles of each side to use again.</summary>
public sealed class MessageContainer : Component
{
    public Node ContainerObject = null!;
    public Func<Node, MessagePresenter> MessagePrefab = null!, ChatOwnerMessagePrefab = null!;
    public ScrollView? ScrollView;

    public readonly List<MessagePresenter> _presenters = [];
    public readonly Queue<MessagePresenter> _messagePool = new(), _ownerMessagePool = new();

    private static string PlayerID => DataManager.Instance.userData.PlayerID;

    public void AddMessageUI(Message message, string playerId)
    {
        var presenter = GetPooledPresenter(message, playerId);
        presenter.OnMessageDelete += DeleteMessage;
    }

    public MessagePresenter GetPooledPresenter(Message message, string playerId)
    {
        var own = message.Sender == playerId;
        var pool = own ? _ownerMessagePool : _messagePool;
        var presenter = pool.Count > 0 ? pool.Dequeue() : (own ? ChatOwnerMessagePrefab : MessagePrefab)(ContainerObject);
        // For senders A, A, B the first bubble is redrawn with false when the second arrives,
        // while the second keeps true because B differs.
        if (_presenters.LastOrDefault() is { } last && last.Message?.Sender == message.Sender)
            last.Redraw(false);
        presenter.IsOwn = own;
        presenter.Message = message;
        presenter.Redraw(true);
        presenter.Node.SetActive(true);
        presenter.Node.BringToFront();
        _presenters.Add(presenter);
        ScrollView?.VerticalNormalizedPosition = 0;
        return presenter;
    }

    public void ClearMessages()
    {
        // Loops over a copy, since ReturnToPool removes from _presenters and changing a list
        // during its own foreach throws.
        foreach (var presenter in _presenters.ToList())
        {
            presenter.Node.SetActive(false);
            presenter.Redraw(true);
            ReturnToPool(presenter, PlayerID);
        }
        _presenters.Clear();
    }

    /// <summary>Takes the bubble of that very message out of the view; the history keeps it.</summary>
    public void DeleteMessage(Message message)
    {
        if (_presenters.FirstOrDefault(presenter => ReferenceEquals(presenter.Message, message)) is not { } shown)
            return;
        // Has to run while the bubble is still listed, as its neighbours are found by its index.
        RedrawPreviousIfNeeded(shown);
        ReturnToPool(shown, PlayerID);
    }

    /// <summary>
    /// The bubble must still hold its message, whose sender picks the pool. The handler is removed
    /// here because AddMessageUI adds it at each use.
    /// </summary>
    public void ReturnToPool(MessagePresenter presenter, string playerId)
    {
        presenter.OnMessageDelete -= DeleteMessage;
        _presenters.Remove(presenter);
        presenter.Node.SetActive(false);
        (presenter.Message?.Sender == playerId ? _ownerMessagePool : _messagePool).Enqueue(presenter);
    }

    public void RedrawPreviousIfNeeded(MessagePresenter presenter)
    {
        var index = _presenters.IndexOf(presenter);
        // Removing the second of A, A, B makes the first the end of its run, so it is redrawn;
        // removing the middle of A, A, A changes nothing for the first.
        if (ValidIndex(index - 1) && (!ValidIndex(index + 1) || _presenters[index + 1].Message?.Sender != presenter.Message?.Sender))
            _presenters[index - 1].Redraw(true);
    }

    public bool ValidIndex(int index) => index >= 0 && index < _presenters.Count;
}
