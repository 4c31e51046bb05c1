using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level261;

/// <summary>
/// The level's timed lines, each a strip at the bottom of the screen: the opening line and the remarks at the snake, the
/// rat and the Quillock door. The story script shows each for its while.
/// </summary>
internal static class TimedTexts
{
    public const string Strip = "Timed Text";
    public static readonly string[] Keys = ["Zenu_L261_Starting", "Zenu_L261_Snake", "Zenu_L261_Rat", "Zenu_L261_Quillock"];

    /// <summary>One hidden strip per line, in the order of <see cref="Keys"/>.</summary>
    public static Node[] Add(Level level)
    {
        var root = level.Manager.Node.Parent!;
        return [.. Keys.Select((key, index) => level.Frame.RemarkPlacing.AddStrip(root, $"{Strip} {index}", new Vector2(1500, 150), 200, key).Strip)];
    }
}
