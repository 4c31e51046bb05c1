using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_278;

namespace Zenu.Scenes.Levels.Level278;

// The cliff top: the keeper's box on his bench with its note, the rope post at the edge with its pulley, the keeper's sea
// chest, his lean-to shed, and the lighthouse door under his padlock.
public sealed partial class LighthouseCliff
{
    /// <summary>
    /// The cliff top's clues. The shed's search, the sea chest and the second rope (14, 28 to 32, 38) are the detour; the long
    /// rope on the post (44) is the right answer's way.
    /// </summary>
    public const int NoteClue = 55, BoxZoomClue = 58, SpannerClue = 59, CrankClue = 60, LidClue = 57, WickClue = 45, MatchesClue = 47,
        CrateOilClue = 48, CrateValveClue = 52, DoorClue = 36, LongRopePostClue = 44, ChestClue = 28, GrapnelClue = 29, RopeClue = 30,
        RopePostClue = 31, GrapnelTieClue = 32, HaulClue = 38, BoxPanelClue = 56, PanelValveClue = 53, PanelFuseClue = 54, PanelWickClue = 35;

    public const int NoteSequence = 2, DoorLockSequence = 4, ChestSequence = 25, SecondRopeSequence = 26, LongRopePostSequence = 27;

    public const int BoxZoom = 4, NoteZoom = 5, NoteZoomClue = 50;

    /// <summary>The seven finds of the shed, in sets of three, three and one.</summary>
    public static readonly string[] ShedFinds = ["shed-0", "shed-1", "shed-2", "shed-3", "shed-4", "shed-5", "shed-6"];

    private static readonly string[] CratePieces = ["crate", "item-wick", "item-matches", "item-oil-can-3", "item-valve-4"];

    private void BuildCliffTop()
    {
        // The note is read close; on the bench it lies open from then on, and opens close again to be read.
        var note = _top.CloseUp("zs05", id: NoteZoom, clue: NoteZoomClue, hotspot: "box-note").Rereadable();
        var read = note.Click("note-paper", sequence: NoteSequence, step: 0, clue: NoteClue).Shows(_top, "box-note-open").Sounding("paper")
            .Then(_story.BG2_BoxSolvingClueViewed);
        note.Remark("note-paper", Key("Note_Read"));
        ReadOnSight(note, read, Key("Note_Read"));
        // Read once, the note lies open on the bench in place of the folded one, and opens close from there.
        _top.ButtonOn(_top.Piece("box-note-open")).OnClick.AddListener(() => _level.Manager.ZoomShotManager.OpenNewZoomShot(NoteZoom));
        (_story.BG2_clueobjects, _story.BG2_ObjesEnables) = ([_top.Piece("box-note"), _top.Piece("box-note-open")], []);
        KeeperBox();
        Shed();
        SecondRope();
        _top.Later([.. CratePieces, "exit-lighthouse"]);
        Take(_top, "item-wick", Wick, WickClue);
        Take(_top, "item-matches", Matches, MatchesClue);
        Take(_top, "item-oil-can-3", OilCan, CrateOilClue);
        Take(_top, "item-valve-4", Valve, CrateValveClue);
        _top.Use(Bag(KeeperKey), on: "door-shut", sequence: DoorLockSequence, step: 0, clue: DoorClue).WrongItem(Key("Door_Wrong"))
            .NotYet(Key("Door_Locked")).Fades("door-shut").Hides("door-shut").Shows("exit-lighthouse").Sounding("unlock");
        _top.Remark("door-shut", Key("Door_Locked"));
        _top.Prop("rock", Key("Rock"));
        _top.Exit("exit-lighthouse", to: _room).Exit("exit-cove", to: _cove);
        _top.ButtonOn(_top.Piece("exit-lighthouse")).OnClick.AddListener(() =>
        {
            if (!_level.Manager.HasFlag(Flags.TalkStarted))
                _story.BG3_Textcall();
        });
    }

