using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_262;
using Zenu_Common.Zenu_Level_262.Solving_2;

namespace Zenu.Scenes.Levels.Level262;

// The bauble rack and the clock works: two solvings whose boards are drawn in their close-ups.
public sealed partial class FrostFair
{
    public const int BaubleSolving = 1, GearSolving = 2;

    /// <summary>The rack's board; its completion lets the drawer open.</summary>
    private Completion BaubleRack(CloseUp rack)
    {
        var frame = new SolvingFrame(rack, "baubles", BaubleSolving, clue: L262_S2_Manager.Clue, Key("Baubles_Rule"), Key("Baubles_Solution"));
        Router.colorSolvingManager = frame.Host;
        var panel = frame.Host.Node.Add(new L262_S2_Manager { BaseLevelManager = _level.Manager, SolvingManager = frame.Host, SaveFlag = L262_S2_Manager.Flag });
        var inGroup = new int[Codes.BaubleColours];
        foreach (var (index, group) in Codes.BaubleGroups.Index())
        {
            var piece = rack.Piece($"bauble-{index}");
            var button = rack.ButtonOn(piece);
            button.OnClick.AddListener(() => panel.OnClickButton($"{group} {index}"));
            panel.AllButtons.Add(button);
            var (buttons, images) = inGroup[group]++ switch
            {
                0 => (panel.FirstButton, panel.FirstImage),
                1 => (panel.SecondButton, panel.SecondImage),
                _ => (panel.ThirdButton, panel.ThirdImage),
            };
            Put(buttons, group, button);
            Put(images, group, piece.Require<Image>());
        }

        _story.SolvingManager = frame.Host;
        frame.Host.OnSolvingSideHint.AddListener(() => _story.save(Flags.BaublesHint));
        // Cleared, the rack stays empty, also when the quit came before its completion, which the start then raises.
        _level.Replay(replay => replay.On(L262_S2_Manager.Flag, () =>
        {
            frame.Close();
            Array.ForEach([.. panel.FirstImage, .. panel.SecondImage, .. panel.ThirdImage], image => image.Node.SetActive(false));
            _yard.Piece("rack-baubles").SetActive(false);
        }));
        return _level.Board(frame.Host.OnSolvingCompleted, won: L262_S2_Manager.Flag).Then(() =>
        {
            _yard.Piece("rack-baubles").SetActive(false);
            _story.BG2_OnColorSolvingCompleted();
        });
    }

    /// <summary>The works' board; its completion lets the pendulum bob go in.</summary>
    private Completion GearTrain(CloseUp works)
    {
        var frame = new SolvingFrame(works, "gear-train", GearSolving, clue: 73, Key("Gears_Rule"), Key("Gears_Solution"));
        Router.gearSolvingManager = frame.Host;
        var board = frame.Host.Node.Add(new WinCheck { BaseLevelManager = _level.Manager, SolvingManager = frame.Host, SaveFlag = Key("gears_turned"), HintClue = 73 });
        board.AudioManager = frame.Host.AudioManager;
        board.Points.AddRange(Enumerable.Range(0, Codes.GearGraph.Length).Select(node => works.Piece($"axle-{node}")));
        board.Gear.AddRange([works.Piece("drive-gear-0"), works.Piece("drive-gear-1")]);
        board.SkipGear.AddRange([works.Piece("skip-gear-0"), works.Piece("skip-gear-1")]);
        foreach (var (index, start) in Codes.GearStart.Index())
        {
            var piece = works.Piece($"gear-piece-{index}");
            piece.Add(new CircleCollider());
            var gear = piece.Add(new solvingclick_262 { SolvingManager = board, Index = index, place = board.Points, OriginalPlace = start, currentPlace = start });
            board.PieceScript.Add(gear);
            board.solving.Add(gear);
        }

        frame.Host.OnSolvingSkipped.AddListener(board.Skip);
        frame.Host.OnSolvingReset.AddListener(board.ResetPuzzle);
        // The board turns only with the big wheel and its pin in the works; until then it is greyed and says so.
        frame.Sleep(Key("Alpha_10"));
        var fitted = _level.Gate("works-fitted", 2).Then(frame.Wake);
        _pinFitted = fitted.Mark(0);
        _gearFitted = fitted.Mark(1);
        fitted.Replays(frame.Wake);
        _story.SolvingManager3 = frame.Host;
        frame.Host.OnSolvingSideHint.AddListener(() => _story.save(Flags.GearsHint));
        // Turned, the train stays turned, also when the quit came before its completion, which the start then raises.
        _level.Replay(replay => replay.On(board.SaveFlag, () =>
        {
            board.Restore();
            frame.Close();
            _loft.Piece("works-gears").SetActive(true);
        }));
        return _level.Board(frame.Host.OnSolvingCompleted, won: board.SaveFlag).Then(() =>
        {
            _loft.Piece("works-gears").SetActive(true);
            _story.Task2Completed();
            _story.BG3_OnGearSolvingCompleted();
        });
    }

    private Action _pinFitted = () => { }, _gearFitted = () => { };

    private static void Put<T>(List<T> list, int index, T value) where T : class
    {
        while (list.Count <= index)
            list.Add(null!);
        list[index] = value;
    }
}
