/*
 * Turns close-ups into playable boards by joining drawn pieces to the level's puzzle components. A
 * builder gets a frame and a board from Board, adds the component that runs the puzzle to the
 * frame's host node, and gives it the pieces and buttons it looks up by name. Finish then takes
 * the frame, the component and a story flag, and the resulting manager goes back to the caller.
 * The caller links that manager to the story and router, and listens for its completion. Piece
 * names, list positions and the tables in Codes must therefore agree.
 */
using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_264;

namespace Zenu.Scenes.Levels.Level264;

// The six solvings of the Wren house, each a board drawn on its own and laid into the close-up that holds it.
public sealed partial class StarLantern
{
    public const int LampsSolving = 1, BooksSolving = 2, PathsSolving = 4, CardsSolving = 5, PinsSolving = 6, ClockSolving = 7;
    /// <summary>
    /// RouteClues repeats 63, 78, 112, 118 and 141 as literals when it gives clues their solving
    /// kind, so a number changed here must change there too.
    /// </summary>
    public const int LampsClue = 63, BooksClue = 78, PathsClue = 112, CardsClue = 118, PinsClue = 141, ClockClue = 146;

    /// <summary>
    /// CatLight sets CanShowSolvingCanvas to false on the result and arms the tummy door when it
    /// completes. That door is allowed by Flags.CatToyDoor, so the flag given to Finish has to stay
    /// the same one.
    /// </summary>
    public static SolvingManager CatLamps(CloseUp catLight)
    {
        var (frame, board) = Board(catLight, "solve-lights", LampsSolving, LampsClue, "Lamps", gated: true, "click", "click");
        var meters = Codes.LampTargets.Select((target, meter) => new CatSolving_264.LightGlow
        {
            winId = target,
            allLightGameObjects = [.. Enumerable.Range(0, Codes.LampsPerMeter).Select(lamp => board.Piece($"meter-{meter}-lamp-{lamp}"))],
        }).ToList();
        var lamps = frame.Host.Node.Add(new CatSolving_264(meters)
        {
            SolvingManager = frame.Host,
            BaseLevelManager = catLight.Level.Manager,
            HintClue = LampsClue,
            audioClip = frame.Host.AudioManager,
        });
        // A target is a lamp's index, not a count, hence the + 1: target 2 takes lamps 0, 1 and 2
        // of its meter. The answer is one flat list, meter after meter.
        lamps.AnsLight.AddRange(meters.SelectMany(static meter => meter.allLightGameObjects.Take(meter.winId + 1)));
        // The foreach gives each pass its own meter for the click handlers to capture; a for
        // loop's counter would be shared, and every button would pass its final value.
        foreach (var meter in Enumerable.Range(0, meters.Count))
        {
            var button = board.Button($"button-{meter}");
            button.OnClick.AddListener(() => lamps.ChangeLightValue(meter));
            button.OnClick.AddListener(() => lamps.buttonpress(button.Node));
        }

        return Finish(frame, lamps, Flags.CatToyDoor);
    }

    public static SolvingManager BookShelf(CloseUp bookcase)
    {
        var (frame, board) = Board(bookcase, "solve-books", BooksSolving, BooksClue, "Books", gated: true, "slide", "click");
        var row = frame.Host.Node.Add(new BooKSwapSol_264
        {
            SolvingManager = frame.Host,
            BaseLevelManager = bookcase.Level.Manager,
            HintClue = BooksClue,
            audioClip = frame.Host.AudioManager,
        });
        // The component brings its own books in Solving1. Names come from a book's id, but places
        // are added in list order: if the first book has id 3, place-3 lands at index 0 of
        // OriginalPosition.
        foreach (var book in row.Solving1)
        {
            book.button = board.Button($"book-{book.id}");
            row.OriginalPosition.Add(board.Piece($"place-{book.id}"));
        }

        // The condition is evaluated when asked, not now. It turns false once the row's node is
        // inactive, even if its core still reports a move.
        HoldWhile(bookcase.Level.Manager, () => row.Node.IsActive && row.Core.IsMoving);

        return Finish(frame, row, Flags.BookDoor);
    }

    public static SolvingManager KeyBoxCards(CloseUp keyBox)
    {
        var (frame, board) = Board(keyBox, "solve-pairs", CardsSolving, CardsClue, "Cards", "click");
        var cards = frame.Host.Node.Add(new AnimalSolving_264
        {
            SolvingManager = frame.Host,
            BaseLevelManager = keyBox.Level.Manager,
            HintClue = CardsClue,
            audioClip = frame.Host.AudioManager,
            obj1 = board.Piece("pair-1"),
            obj2 = board.Piece("pair-2"),
            obj3 = board.Piece("pair-3"),
            obj4 = board.Piece("pair-4"),
        });
        // The order counts: card-0 to card-7 take list positions 0 to 7.
        cards.objects.AddRange(Enumerable.Range(0, 8).Select(card => board.Button($"card-{card}")));
        return Finish(frame, cards, Flags.KeyBox);
    }

