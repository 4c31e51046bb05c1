namespace Zenu_Common.Families;

/// <summary>A router's glow marker: shown over a button for a while, then hidden again.</summary>
public static class HintGlow
{
    public static IEnumerable<Wait> Flash(Node glow, Node target, float seconds)
    {
        glow.SetActive(true);
        glow.Position = target.Position;
        yield return Wait.Seconds(seconds);
        glow.SetActive(false);
    }
}
