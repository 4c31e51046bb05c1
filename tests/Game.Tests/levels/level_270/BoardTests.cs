/*
 * Plays the wheel and the flower coins from their recorded solutions and checks where pieces land,
 * when the host completes and which presses are refused. Wheel and Coins each build a board in a
 * host and step the game once, so the board has started when a test receives it. Moves return at
 * once and the slide or glide needs bench time, so the tests run the bench between moves. Recorded
 * solutions are played up to the last move, which is then made separately to time the completion.
 */
using Zenu_Common;
using Zenu_Common.Zenu_Level_270;
using Zenu_Common.Zenu_Level_270.Puzzle2;
using Zenu_Common.Zenu_Level_270_Puzzle;

namespace Zenu.Game.Tests.Levels.Level270;

/// <summary>Level 270's boards as the scene builds them from <see cref="Boards"/>: the door's wheel and the flower coins.</summary>
public sealed class BoardTests
{
    /// <summary>The wheel in its puzzle host: nine places on a circle round the hub, a waypoint on every path.</summary>
    private static L270_PuzzlManager Wheel(Bench270 bench, out PuzzleManager host)
    {
        host = bench.Puzzle("wheel");
        // Spaces the outer places 45 degrees apart at radius 300 round (800, 450), where the hub
        // lies. Place 0 falls on (800, 150) and place 2 on (1100, 450).
        var places = Enumerable.Range(0, Boards.Hub + 1).Select(place => bench.Node($"place {place}",
            place == Boards.Hub ? 800 : 800 + 300 * MathF.Sin(place * MathF.Tau / 8), place == Boards.Hub ? 450 : 450 - 300 * MathF.Cos(place * MathF.Tau / 8))).ToArray();
        // The outer index of points is the place a path leaves from, and To is where it ends. Each
        // path gets its own waypoint halfway along the straight line.
        var manager = new L270_PuzzlManager
        {
            PuzzleManager = host,
            PointsObj = places,
            positionScript = [.. places.Select(static place => place.Add<L270_Position>())],
            points = [.. Boards.WheelPaths.Select((paths, from) => new Points
            {
                MovePoints = [.. paths.Select(path => new Zenu_Common.Zenu_Level_270_Puzzle.MovePoints { MovablePoints = path.To, MidPoint = bench.Node($"waypoint {from}-{path.To}", (places[from].Position.X + places[path.To].Position.X) / 2, (places[from].Position.Y + places[path.To].Position.Y) / 2) })],
            })],
            Gears = [bench.Node("gear")],
        };
        manager.Pieces = [.. Boards.WheelStarts.Select((start, piece) => bench.Node($"piece {piece}"))];
        // Pieces and PieceScript share one index, which also selects the piece's start and its
        // winning place. A piece's PuzzleManager is the wheel's manager, not the host.
        manager.PieceScript = [.. manager.Pieces.Select((node, piece) => node.Add(new L270_Piece
        {
            OriginalPlace = Boards.WheelStarts[piece], WinPlace = Boards.WheelWins[piece], PuzzleManager = manager, Glow = bench.Node($"glow {piece}").Hidden(),
        }))];
        // Joins the scene only after its lists are filled, so the step below starts it on a
        // complete board.
        host.Node.Add(manager);
        bench.Game.Step();
        return manager;
    }

    /// <summary>
    /// Waits out the slide after the press, because a press during a slide is ignored.
    /// </summary>
    private static void Press(Bench270 bench, L270_PuzzlManager wheel, int piece)
    {
        wheel.PieceScript[piece].OnPress(new PointerEvent());
        bench.Run(.7f);
    }

    [Fact]
    public void The_recorded_presses_light_eight_pieces_and_complete_the_wheel_after_eight_tenths()
    {
        using var bench = new Bench270();
        var wheel = Wheel(bench, out _);
        // Two pieces already glow on the untouched board, so the solution has to light the other
        // ones.
        Assert.Equal(2, wheel.PieceScript.Count(static piece => piece.Glow!.ActiveSelf));
        foreach (var piece in Boards.WheelSolution[..^1])
            Press(bench, wheel, piece);
        Assert.Equal(0, bench.Completions);
        // Pressed without Press, so the time below counts from the press itself. The glows are
        // checked before any time runs: they follow the move, not the end of the slide.
        wheel.PieceScript[Boards.WheelSolution[^1]].OnPress(new PointerEvent());
        Assert.All(wheel.PieceScript, static piece => Assert.True(piece.Glow!.ActiveSelf));
        Assert.Equal(0, bench.CompletionsAfter(.7f));
        // By .7 seconds the slide is over, so the piece lies on its place before the completion
        // comes.
        Assert.True(Vector2.Distance(wheel.Pieces[7].Position, wheel.PointsObj[7].Position) < .01f, "the last piece did not land on its place");
        Assert.Equal(1, bench.CompletionsAfter(.2f));
    }

