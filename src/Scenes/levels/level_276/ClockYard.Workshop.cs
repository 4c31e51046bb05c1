using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_276;

namespace Zenu.Scenes.Levels.Level276;

// The workshop: the bookcase of the clock-maker's things to search, the April calendar with a day ringed, the garden door
// with its lock of three wheels, the pillow on the workbench with the crank under it, the writing slope with his letters,
// and the ladder up to the attic's padlocked trapdoor.
public sealed partial class ClockYard
{
    /// <summary>
    /// The workshop's clues. The router knows the calendar (31), the door's close-up (32), its lock (34) and the door opening
    /// after it (35, which the lock's completion makes the close-up's next), the search (36) and the writing slope (37).
    /// </summary>
    public const int CalendarClue = 31, DoorViewClue = 32, DoorLockClue = 34, GardenDoorClue = 35, SlopeClue = 37;
    public const int PillowViewClue = 25, PillowClue = 27, CrankClue = 28, TrapdoorClue = 33, CalendarPageClue = 112, LetterClue = 113;
    public const int CalendarSequence = 40, LetterSequence = 41;

    public const int CalendarZoom = 11, DoorZoom = 3, PillowZoom = 4, TrapdoorSequence = 6, DoorLockHint = HintManager_276.NumberLockOne;
    public const string DoorCode = "418";

    /// <summary>The bookcase's things in their three rounds: a cup, a cat, a flowerpot; a pair of spectacles, a bucket, a bowl; a key, a clock, a spyglass.</summary>
    public static readonly string[] ShelfThings =
        ["find-cup", "find-cat", "find-flowerpot", "find-spectacles", "find-bucket", "find-bowl", "find-key", "find-clock", "find-object"];

    private NumberLock _doorLock = null!;

    private void BuildWorkshop()
    {
        Search();
        GardenDoor();
        Pillow();
        WritingSlope();
        _workshop.Use(Bag(AtticKey), on: "trapdoor", sequence: TrapdoorSequence, step: 0, clue: TrapdoorClue).Slides("trapdoor", 0, -80)
            .Fades("trapdoor").Hides("trapdoor").Shows("exit-attic").Sounding("unlock").WrongItem(Key("Trapdoor_Wrong")).Then(Says("Trapdoor_Open"));
        _workshop.Remark("trapdoor", Key("Trapdoor_Locked"));
        _workshop.Later("exit-attic");
        _workshop.Exit("exit-attic", to: _attic).Exit("exit-yard", to: _yard);
        _workshop.Prop("alarm-clock", Key("Prop_AlarmClock")).Prop("chair", Key("Prop_Chair")).Prop("hammer", Key("Prop_Hammer"))
            .Prop("picture", Key("Prop_Picture"))
            .Prop("rug", Key("Prop_Rug")).Prop("work-lamp", Key("Prop_WorkLamp"));
        // The search's hotspot lies over the bookcase and goes when the search is over; the bookcase stays.
        _workshop.Prop("bookcase", Key("Prop_Bookcase"));
        // Things stand about on its shelves, an oil can among them: a star marks it as worth searching.
        _workshop.Twinkles("pantry-shelf", new Vector2(.75f, .55f));
    }

    /// <summary>The bookcase searched in three rounds of three; the oil can is the reward, which the story puts in the bag.</summary>
    private void Search()
    {
        var finds = Flags.Finds.SelectMany(static set => set).ToArray();
        var game = _workshop.HiddenGame("ho-shelf", id: 1, hotspot: "pantry-shelf", objects: ShelfThings, clue: LevelManager_276.HiddenGameClue,
            sets: [.. Flags.Finds.Select(static set => set.Length)], findFlags: find => finds[find]);
        game.Record.HiddenGameCompletedSaveString = Flags.HiddenGame;
        game.Record.OnCompleted.AddListener(_story.HGCompleted);
        (_story.hiddenGameManager, _story.hiddenGameHintManager) = (game.Record, game.Hints);
    }

