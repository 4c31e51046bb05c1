/*
 * Plays level 274's butterflies, fuse box, button panel and tile ring. The fuse rules are first
 * tested on a bare FuseBoard, without a bench; the rest runs as components in hosts of a Bench274,
 * whose hosts all add to one completion count. Butterflies and Ring build a board with its nodes
 * and return it started, and the caller disposes of the bench. Tests act, run the clock until the
 * movement is over, and then read the board's state, the node positions and the completions within
 * a window.
 */
using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_274;

namespace Zenu.Game.Tests.Levels.Level274;

/// <summary>The level's boards in their hosts, played by their own verbs; the drags are in grid or screen units.</summary>
public sealed class BoardTests
{
    private static (Bench274 Bench, ButterFlyManager Board) Butterflies()
    {
        var bench = new Bench274();
        var host = bench.Puzzle("butterflies");
        var board = new ButterFlyManager { PuzzleManager = host, BaseLevelManager = bench.Level };
        // The board must exist first, since each piece points back to it, and the pieces must be
        // in place before Start lets the board begin.
        board.pieceScripts = [.. Enumerable.Range(0, Boards.ButterflyThreads.Length).Select(piece => bench.Node($"butterfly {piece}").Add(new ButterFlyDrag
        {
            manager = board,
            Index = piece,
            startPoint = bench.Node($"leaf {piece}", piece * 200, 400),
            endPoint = bench.Node($"flower {piece}", piece * 200, 0),
        }))];
        return (bench, bench.Start(host, board));
    }

    /// <summary>
    /// Each row gives a drag's x and y and which of the five butterflies must then be at their
    /// flowers. Length does not matter, only direction: a drag of 1 downwards does as much as one
    /// of 300.
    /// </summary>
    public static TheoryData<float, float, bool[]> Flicks => new()
    {
        { 0, -1, [true, true, false, false, false] },           // straight down pulls its thread
        { 0, -300, [true, true, false, false, false] },
        { -40, -300, [true, true, false, false, false] },
        { 0, 1, [false, false, false, false, false] },           // straight up at the leaf slides in place
        { 0, 0, [false, false, false, false, false] },           // a tap
        { 300, 0, [false, false, false, false, false] },         // sideways
        { 300, -300, [false, false, false, false, false] },      // the diagonal at 135 degrees
    };

    [Theory]
    [MemberData(nameof(Flicks))]
    public void Only_a_flick_up_or_down_moves_a_butterfly_and_one_off_its_end_pulls_the_one_on_its_thread(float x, float y, bool[] atFlower)
    {
        var (bench, board) = Butterflies();
        using var _ = bench;
        board.Flick(0, Swipe.Of(new Vector2(x, y)));
        // A slide takes 0.5 s, so this leaves 0.1 s to spare.
        bench.Run(.6f);
        Assert.Equal(atFlower, Enumerable.Range(0, atFlower.Length).Select(board.IsReachedEnd));
        Assert.False(board.isMoving);
    }

    [Fact]
    public void A_butterfly_flicked_down_at_its_flower_pulls_nothing_and_up_again_pulls_its_thread_back()
    {
        var (bench, board) = Butterflies();
        using var _ = bench;
        board.Flick(0, SwipeDirection.Down);
        bench.Run(.6f);
        // Butterfly 0 is already at its flower, so it slides in place. That slide still keeps the
        // board busy, which is why the next flick is lost.
        board.Flick(0, SwipeDirection.Down);
        board.Flick(2, SwipeDirection.Down);                     // taken while the first slides in place: ignored
        bench.Run(.6f);
        Assert.Equal([true, true, false, false, false], Enumerable.Range(0, 5).Select(board.IsReachedEnd));
        board.Flick(0, SwipeDirection.Up);
        bench.Run(.6f);
        // Butterfly 1 was not flicked itself, so its return shows that the thread also pulls
        // upwards.
        Assert.DoesNotContain(true, Enumerable.Range(0, 5).Select(board.IsReachedEnd));
        Assert.Equal(board.pieceScripts[0].startPoint!.Position, board.pieceScripts[0].Node.Position);
    }

