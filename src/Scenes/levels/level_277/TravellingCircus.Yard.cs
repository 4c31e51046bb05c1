using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_277;
using Zenu_Common.Zenu_Level_277.EagleSolving;

namespace Zenu.Scenes.Levels.Level277;

// The circus yard: the strongman's bench, which wants its lever and his hammer before its pads can be struck in the order its
// bell plays, and the crate whose padlock is wired to the bell.
public sealed partial class TravellingCircus
{
    /// <summary>The lever's socket (26), the bench's close-up (27), the hammer laid by it (28), the bench's board (29), the crate (30).</summary>
    public const int LeverSocketClue = 26, BenchClue = 27, HammerSpotClue = 28, BenchBoardClue = 29, CrateClue = 30;

    public const int HammerSolving = 5, BenchZoom = 5, LeverSequence = 9, HammerSequence = 7, CrateSequence = 10;

    /// <summary>Saved as the bell rings out the whole order and the crate's padlock springs.</summary>
    public const string BenchRung = "BG2_HammerSolvingComplete";

    private void BuildYard()
    {
        _yard.Later("crate-open", "eagle-wing", "eagle-tail", "eagle-talons");
        _yard.Use(_lever, on: "lever-socket", sequence: LeverSequence, step: 0, clue: LeverSocketClue).Shows("lever").Sounding("lever")
            .WrongItem(Key("Wrong")).NotYet(Key("Lever_Socket")).Then(_story.OnLeverDragged).Then(_story.BG2_HammerSolving);
        Bench();
        _yard.Remark("crate", Key("Crate_Locked"));
    }

    private void Bench()
    {
        var bench = _yard.CloseUp("zs05", id: BenchZoom, clue: BenchClue, hotspot: "bench");
        bench.Later("hammer");
        bench.Use(_hammer, on: "hammer-spot", sequence: HammerSequence, step: 0, clue: HammerSpotClue).Hides("hammer-spot").Shows("hammer")
            .Sounding("place").NotYet(Key("Hammer_Spot")).Then(_story.OnHammerDragged).Then(_story.BG2_HammerSolving);
        var frame = new SolvingFrame(bench, "board", HammerSolving, BenchBoardClue, Key("Hammer_Rule"), Key("Hammer_Solution"));
        // Asleep, the bench says which of its lever and its hammer it still wants, from its pads and its bell too.
        bool Has(string flag) => _level.Manager.HasFlag(flag);
        string Wanting() => (Has(Flags.Lever), Has(Flags.Hammer)) switch
        {
            (false, false) => Key("Bench_NotReady"),
            (false, true) => Key("Bench_Lever"),
            _ => Key("Bench_NoHammer"),
        };
        frame.SleepUntil(() => Has(Flags.Hammer) && Has(Flags.Lever), Wanting, Key("Bench_NotReady"), Key("Bench_Lever"), Key("Bench_NoHammer"));
        bool Asleep() => !frame.Host.CanShowSolvingCanvas && !Has(BenchRung);
        frame.Host.AudioManager!.AudioClips = [Assets.Sound("sounds/place"), Assets.Sound("sounds/hammer"), Assets.Sound("sounds/bell")];
        Node[] Pieces(string name) => [.. Enumerable.Range(0, L277_HammerSolvingManager.Tiles).Select(tile => bench.Piece($"{name}-{tile}"))];
        var hammer = bench.Piece("hammer");
        var logic = frame.Host.Node.Add(new L277_HammerSolvingManager
        {
            SolvingManager = frame.Host,
            BaseLevelManager = _level.Manager,
            HintClue = BenchBoardClue,
            Numbers = Pieces("number"),
            WinNumbers = Pieces("clue-light"),
            Light = [.. Enumerable.Range(0, L277_HammerSolvingManager.Replays).Select(lamp => bench.Piece($"lamp-{lamp}"))],
            HammerObj = hammer,
            NewAudioManager = frame.Host.AudioManager,
        });
        // A strike and a replay of the bell are watched to their end before the next press.
        // So is the win, until the bell has rung out.
        HoldWhile(() => frame.Host.Node.IsActive && ((_level.Manager.HasFlag(Flags.Hammer) && !hammer.ActiveSelf)
            || (logic.IsWon && !_arming.IsDone(CrateSequence, 0))));
        bench.ButtonOn(hammer).OnClick.AddListener(() => logic.HammerClickControl(true));
        // The hammer taken up is lifted off the floor until it strikes.
        var resting = hammer.Scale;
        _level.Manager.Node.Add(new EachFrameWatch(() => hammer.Scale != (logic.isHammerClicked ? resting * 1.15f : resting),
            () => hammer.Scale = logic.isHammerClicked ? resting * 1.15f : resting));
        foreach (var (tile, pad) in Pieces("tile").Index())
        {
            bench.ButtonOn(pad).OnClick.AddListener(() =>
            {
                if (Asleep())
                    _level.Manager.AlphaTextManager.ShowAlphaText(Wanting());
                if (logic.canClick && !logic.isHammerClicked && logic.CanPlay)
                    _level.Manager.AlphaTextManager.ShowAlphaText(Key("Hammer_First"));
                logic.OnClickNumber(tile);
                logic.OnClickTile(tile);
            });
        }

        bench.ButtonOn(bench.Piece("clue-button")).OnClick.AddListener(() =>
        {
            if (Asleep())
                _level.Manager.AlphaTextManager.ShowAlphaText(Wanting());
            if (logic.ClueIndex >= L277_HammerSolvingManager.Replays && logic.CanPlay)
                _level.Manager.AlphaTextManager.ShowAlphaText(Key("Bell_Silent"));
            logic.ShowClue();
        });
        _level.CheckText(Key("Hammer_First"));
        _level.CheckText(Key("Bell_Silent"));
        _story.HammerSolvingManager = Router.HammerSolvingManager = frame.Host;
        _story.HammerSolvingCustomManager = logic;
        frame.Finish(logic, BenchRung).Then(() => _level.Manager.AnimationManager.PlayAnimation(CrateSequence, 0, true));
        // The whole order struck, the bell rings out and the padlock wired to it springs.
        bench.Auto("clue-button", sequence: CrateSequence, step: 0, seconds: 1).WaitsForScript().Swings("clue-button", 12)
            .Hides(_yard, "crate").Shows(_yard, "crate-open", "eagle-wing", "eagle-tail", "eagle-talons").Sounding("bell");
    }
}
