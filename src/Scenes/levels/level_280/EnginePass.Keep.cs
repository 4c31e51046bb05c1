using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_280;

namespace Zenu.Scenes.Levels.Level280;

// The keep over the gorge: the keeper's chart in the dark niche, the little engine and the gear train that power the
// bridge house's lever, the alcove searched once the lamps burn, and the strongroom's steel door whose three levers a
// latched bar holds down. Behind it the keeper's box takes the five tokens.
public sealed partial class EnginePass
{
    /// <summary>The niche lit by the torch (93), the keeper's chart in it (94) and read (131); the engine fuelled (109).</summary>
    public const int NicheClue = 93, ChartClue = 94, ChartReadClue = HintManager_280.InnerPanelClue, FuelClue = 109;

    /// <summary>The gear box (95), its fifth gear put on (97) and the train set (125).</summary>
    public const int GearBoxClue = 95, FifthGearClue = 97, GearsClue = 125;

    /// <summary>
    /// The strongroom's door (112) with its three levers (116 to 118), the latch box (103) whose knob (106) frees the bar
    /// and the token behind it (107); the token on the floor (110), the shelves' search (111), the keeper's box (119) and
    /// its five sockets (120 to 124).
    /// </summary>
    public const int SteelDoorClue = 112, FirstLeverClue = 116, LatchViewClue = 103, LatchClue = 106, LatchTokenClue = 107,
        FloorTokenClue = 110, KeepSearchClue = 111, BoxViewClue = 119, FirstSocketClue = 120;

    /// <summary>The router's solving hints of the latch and the gears.</summary>
    public const int LatchSolving = 4, GearsSolving = 5;

    public const int ChartItem = 27, ChartPanel = 33, GearZoom = 25, SteelDoorZoom = 28, BoxZoom = 32, KeepSearch = 2;

    private const int NicheSequence = 30, FuelSequence = 27, FifthGearSequence = 33, SocketSequence = 31, GearsRunningSequence = 34;

    /// <summary>The six things on the keeper's shelves, in their two sets; the last is the fifth token.</summary>
    public static readonly string[] KeepThings = [.. Enumerable.Range(0, Flags.SecondSearch.Sum(static set => set.Length)).Select(static find => $"hk-{find}")];

    private void BuildKeep()
    {
        _keep.Exit("exit-bridge", to: _bridge);
        var niche = _keep.Use(Bag(Torch), on: "niche-dark", sequence: NicheSequence, step: 0, clue: NicheClue).Sounding("switch")
            .Hides("niche-dark").Shows("niche-lit", "item-paper").NotYet(Key("Niche_Wrong")).WrongItem(Key("Niche_Wrong"));
        var chart = _level.Panel("panel-paper", id: ChartPanel).ClueViewed(_story.PaperClueViewed);
        Take(_keep, "item-paper", ChartItem, clue: ChartClue).Item.Opens(chart, clue: ChartReadClue);
        var fuel = _keep.Use(Bag(Jerrycan), on: "generator", sequence: FuelSequence, step: 0, clue: FuelClue).Sounding("pour")
            .Shows("generator-running").NotYet(Key("Generator_Wrong")).WrongItem(Key("Generator_Wrong"));
        _keep.Remark("alcove-dark", Key("Alcove_Dark")).NearMiss("alcove-dark", Bag(Torch), Key("Alcove_Torch"));
        Token(_keep, "item-token-2", 2, FloorTokenClue);
        GearBox(niche, fuel);
        SteelDoor();
        KeepShelves();
        KeepersBox();
    }

    /// <summary>The gear train: asleep until its fifth gear is on, the engine runs and the keeper's chart has been read.</summary>
    private void GearBox(Step niche, Step fuel)
    {
        var view = _keep.CloseUp("zs25", id: GearZoom, clue: GearBoxClue, hotspot: "gear-box").WhenEmptied(Key("Gears_Empty"));
        view.Use(Bag(LevelManager_280.GearItem), on: "axle", sequence: FifthGearSequence, step: 0, clue: FifthGearClue)
            .Hides("axle").Shows("gear-4").Shows(_keep, "gear-box-fifth").Sounding("gear").WrongItem(Key("Axle_Wrong"));
        view.Remark("axle", Key("Axle_Empty"));
        var frame = Frame(view, "board", GearsSolving, GearsClue, "Gears", "gear");
        // The fifth gear is not waited for: until it is on, its empty axle is what the close-up offers.
        frame.SleepUntil(() => frame.Host.CanShowSolvingCanvas && fuel.IsDone && niche.IsDone, Key("Gears_Asleep"));
        var gears = Enumerable.Range(0, Boards.GearTargets.Length).Select(gear => view.Piece($"gear-{gear}")).ToArray();
        var train = frame.Host.Node.Add(new RotationCheckManager_280
        {
            SolvingManager = frame.Host,
            BaseLevelManager = _level.Manager,
            HintClue = GearsClue,
            audioManager = frame.Host.AudioManager,
            gameObject1 = gears[0],
            gameObject2 = gears[1],
            gameObject3 = gears[2],
            gameObject4 = gears[3],
            gameObject5 = gears[4],
        });
        foreach (var (index, gear) in gears.Index())
        {
            view.ButtonOn(gear);
            gear.Add(new GearRotateSolving_280 { rotationChecker = train, Index = index });
        }

        _level.HoldWhile(() => train.Node.IsActive && train.isRotating, () => train.IsWon);
        _story.rotationCheckManager_280 = train;
        Router.BG3LeverSolving = _story.BG3LeverSolving = frame.Host;
        // The train's lamp lights as it runs: the close-up's last step, which empties it.
        var running = view.Auto("train-running", sequence: GearsRunningSequence, step: 0).WaitsForScript().AllowedBy(Flags.GearsSolved)
            .Shows("train-running").Shows(_keep, "gear-box-running").Sounding("gear");
        frame.Finish(train, Flags.GearsSolved).Then(running.Arm).Then(_story.BG6SolvingCompleted)
            .Then(_powerLever.Arm).Then(() => _bridge.Piece("lever-lamp").SetActive(true));
    }