    [Fact]
    public void The_threads_answer_brings_all_five_to_their_flowers_and_completes_once_after_1_2_seconds()
    {
        var (bench, board) = Butterflies();
        using var _ = bench;
        // Three flicks are enough for five butterflies, because the others are pulled along by
        // their threads.
        foreach (var piece in new[] { 1, 2, 4 })
        {
            board.Flick(piece, SwipeDirection.Down);
            bench.Run(.6f);
        }

        Assert.All(Enumerable.Range(0, 5), piece => Assert.True(board.IsReachedEnd(piece)));
        board.Flick(4, SwipeDirection.Up);                       // the last slide ended 0.1 s ago
        // This window ends 1.1 s after the last slide, just short of the 1.2 s delay, and the next
        // one reaches 1.3 s.
        Assert.Equal(0, bench.CompletionsAfter(1));
        // The flick upwards came after the board was solved and must have been refused, or
        // butterfly 4 would have left its flower.
        Assert.True(board.IsReachedEnd(4));
        Assert.Equal(1, bench.CompletionsAfter(.2f));
        Assert.Equal(0, bench.CompletionsAfter(2));
    }

    [Fact]
    public void The_butterflies_skip_blocks_flicks_and_completes_a_second_later()
    {
        var (bench, board) = Butterflies();
        using var _ = bench;
        board.SkipFun();
        // Comes straight after the skip; if it were taken, butterfly 0 would be missing from its
        // flower below.
        board.Flick(0, SwipeDirection.Up);
        Assert.Equal(0, bench.CompletionsAfter(.9f));
        Assert.All(board.pieceScripts, piece => Assert.True(Vector2.Distance(piece.endPoint!.Position, piece.Node.Position) < .01f));
        Assert.Equal(1, bench.CompletionsAfter(.2f));
    }

    // The fuse board in grid steps: (column, row), row 0 at the top.
    public static TheoryData<int, float, float, bool> FuseDrops => new()
    {
        { 0, 2, 1, true },                                        // the short fuse across two contacts
        { 0, 2.2f, 1.1f, true },                                  // near enough
        { 0, 2.4f, 1, false },                                    // a pin too far from its contact
        { 0, 3.5f, 1, false },
        { 0, 3, 1, false },                                       // the second pin over no contact
        { 1, 2, 0, true },
        { 1, 0, 2, true },
        { 1, 1, 2, false },
        { 2, 0, 0, true },
        { 2, 0, 2, false },
        { 2, 4, 0, false },
    };

    [Theory]
    [MemberData(nameof(FuseDrops))]
    public void A_fuse_stays_only_with_every_pin_on_a_contact(int fuse, float column, float row, bool stays)
    {
        var board = FuseBoard.Level();
        Assert.Equal(stays, board.Drop(fuse, new Vector2(column, row)));
        // It is all or nothing: a fuse that stays holds one contact for each pin, and a refused
        // one holds none, even if some of its pins did meet a contact.
        Assert.Equal(stays ? Boards.FusePins[fuse].Length : 0, board.ContactsOf(fuse).Count);
    }

    [Fact]
    public void A_fuse_on_a_held_contact_goes_back_and_lifting_one_frees_its_contacts_and_puts_its_lamps_out()
    {
        var board = FuseBoard.Level();
        Assert.True(board.Drop(1, new Vector2(1, 1)));            // 3, 3, 1: lamps 3 and 1
        // The refused drop must also leave the long fuse and its lamps as they were, which the
        // next two checks confirm.
        Assert.False(board.Drop(0, new Vector2(2, 1)));           // onto the long fuse's contacts
        Assert.True(board.IsLit(1) && board.IsLit(3));
        Assert.False(board.IsLit(0) || board.IsLit(2));
        board.Lift(1);
        Assert.False(board.IsLit(1) || board.IsLit(3));
        // The same drop that was refused above now succeeds, so only the held contacts stood in
        // its way.
        Assert.True(board.Drop(0, new Vector2(2, 1)));
    }

    [Fact]
    public void The_answer_lights_all_four_lamps_and_no_two_fuses_can()
    {
        var board = FuseBoard.Level();
        board.SolveAll();
        Assert.True(board.IsSolved);
        // Each fuse has to hold contacts in the answer; a solved board with an idle fuse would
        // contradict the search below.
        Assert.All(Enumerable.Range(0, board.Fuses), fuse => Assert.NotEmpty(board.ContactsOf(fuse)));

        // Leaves out each fuse in turn and searches with the remaining ones, so the puzzle cannot
        // be finished without using them all.
        for (var left = 0; left < board.Fuses; left++)
        {
            var others = Enumerable.Range(0, board.Fuses).Where(fuse => fuse != left).ToArray();
            Assert.False(AnyLightsAll(board, others), $"without fuse {left}");
        }
    }

