using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_263;

namespace Zenu.Scenes.Levels.Level263;

// The playroom: the toy fort, the rocking horse, the doll's house, the dustbin and the ball toy first; then the toy cupboard
// with its three eyes, the block box, the hand cabinet with its number ring and nooks, the music box, the animal shelf and
// the secret room behind it.
public sealed partial class House
{
    public const int HandCabinetSequence = LevelManager_263.HandCabinetSequence, ShelfSequence = 62;
    private const int ToyCupboardKeySequence = 73;
    private static readonly int[] EyeViewClues = [69, 71, 114];
    private const string CupFlag = $"{Name}_ball_cup_";
    private Pickup _plank = null!, _die = null!, _blockB = null!, _paper = null!, _ballA = null!, _ballB = null!;

    private void BuildPlayroom()
    {
        _playroom.Prop("wall-picture", "Zenu_L263_Prop_Picture").Prop("playroom-fireplace", "Zenu_L263_Prop_Fireplace").Prop("alarm-clock", "Zenu_L263_Prop_AlarmClock")
            .Prop("wardrobe-top", "Zenu_L263_Prop_WardrobeTop").Prop("toy-train", "Zenu_L263_Prop_FloorTrain").Prop("spinning-top", "Zenu_L263_Prop_Top")
            .Prop("ball", "Zenu_L263_Prop_Ball").Prop("blocks", "Zenu_L263_Prop_Blocks").Prop("drum", "Zenu_L263_Prop_Drum")
            .Prop("duck", "Zenu_L263_Prop_Duck").Prop("book", "Zenu_L263_Prop_Book").Prop("playroom-window", "Zenu_L263_Prop_Window");
        var fort = _playroom.CloseUp("zs13", id: 13, clue: 72, hotspot: "toy-fort");
        fort.Later("soldier-in-box", "drawbridge-down", "item-plank");
        fort.Prop("drawbridge-up", "Zenu_L263_Prop_Drawbridge").NearMiss("drawbridge-up", Bag(3), "Zenu_L263_DrawbridgeCrank").Prop("skittles", "Zenu_L263_Prop_Skittles").Remark("sentry-box", "Zenu_L263_SentryBox");
        fort.Use(_soldier, on: "sentry-box", sequence: 47, step: 0, clue: 73).WrongItem("Zenu_L263_SentryBox")
            .Hides("drawbridge-up").Shows("soldier-in-box", "drawbridge-down", "item-plank").Sounding("chain");
        _plank = Take(fort, "item-plank", 31);
        fort.Prop("fort-teddy", "Zenu_L263_Prop_Teddy").Prop("fort-train", "Zenu_L263_Prop_Train").Prop("fort-walls", "Zenu_L263_Prop_FortWalls")
            .Prop("fort-flag-0", "Zenu_L263_Prop_FortFlag").Prop("fort-flag-1", "Zenu_L263_Prop_FortFlag");
        var horse = _playroom.CloseUp("zs14", id: 14, clue: 74, hotspot: "rocking-horse").WhenEmptied("Zenu_L263_HorseEmpty");
        _die = Take(horse, "item-die", 12, clue: 75);
        horse.Prop("horse", "Zenu_L263_Prop_Horse").Prop("horse-window", "Zenu_L263_Prop_HorseWindow").Prop("horse-kite", "Zenu_L263_Prop_Kite")
            .Prop("horse-drum", "Zenu_L263_Prop_Drum").Prop("toy-car", "Zenu_L263_Prop_ToyCar").Prop("trumpet", "Zenu_L263_Prop_Trumpet");
        var house = _playroom.CloseUp("zs15", id: 15, clue: 76, hotspot: "dolls-house");
        _blockB = Take(house, "item-block-b", 23, clue: 77);
        house.Prop("dolls-house-front", "Zenu_L263_Prop_DollsHouse").Prop("doll-chair", "Zenu_L263_Prop_DollFurniture").Prop("doll-table", "Zenu_L263_Prop_DollFurniture");
        house.Prop("doll", "Zenu_L263_Prop_Doll").Prop("doll-cup", "Zenu_L263_Prop_Cup").Prop("doll-scissors", "Zenu_L263_Prop_Scissors");

        // Emptied, the bin stays open a moment on its bare bottom before it shuts.
        var bin = _playroom.CloseUp("zs16", id: 16, clue: 78, hotspot: "dustbin").ClosesAfter(1.2f);
        bin.Prop("bin-doll", "Zenu_L263_Prop_BinDoll").Prop("dustbin-body", "Zenu_L263_Prop_DustbinBody").Prop("bin-drawing", "Zenu_L263_Prop_BinDrawing")
            .Prop("bin-shelf", "Zenu_L263_Prop_BinShelf").Prop("bin-kite", "Zenu_L263_Prop_Kite").Prop("bin-picture", "Zenu_L263_Prop_BinPicture")
            .Prop("pencil-pot", "Zenu_L263_Prop_PencilPot").Prop("bin-blocks", "Zenu_L263_Prop_Blocks");
        bin.Later("bin-lid-off", "bin-inside", "item-paper", "item-paper-ball-0", "item-paper-ball-1");
        bin.Click("bin-lid", sequence: 48, step: 0, clue: 79).Hides("bin-lid").Hides(_playroom, "dustbin-lid")
            .Shows("bin-lid-off", "bin-inside", "item-paper", "item-paper-ball-0", "item-paper-ball-1").Sounding("clink");
        // The third paper taken empties the dustbin, whose hotspot the script then takes away.
        _paper = Take(bin, "item-paper", 32, clue: 80).Then(_story.BG4_papercollect1);
        _ballA = Take(bin, "item-paper-ball-0", 29, clue: 81).Then(_story.BG4_papercollect2);
        _ballB = Take(bin, "item-paper-ball-1", 30, clue: 82).Then(_story.BG4_papercollect3);
        // The script takes the emptied bin's hotspot away; the bin stays drawn, lid off, and says that it is empty.
        _story.Dusbinbutton = _playroom.Piece("dustbin");
        _playroom.Prop("dustbin-drawn", "Zenu_L263_Prop_Dustbin");
        BallToy();
        ToyCupboard();
        BlockBox();
        HandCabinet();
        Ending();
    }