    /// <summary>The strongroom's door: three levers under a bar, which the latch box beside them lets go.</summary>
    private void SteelDoor()
    {
        var door = _keep.CloseUp("zs28", id: SteelDoorZoom, clue: SteelDoorClue, hotspot: "steel-door").WhenEmptied(Key("SteelDoor_Empty"));
        var latchBox = door.Inside("zs26", id: LevelManager_280.LatchZoom, clue: LatchViewClue, hotspot: "latch-box");
        door.Reveals(latchBox);
        Action[] pulls = [_story.Lever1Click, _story.Lever2Click, _story.Lever3Click];
        var levers = pulls.Select((pull, lever) => door.Click($"lever-{lever}", sequence: LevelManager_280.LeverSequence, step: lever, clue: FirstLeverClue + lever)
            .Waits().AllowedBy(Flags.LatchSolved).NotYet(Key("Levers_Barred")).Hides($"lever-{lever}").Shows($"lever-{lever}-pulled").Sounding("lever")
            .Then(pull)).ToArray();
        Latch(latchBox, door, () => Array.ForEach(levers, lever => lever.Arm()));
        _keep.Auto("steel-door", sequence: LevelManager_280.SteelDoorSequence, step: 0, seconds: 1.2f).WaitsForScript()
            .Swaps("steel-door", with: "steel-door-open").Hides("steel-door").Shows("steel-door-open", "vault-box").Sounding("stone-slide");
    }

    /// <summary>The latch: its knob turned to OPEN draws the bolts, the bar drops and a token rolls out from behind it.</summary>
    private void Latch(CloseUp view, CloseUp door, Action freeLevers)
    {
        var frame = Frame(view, "board", LatchSolving, LatchClue, "Latch", "click", beside: true);
        var knob = view.Piece("knob");
        var latch = frame.Host.Node.Add(new ObjectMove
        {
            SolvingManager = frame.Host,
            BaseLevelManager = _level.Manager,
            HintClue = LatchClue,
            audioManager = frame.Host.AudioManager,
            gameObject1 = knob,
            latch11 = view.Piece("bolt-a"),
            latch12 = view.Piece("bolt-b"),
            WinPos = view.Piece("bolts-drawn"),
        });
        view.ButtonOn(knob);
        knob.Add(new LatchSolving_280 { rotationChecker = latch });
        _level.HoldWhile(() => latch.Node.IsActive && latch.isRotating, () => latch.IsWon);
        Router.BG6LatchSolving = _story.BG6LatchSolving = frame.Host;
        frame.Finish(latch, Flags.LatchSolved).Then(_story.BG6LatchSolvingCompleted).Then(_story.LeverAllDrag).Then(freeLevers);
        view.Auto("bar-shut", sequence: LevelManager_280.LatchSequence, step: 0).WaitsForScript()
            .Hides("bar-shut", "bolt-a", "bolt-b").Shows("bolts-drawn", "item-token-3").Sounding("thud").Hides(door, "lever-bar", "latch-shut").Shows(door, "latch-open");
        PlaysWhenShown(view, LevelManager_280.LatchSequence, 0);
        Token(view, "item-token-3", 3, LatchTokenClue);
    }

    /// <summary>The alcove's shelves, searched in two rounds of three once the lamps burn; the fifth token is among them.</summary>
    private void KeepShelves()
    {
        var game = _keep.HiddenGame("ho-keep", id: KeepSearch, hotspot: "keep-shelves", objects: KeepThings, clue: KeepSearchClue,
            sets: [.. Flags.SecondSearch.Select(static set => set.Length)], findFlags: find => Flags.SecondSearch.SelectMany(static set => set).ElementAt(find));
        game.Record.HiddenGameCompletedSaveString = Flags.BG6Search;
        game.Record.OnCompleted.AddListener(_story.BG6HiddenGameCompleted);
        (_story.HiddenGameManager1, _story.HiddenGameHintManager1) = (game.Record, game.Hints);
        var shelves = _keep.Piece("keep-shelves");
        _story.BG6HiddenBtn = Router.BG6HiddenBtn = shelves;
        game.Clue!.IsReady = () => !game.IsEnded && shelves.ActiveSelf;
    }

    /// <summary>The keeper's box: a token in each of its five sockets opens it, and the chapter's end follows.</summary>
    private void KeepersBox()
    {
        var box = _keep.CloseUp("zs32", id: BoxZoom, clue: BoxViewClue, hotspot: "vault-box");
        var token = Bag(LevelManager_280.BG6SearchItem);
        var sockets = Enumerable.Range(0, 5).Select(socket => box.Use(token, on: "sockets", sequence: SocketSequence, step: socket, clue: FirstSocketClue + socket)
            .Shows($"token-in-{socket}").Sounding("clink")).ToArray();
        sockets[^1].Then(_story.HiddenBoxDoorOpen);
        box.Remark("sockets", Key("Sockets_Empty"));
        _keep.Auto("vault-box", sequence: LevelManager_280.HiddenBoxSequence, step: 0, seconds: 1).WaitsForScript()
            .Swaps("vault-box", with: "vault-box-open").Hides("vault-box").Shows("vault-box-open").Sounding("creak")
            .Then(_story.Task4Completed).Then(_story.ShowEndCutscene);
    }
}
