using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_269;

namespace Zenu.Scenes.Levels.Level269;

// The ranger's hut up the path: nobody answers the knock, and the door has a keypad. Inside, once the lamp is lit, the
// photo of Ivo and Mira hangs in its clockwork frame; set right and run, the frame swings aside on the pump-house key.
public sealed partial class Breakdown
{
    public const int KnockSequence = 8, KnockDialogue = 0, LampDialogue = 1, HutInside = 7;

    private void BuildHut()
    {
        _hut.Prop("hut-door", Key("Hut_Door"));
        void DoorWantsCode() => _hut.Piece("hut-door").Get<OnClickShowText>()!.HintText = Key("Hut_Door_Code");
        _hut.Click("door-knocker", sequence: KnockSequence, step: 0, clue: 20).Swings("door-knocker", 12, .3f).Shows("keypad").Sounding("knock")
            .Then(() => Once(KnockDialogue)).Then(DoorWantsCode).Replays(DoorWantsCode);
        HutProps();
        var keypad = _hut.CloseUp("zs06", id: 6, clue: 23, hotspot: "keypad");
        Keypad(keypad);

        var inside = _hut.CloseUp("zs07", id: HutInside, clue: 26, hotspot: "doorway");
        // Ivo's room stays open to a visit once the key behind the photo is taken.
        inside.Rereadable();
        _story.dialoguemanager = _talk;
        inside.Click("lamp", sequence: LevelManager_269.Bg2SolvingSequence, step: 0, clue: 33).Waits().Hides("dark").Shows("lamp-lit")
            .Fades("lamp-lit", inward: true).Sounding("match").Then(() => Once(LampDialogue));
        inside.Remark("dark", Key("Hut_Dark")).Remark("lamp", Key("Hut_Lamp"));
        inside.Prop("bookcase", Key("Bookcase")).Prop("table", Key("Table")).Prop("chair", Key("Chair"));
        inside.Auto("frame-open", sequence: LevelManager_269.Bg2PuzzleSequence, step: 0).Waits().Swaps("photo-frame", with: "frame-open")
            .Hides("photo-frame").Shows("frame-open", "item-pump-key").Sounding("creak");
        Take(inside, "item-pump-key", 6, clue: 34);
        PhotoFrame(inside);
    }

    /// <summary>What stands about the hut and in it, each with its word; the porch lantern says where a lantern is lit.</summary>
    private void HutProps()
    {
        _hut.Prop("porch-lantern", Key("Porch_Lantern")).Prop("barrel", Key("Barrel")).Prop("bucket", Key("Bucket")).Prop("firewood", Key("Firewood"))
            .Prop("window-left", Key("Hut_Window")).Prop("window-right", Key("Hut_Window"));
        Sheltered(_hut, "porch-lantern");
        Greenery(_hut);
    }

    /// <summary>The rocks, bushes, ferns, ivy and mushrooms that a view draws, each answering a click with a word of its kind.</summary>
    private void Greenery(Background place)
    {
        foreach (var kind in (ReadOnlySpan<string>)["rock", "bush", "fern", "ivy", "mushroom"])
        {
            for (var each = 0; place.Node.Find($"{kind}-{each}") is not null; each++)
                place.Prop($"{kind}-{each}", Key($"Greenery_{kind}"));
        }
    }

    /// <summary>The storm lantern or the matches tried on a piece in the open: the words lead to the camp's lantern post.</summary>
    private void Sheltered(Place place, string piece)
    {
        foreach (var item in (ReadOnlySpan<int>)[StormLantern, Matches])
            place.NearMiss(piece, Bag(item), Key("Light_Sheltered"));
    }

    /// <summary>The hut's door opens with the keypad, and the player is let in; the knocker swings with the door.</summary>
    private void OpenHutDoor()
    {
        _hut.Piece("hut-door").SetActive(false);
        _hut.Piece("door-knocker").SetActive(false);
        _hut.Piece("hut-door-open").SetActive(true);
        _hut.Piece("doorway").SetActive(true);
        _hut.Piece("keypad").SetActive(false);
    }
}
