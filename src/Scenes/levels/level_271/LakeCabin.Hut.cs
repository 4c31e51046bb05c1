using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_271;

namespace Zenu.Scenes.Levels.Level271;

// The jetty hut on the bank: Dad's padlocked shed of oars and odds and ends, his old wireless set on the bench with its four
// volume dials, the tuning card pinned over it, and his note about the island.
public sealed partial class LakeCabin
{
    public const int HutDoorSequence = 71, CardSequence = 72;
    public const int HutDoor = 66, Wireless = 56, Note = 77;
    public const int OarItem = 17, NoteItem = 18, LeverItem = 19;

    /// <summary>The router's clues of the hut: the padlock, the oar, the note, the card; the dials' solving hint.</summary>
    public const int PadlockClue = 68, OarPickupClue = 120, NotePickupClue = 121, CardClue = 127, LeverPickupClue = 58;

    public const int DialsSolving = HintManager_271.VolumeHint;

    private void Hut()
    {
        var hut = _jetty.CloseUp("zs66", id: HutDoor, clue: HutDoor, hotspot: "hut-door");
        hut.Use(Bag(13), on: "padlock", sequence: HutDoorSequence, step: 0, clue: PadlockClue).Swings("door", -80).Hides("door", "padlock")
            .Shows("hut-inside", "item-oar", "item-note", "tuning-card").Hides(_jetty, "hut-door-shut").Shows(_jetty, "hut-door-open").Sounding("unlock")
            .WrongItem(Key("Hut_Wrong")).Then(Talk(HutDialogue));
        hut.Remark("padlock", Key("Hut_Locked")).Prop("storm-lantern", Key("Storm_Lantern")).Prop("hut-crate", Key("Hut_Crate"));
        // What lies behind the door takes no click, and draws no hint, until the door is open.
        hut.Later("hut-inside", "item-oar", "item-note", "wireless-lit", "tuning-card");
        _jetty.Later("hut-door-open");
        Take(hut, "item-oar", OarItem, clue: OarPickupClue);
        Take(hut, "item-note", NoteItem, clue: NotePickupClue);
        hut.Click("tuning-card", sequence: CardSequence, step: 0, clue: CardClue).Swings("card-folded", 60, .3f)
            .Hides("card-folded").Shows("card-open").Sounding("paper").Then(_story.VolumeSolClue);
        hut.Later("card-open");

        var note = _notePanel = _level.Panel("ip77", id: Note);
        Bag(NoteItem).Opens(note, clue: Note);
        note.ClueViewed(_story.ClueViewBG3);
        WirelessSet(hut);
    }

    /// <summary>
    /// Dad's wireless set: four volume dials, turned a twelfth clockwise a press, dead until the tuning card has been read. Set to
    /// the card's marks, the set hums and its back falls open on the gate lever's arm.
    /// </summary>
    private void WirelessSet(CloseUp hut)
    {
        var radio = hut.Inside("zs56", id: Wireless, clue: Wireless, hotspot: "wireless");
        var frame = new SolvingFrame(radio, "dials-board", DialsSolving + 1, LevelManager_271.Bg3PuzzleClue, Key("Dials_Rule"), Key("Dials_Solution"));
        frame.Clue.Record.SolvingHintID = DialsSolving;
        frame.SleepUntilAllowed(Key("Dials_NotYet"));
        var dials = frame.Host.Node.Add(new RotationChecker
        {
            SolvingManager = frame.Host,
            BaseLevelManager = _level.Manager,
            HintClue = LevelManager_271.Bg3PuzzleClue,
            audioManager = frame.Host.Node.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/click")] }),
        });
        (dials.gameObject1, dials.gameObject2, dials.gameObject3, dials.gameObject4) =
            (radio.Piece("dial-0"), radio.Piece("dial-1"), radio.Piece("dial-2"), radio.Piece("dial-3"));
        for (var dial = 0; dial < 4; dial++)
        {
            var each = dial;
            radio.ButtonOn(radio.Piece($"dial-{dial}")).OnClick.AddListener(() => dials.Turn(each));
        }

        _level.HoldWhile(() => dials.Node.IsActive && dials.isRotating, () => dials.IsWon);
        (_story.VolumeManager, Router.VolumeSolving) = (frame.Host, frame.Host);
        radio.Auto("radio-back", sequence: LevelManager_271.Bg3PuzzleSequence, step: 0).Waits().Swings("radio-back", -70).Hides("radio-back")
            .Shows("radio-open", "item-lever", "radio-lit").Shows(hut, "wireless-lit").Sounding("electric");
        radio.Later("radio-open", "radio-lit", "item-lever");
        Take(radio, "item-lever", LeverItem, clue: LeverPickupClue);
        frame.Finish(dials, Flags.BG3Puzzlecomplete).Then(_story.BG3Puzzlecomplete).Then(() => _arming.Arm(LevelManager_271.Bg3PuzzleSequence, 0))
            .Then(Talk(RadioDialogue));
    }
}
