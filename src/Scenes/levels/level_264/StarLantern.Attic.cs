using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_264;

namespace Zenu.Scenes.Levels.Level264;

// The attic observatory: the key box, the dumbwaiter, the wooden box, the orrery and the dome, the place under the beam with
// the rag doll and the floor trapdoor, the clock, the sea trunk, the lantern base, the telescope, and the Star Lantern.
public sealed partial class StarLantern
{
    public const int TagSequence = 57, OrrerySequence = 21, WeightsSequence = 28, TelescopeSequence = 23, TrunkSequence = 26;
    public const int StarLanternSequence = 29, CushionSequence = 35, LadderSequence = 34, DumbwaiterSequence = 20, TrapdoorSequence = 22;

    private SolvingManager? _pins;

    private void BuildAttic()
    {
        Take(_attic, "item-planet", 22, clue: 117, id: 1);
        var oil = Take(_attic, "item-oil-can", 19, clue: 129);
        Take(_attic, "item-cushion", 26, clue: 132);
        Take(_attic, "item-gear", 29, clue: 136, id: 2);
        Take(_attic, "item-rope-ladder", 28, clue: 0);
        KeyBox();
        Dumbwaiter();
        WoodenBox();
        Orrery();
        var tag = UnderTheBeam();
        CornerCupboard(tag);
        Clock();
        var weights = SeaTrunk();
        LanternBase(weights);
        Telescope(oil);
        _attic.Later("cushion-placed", "ladder-hung");
        _attic.Use(Bag(26), on: "floor-below-beam", sequence: CushionSequence, step: 0, clue: 138).Shows("cushion-placed").Sounding("cloth").WrongItem(Wrong);
        _attic.Use(Bag(28), on: "lower-beam", sequence: LadderSequence, step: 0, clue: 1).Shows("ladder-hung").Sounding("rustle").WrongItem(Wrong);
        StarLanternItself();
    }

    private void KeyBox()
    {
        // It stays open when emptied: the box's inside, a panel, opens from it.
        var box = _attic.CloseUp("zs21", id: 21, hotspot: "key-box").StaysOpen();
        var cards = KeyBoxCards(box);
        (_story.AnimalSolving, Router.AnimalSolving, _story.AnimalSolClickBtn) = (cards, cards, cards.Node);
        var inside = OpensWhenSolved(box, cards, Flags.KeyBox, LevelManager_264.KeyBoxSequence, _story.KeyBoxOpen,
            ("key-box-lid", "key-box-open"), "ip06", LevelManager_264.KeyBoxPanel);
        Take(inside, "item-planet", 22, clue: 120, id: 2);
        Take(inside, "item-pulley-handle", 34, clue: 121);
    }

    private void Dumbwaiter()
    {
        var lift = _attic.CloseUp("zs20", id: 20, clue: 113, hotspot: "dumbwaiter");
        lift.Later("car-up");
        Take(lift, "item-gear", 29, clue: 115, id: 3);
        lift.Use(Bag(34), on: "winch", sequence: DumbwaiterSequence, step: 0, clue: 116, seconds: 1).Swings("winch", 720).Shows("car-up").Sounding("chain")
            .WrongItem(Wrong).Then(_level.TimedText(Key("Alpha_4"), 4).Show);
    }

    private void WoodenBox()
    {
        var box = _attic.CloseUp("zs19", id: 19, clue: 111, hotspot: "wooden-box").StaysOpen();
        var paths = ToyPaths(box);
        paths.CanShowSolvingCanvas = false;
        (_story.OrderSolving, Router.OrderSolving, _story.OrderSol) = (paths, paths, paths.Node);
        var inside = OpensWhenSolved(box, paths, Flags.WoodenBox, LevelManager_264.WoodenBoxSequence, _story.WoodenBoxOpen,
            ("box-lid", "box-open"), "ip09", LevelManager_264.WoodenBoxPanel);
        Take(inside, "item-planet", 22, clue: 130, id: 3);
        Take(inside, "item-pendulum", 20, clue: 131);
    }

    /// <summary>
    /// A box shut by the board on its lid: once solved (or after a quit just after), its lid plays open when the story allows,
    /// and the story opens its inside, an inner panel, which the open lid opens again later. The step's target is the open box,
    /// so that the shut lid under the board takes no pointer.
    /// </summary>
    private InnerPanel OpensWhenSolved(CloseUp box, SolvingManager board, string flag, int sequence, Action opened,
        (string Shut, string Open) lid, string insideArt, int insidePanel)
    {
        box.Later(lid.Open);
        var play = box.Auto(lid.Open, sequence: sequence, step: 0).Waits().AllowedBy(flag).Hides(lid.Shut).Shows(lid.Open).Sounding("creak");
        _level.Board(board.OnSolvingCompleted).Then(() => ThenStory(play.Arm, opened));
        return _level.Panel(insideArt, id: insidePanel, from: box, hotspot: lid.Open);
    }

