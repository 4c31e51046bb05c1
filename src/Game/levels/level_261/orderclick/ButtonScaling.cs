namespace Zenu_Common.Zenu_Level_261.OrderClickSolving;

/// <summary>A pressed button grows a little; a new try brings them all back.</summary>
internal static class ButtonScaling
{
    private const float PressedScale = 1.3f, Seconds = .2f;

    public static void Grow(Node? button) => button?.ScaleTo(PressedScale, Seconds);

    public static void Shrink(IEnumerable<Node?> buttons)
    {
        foreach (var button in buttons)
            button?.ScaleTo(1, Seconds);
    }
}