    private void BallToy()
    {
        var toy = _playroom.CloseUp("ip10", id: 33, clue: 89, hotspot: "ball-toy");
        toy.Prop("bell-0", "Zenu_L263_Prop_Bells").Prop("bell-1", "Zenu_L263_Prop_Bells").Prop("shelf-left", "Zenu_L263_Prop_ShelfToys")
            .Prop("shelf-right", "Zenu_L263_Prop_ShelfToys").Prop("floor-drum", "Zenu_L263_Prop_Drum").Prop("floor-blocks", "Zenu_L263_Prop_Blocks");
        toy.Later("ball-in-0", "ball-in-1", "ball-lever", "ball-drawer-open", "item-brown-key");
        // Both balls in their cups, the script brings out the lever. The two cups look alike and answer alike: either ball
        // dropped on either goes into a cup.
        toy.Remark("cups", "Zenu_L263_Cups");
        toy.Prop("lever-pivot", "Zenu_L263_Prop_LeverPivot").Remark("ball-drawer", "Zenu_L263_BallDrawer");
        // Each ball lands in the cup it was dropped nearer, or in the other one when that is taken; the cup is saved with it.
        Node[] cups = [toy.Piece("ball-in-0"), toy.Piece("ball-in-1")];
        void Fill(int ball)
        {
            var camera = Camera.Of(cups[0]);
            var near = Vector2.Distance(camera.WorldToScreen(cups[0].ToWorld(cups[0].Rect.Center)), Input.PointerPosition)
                <= Vector2.Distance(camera.WorldToScreen(cups[1].ToWorld(cups[1].Rect.Center)), Input.PointerPosition) ? 0 : 1;
            var cup = cups[near].ActiveSelf ? 1 - near : near;
            cups[cup].SetActive(true);
            _level.Manager.AddCustomStringToSaveData($"{CupFlag}{ball}.{cup}");
        }

        void Refill(int ball)
        {
            if (_arming.IsDone(51, 0))
                return;
            var saved = SaveManager.LevelData.customSave.FirstOrDefault(flag => flag.StartsWith($"{CupFlag}{ball}.", StringComparison.Ordinal));
            cups[saved is null ? ball : saved[^1] - '0'].SetActive(true);
        }

        toy.Use(_ballA, on: "cups", sequence: 49, step: 0, clue: 90).WrongItem("Zenu_L263_Cups").Sounding("paper").Then(() => Fill(0)).Replays(() => Refill(0))
            .Then(_story.BG4_balldrag1);
        toy.Use(_ballB, on: "cups", sequence: 50, step: 0, clue: 91).WrongItem("Zenu_L263_Cups").Sounding("paper").Then(() => Fill(1)).Replays(() => Refill(1))
            .Then(_story.BG4_balldrag2);
        _story.ballbutton = toy.Piece("ball-lever");
        toy.Click("ball-lever", sequence: 51, step: 0, clue: 92).Swings("ball-lever", -40, .4f)
            .Hides("ball-in-0", "ball-in-1", "ball-drawer").Shows("ball-drawer-open", "item-brown-key").Sounding("knock");
        Take(toy, "item-brown-key", 4, clue: 93);
    }

