namespace Zenu.Engine;

/// <summary>Turns presses and clicks on a node into signals that a scene can wire.</summary>
public sealed class PointerTrigger : Component, IPressHandler, IReleaseHandler, IClickHandler
{
    public Signal Pressed { get; } = new();
    public Signal Released { get; } = new();
    public Signal Clicked { get; } = new();

    bool IClickHandler.InvitesClick => Clicked.HasListeners;

    void IPressHandler.OnPress(PointerEvent pointer) => Pressed.Invoke();

    void IReleaseHandler.OnRelease(PointerEvent pointer) => Released.Invoke();

    void IClickHandler.OnClick(PointerEvent pointer) => Clicked.Invoke();

    protected override void OnCreated() => Node.EnsureTakesHits();
}

public static class HitSetup
{
    /// <summary>Lets the node's first surface take hits, adding an unseen one if it has none.</summary>
    public static void EnsureTakesHits(this Node node) => (node.Get<Surface>() ?? node.Add<HitArea>()).TakesHits = true;
}
