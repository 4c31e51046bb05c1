using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_272;

namespace Zenu.Scenes.Levels.Level272;

// The attic under the slates, up the narrow stairs from the nursery: trunks, a dress form, a cracked mirror, a hat box, and
// on a crate the children's picture box with six frames in its lid, three of its pictures lost about the attic.
public sealed partial class OldManor
{
    /// <summary>The attic key on the narrow door in the nursery.</summary>
    public const int AtticDoorSequence = 29, AtticDoorClue = 157;

    /// <summary>The picture box's close-up (158); the lost pictures under the hat box, in the trunk and behind the mirror.</summary>
    public const int PictureBoxSequence = 36, PictureBoxZoom = 17, PictureBoxClue = 158, PictureBoxSolving = HintManager_272.PictureHint + 1, ScrewClue = 162;

    public static readonly string[] LostPictureSpots = ["hatbox", "trunk", "mirror"];

    private static readonly int[] LostPictureSequences = [31, 34, 35], LostPictureClues = [159, 160, 161];

    public const int Screw = 29;

    /// <summary>How near its frame a picture must be let go to snap in, as a share of the gap between two frames' centres.</summary>
    public const float PictureSnapShare = .3f;

    private void BuildAttic()
    {
        _attic.Exit("exit-nursery", to: _nursery);
        var box = _attic.CloseUp("zs17", id: PictureBoxZoom, clue: PictureBoxClue, hotspot: "picture-box").StaysOpen();
        // The three lost pictures: with the third found all six lie in the box's tray, and the box can be laid out.
        var found = _level.Gate("lost-pictures", LostPictureSpots.Length)
            .Shows(box, [.. Enumerable.Range(CheckWriteObjectPlace.FirstSet, CheckWriteObjectPlace.PictureCount - CheckWriteObjectPlace.FirstSet)
                .Select(static picture => $"picture-{picture}")]);
        var logic = PictureBox(box, found);
        foreach (var (index, spot) in LostPictureSpots.Index())
        {
            _attic.Click(spot, sequence: LostPictureSequences[index], step: 0, clue: LostPictureClues[index]).Swings(spot, index == 2 ? 4 : -4, .3f)
                .Sounding("paper").Then(logic.Enablenextfun).Then(found.Mark(index)).Then(() => _level.Manager.ShowAlphaText(Key($"Found_{spot}")));
            _level.CheckText(Key($"Found_{spot}"));
            _attic.Remark(spot, Key($"Searched_{spot}"));
        }

        // The picture box laid out, a brass screw drops out of its lid onto the crate (the story shows it).
        Take(_attic, "item-screw", Screw, ScrewClue).Then(_story.BG6_Collected);
        _story.BG6_ScrewDc = _attic.Piece("item-screw");
        LadderBoard();
        JoystickBox();
        _attic.Prop("round-window", Key("Round_Window")).Prop("dress-form", Key("Dress_Form")).Prop("crate", Key("Crate"));
    }

    /// <summary>The picture box: six pictures dragged from the tray onto the frames whose outline they match.</summary>
    private CheckWriteObjectPlace PictureBox(CloseUp box, Gate found)
    {
        var frame = new SolvingFrame(box, "board", PictureBoxSolving, LevelManager_272.PlaceBoxClue, Key("Pictures_Rule"), Key("Pictures_Solution"), beside: true);
        frame.SleepUntil(() => found.IsOpen, Key("Picture_Later"));
        (frame.Clue.Record.HintType, frame.Clue.Record.SolvingHintID) = (HintType.Solving, HintManager_272.PictureHint);
        frame.Host.AudioManager!.AudioClips = [Assets.Sound("sounds/place")];
        var pictures = Enumerable.Range(0, CheckWriteObjectPlace.PictureCount).Select(picture => box.Piece($"picture-{picture}")).ToArray();
        var places = Enumerable.Range(0, CheckWriteObjectPlace.PictureCount).Select(place => box.Piece($"place-{place}")).ToArray();
        // Where each picture rests in the tray, for the reset to put it back.
        var homes = pictures.Select(picture =>
        {
            var home = picture.Parent!.AddChild($"{picture.Name} home");
            home.Position = picture.Position;
            return home;
        }).ToArray();
        var logic = frame.Host.Node.Add(new CheckWriteObjectPlace
        {
            SolvingManager = frame.Host,
            BaseLevelManager = _level.Manager,
            HintClue = LevelManager_272.PlaceBoxClue,
            skipobj = pictures,
            skipPoints = places,
            oldobj = homes,
        });
        // Until the lost three are found no picture is laid in, also after the host's reset on a close.
        logic.FirstSetOn = false;
        found.Then(() => logic.FirstSetOn = true).Replays(() => (logic.FirstSetOn, logic.NextSetOn) = (true, true));
        frame.Host.OnSolvingReset.AddListener(() =>
        {
            if (!found.IsOpen)
                (logic.FirstSetOn, logic.NextSetOn) = (false, false);
        });
        foreach (var (index, picture) in pictures.Index())
        {
            box.ButtonOn(picture).OnClick.AddListener(() =>
            {
                if (!logic.Core.IsPlaced(index) && !logic.CanDrag(index) && !logic.IsWon)
                    _level.Manager.ShowAlphaText(Key("Picture_Later"));
            });
            picture.Add(new ObjectPlaceBox
            {
                targetedPoint = places[index],
                place = logic,
                Index = index,
                adiomana = frame.Host.AudioManager,
            });
        }

        // The snap distance is in world units, which the frames' spacing gives as the view opens.
        box.OnOpened(() =>
        {
            var gap = Vector2.Distance(places[0].Position, places[1].Position) * PictureSnapShare;
            foreach (var picture in pictures)
                picture.Get<ObjectPlaceBox>()!.SnapDistance = gap;
        });

        _story.objectplace = logic;
        // Laid out, the box's lid glows, here and on the crate in the attic.
        box.Auto("lid-glow", sequence: PictureBoxSequence, step: 0).Waits().Shows("lid-glow").Fades("lid-glow", inward: true)
            .Shows(_attic, "picture-box-done").Sounding("magic");
        frame.Finish(logic, Flags.ObjectCollecteBg6).Then(_story.BG6_ButtonTrueCollected).Then(() => _arming.Arm(PictureBoxSequence, 0));
        _level.Replay(replay => replay.Play(Flags.ObjectCollecteBg6, PictureBoxSequence, 0));
        return logic;
    }
}
