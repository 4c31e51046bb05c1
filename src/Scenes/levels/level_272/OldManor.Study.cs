using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_272;

namespace Zenu.Scenes.Levels.Level272;

// Great-uncle's study under the stairs: the board of the children's drawings, his desk whose middle drawer is locked by
// three wheels under a cat, a bird and a sun, and the iron strongbox with three number wheels behind little windows.
public sealed partial class OldManor
{
    /// <summary>The study key on the low door under the stairs.</summary>
    public const int StudyDoorSequence = 25, StudyDoorClue = 133;

    /// <summary>The drawings (155) and the curled corner (156); the desk (140) and its lock (141); the note in the drawer (147) and its reading (135).</summary>
    public const int DrawingsZoom = 14, DrawingsClue = 155, CurlSequence = 27, CurlClue = 156, DeskZoom = 15, DeskClue = 140, DeskLockClue = 141,
        NotePanel = 11, NoteClue = 147, NoteReadClue = 135;

    /// <summary>Inside the strongbox (152): the second carved piece (153) and the attic key (154).</summary>
    public const int InsideClue = 152, SecondPieceClue = 153, AtticKeyClue = 154;

    public const int SecondPiece = 13, AtticKey = 17, Note = 18;

    private void BuildStudy()
    {
        _study.Exit("exit-hall", to: _hall);
        // The garden drawing's top corner has curled over its second sun.
        var drawings = _study.CloseUp("zs14", id: DrawingsZoom, clue: DrawingsClue, hotspot: "drawings");
        drawings.Click("corner-curl", sequence: CurlSequence, step: 0, clue: CurlClue).Swings("corner-curl", 8).Fades("corner-curl")
            .Hides("corner-curl").Sounding("paper");
        drawings.Remark("picture", Key("Drawing")).Remark("small-drawing", Key("Small_Drawing"));

        var desk = _study.CloseUp("zs15", id: DeskZoom, clue: DeskClue, hotspot: "desk");
        var code = desk.NumberLock("desk-lock", Boards.DrawCode, clue: DeskLockClue).CluesIn(drawings);
        drawings.ClueViewed(() =>
        {
            _story.BG5_DrawSolvingClueviewed();
            code.ClueViewed();
        });
        _story.BG5_DrawSolving = Router.BG5_DrawSolving = code.Record;
        _level.Board(code).Completes(Flags.DrawSolvingCompleted).Then(_story.BG5_DrawSolvingCompleted);
        var note = Take(desk, "item-note", Note, NoteClue);
        desk.Auto("drawer-open", sequence: LevelManager_272.DrawSequence, step: 0).Waits().Fades("drawer-open", inward: true).Hides("desk-lock", "signs")
            .Shows("drawer-open").Shows(note).Shows(_study, "desk-drawer-open").Sounding("drawer");
        desk.Remark("signs", Key("Desk_Signs")).Remark("drawer-open", Key("Desk_Drawer"));

        // Great-uncle's note, read from the bag: the strongbox's wheels as the children's signs, with their counts.
        var reading = _level.Panel("ip11", id: NotePanel).Rereadable();
        Bag(Note).Opens(reading, clue: NoteReadClue);
        reading.ClueViewed(_story.BG5_ScrollNumberSolvingClueViewed);

        Strongbox();
        _study.Prop("bookshelf", Key("Bookshelf")).Prop("globe", Key("Study_Globe")).Prop("fire-screen", Key("Fire_Screen"))
            .Prop("chair", Key("Chair"));
    }

    /// <summary>The strongbox: its wheels, and what lies inside once they open it (inner panel 8).</summary>
    private void Strongbox()
    {
        var box = _study.CloseUp("zs16", id: StrongboxZoom, clue: StrongboxClue, hotspot: "strongbox");
        Wheels(box);
        box.Auto("box-door", sequence: LevelManager_272.WheelSequence, step: LevelManager_272.WheelStep).Waits().Swings("box-door", -6)
            .Fades("box-door").Hides("box-door", "wheel-windows", "wheel-glass", "handle", "box-signs").Shows("box-open")
            .Shows(_study, "strongbox-open").Sounding("unlock");
        box.Remark("box-signs", Key("Box_Signs"));

        var inside = _level.Panel("ip08", id: LevelManager_272.WheelPanel, from: box, hotspot: "box-open", clue: InsideClue);
        Take(inside, "item-piece-2", SecondPiece, SecondPieceClue);
        Take(inside, "item-attic-key", AtticKey, AtticKeyClue);
        inside.Prop("deeds", Key("Deeds")).Prop("watch", Key("Watch"));
        _study.Remark("strongbox-open", Key("Strongbox_Open"));
    }
}
