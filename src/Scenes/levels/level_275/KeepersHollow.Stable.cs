using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_275;
using Zenu_Common.Zenu_Level_275.SwapSolving275;

namespace Zenu.Scenes.Levels.Level275;

// The stable behind the lodge: the beam with its four carved animals over the stall, the hay rack, the loft searched twice,
// and the trapdoor down to the cellar, whose ring is missing.
public sealed partial class KeepersHollow
{
    public const int BeamZoom = 12, BeamClue = 61, DrawerClue = 64, ButtonClue = 65, RackClue = 66, HorseshoeClue = 67;
    public const int TrapdoorClue = 68, TrapdoorSequence = 25, StatuesSolving = HintManager_275_.StatuesHint, LoftGame = 2, CornerGame = 3;

    /// <summary>The loft's two searches, each of two rounds of three.</summary>
    public static readonly string[] LoftThings = [.. Enumerable.Range(0, Flags.FindsPerGame).Select(static find => $"loft-{find}")];

    public static readonly string[] CornerThings = [.. Enumerable.Range(0, Flags.FindsPerGame).Select(static find => $"corner-{find}")];

    private void BuildStable()
    {
        _stable.Exit("to-lodge", to: _lodge);
        Beam();
        Loft();

        // The hay in the rack, once the fawn is dressed and can come and eat; a horseshoe hung on the rack drops into the straw.
        var hay = _stable.Use(Bag(Hay), on: "hay-rack", sequence: LevelManager_275.StandSequence, step: 0, clue: RackClue).Waits().Shows("hay-in-rack")
            .Fades("hay-in-rack", inward: true).Shows("find-horseshoe").Sounding("rustle").WrongItem(Key("Rack_Wrong")).NotYet(Key("Rack_NotYet"))
            .Then(() => _level.Manager.ShowAlphaText(Key("Rack_Filled")));
        _stable.Later("hay-in-rack");
        var horseshoe = SpecialFind(_stable, "find-horseshoe", 2, HorseshoeClue);
        _stable.Remark("hay-rack", Key("Rack_Empty"));
        foreach (var key in (string[])["Rack_Filled", "Rack_Full", "Rack_Hay"])
            _level.CheckText(Key(key));
        void Rack(string key) => _stable.Piece("hay-rack").Get<OnClickShowText>()!.HintText = Key(key);
        hay.Then(() => Rack(horseshoe.IsDone ? "Rack_Hay" : "Rack_Full")).Replays(() => Rack(horseshoe.IsDone ? "Rack_Hay" : "Rack_Full"));
        horseshoe.Then(() => Rack("Rack_Hay")).Replays(() => Rack("Rack_Hay"));

        _stable.Use(Bag(TrapRing), on: "trapdoor", sequence: TrapdoorSequence, step: 0, clue: TrapdoorClue).Fades("trapdoor").Hides("trapdoor")
            .Shows("trapdoor-open").Sounding("creak").WrongItem(Key("Trapdoor_Wrong")).Then(_story.Task2Completed);
        _stable.Later("trapdoor-open");
        _stable.Remark("trapdoor", Key("Trapdoor_Shut"));
        _stable.Exit("trapdoor-open", to: _cellar);
        _stable.Prop("stall", Key("Stall")).Prop("saddle", Key("Saddle")).Prop("ladder", Key("Ladder")).Prop("rope", Key("Rope"))
            .Prop("shovel", Key("Shovel")).Prop("stable-lantern", Key("Stable_Lantern")).Prop("bale", Key("Bale")).Prop("feed-bucket", Key("Feed_Bucket"))
            .Prop("harness", Key("Harness")).Prop("grain-sack", Key("Grain_Sack")).Prop("stool", Key("Milking_Stool"));
    }