    [Fact]
    public void A_piece_whose_paths_are_all_taken_stays_and_a_press_during_a_slide_waits()
    {
        using var bench = new Bench270();
        var wheel = Wheel(bench, out _);
        wheel.PieceScript[1].OnPress(new PointerEvent());            // to the hub
        wheel.PieceScript[0].OnPress(new PointerEvent());            // mid-slide: ignored
        Assert.Equal(1, wheel.PieceScript[0].CurrentPlace);
        bench.Run(.7f);
        wheel.PieceScript[2].OnPress(new PointerEvent());            // its neighbours and the hub are taken
        Assert.Equal(2, wheel.PieceScript[2].CurrentPlace);
        // A refused press must not leave the wheel busy, or no later press would be taken.
        Assert.True(wheel.canPlay);
    }

    [Fact]
    public void Closing_the_wheel_mid_slide_brings_it_back_whole_and_taking_presses()
    {
        using var bench = new Bench270();
        var wheel = Wheel(bench, out var host);
        wheel.PieceScript[1].OnPress(new PointerEvent());
        bench.Run(.2f);
        host.Node.SetActive(false);
        // Runs longer than a whole slide while the wheel is hidden, so the interrupted move has
        // had time to finish if it were still going.
        bench.Run(1);
        host.Node.SetActive(true);
        bench.Game.Step();
        Assert.True(wheel.canPlay, "the puzzle stayed busy after a close mid-slide");
        // The cut-off move is undone, not finished: the piece is back on its start place, both by
        // number and by position.
        Assert.Equal(Boards.WheelStarts[1], wheel.PieceScript[1].CurrentPlace);
        Assert.True(Vector2.Distance(wheel.PointsObj[Boards.WheelStarts[1]].Position, wheel.Pieces[1].Position) < .01f, "the piece stayed where the close caught it");
        // The recorded presses only work from the starting layout, so solving it now shows that
        // the whole board came back.
        foreach (var piece in Boards.WheelSolution)
            Press(bench, wheel, piece);
        Assert.Equal(1, bench.CompletionsAfter(1));
    }

    [Fact]
    public void The_skip_completes_after_eight_tenths_and_a_reset_after_a_win_raises_nothing_more()
    {
        using var bench = new Bench270();
        var wheel = Wheel(bench, out var host);
        host.OnPuzzleSkipped.Invoke();
        Assert.Equal(0, bench.CompletionsAfter(.7f));
        Assert.Equal(1, bench.CompletionsAfter(.2f));
        host.OnPuzzleReset.Invoke();
        foreach (var piece in Boards.WheelSolution)
            Press(bench, wheel, piece);
        // The last Press ends .7 seconds after its press, so a completion due at .8 would still
        // fall within this second.
        Assert.Equal(0, bench.CompletionsAfter(1));
    }