    private void ToyCupboard()
    {
        _playroom.Later("toy-cupboard-open");
        // The key turns; the script opens the cupboard's close-up, where its doors swing back from the three faces.
        _playroom.Remark("toy-cupboard", "Zenu_L263_ToyCupboard");
        _playroom.Use(_cupboardKey, on: "toy-cupboard", sequence: ToyCupboardKeySequence, step: 0, clue: 83).WrongItem("Zenu_L263_ToyCupboardWrong")
            .Hides("toy-cupboard").Shows("toy-cupboard-open").Sounding("unlock").Then(_story.secondTaskCompleted).Then(_story.Bg4_cuboarddooropen);
        _story.buttonn = _playroom.Piece("toy-cupboard");
        var cupboard = _playroom.CloseUp("zs19", id: LevelManager_263.ToyCupboardZoom, clue: LevelManager_263.ToyCupboardClue, hotspot: "toy-cupboard-open");
        cupboard.Remark("faces", "Zenu_L263_Alpha_13").Prop("spinning-top", "Zenu_L263_Prop_Top");
        cupboard.Auto("faces", sequence: LevelManager_263.ToyCupboardSequence, step: 0).Waits().AllowedBy(Flags.ToyCupboard).Fades("faces", inward: true)
            .Sounding("creak");
        Action[] seen = [_story.Eye1Panel, _story.Eye2Panel, _story.Eye3Panel];
        var eyesRead = _level.Gate("eyes-read", 3);
        _arming.When(eyesRead, KnobSequence, 0);
        for (var eye = 0; eye < 3; eye++)
        {
            var view = cupboard.Inside($"ip{7 + eye:00}", id: 23 + eye, clue: 86 + eye, hotspot: $"eye-{eye}").Rereadable();
            view.Click($"eye-view-{eye}", sequence: 65 + eye, step: 0, clue: EyeViewClues[eye]).Sounding("click").Then(seen[eye]).Then(eyesRead.Mark(eye));
            // A look through the eye is a read: the card behind it need not be clicked as well.
            var sequence = 65 + eye;
            view.OnOpened(() => Read(sequence));
            view.Remark($"eye-view-{eye}", "Zenu_L263_EyeCard");
        }
    }

    /// <summary>Plays a clue's reading step as soon as its view is open, so that a look is enough.</summary>
    private void Read(int sequence, int step = 0)
    {
        if (!_arming.IsDone(sequence, step))
            _level.Manager.AnimationManager.PlayAnimation(sequence, step, true);
    }

    private void BlockBox()
    {
        var box = _playroom.CloseUp("ip11", id: 34, clue: 94, hotspot: "block-box");
        box.Prop("box-body", "Zenu_L263_Prop_BlockBox").Prop("box-front-button", "Zenu_L263_Prop_BoxButton").Prop("flower-panels", "Zenu_L263_Prop_Flowers").Prop("spinning-top", "Zenu_L263_Prop_Top").Prop("drawing", "Zenu_L263_Prop_Drawing");
        box.Later("block-in-0", "block-in-1", "box-button", "box-lid-open", "item-tile-2");
        // Both blocks in their holes, the script brings out the button; pressed, it stays in.
        // Each hole says which block it takes, also to a wrong one, and shows the block once it is in.
        box.Remark("hole-0", "Zenu_L263_HoleB").Remark("hole-1", "Zenu_L263_HoleC");
        box.Use(_blockB, on: "hole-0", sequence: 52, step: 0, clue: 95).WrongItem("Zenu_L263_HoleB").Hides("hole-0").Shows("block-in-0").Sounding("place")
            .Then(_story.BG4_cubedrag1);
        box.Use(Bag(27), on: "hole-1", sequence: 53, step: 0, clue: 96).WrongItem("Zenu_L263_HoleC").Hides("hole-1").Shows("block-in-1").Sounding("place")
            .Then(_story.BG4_cubedrag2);
        _story.cubebutton = box.Piece("box-button");
        box.Click("box-button", sequence: 54, step: 0, clue: 97).Slides("box-button", 0, -12, .2f).Hides("block-in-0", "block-in-1")
            .Shows("box-lid-open", "item-tile-2").Shows(_playroom, "room-box-open").Sounding("click");
        Take(box, "item-tile-2", 25, clue: 98);
    }
}
