using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_271;

namespace Zenu.Scenes.Levels.Level271;

// The cabin's living room by moonlight: the stone fireplace with the photo of Mira over the mantel and her father's carved
// birds on it, his writing desk, the sideboard with the old radio, and the armchair under its dust sheet.
public sealed partial class LakeCabin
{
    public const int SheetSequence = 40, DrawerSequence = 41, GapSequence = 42, RadioSequence = 43, FloatSequence = 60;
    public const int PhotoFrame = 0, Mantel = 3, Desk = 8, Fireplace = 11, Sideboard = 14, Radio = 18;

    /// <summary>The router's solving hint id of the birds, and the clues of the steps it names no id for.</summary>
    public const int BirdsSolving = HintManager_271.StatueHint, FrameKeyClue = 4, LockerKeyClue = 12, PanelClue = 108;

    private void BuildCabin()
    {
        // Each place's floats come first in its order, so that the hint finds them before it leads on to the next place.
        Floats(_cabin, 0, 1);
        var fireplace = _cabin.CloseUp("zs11", id: Fireplace, clue: 11, hotspot: "fireplace");
        Take(fireplace, "item-tongs", 1, clue: 13);
        fireplace.Prop("log-basket", Key("Log_Basket"));

        _cabin.Click("dust-sheet", sequence: SheetSequence, step: 0, clue: 48).Slides("dust-sheet", -120, -40).Fades("dust-sheet").Hides("dust-sheet")
            .Shows("item-torch").Sounding("cloth").Then(_story.BG1_isGlitterOff_0);
        Take(_cabin, "item-torch", 2, clue: 49).Then(_story.BG1_isGlitterOff_1);
        _story.BG1_GlitterClueButton = _cabin.Piece("glitter");

        Photo();
        MantelPiece();
        _cabin.Prop("books", Key("Books")).Prop("alarm-clock", Key("Clock")).Prop("armchair", Key("Armchair")).Prop("rug", Key("Rug"))
            .Prop("sill-jar", Key("Sill_Jar")).Prop("sill-bottle", Key("Sill_Bottle")).Prop("coat-stand", Key("Coat_Stand"));

        // Dad's list of jobs lies in the drawer: the desk stays open to it and opens again to read it.
        var desk = _cabin.CloseUp("zs08", id: Desk, clue: 8, hotspot: "writing-desk").Rereadable();
        desk.Use(Bag(3), on: "drawer", sequence: DrawerSequence, step: 0, clue: 9).Swaps("drawer", with: "drawer-open").Hides("drawer")
            .Shows("drawer-open", "item-screwdriver").Sounding("drawer").WrongItem(Key("Drawer_Wrong"));
        desk.Remark("drawer", Key("Drawer_Locked"));
        Take(desk, "item-screwdriver", 4, clue: 10);
        // The list points on to the boathouse: the winch, the pot in the slip, the hut's key and the gate's handle in it.
        desk.Prop("desk-lamp", Key("Desk_Lamp")).Prop("desk-papers", Key("Desk_Papers")).Prop("jobs-list", Key("Jobs_List"))
            .Prop("desk-cup", Key("Desk_Cup")).Prop("desk-spectacles", Key("Desk_Spectacles"));

        var sideboard = _cabin.CloseUp("zs14", id: Sideboard, clue: 14, hotspot: "sideboard");
        sideboard.Use(Bag(4), on: "gap-panel", sequence: GapSequence, step: 0, clue: PanelClue).Slides("gap-panel", 0, 300).Fades("gap-panel")
            .Hides("gap-panel").Sounding("gear").WrongItem(Key("Panel_Wrong"));
        sideboard.Remark("gap-panel", Key("Panel_Screwed"));
        sideboard.Use(Bag(1), on: "gap", sequence: GapSequence, step: 1, clue: 19).NotYet(Key("Panel_Screwed")).Hides("fuse-glint").Shows("item-fuse")
            .Sounding("clink").WrongItem(Key("Gap_Wrong"));
        sideboard.Remark("gap", Key("Gap_Narrow"));
        Take(sideboard, "item-fuse", 5, clue: 17);
        sideboard.Prop("sideboard-drawers", Key("Sideboard_Drawers"));

        var radio = _cabin.CloseUp("zs18", id: Radio, clue: 18, hotspot: "radio-cabinet");
        radio.Use(Bag(5), on: "fuse-clips", sequence: RadioSequence, step: 0, clue: 20).Shows("fuse-in", "tuning-lit", "back-panel-open", "item-frame-key").Shows(_cabin, "radio-lit")
            .Fades("tuning-lit", inward: true).Sounding("electric").WrongItem(Key("Radio_Dead"));
        radio.Remark("tuning", Key("Radio_Dead")).Prop("radio-knobs", Key("Radio_Knobs"));
        Take(radio, "item-frame-key", 6, clue: FrameKeyClue);
    }

    /// <summary>The photo over the mantel: Mira as a girl, with the birds behind her in their order; its little lock hides the key of the boat's locker.</summary>
    private void Photo()
    {
        var photo = _cabin.CloseUp("zs00", id: PhotoFrame, clue: 0, hotspot: "photo-frame");
        photo.ClueViewed(_story.PFClueView);
        // The turn of the key holds the room until the frame has swung aside (the story swings it a while after the turn), so
        // that nothing is pressed, and no hint asked, in between.
        photo.Use(Bag(6), on: "frame-catch", sequence: LevelManager_271.PhotoFrameSequence, step: 0, clue: 2,
                seconds: LevelManager_271.PhotoFrameDelay + FrameSwingSeconds + .05f)
            .Swings("frame-catch", 90, .5f).Sounding("unlock").WrongItem(Key("Frame_Wrong")).Then(_story.PhotoFrame);
        photo.Auto("frame-front", sequence: LevelManager_271.PhotoFrameSequence, step: 1, seconds: FrameSwingSeconds).Waits().Swings("frame-front", -70)
            .Hides("frame-front").Shows("frame-open", "item-locker-key").Hides(_cabin, "photo-picture").Shows(_cabin, "photo-open").Sounding("creak");
        photo.Remark("frame-catch", Key("Frame_Catch"));
        Take(photo, "item-locker-key", 7, clue: LockerKeyClue);
    }

    private const float FrameSwingSeconds = .8f;

    /// <summary>The eight glass floats, two in each place; each is found by a click.</summary>
    private void Floats(Place place, params int[] floats)
    {
        for (var count = 1; count <= 8; count++)
            _level.CheckText(Key($"Float_Found_{count}"));
        Action[] found = [_story.ObjectOne, _story.ObjectTwo, _story.Objectthree, _story.Objectfour, _story.Objectfive, _story.ObjectSix, _story.ObjectSeven, _story.ObjectEight];
        foreach (var each in floats)
        {
            place.Click($"float-{each}", sequence: FloatSequence + each, step: 0, clue: FloatClues[each]).Fades($"float-{each}").Hides($"float-{each}")
                .Sounding("glass").Then(found[each]).Then(() => _level.Manager.ShowAlphaText(Key($"Float_Found_{_story.FloatsFound}")));
        }
    }

    /// <summary>The floats' clues, ids the router names for nothing else.</summary>
    private static readonly int[] FloatClues = [29, 37, 40, 57, 74, 88, 89, 91];
}
