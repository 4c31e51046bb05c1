namespace Zenu_Common.Zenu_Level_275.Puzzle2;

/// <summary>An arrow beside the board: it swells while held and sends the coin its way when let go.</summary>
public sealed class MovingButton : Component, IPressHandler, IReleaseHandler
{
    public Manager manager = null!;

    /// <summary>"up", "down", "left" or "right".</summary>
    public string dir = "";

    public float sclaeMultiplay = 1.15f;

    public Vector2 scale = Vector2.One;

    public static PipeSide? SideOf(string dir) => dir switch
    {
        "up" => PipeSide.Up,
        "down" => PipeSide.Down,
        "left" => PipeSide.Left,
        "right" => PipeSide.Right,
        _ => null,
    };

    protected override void OnStart() => scale = Node.Scale;

    public void OnPress(PointerEvent pointer)
    {
        if (manager.movingObjects != 0)
            return;
        manager.audiomanager?.StartPlayingAudio(Manager.ArrowSound);
        Node.ScaleTo(scale * sclaeMultiplay, .3f);
    }

    public void OnRelease(PointerEvent pointer)
    {
        Node.ScaleTo(scale, .3f);
        if (SideOf(dir) is { } side)
            manager.Arrow(side);
    }
}
