using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level262;

/// <summary>
/// The host frame of a close-up solving whose board is the level's own: the board's pieces stay in the close-up's drawing,
/// and beneath them the rule, hint, skip and reset buttons. The rule and the solution are cards on the solving-hint panel.
/// A win closes the frame and counts toward the close-up; the flag tells a restore that it is done.
/// </summary>
internal sealed class SolvingFrame
{
    public SolvingFrame(CloseUp place, string piece, int id, int clue, string ruleKey, string solutionKey)
    {
        var level = place.Level;
        Place = place;
        var spot = place.Piece(piece);
        var buttons = spot.Row("Buttons", 30).Anchored(Anchors.Bottom).At(0, -40);
        var rule = buttons.IconButton("Rule", Icon.Question, 96, Tone.Wood);
        var hint = buttons.IconButton("Hint", Icon.Hint, 96, Tone.Blue);
        var skip = buttons.IconButton("Skip", Icon.Skip, 96, Tone.Amber);
        var reset = buttons.IconButton("Reset", Icon.Replay, 96, Tone.Wood);
        var block = spot.AddChild("Block", active: false).Stretched().Add(new HitArea()).Node;
        Host = spot.Add(new SolvingManager
        {
            BaseLevelManager = level.Manager,
            SolvingUniqueID = id,
            CanShowSolvingCanvas = true,
            SolvingButtonPanel = buttons,
            SkipButton = skip,
            PaidHintButton = hint,
            FreeHintButton = rule,
            FreeHintPanelIndex = Card(level, $"{piece} Rule", ruleKey),
            PaidHintPanelIndex = Card(level, $"{piece} Solution", solutionKey),
            ResetSolvingButton = reset,
            FullBlockCanvas = block,
            AudioManager = spot.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/click"), Assets.Sound("sounds/gear")] }),
        });
        level.Frame.Container.SolvingManagers.Add(Host);
        Clue = level.Clues.Add(clue, place, place, HintType.Solving, spot, completesOnAct: true);
        Clue.Record.SolvingHintID = id;
        level.CountProgress();
        Host.OnSolvingCompleted.AddListener(() =>
        {
            Close();
            level.Frame.Progress.SetProgressPercent();
        });
    }

    public CloseUp Place { get; }

    public SolvingManager Host { get; }

    internal Clue Clue { get; }

    /// <summary>The board is done: its buttons go and it takes no more input.</summary>
    public void Close()
    {
        Host.SolvingButtonPanel.SetActive(false);
        Host.CanShowSolvingCanvas = false;
    }

    private static int Card(Level level, string name, string key)
    {
        var (index, card) = level.Frame.AddSolvingHint(name);
        level.CheckText(key);
        card.Label("Text", key, 800, 300, TextStyle.Body).At(0, 0);
        return index;
    }
}