    /// <summary>Four planets on the orrery's arms; its crank opens the dome, and Pip jumps to the lower beam and drops his doll.</summary>
    private void Orrery()
    {
        var orrery = _level.Panel("ip07", id: 7, from: _attic, hotspot: "orrery", clue: 122);
        orrery.Later("planet-0", "planet-1", "planet-2", "planet-3", "item-star-glass");
        // The planets go on from the sun outwards; an arm tried too early says so. The crank turns only once all four are on.
        foreach (var arm in Enumerable.Range(0, 4))
        {
            orrery.Use(Bag(22), on: $"arm-{arm}", sequence: OrrerySequence, step: arm, clue: 123 + arm).Shows($"planet-{arm}").Sounding("place")
                .WrongItem(Wrong).NotYet(Key("Orrery_Outwards"));
        }

        orrery.Click("orrery-crank", sequence: OrrerySequence, step: 4, clue: 127, seconds: 1).Swings("orrery-crank", 360).Shows("item-star-glass").Sounding("gear")
            .NotYet(Key("Orrery_Outwards")).Then(() =>
            {
                _story.BG3PuzzleCompleted();
                _story.ClimbingAnifun();
                Once(DomeDialogue);
            });
        Take(orrery, "item-star-glass", 33, clue: 128, id: 2);
        _attic.Later("dome-open", "stars", "pip-lower", "doll-fallen", "under-beam");
        _attic.Auto("dome-shut", sequence: LevelManager_264.DomeSequence, step: 0).Waits().Fades("dome-shut").Hides("dome-shut", "pip")
            .Shows("dome-open", "pip-lower", "doll-fallen", "under-beam").Sounding("stone-slide");
        _story.ClimbingAni = _attic.Piece("pip").Add<Animator>();
        _story.ClimbingAni.Add(new AnimationClip("jump", 1), trigger: LevelManager_264.ClimbTrigger);
    }

    /// <summary>The rag doll and her tag, and the floor trapdoor's five pins; with both the place under the beam is done.</summary>
    private CloseUp UnderTheBeam()
    {
        var beam = _attic.CloseUp("zs22", id: 22, hotspot: "under-beam");
        _story.GGroundZS = _attic.Piece("under-beam");
        beam.Later("trapdoor-up");
        var tag = beam.Inside("ip05", id: DollTagView, clue: 137, hotspot: "doll-tag");
        tag.Click("tag", sequence: TagSequence, step: 0).Swings("tag", 10, .4f).Sounding("cloth").Then(_level.TimedText(Key("Notes_Tag"), 4).Show);
        tag.ClueViewed(_story.DollClue);
        Take(beam, "item-rag-doll", 30, clue: 139).Then(_story.GroundDollColl);
        _pins = TrapdoorPins(beam);
        (_story.LockPinSolving, Router.LockPinSolving) = (_pins, _pins);
        _pins.CanShowSolvingCanvas = false;
        _level.Replay(replay => replay.On(Flags.DollDanceBox, () => _pins.CanShowSolvingCanvas = true));
        var lifted = beam.Auto("trapdoor-up", sequence: TrapdoorSequence, step: 0).Waits().AllowedBy(Flags.GroundSolved).Hides("trapdoor")
            .Shows("trapdoor-up").Shows(_attic, "trapdoor-open").Sounding("creak");
        _level.Board(_pins.OnSolvingCompleted).Then(() =>
        {
            _story.SolCom();
            lifted.Arm();
        });
        return tag;
    }

    /// <summary>The train ticket tells the time; the pendulum and the winding key start the clock; five past eleven opens it.</summary>
    private void Clock()
    {
        var clock = _attic.CloseUp("zs23", id: 23, hotspot: "clock");
        clock.Later("pendulum-hung", "clock-open", "item-trunk-key", "clock-face-set");
        Take(clock, "item-train-ticket", 39, clue: 133).Then(_story.ClockClue1);
        _story.Clockimage = clock.Piece("item-train-ticket");
        Bag(39).Opens(_level.Panel("ip11", id: 11));
        var hung = clock.Use(Bag(20), on: "pendulum-hook", sequence: LevelManager_264.ClockSequence, step: 0, clue: 134).Shows("pendulum-hung")
            .Sounding("clink").WrongItem(Wrong);
        var wound = clock.Use(_windingKey, on: "clock-keyhole", sequence: LevelManager_264.ClockSequence, step: 1, clue: 135).Sounding("gear")
            .WrongItem(Wrong).NotYet(Key("Clock_Pendulum"));

        // The hands are set on a going clock: until it ticks, the face says what it still wants.
        string StillWants() => !hung.IsDone ? Key("Clock_Still") : !wound.IsDone ? Key("Clock_Unwound") : Key("Clock_Asleep");
        var face = AtticClock(clock, () => wound.IsDone, StillWants, Key("Clock_Still"), Key("Clock_Unwound"), Key("Clock_Asleep"));
        (_story.ClockClue, Router.ClockSol, _story.ClockSol) = (face, face, face.Node);
        _level.Board(face.OnSolvingCompleted).Then(() =>
        {
            _story.Save(Flags.ClockOpened);
            _story.ClockZS();
            _story.clueSolvingCompleted();
        });
        // Played by the script once the hands are right, never by a click.
        clock.Click("clock-open", sequence: LevelManager_264.ClockSequence, step: LevelManager_264.ClockStep).Waits().Hides("clock-door")
            .Shows("clock-open", "item-trunk-key", "clock-face-set").Sounding("door");
        Take(clock, "item-trunk-key", 21, clue: 147);
    }

