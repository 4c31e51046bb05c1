using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_270;

namespace Zenu.Scenes.Levels.Level270;

// The old hunter's hide along the trail: a lean-to of poles and bark over a bench, Uncle Bram's lantern hanging in it, his
// woodpile, a worn signpost, and on the bench his old suitcase, whose four brass stars have come out of their sockets.
public sealed partial class ForestCamp
{
    public const int FlareGun = LevelManager_270.GunsItem, SuitcaseZoom = 10, StarSolving = 3, Stars = 4;

    /// <summary>The suitcase (58), its stars (the story's 65), its lid (59) and the flare gun inside (60).</summary>
    public const int SuitcaseClue = 58, LidClue = 59, GunClue = 60;

    private void BuildHide()
    {
        var suitcase = _hide.CloseUp("zs10", id: SuitcaseZoom, clue: SuitcaseClue, hotspot: "suitcase").WhenEmptied(Key("Suitcase_Empty"));
        var stars = SuitcaseStars(suitcase);
        suitcase.Later("item-flare-gun");
        var lid = suitcase.Click("suitcase-lid", sequence: LevelManager_270.StarSequence, step: 0, clue: LidClue).Waits()
            .AllowedBy(Flags.StarSolvingComplete).Fades("suitcase-lid").Hides("suitcase-lid", "stars-set").Shows("suitcase-open", "item-flare-gun")
            .Shows(_hide, "suitcase-open-far").Hides(_hide, "far-stars").Sounding("unlock").NotYet(Key("Lid_Stars"))
            .Then(() => Say(MapDialogue));
        Take(suitcase, "item-flare-gun", FlareGun, clue: GunClue).Then(_story.gun1);

        // The stars home: the story closes the suitcase's view and lets the lid open; the stars stay set after a relaunch, also
        // after one in the moment between the last star and the suitcase's closing, which the replay then completes.
        foreach (var set in (InteractionState[])[_story.startSolving, _story.starSolvingComplete])
        {
            set.objectsToHide.AddRange([.. Enumerable.Range(0, Stars).Select(star => suitcase.Piece($"star-{star}"))]);
            set.objectsToShow.AddRange([suitcase.Piece("stars-set"), _hide.Piece("far-stars")]);
        }

        void Completed()
        {
            _level.Manager.SetAnimationCanvasState(false);
            _starsBoard.Solved();
            _story.StartSolvingComplete();
            lid.Arm();
        }

        stars.onSolvingCompleted.AddListener(Completed);
        // The view closes on the last star: the words say what gave, so the closing is not taken for nothing.
        _level.CheckText(Key("Stars_Home"));
        stars.onSolvingCompleted.AddListener(() => _level.Manager.ShowAlphaText(Key("Stars_Home")));
        _level.Replay(replay => replay.On(Flags.StarSolvingComplete, _starsBoard.Solved)
            .When(static saved => saved.Contains(Flags.StarSolvingCompleted) && !saved.Contains(Flags.StarSolvingComplete), Completed));

        Shelf();
        _hide.Prop("woodpile", Key("Woodpile")).Prop("hanging-lantern", Key("Lantern")).Prop("signpost", Key("Signpost"));
    }

    /// <summary>The shelf's nine odds and ends, searched in three rounds of three ("b1" to "b9").</summary>
    public static readonly string[] ShelfThings = [.. Enumerable.Range(0, 9).Select(static find => $"ho-{find}")];

    public const int ShelfClue = 61, ShelfGun = 1;

    /// <summary>
    /// Uncle Bram's crammed shelf: searched, it gives up the second flare gun, hidden at its back. The flare gun comes to the
    /// bag from the items' own picture, as the second of its kind; the tidied shelf shows from then on.
    /// </summary>
    private void Shelf()
    {
        var game = _hide.HiddenGame("ho-hide", id: 1, hotspot: "hide-shelf", objects: ShelfThings, clue: ShelfClue,
            sets: [LevelManager_270.FindsInSet, LevelManager_270.FindsInSet, LevelManager_270.FindsInSet], findFlags: find => Flags.Finds[find]);
        (_story.HiddenGameManager, _story.HiddenGameHintManager) = (game.Record, game.Hints);
        var pictures = Pictures;
        Take(pictures, "bag-flare-gun", FlareGun);
        pictures.Later("bag-flare-gun");
        _level.CountsProgress(-1);
        void Tidy() => _hide.Piece("hide-shelf-tidy").SetActive(true);
        game.Record.OnCompleted.AddListener(() =>
        {
            Tidy();
            _level.Frame.Items.CollectInventoryObject(FlareGun, ShelfGun);
            _story.gun2();
            _level.Manager.ShowAlphaText(Key("Shelf_Gun"));
        });
        _level.CheckText(Key("Shelf_Gun"));
        _level.Replay(replay => replay.On(game.Ended, Tidy));
        _hide.Remark("hide-shelf-tidy", Key("Shelf_Tidy"));
    }

    public const int ItemPictures = 99;

    private InnerPanel? _pictures;

    /// <summary>The items' own pictures, for the things that come to the bag from a search or a hidden button rather than from a pickup in a view.</summary>
    private InnerPanel Pictures => _pictures ??= _level.Panel("items", id: ItemPictures);

    private DrawnPuzzle _starsBoard = null!;

    /// <summary>A mark where a star is drawn, for the solving to put it back on.</summary>
    private static Node StartOf(Node star)
    {
        var start = star.Parent!.AddChild($"{star.Name}-start");
        start.Position = star.Position;
        return start;
    }

    /// <summary>Each star's press sends it into its socket, once; the four home complete the stars 0.8 s after the last.</summary>
    private SuitcaseStarSolving_270 SuitcaseStars(CloseUp suitcase)
    {
        var stars = suitcase.Node.AddChild("Suitcase Stars").Add(new SuitcaseStarSolving_270 { duration = .6f });
        stars.startInformation = [.. Enumerable.Range(0, Stars).Select(star =>
        {
            var piece = suitcase.Piece($"star-{star}");
            return new StartInfo
            {
                starObject = piece,
                startPoint = StartOf(piece),
                endPoint = suitcase.Piece($"socket-{star}"),
            };
        })];
        for (var star = 0; star < Stars; star++)
        {
            var each = star;
            suitcase.ButtonOn(suitcase.Piece($"star-{star}")).OnClick.AddListener(() => Send(stars, each));
        }

        _starsBoard = suitcase.DrawnPuzzle("star-0", id: StarSolving, clue: LevelManager_270.StarClue,
            workable: () => !_level.Manager.HasFlag(Flags.StarSolvingComplete),
            solve: () => Array.ForEach([.. Enumerable.Range(0, Stars)], star => Send(stars, star)));
        return stars;
    }

    /// <summary>
    /// Sends a star. With the last one home the stars are saved as set ("StartSolvingCompleted"), and the camp takes no input
    /// until the suitcase's view has closed.
    /// </summary>
    private void Send(SuitcaseStarSolving_270 stars, int star)
    {
        var wasDone = Array.TrueForAll(stars.startInformation, static info => info.isReachEnd);
        stars.MakeStartMove(star);
        if (wasDone || !Array.TrueForAll(stars.startInformation, static info => info.isReachEnd))
            return;
        _story.save(Flags.StarSolvingCompleted);
        _level.Manager.SetAnimationCanvasState(true);
    }
}
