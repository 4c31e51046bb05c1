namespace Zenu_Common.Zenu_Level_261.PlugSolving;

/// <summary>A plug tried out of turn: its copy flies up to a socket and drops back to where the plug lay.</summary>
internal static class PlugFlight
{
    public const float OneWaySeconds = .3f;

    public static void FlyAndReturn(Node? lying, Node? flying, Node? socket, Node? shadow = null)
    {
        if (lying is null || flying is null || socket is null)
            return;
        NodeSwitches.Hide(lying, shadow);
        flying.Position = lying.Position;
        flying.SetActive(true);
        flying.MoveTo(socket.Position, OneWaySeconds).OnComplete(() =>
            flying.MoveTo(lying.Position, OneWaySeconds).OnComplete(() =>
            {
                flying.SetActive(false);
                NodeSwitches.Show(shadow, lying);
            }));
    }
}
