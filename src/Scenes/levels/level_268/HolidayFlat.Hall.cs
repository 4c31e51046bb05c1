using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_268;

namespace Zenu.Scenes.Levels.Level268;

// The hall of the flat: the coat stand with the flat's key on its tag, the calendar by the window, and the host's laptop
// on the side table, where the stay is confirmed with the flat number and the arrival day. Booked, the host's lock turns
// green and the key opens the door to the rest of the flat.
public sealed partial class HolidayFlat
{
    public const int BookingSolving = 4, DoorSequence = 40, BookedSequence = 41, CalendarSequence = 42;
    public const int LaptopView = 16, KeyHookView = 3, CalendarView = 1;

    private Step _booked = null!;

    private void BuildHall()
    {
        var hook = _hall.CloseUp("zs03", id: KeyHookView, clue: 2, hotspot: "key-hook");
        hook.ClueViewed(_story.LaptopFirstClueViewed);
        void KeyTaken() => _hall.Piece("hall-key-tag").SetActive(false);
        Take(hook, "key-tag", 0, clue: 3).Then(KeyTaken).Replays(KeyTaken);

        // The circled day is read after the page is torn off, so the view stays until closed and opens again.
        var calendar = _hall.CloseUp("zs01", id: CalendarView, clue: 4, hotspot: "calendar-spot").Rereadable();
        // Last month's page still hangs over July's; torn off, it shows the circled day.
        calendar.Click("june-page", sequence: CalendarSequence, step: 0, clue: 6).Swings("june-page", -25).Fades("june-page").Hides("june-page").Hides(_hall, "hall-june")
            .Sounding("paper").Then(_story.LaptopSecondClueViewed);
        calendar.Remark("calendar-page", Key("Calendar"));

        var laptop = _hall.CloseUp("zs16", id: LaptopView, clue: 0, hotspot: "laptop-spot");
        _hall.Prop("post-envelope", Key("Hall_Post"));
        laptop.Remark("laptop-note", Key("Laptop_Note"));
        _story.laptopBlockText = laptop.Piece("laptop-note");
        Booking(laptop);

        _hall.Use(Bag(0), on: "door", sequence: DoorSequence, step: 0, clue: 5).Waits().NotYet(Key("Door_Locked"))
            .NotYet(Key("Door_Key"), after: _booked).Shows("door-open", "doorway").Sounding("door").WrongItem(Wrong).Then(_story.Task1Completed);
        // Rosa's welcome follows the open door a few seconds later; a quit before it began brings it on the next visit.
        _level.Replay(replay => replay.When(
            saved => _arming.IsDone(DoorSequence, 0) && !saved.Contains(Flags.DialogueStarted(LevelManage_268r_.SecondDialogue)),
            _story.Charactettext2));
    }

    /// <summary>
    /// The booking page: the flat number, then the arrival day and month, typed on the number keys; each box checks itself on
    /// its fourth digit. The page waits under the host's note until both numbers have been seen.
    /// </summary>
    private void Booking(CloseUp laptop)
    {
        var frame = new SolvingFrame(laptop, "booking-board", BookingSolving + 1, 1, Key("Booking_Rule"), Key("Booking_Solution"));
        frame.Clue.Record.SolvingHintID = BookingSolving;
        // The host's note lies over the page until both numbers have been seen; the keys sleep under it.
        frame.Sleep(Key("Laptop_Note"));
        var asleep = true;
        _level.Manager.Node.Add(new EachFrame(() =>
        {
            if (!asleep || _story.laptopBlockText!.ActiveSelf)
                return;
            asleep = false;
            frame.Wake();
        }));
        frame.Host.AudioManager!.AudioClips = [Assets.Sound("sounds/click"), Assets.Sound("sounds/click")];
        Text Display(int box) => laptop.Piece($"display-{box}").AddChild("Digits").Stretched()
            .Add(new Text { FontSize = 60, Color = new Color(.16f, .29f, .48f), Font = Font.Serif });
        var pad = frame.Host.Node.Add(new Booking_268
        {
            SolvingManager = frame.Host,
            BaseLevelManager = _level.Manager,
            HintClue = 1,
            audioManager = frame.Host.AudioManager,
            displayText = [Display(0), Display(1)],
            glowObject = [laptop.Piece("marker-0"), laptop.Piece("marker-1")],
            buttons = [.. Enumerable.Range(0, 10).Select(digit => laptop.ButtonOn(laptop.Piece($"key-{digit}")))],
            backspaceButton = laptop.ButtonOn(laptop.Piece("key-back")),
            enterButton = laptop.ButtonOn(laptop.Piece("key-enter")),
        });
        Router.Booking = _story.booking = frame.Host;
        _level.CheckText(Key("Booking_Wrong"));
        pad.OnWrongCode.AddListener(() => _level.Manager.ShowAlphaText(Key("Booking_Wrong")));
        // The page says so as the stay is booked, and the lock beside the door turns green.
        _booked = laptop.Auto("booking-done", sequence: BookedSequence, step: 0).Waits().Shows("booking-done").Fades("booking-done", inward: true)
            .Hides(_hall, "door-lamp-red").Shows(_hall, "door-lamp-green").Sounding("unlock");
        frame.Finish(pad, Key("Booked")).Then(() => Play(BookedSequence)).Then(() => _arming.Arm(DoorSequence, 0))
            .Replays(() => _arming.Arm(DoorSequence, 0));
    }

    /// <summary>Plays the one step of a board's own sequence, unless a restore has played it already.</summary>
    private void Play(int sequence)
    {
        if (!_arming.IsDone(sequence, 0))
            _level.Manager.AnimationManager.PlayAnimation(sequence, 0, true);
    }
}