    /// <summary>
    /// Searches by backtracking: lays the fuses one after another on whole grid steps and asks
    /// IsSolved once all are down. It changes the board it is given, and on success leaves the
    /// found layout on it.
    /// </summary>
    private static bool AnyLightsAll(FuseBoard board, int[] fuses)
    {
        // Columns run from -1 to 5 and rows from -1 to 3, which makes 35 places for each fuse.
        // Starting at -1 also tries places just outside the first column and row.
        var places = Enumerable.Range(-1, 7).SelectMany(column => Enumerable.Range(-1, 5).Select(row => new Vector2(column, row))).ToArray();
        bool Try(int index)
        {
            if (index == fuses.Length)
                return board.IsSolved;
            foreach (var place in places)
            {
                if (board.Drop(fuses[index], place) && Try(index + 1))
                    return true;
                // Reached after a refused drop and after a dead end alike. The fuse's contacts
                // must be free again before its next place is tried.
                board.Lift(fuses[index]);
            }

            return false;
        }

        // The board still carries the answer or the last search, and fuses left lying would block
        // contacts or light lamps.
        board.Reset();
        return Try(0);
    }

    [Fact]
    public void The_last_lamp_lit_completes_the_fuse_box_a_second_later_once()
    {
        using var bench = new Bench274();
        var host = bench.Puzzle("lamps");
        // The vertical step is negative because row 0 is at the top and rows count downwards,
        // while world Y grows upwards.
        var board = new LightManager { PuzzleManager = host, BaseLevelManager = bench.Level, Origin = new Vector2(100, 100), Step = new Vector2(50, -50) };
        board.LightsOn = [.. Enumerable.Range(0, 4).Select(lamp => bench.Node($"lamp {lamp} on").Hidden())];
        board.dragFuce = [.. Enumerable.Range(0, 3).Select(fuse => bench.Node($"fuse {fuse}", 900, 100 * fuse).Add(new FuseDrag { manager = board, Index = fuse }))];
        bench.Start(host, board);
        foreach (var fuse in new[] { 2, 1, 0 })
        {
            var place = board.Core.AnswerPlace(fuse);
            // Let go 5 units off its place, a tenth of a grid step, so the release has to accept
            // it and pull it in.
            board.dragFuce[fuse].Node.Position = board.ToWorld(place) + new Vector2(3, -4);
            board.Release(fuse);
        }

        Assert.All(board.LightsOn, lamp => Assert.True(lamp!.IsActive));
        // The fuse must now lie on its exact place, without the offset it was released with.
        Assert.True(Vector2.Distance(board.ToWorld(board.Core.AnswerPlace(0)), board.dragFuce[0].Node.Position) < .01f);
        Assert.Equal(0, bench.CompletionsAfter(.9f));
        Assert.Equal(1, bench.CompletionsAfter(.2f));
        Assert.Equal(0, bench.CompletionsAfter(1));
    }

