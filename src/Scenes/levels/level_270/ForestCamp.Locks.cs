using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_270;

namespace Zenu.Scenes.Levels.Level270;

// The cabin's three locks: the porch locker on the logbook's tally, the tool box on the trout's tag and the locker's pine tag,
// and the door on the year carved over it, behind which Uncle Bram waits by his stove.
public sealed partial class ForestCamp
{
    /// <summary>
    /// A box on the clearing that a lock of wheels keeps shut: its close-up (with its lock's plate, and the inside it shows once
    /// open), the panel of its inside that the story opens at once, the thing to take from it, and the panel that reads that
    /// thing from the bag; its drawing on the clearing (<see cref="Open"/>) stands open after. <see cref="Solving"/> is its lock's
    /// paid hint, the router's solving hint id and the card of its answer.
    /// </summary>
    private sealed record LockedBox(string Art, int Zoom, int Clue, string Hotspot, string Plate, string Code, int LockClue, int Solving, string Inside,
        string PanelArt, int Panel, int PanelClue, int Item, string ItemName, int TakeClue, string ReadArt, int ReadPanel, int ReadClue, string Open);

    /// <summary>The porch locker: three wheels under a pike, a perch and a trout, told by the logbook's tally of his catch; inside, a pine tag.</summary>
    private static readonly LockedBox LockerBox = new("zs21", LockerZoom, LockerClue, "locker", "locker-lock", LockerCode, LevelManager_270.FirstLockClue, 0,
        "locker-inside", "ip02", LockerPanel, LockerInsideClue, PineTag, "pine-tag", TagClue, "ip06", TagPanel, TagReadClue, "locker-open");

    /// <summary>
    /// The tool box: four wheels, a trout cut over the first two and a pine over the last two: the trout's tag and the locker's pine
    /// tag. Inside, his note on the door's code.
    /// </summary>
    private static readonly LockedBox ToolBoxBox = new("zs20", ToolBoxZoom, ToolBoxClue, "tool-box", "box-lock", ToolBoxCode, LevelManager_270.SecondLockClue, 1,
        "box-inside", "ip04", ToolBoxPanel, ToolBoxInsideClue, DoorNote, "door-note", NoteClue, "ip07", NotePanel, NoteReadClue, "tool-box-open");

    private InnerPanel _lockerTag = null!, _toolBoxNote = null!;

    private void Locker()
    {
        var (code, tag) = Box(LockerBox, Key("Locker_Empty"), Key("Locker_Dead"), [_logbook], [Logbook], _story.numberlocksolving1);
        _logbook.ClueViewed(_story.clue);
        (_story.BaseNumberSolving, _story.numberlock1, Router.Solving1, _lockerTag) = (code, code, code, tag);
    }

    private void ToolBox()
    {
        var (code, note) = Box(ToolBoxBox, Key("Box_Empty"), Key("Box_Dead"), [_trout, _lockerTag], [Fish, PineTag], _story.numberlocksolving2);
        _trout.ClueViewed(_story.clueviewed1);
        _lockerTag.ClueViewed(_story.clueviewed2);
        (_story.BaseNumberSolving2, _story.numberlock2, Router.Solving2, _toolBoxNote) = (code, code, code, note);
    }