    /// <summary>
    /// The beam over the stall: the fox, the owl and two fawns carved in wood, each to stand over the shape burnt into the beam
    /// under it. Right, the beam's little drawer slides out with a horn button in it.
    /// </summary>
    private void Beam()
    {
        var beam = _stable.CloseUp("zs12", id: BeamZoom, clue: BeamClue, hotspot: "beam-spot");
        var frame = new SolvingFrame(beam, "statues-board", StatuesSolving + 1, LevelManager_275.StatuesClue, Key("Beam_Rule"), Key("Beam_Solution"));
        frame.Clue.Record.SolvingHintID = StatuesSolving;
        frame.Host.AudioManager!.AudioClips = [Assets.Sound("sounds/click"), Assets.Sound("sounds/click"), Assets.Sound("sounds/slide")];
        var animals = SwapFigures.On<Swapsolvingg_275>(frame, Boards.StatueTargets.Length, LevelManager_275.StatuesClue);
        beam.ClueViewed(animals.OnClueViewed);
        PickedGlow(beam, frame, animals);
        (_story.swapsolving, Router.swapsolving) = (frame.Host, frame.Host);
        _story.BG2swapSolvingBtn = _stable.Piece("beam-spot");
        void DrawerOut() => _stable.Piece("beam-drawer").SetActive(true);
        Solved(beam, frame, animals, Flags.Statues, "beam-glow", BeamGlowSequence).Then(DrawerOut).Then(_story.BG2swapSolving1).Replays(DrawerOut);
        _stable.Later("beam-drawer");

        var drawer = _level.Panel("ip02", id: LevelManager_275.StatuesPanel, from: _stable, hotspot: "beam-drawer", clue: DrawerClue);
        drawer.Auto("drawer", sequence: LevelManager_275.StatuesSequence, step: 0).Waits().Slides("drawer", 0, 80).Hides("drawer")
            .Shows("drawer-out", "find-button").Sounding("drawer");
        drawer.Later("drawer-out");
        ArmsAfter(Flags.Statues, LevelManager_275.StatuesSequence);
        SpecialFind(drawer, "find-button", 1, ButtonClue);
    }

    /// <summary>
    /// The animal picked first stands in a warm glow until its partner is picked, so that the player sees which one will move;
    /// a pick also takes away a hint's ring, which would otherwise sit among the animals as they move.
    /// </summary>
    private void PickedGlow(CloseUp beam, SolvingFrame frame, Swapsolvingg_275 animals)
    {
        var glow = beam.Piece("picked");
        glow.TakesHits = false;
        _level.Manager.Node.Add(new EachFrame(() =>
        {
            var shown = frame.Host.Node.IsActive && !animals.Core.IsMoving && animals.Core.Held is not null;
            glow.SetActive(shown);
            if (shown && animals.Statues[animals.Core.Held!.Value] is { } animal)
                glow.Position = animal.Position;
        }));
        for (var figure = 0; figure < Boards.StatueTargets.Length; figure++)
            beam.ButtonOn(beam.Piece($"statue-{figure}")).OnClick.AddListener(_level.Frame.Hints.HideHintGameObject);
    }

    /// <summary>The loft's heap, searched twice from the same ladder: first for the hay fork's hay, then for the trapdoor's ring.</summary>
    private void Loft()
    {
        var loft = _stable.HiddenGame("ho-loft", id: LoftGame, hotspot: "loft", objects: LoftThings, clue: LevelManager_275.HiddenGameOneClue,
            sets: [3, 3], findFlags: find => Flags.Find(1, find));
        loft.Record.HiddenGameCompletedSaveString = Flags.HiddenGameOne;
        (_story.hidenGameManager1, _story.HiddenGameHintManager1) = (loft.Record, loft.Hints);
        _story.Hiddenbuttonone = Router.HiddenOpeningButtonone = _stable.Piece("loft");
        loft.Record.OnOpened.AddListener(HintRingGoes);

        var corner = _stable.HiddenGame("ho-corner", id: CornerGame, hotspot: "loft-again", objects: CornerThings,
            clue: LevelManager_275.HiddenGameTwoClue, sets: [3, 3], findFlags: find => Flags.Find(2, find));
        corner.Record.HiddenGameCompletedSaveString = Flags.HiddenGameTwo;
        corner.Record.OnCompleted.AddListener(_story.hiddenobjecttwo);
        corner.Record.OnOpened.AddListener(HintRingGoes);
        (_story.hidenGameManager2, _story.HiddenGameHintManager2) = (corner.Record, corner.Hints);
        _story.Hiddenbuttontwo = _stable.Piece("loft-again");
        _stable.Later("loft-again");
        // The second search opens on the same heap once the first is done.
        void Again()
        {
            if (!_level.Manager.HasFlag(Flags.HiddenGameTwo))
                _stable.Piece("loft-again").SetActive(true);
        }

        loft.Record.OnCompleted.AddListener(_story.hiddenobjectone);
        loft.Record.OnCompleted.AddListener(Again);
        _level.Replay(replay => replay.On(Flags.HiddenGameOne, Again));
    }
}