    /// <summary>
    /// The right order is 2, 11, 11, 1. A wrong press clears the lamps and does not count as a new
    /// first press: 2, 2 leaves none lit, though 2 is the right beginning. In 1, 2, 11 the wrong 1
    /// comes first and the next two count.
    /// </summary>
    public static TheoryData<int[], int> Presses => new()
    {
        { [2, 11, 11, 1], 4 },
        { [2, 11, 1], 0 },                                        // the third press wrong: all out
        { [2, 2], 0 },
        { [5], 0 },
        { [2, 11, 11, 1, 3], 4 },                                 // a press after the fourth changes nothing
        { [1, 2, 11], 2 },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void The_buttons_light_a_lamp_for_each_right_press_and_put_all_out_at_a_wrong_one(int[] presses, int lit)
    {
        using var bench = new Bench274();
        var host = bench.Solving("buttons");
        var panel = new ButtonGlowManager { SolvingManager = host, BaseLevelManager = bench.Level };
        panel.glowImages = [.. Enumerable.Range(0, 4).Select(lamp => bench.Node($"lamp {lamp}").Add<Image>())];
        bench.Start(host, panel);
        foreach (var press in presses)
            panel.OnButtonClick(press);
        Assert.Equal(lit, panel.glowImages.Count(static lamp => lamp!.Color == ButtonGlowManager.Lit));
        Assert.Equal(0, bench.CompletionsAfter(.9f));
        // Only four lit lamps complete the panel, and an extra press after the fourth must not add
        // a completion.
        Assert.Equal(lit == 4 ? 1 : 0, bench.CompletionsAfter(.2f));
    }

    [Fact]
    public void The_hosts_skip_completes_the_buttons_and_the_ring_which_have_no_skip_of_their_own()
    {
        using var bench = new Bench274();
        var buttons = bench.Solving("buttons");
        bench.Start(buttons, new ButtonGlowManager { SolvingManager = buttons, BaseLevelManager = bench.Level });
        var ring = bench.Solving("ring");
        bench.Start(ring, new SwapSolving_274 { SolvingManager = ring, BaseLevelManager = bench.Level });
        buttons.OnSolvingSkipped.Invoke();
        ring.OnSolvingSkipped.Invoke();
        // Both hosts feed the same counter, so two completions are expected from the two skips.
        Assert.Equal(2, bench.CompletionsAfter(1.1f));
    }

    private static (Bench274 Bench, SwapSolving_274 Ring) Ring()
    {
        var bench = new Bench274();
        var host = bench.Solving("ring");
        var ring = new SwapSolving_274 { SolvingManager = host, BaseLevelManager = bench.Level };
        // Places are 100 units apart, so a tile's position tells which place it stands on.
        ring.OriginalPosition = [.. Enumerable.Range(0, 4).Select(place => (Node?)bench.Node($"place {place}", place * 100, 0))];
        ring.Solving1 = [.. Enumerable.Range(0, 4).Select(tile => (Node?)bench.Node($"tile {tile}"))];
        return (bench, bench.Start(host, ring));
    }

    /// <summary>
    /// Tiles start on the places of their own numbers. The ring closes, so 3 and 0 are neighbours,
    /// while 0 and 2 or 1 and 3 face each other and must stay put.
    /// </summary>
    [Theory]
    [InlineData(0, 2, false)]
    [InlineData(1, 3, false)]
    [InlineData(3, 0, true)]
    [InlineData(1, 2, true)]
    public void Tiles_across_the_ring_never_change_places(int first, int second, bool swapped)
    {
        var (bench, ring) = Ring();
        using var _ = bench;
        ring.ButtonClick1(first);
        ring.ButtonClick1(second);
        bench.Run(.6f);
        Assert.Equal(swapped ? second : first, ring.Core.PlaceOf(first));
        // The node has to follow the core, whether the tiles were exchanged or refused.
        Assert.Equal(ring.OriginalPosition[ring.Core.PlaceOf(first)]!.Position, ring.Solving1[first]!.Position);
    }

    [Fact]
    public void The_ring_completes_half_a_second_after_its_last_exchange_and_takes_no_more()
    {
        var (bench, ring) = Ring();
        using var _ = bench;
        // The pairs are tile numbers, not places. Read by place, the order goes from 0 1 2 3 to 1
        // 0 2 3, then 1 2 0 3, 3 2 0 1 and at last 2 3 0 1; each pair stands side by side when its
        // turn comes.
        foreach (var (first, second) in new[] { (0, 1), (0, 2), (1, 3), (2, 3) })
        {
            ring.ButtonClick1(first);
            ring.ButtonClick1(second);
            bench.Run(.55f);
        }

        Assert.True(ring.Core.IsSolved);
        // Tiles 0 and 1 now stand on places 2 and 3, so they are neighbours and only the solved
        // state can refuse them.
        ring.ButtonClick1(0);
        ring.ButtonClick1(1);
        Assert.Equal(1, bench.CompletionsAfter(.5f));
        Assert.True(ring.Core.IsSolved);
    }

    [Fact]
    public void Closing_the_ring_mid_exchange_puts_it_home_and_free()
    {
        var (bench, ring) = Ring();
        using var _ = bench;
        ring.ButtonClick1(0);
        ring.ButtonClick1(1);
        // Stops partway through the exchange, which is still running when the node is switched
        // off.
        bench.Run(.2f);
        ring.Node.SetActive(false);
        ring.Node.SetActive(true);
        // Gives an exchange that outlived the closing time to finish, so that it would show up as
        // a moved tile.
        bench.Run(.6f);
        Assert.False(ring.isanimating);
        Assert.Equal(0, ring.Core.PlaceOf(0));
        Assert.Equal(ring.OriginalPosition[0]!.Position, ring.Solving1[0]!.Position);
        ring.ButtonClick1(1);
        ring.ButtonClick1(2);
        // A new exchange must start, which shows that neither the old choice nor a busy state was
        // left behind.
        Assert.True(ring.isanimating);
    }
}