    /// <summary>
    /// Builds a locked box; returns its lock's record and the panel that reads what lies inside it. The bag items whose reading
    /// are its clues (<paramref name="readers"/>), dropped on its lock, say to read them.
    /// </summary>
    private (BaseNumberSolving Code, InnerPanel Read) Box(LockedBox box, string emptied, string dead, InnerPanel[] clues, int[] readers, Action opened)
    {
        var view = _cabin.CloseUp(box.Art, id: box.Zoom, clue: box.Clue, hotspot: box.Hotspot).WhenEmptied(emptied);
        var code = Hinted(view.NumberLock(box.Plate, box.Code, clues: clues.Length, clue: box.LockClue).CluesIn(clues).Dead(dead)
            .Hides(box.Plate).Shows(box.Inside), box.Solving);
        foreach (var reader in readers)
            view.NearMiss(box.Plate, Bag(reader), Key("Read_First"));
        view.Later(box.Inside);
        var inside = _level.Panel(box.PanelArt, id: box.Panel, from: view, hotspot: box.Inside, clue: box.PanelClue);
        _level.Item(box.Item, box.ItemName, Key($"Item_{box.Item}"));
        Take(inside, $"item-{box.ItemName}", box.Item, clue: box.TakeClue);
        var read = _level.Panel(box.ReadArt, id: box.ReadPanel);
        Bag(box.Item).Opens(read, clue: box.ReadClue);
        void StandOpen() => _cabin.Piece(box.Open).SetActive(true);
        _level.Board(code).Then(StandOpen).Then(opened).Replays(StandOpen);
        _cabin.Later(box.Open);
        return (code.Record, read);
    }

    /// <summary>
    /// The cabin's door: four wheels under a little house, the year carved over the door, as his note in the tool box says. Open, the
    /// cabin's inside shows at once, and in it Uncle Bram by his stove.
    /// </summary>
    private void Door()
    {
        // Left open at its lock's opening, so that the cabin's inside takes its place rather than closing with it.
        var door = _cabin.CloseUp("zs23", id: DoorZoom, clue: DoorClue, hotspot: "cabin-door").WhenEmptied(Key("Door_Empty")).StaysOpen();
        var code = Hinted(door.NumberLock("door-lock", DoorCode, clue: LevelManager_270.ThirdLockClue).CluesIn(_toolBoxNote).Dead(Key("Door_Dead")), 2);
        Router.Solving3 = code.Record;
        // The note holds the code but does nothing on the lock itself: it has to be read.
        door.NearMiss("door-lock", Bag(DoorNote), Key("Read_First"));
        void Opened()
        {
            _cabin.Piece("cabin-door").SetActive(false);
            _cabin.Piece("cabin-open").SetActive(true);
        }

        _level.Board(code).Then(Opened).Then(_story.numberlocksolving3).Replays(Opened);
        var inside = _cabin.CloseUp("zs26", id: CabinZoom, clue: CabinClue, hotspot: "cabin-open").WhenEmptied(Key("Cabin_Inside"));
        inside.Click("uncle", sequence: UncleSequence, step: 0, clue: UncleClue).Slides("uncle", 0, 24).Sounding("creak").Then(_story.Task3Completed)
            .Then(() => _talk.PlayDialogue(EndDialogue));
        inside.Prop("stove", Key("Stove"));
    }

    /// <summary>The flags that keep each lock's answer bought: the story's for the locker and the tool box, the scene's for the door.</summary>
    private static readonly string[] AnswerBought = [Flags.NumberSolving1, Flags.NumberSolving2, Key("door_answer_bought")];

    /// <summary>
    /// Gives a lock its paid hint: the router's lock rule and the card of its answer, drawn in "hint-N" and put at the card index
    /// that the router shows for solving hint N. Once bought the answer stays bought, its solve button with it, over a relaunch.
    /// </summary>
    private NumberLock Hinted(NumberLock code, int solving)
    {
        code.PaidHint(solving, $"hint-{solving}");
        if (code.HintPicture != solving)
            throw new LevelException(Name, [$"the card of lock {solving}'s answer is card {code.HintPicture}; the router shows card {solving}"]);
        var record = code.Record;
        var bought = AnswerBought[solving];
        record.Node.Add(new EachFrame(() =>
        {
            if (record.IsSideHintViewed)
                _level.Manager.AddCustomStringToSaveData(bought);
        }));
        // The story puts back the first two itself.
        if (solving >= Flags.SideHints)
            _level.Replay(replay => replay.On(bought, () => record.IsSideHintViewed = true));
        return code;
    }
}