    private Item SeaTrunk()
    {
        var trunk = _attic.CloseUp("zs26", id: 26, clue: 142, hotspot: "sea-trunk");
        trunk.Later("trunk-open", "item-lantern-weight", "item-lantern-weight-2");
        trunk.Use(Bag(21), on: "trunk-lock", sequence: TrunkSequence, step: 0, clue: 151).Hides("trunk-lid", "trunk-lock")
            .Shows("trunk-open", "item-lantern-weight", "item-lantern-weight-2").Sounding("unlock").WrongItem(Wrong);
        Take(trunk, "item-lantern-weight", 41, clue: 152, id: 0);
        Take(trunk, "item-lantern-weight-2", 41, clue: 153, id: 1);
        return Bag(41);
    }

    /// <summary>Two weights on the lantern base's chains raise the Star Lantern through the floor.</summary>
    private void LanternBase(Item weights)
    {
        var lanternBase = _level.Panel("ip08", id: 8, from: _attic, hotspot: "trapdoor-open", clue: 148);
        lanternBase.Later("weight-0", "weight-1");
        _attic.Later("lantern-risen");
        // The lantern's brass star shows through the floor from the start, and says where it waits.
        _attic.Prop("lantern-hole", Key("Attic_LanternTop"));
        _attic.NearMiss("dumbwaiter", Bag(18), Key("Attic_MatchesSmall"));
        var risen = _attic.Auto("lantern-hole", sequence: LevelManager_264.LanternSequence, step: 0).Waits().AllowedBy(Flags.Lantern)
            .Hides("lantern-hole").Shows("lantern-risen").Sounding("stone-slide");
        void RaiseLantern()
        {
            _story.GadgetAppear();
            risen.Arm();
        }

        foreach (var (chain, clue) in (ReadOnlySpan<(int, int)>)[(0, 149), (1, 150)])
        {
            var hung = lanternBase.Use(weights, on: $"chain-{chain}", sequence: WeightsSequence, step: chain, clue: clue).Shows($"weight-{chain}")
                .Sounding("chain").WrongItem(Wrong);
            // The second weight's drop is saved before the script lets the lantern rise: a quit between the two raises it again.
            if (chain == 1)
            {
                hung.Then(RaiseLantern).Replays(() =>
                {
                    if (!risen.IsDone)
                        RaiseLantern();
                });
            }
        }
    }

    private void Telescope(Pickup oil)
    {
        var telescope = _attic.CloseUp("zs24", id: 24, clue: 154, hotspot: "telescope");
        telescope.Later("gear-0", "gear-1", "gear-2", "gear-3", "telescope-swung");
        telescope.Use(oil, on: "pivot", sequence: TelescopeSequence, step: 0, clue: 144).Sounding("pour").WrongItem(Wrong);
        var gears = Enumerable.Range(0, 4).Select(spindle => telescope.Use(Bag(29), on: $"spindle-{spindle}", sequence: TelescopeSequence, step: spindle + 1,
            clue: 155 + spindle).Shows($"gear-{spindle}").Sounding("gear").WrongItem(Wrong)
            .NotYet(Key(spindle == 0 ? "Telescope_Stiff" : "Telescope_FromLeft"))).ToArray();
        _attic.Later("item-star-glass");

        // The fourth gear swings the telescope in the same step, so that a quit cannot come between the two; the last star glass
        // rolls out of the turned barrel onto the floor.
        gears[^1].Hides("telescope-tube").Shows("telescope-swung").Shows(_attic, "item-star-glass");
        Take(_attic, "item-star-glass", 33, clue: 143, id: 3);
    }

    /// <summary>A match to its wick and four star glasses in its windows: the lantern lights the dome with stars, and the ending follows.</summary>
    private void StarLanternItself()
    {
        var lantern = _attic.CloseUp("zs25", id: 25, clue: 159, hotspot: "lantern-risen");
        lantern.Later("wick-lit", "glass-0", "glass-1", "glass-2", "glass-3", "lantern-lit");
        lantern.Use(Bag(18), on: "wick", sequence: StarLanternSequence, step: 0, clue: 145).Shows("wick-lit").Sounding("match").WrongItem(Wrong);
        foreach (var window in Enumerable.Range(0, 4))
        {
            // The four glasses are alike: they wait for the wick, then the lantern takes one wherever it is dropped and fills its
            // windows from the top left.
            var placed = lantern.Use(Bag(33), on: "lantern-glass", sequence: StarLanternSequence, step: window + 1, clue: 160 + window)
                .Shows($"glass-{window}").Sounding("glass").WrongItem(Wrong).NotYet(Key("GlassAfterWick"));
            if (window < 3)
                continue;
            placed.Shows("lantern-lit").Shows(_attic, "stars").Then(() =>
            {
                _story.Task3Completed();
                _story.EndingCutscene();
            });
        }
    }
}
