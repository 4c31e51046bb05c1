using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_280;

namespace Zenu.Scenes.Levels.Level280;

// The works' gate at dusk: the keeper's hut with his lit window, the signal box whose three wheels open its locker, the
// painted sign on the pier that shows how the wheels must stand, and the gate itself, chained shut.
public sealed partial class EnginePass
{
    /// <summary>The keeper's window (0) is done once its car key (1) and torch (2) are taken; the router closes it then.</summary>
    public const int HutClue = 0, CarKeyClue = 1, TorchClue = 2, HutZoom = 1;

    /// <summary>
    /// The signal box (12): its wheels (15) and the bolt cutter in its locker (16), which the router leads to once
    /// the wheels are set. The cutter on the chain opens the gate (17).
    /// </summary>
    public const int BoxClue = 12, CirclesClue = 15, CutterClue = 16, ChainClue = 17, CutterStep = 1, ChainSequence = 5;

    /// <summary>The router's solving hint of the wheels; the host counts from one, as the in-level shell's paid flags do.</summary>
    public const int CirclesSolving = 0;

    private void BuildGate()
    {
        // His letter is worth a read once the key and the torch are taken: the window stays open, and opens again.
        var hut = _gate.CloseUp("zs01", id: HutZoom, clue: HutClue, hotspot: "hut-window").Rereadable();
        // What the gate shows through the window goes with what is taken from it.
        foreach (var (piece, item, clue, seen) in ((string, int, int, string)[])[("item-car-key", CarKey, CarKeyClue, "window-key"), ("item-torch", Torch, TorchClue, "window-torch")])
        {
            var shown = _gate.Piece(seen);
            Take(hut, piece, item, clue).Then(() => shown.SetActive(false)).Replays(() => shown.SetActive(false));
        }
        hut.Prop("lamp", Key("Hut_Lamp"));
        hut.Prop("letter", Key("Hut_Letter"));
        foreach (var (piece, remark) in ((string, string)[])[("prop-cup", "Hut_Cup"), ("prop-jar", "Hut_Jar"), ("prop-book", "Hut_Book"), ("prop-clock", "Hut_Clock"), ("prop-picture", "Hut_Picture")])
            hut.Prop(piece, Key(remark));

        var box = _gate.CloseUp("zs03", id: LevelManager_280.BG1Zoom, clue: BoxClue, hotspot: "signal-box").WhenEmptied(Key("Box_Empty"));
        Circles(box);
        // The wheels set, the locker swings open as the close-up comes back: the story lets its step play then.
        box.Auto("locker-door", sequence: LevelManager_280.BG1SolvingSequence, step: 0).WaitsForScript()
            .Hides("locker-door").Shows("locker-open", "item-cutter").Fades("locker-open", inward: true).Sounding("creak")
            .Shows(_gate, "box-set", "box-cutter");
        PlaysWhenShown(box, LevelManager_280.BG1SolvingSequence, 0);
        box.Remark("locker-door", Key("Locker_Locked"));
        box.Click("item-cutter", sequence: LevelManager_280.BG1SolvingSequence, step: CutterStep, clue: CutterClue)
            .Hides("item-cutter").Hides(_gate, "box-cutter").Then(_story.CutterCollect);

        // The cutter bites through the chain; the story then swings the gate open.
        _gate.Use(Bag(LevelManager_280.CutterItem), on: "gate-chain", sequence: ChainSequence, step: 0, clue: ChainClue)
            .Fades("gate-chain").Hides("gate-chain").Sounding("chain").WrongItem(Key("Chain_Wrong")).WrongItem(Bag(CarKey), Key("Chain_CarKey")).Then(_story.GateOpen).Then(_story.Task1Completed);
        _gate.Auto("gate", sequence: LevelManager_280.GateSequence, step: 0, seconds: 1).WaitsForScript()
            .Swaps("gate", with: "gate-open").Hides("gate").Shows("gate-open").Sounding("creak");
        _gate.Remark("gate", Key("Gate_Chained"));
        _gate.Prop("sign", Key("Sign"));
        _gate.Prop("hut-door", Key("Hut_Door")).NearMiss("hut-door", Bag(CarKey), Key("HutDoor_CarKey"));
        _gate.Remark("gate-chain", Key("Gate_Chained"));
    }

    /// <summary>The signal box's three wheels: each press turns one a quarter clockwise, until their arrows stand as the sign's do.</summary>
    private void Circles(CloseUp box)
    {
        var frame = Frame(box, "board", CirclesSolving, CirclesClue, "Circles", "gear", beside: true);
        var rings = Enumerable.Range(0, Boards.CircleTargets.Length).Select(ring => box.Piece($"ring-{ring}")).ToArray();
        var circles = frame.Host.Node.Add(new CircleRotateManager_280
        {
            SolvingManager = frame.Host,
            BaseLevelManager = _level.Manager,
            HintClue = CirclesClue,
            audioManager = frame.Host.AudioManager,
            gameObjects = rings,
        });
        foreach (var (index, ring) in rings.Index())
        {
            box.ButtonOn(ring);
            ring.Add(new CircleRotateSolving { rotationChecker = circles, Index = index });
        }

        _level.HoldWhile(() => circles.Node.IsActive && circles.isRotating, () => circles.IsWon);
        Router.BG1Solving = _story.BG1Solving = frame.Host;
        frame.Finish(circles, Flags.BG1Solved).Then(_story.BG1SolvingCompleted);
    }
}
