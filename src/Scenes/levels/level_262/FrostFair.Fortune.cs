/*
 * Builds the coin puzzle and ties its win to the yard. FortuneMachine makes an inactive host,
 * gives a Manager its line, bar, counters, templates and board coins, and pairs it with a
 * PuzzleManager that opens, skips and resets it. A click on the machine opens the puzzle until the
 * win flag is set. Two saved flags split the win: the Manager's marks the full bar, and
 * fortune_won marks the payout and lets the tray step run.
 */
using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_262;
using Zenu_Common.Zenu_Level_262.Puzzle_1;

namespace Zenu.Scenes.Levels.Level262;

// The Frost Fortune machine: the coin chain in a full-screen puzzle host. A full bar opens the prize tray with the tower key.
public sealed partial class FrostFair
{
    public const int FortunePuzzle = 1, FortuneClue = 46;
    public const float CoinGrowSpeed = 4;

    private void FortuneMachine()
    {
        var host = _level.Manager.Node.Parent!.AddChild("Frost Fortune", active: false).Stretched().OnLayer(Layers.Host);
        // Added before the artwork, so it lies behind it, and takes hits so that clicks beside the
        // coins do not fall through to the yard.
        host.AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        // Missing artwork stops the build with an error that names it, before the Find calls below
        // could meet a null.
        var art = Assets.TryArt($"{Setup.ArtFolder}/puzzle-coins") ?? throw new LevelException(Name, ["there is no artwork \"puzzle-coins\""]);
        var drawing = art.Place(host);
        var board = drawing.AddChild("Board");
        var bar = drawing.Find("prize-bar")!.Require<Image>();
        (bar.FillDirection, bar.FillAmount) = (FillDirection.Up, 0);
        var line = board.AddChild("Chain").Add(new Line { Color = new Color(1, .95f, .7f, .9f), Width = 18 });
        var puzzle = host.Add(new PuzzleManager { BaseLevelManager = _level.Manager, PuzzleUniqueID = FortunePuzzle, PuzzleCanvas = host, PuzzleGameObject = board });
        // The ray's reach is 1.5 times 150, so 225 drawing units, divided by UnitsPerWorldUnit to
        // turn it into world units.
        var manager = board.Add(new Manager
        {
            lineRenderer = line,
            slider = bar,
            parent = board,
            PuzzleManager = puzzle,
            SaveFlag = Key("fortune_full"),
            scaleSpeed = CoinGrowSpeed,
            raycastDistance = 1.5f * 150 / Screen.UnitsPerWorldUnit,
            audioManager = board.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/coin")] }),
        });
        (manager.treeCount, manager.fireCount, manager.ysantaCount, manager.rsantaCount) =
            (Counter(drawing, 3), Counter(drawing, 1), Counter(drawing, 2), Counter(drawing, 4));
        // Kept in kind order, one place down: kind 1 is at index 0 and kind 4 at index 3.
        manager.Coinprefaps = [.. Enumerable.Range(1, 4).Select(kind => CoinTemplate(drawing.Find($"kind-{kind}")!, kind, manager))];
        foreach (var (index, kind) in Codes.CoinBoard.Index())
        {
            var coin = drawing.Find($"coin-{index}")!;
            coin.Add(new CircleCollider());
            // One index ties a coin together: coin-0 takes the first kind in CoinBoard, Slot 0 and
            // the place of slot-0. The artwork therefore needs a coin and a slot for each entry of
            // CoinBoard.
            coin.Add(new Coin { manager = manager, code = kind, Slot = index, CurrentTransform = drawing.Find($"slot-{index}") });
        }

        PuzzleFrame.Dress(_level, host, puzzle, Key("Fortune_Rule"), Key("Fortune_Hint"), buttonsFromRight: -300);
        puzzle.OnPuzzleSkipped.AddListener(manager.skipGame);
        puzzle.OnPuzzleReset.AddListener(manager.resetGame);

        var opener = _yard.ButtonOn(_yard.Piece("fortune-machine"));
        var flag = Key("fortune_won");
        _yard.Later("prize-tray-open", "item-tower-key");
        // The machine's payout opens the tray; a start that finds it paid out opens it again if it had not opened.
        _yard.Auto("prize-tray-open", sequence: LevelManager_262.PrizeSequence, step: 0).Waits().AllowedBy(flag).Sounding("coin")
            .Fades("prize-tray-open", inward: true).Shows("prize-tray-open", "item-tower-key");
        _towerKey = Take(_yard, "item-tower-key", 5, clue: 47);
        // Opening the machine must not finish the clue, so completesOnAct is off and the win
        // handler below completes it by its id.
        var clue = _level.Clues.Add(FortuneClue, _yard, _yard, HintType.BG, opener.Node, completesOnAct: false);
        clue.IsReady = () => !_level.Manager.HasFlag(flag);
        _level.CountProgress();
        opener.OnClick.AddListener(() =>
        {
            // Read at each click, so the machine stops opening as soon as it is won.
            if (!_level.Manager.HasFlag(flag))
                puzzle.PuzzleOpen();
        });
        // A full bar, and a quit before the payout: the start pays out.
        _level.Board(puzzle.OnPuzzleCompleted, won: manager.SaveFlag).Completes(flag).Then(() =>
        {
            _level.Frame.Hints.CompleteGivenHints(clue.Id);
            _level.Frame.Progress.SetProgressPercent();
            host.SetActive(false);
            // Told last, when the host is already hidden, because the tray step above waits on the
            // script.
            _story.BG2_OnPuzzleCompleted();
        });
    }

    /// <summary>
    /// The label is stretched over the drawn count piece of its kind. The caller does not go in
    /// kind order: treeCount is kind 3, fireCount 1, ysantaCount 2 and rsantaCount 4.
    /// </summary>
    private static Text Counter(Node drawing, int kind)
    {
        var label = drawing.Find($"count-{kind}")!.AddChild("Count").Stretched().Add(new Text { FontSize = 52, Color = new Color(1, .93f, .7f) });
        return label;
    }

    /// <summary>
    /// Takes picture and size from the drawn sample, so that new coins match it. Unlike the board's
    /// first coins, these get no Slot or CurrentTransform here.
    /// </summary>
    private static Template<Coin> CoinTemplate(Node drawn, int kind, Manager manager)
    {
        var sprite = drawn.Require<Image>().Sprite;
        var size = drawn.Size;
        return new Template<Coin>($"coin {kind}", node =>
        {
            node.Sized(size.X, size.Y).Add(new Image { Sprite = sprite });
            node.Add(new CircleCollider());
            return node.Add(new Coin { manager = manager, code = kind });
        });
    }
}
