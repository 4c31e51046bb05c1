namespace Zenu.Scenes.Kit;

/// <summary>The buttons under a solving's board, left to right: its rule, a paid hint, a paid skip and a reset.</summary>
internal static class SolvingButtons
{
    public static (Button Rule, Button Hint, Button Skip, Button Reset) Add(Node row, float size) => (
        row.IconButton("Rule", Icon.Question, size, Tone.Wood),
        row.IconButton("Hint", Icon.Hint, size, Tone.Blue),
        row.IconButton("Skip", Icon.Skip, size, Tone.Amber),
        row.IconButton("Reset", Icon.Replay, size, Tone.Wood));

    /// <summary>
    /// The solving host that a row of these buttons drives, on <paramref name="node"/>: the buttons in <paramref name="row"/>, a
    /// block over <paramref name="blocked"/> for its reset, and its rule and solution on the cards <paramref name="rule"/> and
    /// <paramref name="solution"/> of the solving-hint panel. It starts shown, and the level's container knows it by its id, so
    /// that a paid skip reaches it.
    /// </summary>
    public static SolvingManager Host(Level level, Node node, Node row, float size, Node blocked, int id, int rule, int solution)
    {
        var (ruleButton, hint, skip, reset) = Add(row, size);
        var block = blocked.AddChild("Block", active: false).Stretched().Add(new HitArea()).Node;
        var host = node.Add(new SolvingManager
        {
            BaseLevelManager = level.Manager,
            SolvingUniqueID = id,
            CanShowSolvingCanvas = true,
            SolvingButtonPanel = row,
            SkipButton = skip,
            PaidHintButton = hint,
            FreeHintButton = ruleButton,
            FreeHintPanelIndex = rule,
            PaidHintPanelIndex = solution,
            ResetSolvingButton = reset,
            FullBlockCanvas = block,
        });
        level.Frame.Container.SolvingManagers.Add(host);
        return host;
    }
}
