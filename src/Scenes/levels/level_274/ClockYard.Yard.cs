using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_274;

namespace Zenu.Scenes.Levels.Level274;

// The yard before the clock-maker's workshop: its barred door, the iron box beside it that works the garden gate, the
// chopping block with its knife, the lever left against the barrels and a crumpled note among the cobbles.
public sealed partial class ClockYard
{
    public const int LeverClue = 1, NoteClue = 3, BarClue = 5, GateBoxClue = 7, FirstFuseClue = 9, BarSequence = 1;

    /// <summary>The gate box opens on the code of the torn note, once the note lies whole on the cellar table.</summary>
    private void BuildYard()
    {
        Take(_yard, "item-lever", Lever, LeverClue).Then(() => _story.Save(Flags.Lever));
        // Too creased to read in the hand: it says where it can be.
        Take(_yard, "item-paper", Note, NoteClue).Then(() =>
        {
            _story.Save(Flags.Paper);
            _level.Manager.ShowAlphaText(Key("Note_Taken"));
        });
        _level.CheckText(Key("Note_Taken"));
        _yard.Use(Bag(Lever), on: "exit-workshop", sequence: BarSequence, step: 0, clue: BarClue).WrongItem(Key("Bar_Wrong"))
            .Sounding("lever").Then(_story.BG1DoorOpen);
        _yard.Auto("door-open", sequence: LevelManager_274.FirstDoorSequence, step: 0).Waits().Fades("door-open", inward: true)
            .Hides("exit-workshop").Shows("door-open").Sounding("creak");
        _yard.Remark("exit-workshop", Key("Door_Barred"));
        _yard.Exit("door-open", to: _workshop);

        var knife = _yard.Piece("knife");
        _story.KnifeMove = knife.Add<Animator>();
        var start = knife.Rotation;
        _story.KnifeMove.Add(new AnimationClip("Wobble", .5f).Animate(t => knife.Rotation = start + 8 * MathF.Sin(t * MathF.PI * 4) * (1 - t),
            ease: Ease.Linear), trigger: LevelManager_274.KnifeTrigger);
        _yard.ButtonOn(knife).OnClick.AddListener(() =>
        {
            _story.KnifeClick();
            Sounds.Play(_level, "knock");
            _level.Manager.ShowAlphaText(Key("Knife"));
        });
        _level.CheckText(Key("Knife"));
        _yard.Remark("knife-block", Key("Knife"));

        Props(_yard, YardProps);
        GateBox();
        _yard.Remark("garden-gate", Key("Garden_Gate"));
        _yard.Exit("exit-garden", to: _garden);
    }

    private NumberLock _firstLock = null!;

    private void GateBox()
    {
        var box = _yard.CloseUp("zs04", id: LevelManager_274.FirstLockZoom, clue: GateBoxClue, hotspot: "gate-box").WhenEmptied(Key("GateBox_Empty"));
        var code = Hinted(box.NumberLock("gate-lock", Boards.FirstLockCode, clue: LevelManager_274.FirstLockOpened).Dead(Key("GateBox_Dead")),
            HintManager_274.FirstLockHint, "hint-lock-1", FirstLockCard);
        _story.Bg1Solving = Router.BG1BaseNumberSolving = code.Record;
        _level.Board(code).Completes(Flags.FirstLock).Then(_story.BG1BaseNumberSolving);
        _firstLock = code;
        box.Later("box-open", "item-fuse");
        box.Auto("box-door", sequence: LevelManager_274.FirstLockSequence, step: 0).Waits().Hides("box-door")
            .Shows("box-open", "item-fuse").Fades("box-open", inward: true).Hides(_yard, "garden-gate").Shows(_yard, "exit-garden", "gate-box-open").Sounding("creak");
        Take(box, "item-fuse", Fuse, FirstFuseClue, id: 0);
    }
}