    /// <summary>The coins in their host: the places in a grid 100 apart, a lantern over each column (the world's y grows upwards), each coin a box to hit.</summary>
    private static L10_P2_Manager Coins(Bench270 bench, out PuzzleManager host)
    {
        // Numbers the places row by row from the lowest: place 0 is at (300, 400), and place
        // CoinColumns is straight above it at (300, 500).
        host = bench.Puzzle("flowers");
        var places = Enumerable.Range(0, Boards.CoinColumns * Boards.CoinRowsCount)
            .Select(place => bench.Node($"spot {place}", 300 + place % Boards.CoinColumns * 100, 400 + place / Boards.CoinColumns * 100)).ToArray();
        var coins = Boards.CoinStarts.Select((start, coin) => bench.Node($"coin {coin}", places[start].Position.X, places[start].Position.Y)).ToArray();
        // Boxes 60 wide on a grid of 100 leave a gap of 40, so a lantern's column meets no coin of
        // the next one.
        foreach (var coin in coins)
            coin.Add(new BoxCollider { Size = new Vector2(60, 60) });
        var pieces = Boards.CoinStarts.Select((start, coin) => coins[coin].Add(new L10_P2_Piece { CurrentPlace = start, OriginalPlace = start })).ToArray();
        // The groups in Coins hold the same nodes and scripts as Pieces, so shifting a group moves
        // those very coins. WinPieces are separate nodes that stay hidden until the solved picture
        // is shown.
        var manager = host.Node.Add(new L10_P2_Manager
        {
            PuzzleManager = host,
            Points = [.. Boards.CoinLinks.Select(static link => new Zenu_Common.Zenu_Level_270.Puzzle2.MovePoints { left = link.Left, right = link.Right })],
            PointsObj = places,
            Pieces = coins,
            PieceScript = pieces,
            WinPieces = [.. coins.Select((_, coin) => bench.Node($"solved coin {coin}").Hidden())],
            Coins = [.. Boards.CoinGroups.Select(group => new MovableObjects { coins = [.. group.Select(coin => coins[coin])], coinScript = [.. group.Select(coin => pieces[coin])] })],
            Win = [.. Boards.Lanterns.Select(static lantern => new WinLogic { WinList = lantern.Places, WinValue = lantern.Count })],
            RaycastObjects = [.. Enumerable.Range(0, Boards.CoinColumns).Select(column => bench.Node($"lantern {column}", 300 + column * 100, 750))],
        });
        bench.Game.Step();
        return manager;
    }

    /// <summary>
    /// Makes one recorded move without running any time; the caller has to wait before the next, or
    /// it is ignored.
    /// </summary>
    private static void Shift(L10_P2_Manager coins, (int Group, bool Right) shift)
    {
        if (shift.Right)
            coins.MoveRight(shift.Group);
        else
            coins.MoveLeft(shift.Group);
    }

    [Fact]
    public void The_right_shift_completes_the_coins_1_3_seconds_after_its_press()
    {
        using var bench = new Bench270();
        var coins = Coins(bench, out _);
        foreach (var shift in Boards.CoinSolution[..^1])
        {
            Shift(coins, shift);
            // The half second lets the glide finish and also shows that no position along the way
            // counts as solved.
            Assert.Equal(0, bench.CompletionsAfter(.5f));
        }

        Shift(coins, Boards.CoinSolution[^1]);
        // The coins already hold their solved places at 1.2 seconds, while the completion follows
        // between 1.2 and 1.35.
        Assert.Equal(0, bench.CompletionsAfter(1.2f));
        Assert.Equal(Boards.CoinSolved, coins.PieceScript.Select(static coin => coin.CurrentPlace).ToArray());
        Assert.Equal(1, bench.CompletionsAfter(.15f));
    }

    [Fact]
    public void One_lantern_off_by_a_coin_keeps_the_coins_open_and_a_press_during_a_glide_is_ignored()
    {
        using var bench = new Bench270();
        var coins = Coins(bench, out _);
        Shift(coins, (0, false));
        // Pressed while group 0 still glides, so group 1 stays where it was.
        Shift(coins, (1, true));
        Assert.False(coins.TakesMoves, "a tile would take a press while the coins glide");
        bench.Run(.5f);
        coins.MoveLeft(2);                                        // the bottom row the wrong way: the middle lantern sees two coins
        // Two seconds is well past the 1.3 a solved board needs, so a count of 0 means that the
        // board was not accepted.
        Assert.Equal(0, bench.CompletionsAfter(2));
        Assert.True(coins.TakesMoves);
    }

    [Fact]
    public void The_skip_shows_the_solved_coins_at_once_and_completes_a_second_later_and_the_reset_brings_them_home()
    {
        using var bench = new Bench270();
        var coins = Coins(bench, out var host);
        host.OnPuzzleSkipped.Invoke();
        // Checked before any time runs, so the skip itself must show the solved coins.
        Assert.All(coins.WinPieces, static coin => Assert.True(coin.ActiveSelf));
        Assert.Equal(0, bench.CompletionsAfter(.9f));
        Assert.Equal(1, bench.CompletionsAfter(.2f));
        // The reset has to undo the skip fully: each coin is back on its start place and the board
        // takes moves again.
        host.OnPuzzleReset.Invoke();
        Assert.Equal(Boards.CoinStarts, coins.PieceScript.Select(static coin => coin.CurrentPlace).ToArray());
        Assert.True(coins.TakesMoves);
    }
}