    public static SolvingManager ToyPaths(CloseUp woodenBox)
    {
        var (frame, board) = Board(woodenBox, "solve-paths", PathsSolving, PathsClue, "Paths", gated: true, "slide");
        var paths = Enumerable.Range(0, Codes.PathStarts.Length).Select(path => new OrderSolving_264.PathwayPoints
        {
            points = [.. Enumerable.Range(0, Codes.PathStops).Select(stop => board.Piece($"stop-{path}-{stop}"))],
        }).ToList();
        // The position in PathStarts ties everything together: marker 2 gets button-2,
        // PathTargets[2] and the stops named stop-2-0 onwards. PathTargets needs an entry for each
        // start, or the lookup throws while the level is being built.
        var markers = Codes.PathStarts.Select((start, path) => new OrderSolving_264.MoveObjects
        {
            id = path,
            intialIndex = start,
            currentIndex = start,
            winIndex = Codes.PathTargets[path],
            MovingObj = board.Piece($"marker-{path}"),
            myButton = board.Button($"button-{path}"),
        }).ToList();
        var tracks = frame.Host.Node.Add(new OrderSolving_264(paths, markers)
        {
            SolvingManager = frame.Host,
            BaseLevelManager = woodenBox.Level.Manager,
            HintClue = PathsClue,
            audioClip = frame.Host.AudioManager,
        });
        return Finish(frame, tracks, Flags.WoodenBox);
    }

    public static SolvingManager TrapdoorPins(CloseUp underBeam)
    {
        var (frame, board) = Board(underBeam, "solve-pins", PinsSolving, PinsClue, "Pins", "clink");
        // There is one more stage than there are pins: stage-0 is the piece that moves, and
        // stage-1 to stage-5 fill obj1 to obj5.
        var stages = Enumerable.Range(0, 6).Select(stage => board.Piece($"stage-{stage}")).ToArray();
        var pins = frame.Host.Node.Add(new LockPinSolving_264
        {
            SolvingManager = frame.Host,
            BaseLevelManager = underBeam.Level.Manager,
            HintClue = PinsClue,
            audioClip = frame.Host.AudioManager,
            targetValue = PinRise,
            moveableObject = stages[0],
            obj1 = stages[1],
            obj2 = stages[2],
            obj3 = stages[3],
            obj4 = stages[4],
            obj5 = stages[5],
        });
        pins.buttons.AddRange(Enumerable.Range(0, 5).Select(pin => board.Button($"pin-{pin}")));
        return Finish(frame, pins, Flags.GroundSolved);
    }

    /// <summary>
    /// With going fixed at true, only the host's CanShowSolvingCanvas keeps this clock asleep. The
    /// key appears twice because the remark is a function, and the keys it can return are listed
    /// beside it.
    /// </summary>
    public static SolvingManager AtticClock(CloseUp clock) => AtticClock(clock, static () => true, static () => Key("Clock_Asleep"), Key("Clock_Asleep"));

    /// <summary>The clock's face, greyed until the story allows it and <paramref name="going"/> holds, saying <paramref name="remark"/>.</summary>
    public static SolvingManager AtticClock(CloseUp clock, Func<bool> going, Func<string> remark, params string[] remarkKeys)
    {
        var (frame, board) = Board(clock, "solve-clock", ClockSolving, ClockClue, "Clock", gated: false, "click", "click", "click", "tick");
        // Both conditions are read afresh at each check, so the caller's going may change after
        // the clock is built.
        frame.SleepUntil(() => frame.Host.CanShowSolvingCanvas && going(), remark, remarkKeys);
        var hands = frame.Host.Node.Add(new ClockRotate_264
        {
            SolvingManager = frame.Host,
            BaseLevelManager = clock.Level.Manager,
            HintClue = ClockClue,
            audioClip = frame.Host.AudioManager,
            gameObject1 = board.Piece("hand-long"),
            gameObject2 = board.Piece("hand-short"),
            button1 = board.Button("button-long"),
            button2 = board.Button("button-short"),
        });

        // The clock raises its own event; the frame closes on its host's, which the hands pass on.
        hands.OnSolvingCompleted.AddListener(frame.Host.OnSolvingCompleted.Invoke);
        return Finish(frame, hands, Flags.ClockOpened);
    }
}
