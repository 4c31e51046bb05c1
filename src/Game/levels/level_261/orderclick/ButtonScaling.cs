namespace Zenu_Common.Zenu_Level_261.OrderClickSolving;

/// <summary>A pressed button grows a little, or sinks into its wall; a new try brings them all back.</summary>
internal static class ButtonScaling
{
    private const float PressedScale = 1.3f, SunkScale = .84f, Seconds = .2f;

    public static void Grow(Node? button) => button?.ScaleTo(PressedScale, Seconds);

    /// <summary>A stone pressed into the wall: smaller, as if it went back into its socket.</summary>
    public static void Sink(Node? button) => button?.ScaleTo(SunkScale, Seconds);

    public static void Shrink(IEnumerable<Node?> buttons)
    {
        foreach (var button in buttons)
            button?.ScaleTo(1, Seconds);
    }
}
