namespace Zenu.Scenes.Kit;

/// <summary>The buttons under a solving's board, left to right: its rule, a paid hint, a paid skip and a reset.</summary>
internal static class SolvingButtons
{
    public static (Button Rule, Button Hint, Button Skip, Button Reset) Add(Node row, float size) => (
        row.IconButton("Rule", Icon.Question, size, Tone.Wood),
        row.IconButton("Hint", Icon.Hint, size, Tone.Blue),
        row.IconButton("Skip", Icon.Skip, size, Tone.Amber),
        row.IconButton("Reset", Icon.Replay, size, Tone.Wood));
}