    /// <summary>The keeper's box: its lid's four sliders set to the note's strokes; inside, his spanner, crank and spares.</summary>
    private void KeeperBox()
    {
        var box = _top.CloseUp("zs04", id: BoxZoom, clue: BoxZoomClue, hotspot: "keeper-box");
        _story.BoxSolving = Router.BG1_BoxIP = BoxSliders(box);
        box.Later("lid-open");
        _top.Later("keeper-box-open");
        box.Auto("lid-open", sequence: LevelManager_278.BoxSequence, step: 0).Waits().Shows("lid-open").Fades("lid-open", inward: true)
            .Shows(_top, "keeper-box-open").Sounding("creak");
        var inside = _level.Panel("ip00", id: LevelManager_278.BoxPanel, from: box, hotspot: "lid-open", clue: BoxPanelClue);
        Take(inside, "item-spanner", Spanner, SpannerClue);
        Take(inside, "item-crank", Crank, CrankClue);
        Take(inside, "item-valve-3", Valve, PanelValveClue);
        Take(inside, "item-fuse-2", Fuse, PanelFuseClue);
        Take(inside, "item-wick-2", Wick, PanelWickClue);
        _level.Replay(replay => replay.Play(Flags.BoxSolved, LevelManager_278.BoxSequence, 0));
    }

    /// <summary>
    /// The keeper's lean-to shed: after a wrong answer the fisherman says his spare rope is in the keeper's sea chest, and the
    /// brass key to it somewhere among the shed's clutter. The search opens once the net pile is searched.
    /// </summary>
    private void Shed()
    {
        var shed = _top.HiddenGame("ho-shed", id: 2, hotspot: "shed-search", objects: ShedFinds, reward: Bag(BrassKey), clue: LevelManager_278.SecondHiddenClue,
            sets: [3, 3, 1], findFlags: Flags.SecondFind);
        shed.Record.OnCompleted.AddListener(_story.BG2_HinddengameCompleted);
        shed.Record.OnCompleted.AddListener(() => _level.Manager.ShowAlphaText(Key("Brass_Key_Taken")));
        _level.CheckText(Key("Brass_Key_Taken"));
        (_story.BG2_hiddenGameManager, _story.BG2_hinthiddenmanager) = (shed.Game, shed.GameHints);
        CountFinds(shed, ShedFinds);
        var door = _top.Piece("shed-search");
        _story.BG2_Hidden = door;
        // Nothing in the shed's drawing lies over another find.
        _story.hiidenobjfalse = [null, null, null];
        _top.Later("shed-search");
        ShownWhile(door, () => _level.Manager.HasFlag(Flags.WrongOption) && _nets.IsEnded && !shed.IsEnded);
        _top.Remark("shed", Key("Shed"));
        _top.Later("locker-open", "item-grapnel", "item-rope");
        _top.Use(Bag(BrassKey), on: "locker", sequence: ChestSequence, step: 0, clue: ChestClue).WrongItem(Key("Chest_Wrong"))
            .NotYet(Key("Chest_Locked")).Hides("locker").Shows("locker-open", "item-grapnel", "item-rope").Sounding("unlock");
        _top.Remark("locker", Key("Chest_Locked"));
        _level.CheckText(Key("Chest_NotNeeded"));
        Take(_top, "item-grapnel", Grapnel, GrapnelClue);
        Take(_top, "item-rope", Rope, RopeClue);
    }

    /// <summary>
    /// The rope post at the cliff's edge, over the keeper's supply crate at the foot of the cliff. The long rope reaches it at
    /// once; the keeper's spare rope must first be tied on and weighted with the grapnel to hook the crate.
    /// </summary>
    private void SecondRope()
    {
        _story.BG2_Rope2Enable = [_top.Piece("rope-2-coil"), _top.Piece("rope-2-line"), _top.Piece("rope-2-knot")];
        _top.Use(Bag(LongRope), on: "rope-post", sequence: LongRopePostSequence, step: 0, clue: LongRopePostClue).WrongItem(Key("Post_Wrong"))
            .Shows("rope-2-knot", "rope-2-line").Shows(CratePieces).Sounding("chain").Then(_story.BG2_Rope2Enablefun);
        _top.Use(Bag(Rope), on: "rope-post", sequence: SecondRopeSequence, step: 0, clue: RopePostClue).WrongItem(Key("Post_Wrong"))
            .Shows("rope-2-coil", "rope-2-knot").Sounding("rustle");
        _top.Use(Bag(Grapnel), on: "rope-2-coil", sequence: SecondRopeSequence, step: 1, clue: GrapnelTieClue).WrongItem(Key("Coil_Wrong"))
            .Sounding("clink");
        _top.Click("rope-2-coil", sequence: SecondRopeSequence, step: 2, clue: HaulClue).NotYet(Key("Coil_Light"))
            .Shows("rope-2-line").Shows(CratePieces).Sounding("chain").Then(_story.BG2_Rope2Enablefun);
        _top.Remark("rope-post", Key("Post"));
    }
}