    /// <summary>The garden door: three wheels, dead until the calendar is read; April the 18th opens it.</summary>
    private void GardenDoor()
    {
        var calendar = _workshop.CloseUp("zs11", id: CalendarZoom, clue: CalendarClue, hotspot: "calendar").ClueViewed(_story.ClueViewBG2);
        calendar.Click("calendar-page", sequence: CalendarSequence, step: 0, clue: CalendarPageClue).Swings("calendar-page", 1.5f).Sounding("paper");
        calendar.Remark("calendar-page", Key("Calendar"));
        var door = _workshop.CloseUp("zs03", id: DoorZoom, clue: DoorViewClue, hotspot: "garden-door");
        _doorLock = door.NumberLock("door-lock", DoorCode, clue: DoorLockClue).CluesIn(calendar).Dead(Key("GardenDoor_Locked"));
        (_story.Solving1, Router.Solving1) = (_doorLock.Record, _doorLock.Record);
        _level.Board(_doorLock).Completes(Flags.DoorSolving).Then(_story.SolvingDoor)
            .Then(() => _arming.Arm(LevelManager_276.DoorSequence, 0));
        // The door swings on its left hinge towards the room, across to where the open door is drawn against the wall.
        var opens = _workshop.Auto("garden-door", sequence: LevelManager_276.DoorSequence, step: 0, seconds: .8f).Waits()
            .Hides("garden-door").Shows("door-open").Sounding("door");
        var (leaf, doorway) = (_workshop.Piece("garden-door"), _workshop.Piece("door-open"));
        opens.Clip.SetActive(doorway, true).Scale(leaf, Vector2.One, new Vector2(-.28f, 1), end: .7f).SetActive(leaf, false, at: .7f);
        _workshop.Later("door-open");
        _workshop.Exit("door-open", to: _garden);
    }

    /// <summary>The pillow on the bench, lifted: the crank handle lies under it.</summary>
    private void Pillow()
    {
        var bench = _workshop.CloseUp("zs04", id: PillowZoom, clue: PillowViewClue, hotspot: "pillow").WhenEmptied(Key("Pillow_Empty"));
        bench.Click("pillow", sequence: LevelManager_276.PillowSequence, step: 0, clue: PillowClue).Slides("pillow", 380, -120)
            .Fades("pillow").Hides("pillow").Sounding("cloth").Then(() => _story.Save(Flags.Pillow)).AfterPlayed(_story.PillowBG2);
        bench.Auto("item-crank", sequence: LevelManager_276.PillowSequence, step: 1).WaitsForScript().Shows("item-crank")
            .Fades("item-crank", inward: true);
        bench.Later("item-crank");
        bench.Prop("bench-tools", Key("Prop_BenchTools"));
        // Once the crank is taken the workshop shows the pillow where it was put down, on the floor by the bench.
        Take(bench, "item-crank", Crank, clue: CrankClue).Then(PillowPutDown).Replays(PillowPutDown);
        _workshop.Remark("pillow-aside", Key("Pillow_Aside"));
    }

    private void PillowPutDown()
    {
        _workshop.Piece("pillow").SetActive(false);
        _workshop.Piece("pillow-aside").SetActive(true);
    }

    /// <summary>The clock-maker's writing slope: his open letter tells where the attic's key is; his words come with the first look.</summary>
    private void WritingSlope()
    {
        var slope = _workshop.CloseUp("zs14", id: LevelManager_276.DialogueZoom, clue: SlopeClue, hotspot: "writing-slope").Rereadable()
            .ClueViewed(() =>
            {
                if (!_level.Manager.HasFlag(Flags.Started(LevelManager_276.ZoomDialogue)))
                    _talk.PlayDialogue(LevelManager_276.ZoomDialogue);
            });
        slope.Click("letter-open", sequence: LetterSequence, step: 0, clue: LetterClue).Slides("letter-open", 0, -40).Sounding("paper")
            .Then(() => _level.Manager.AlphaTextManager.ShowAlphaText(Key("Letter_Open")));
        slope.Remark("letter-open", Key("Letter_Open")).Prop("letters", Key("Letters_Sealed")).Prop("watch", Key("Prop_Watch"))
            .Prop("candle", Key("Prop_Candle"));
    }
}
