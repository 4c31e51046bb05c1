/*
 * Plays the seven boards of Level264Boards, each behind its own cupboard in one test room. Six are
 * hosted by a SolvingManager, which must be allowed before its panel shows; the lighthouse has a
 * PuzzleManager, whose board opens as a screen of its own. The usual path is to open the cupboard,
 * fetch the host from Level264Boards.Hosts, allow it, play it and wait for its completion event.
 * Building the room puts new hosts into that shared dictionary, so a host must be fetched again
 * after a relaunch.
 */
using Zenu.Scenes.Levels.Level264;

using Zenu_Common.Zenu_Level_264;

namespace Zenu.Kit.Tests.Levels;

/// <summary>The Star Lantern's boards played in a scene with the pointer, each by the level's recorded solution.</summary>
public sealed class Level264BoardsTests
{
    private static readonly string Looks = Path.Combine(Path.GetTempPath(), "zenu-kit-looks");

    [Fact]
    public void The_boards_open_from_their_cupboards_and_look_right()
    {
        using var game = Level264Boards.Start();
        game.UntilScene(Level264Boards.Scene);
        // The lighthouse is left out, as its board opens on a separate screen; the laser test
        // pictures that one.
        foreach (var cupboard in new[] { "lamps", "books", "cards", "paths", "pins", "clock" })
        {
            Open(game, cupboard);
            game.Screenshot(Path.Combine(Looks, $"level264-{cupboard}.png"));
            Assert.Empty(game.TextProblems());
            // Closing leads back to the room, where the next cupboard can be clicked.
            Close(game);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_boards_walkthrough_solves_or_skips_every_board(bool skipping)
    {
        using var game = Level264Boards.Start();
        DataManager.Instance.AddGoldCoinCount(500, 0);
        // The board texts are merged in by the test room and do not come with the game's own
        // localization, so the runner is given a way to load them again.
        var runner = new WalkthroughRunner(game, Level264Boards.Walk, () => LocalizationManager.MergeDictionaries(Level264Boards.Texts)) { Skipping = skipping };
        try
        {
            runner.Straight();
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException(string.Join(" | ", runner.Story.TakeLast(6)), failure);
        }

        game.Wait(3);
        // One skip for each of the seven boards, the lighthouse among them; played by its
        // solutions, the walk must not skip at all.
        Assert.Equal(skipping ? 7 : 0, runner.Skipped);
        // OfType passes over the lighthouse, whose host is a PuzzleManager. Its win is checked by
        // the saved flag on the next line.
        Assert.All(Level264Boards.Hosts.Values.OfType<SolvingManager>(), host => Assert.False(host.SolvingButtonPanel.ActiveSelf));
        Assert.Contains(Flags.LaserBoard, SaveManager.LevelData.customSave);
    }

    [Fact]
    public void The_boards_walkthrough_survives_a_relaunch_in_the_middle_of_every_move()
    {
        List<string> straight;
        // The first game is disposed of at the end of this statement, before the second starts;
        // the two share static state such as Level264Boards.Hosts.
        using (var game = Level264Boards.Start())
            straight = new WalkthroughRunner(game, Level264Boards.Walk, () => LocalizationManager.MergeDictionaries(Level264Boards.Texts)).Straight();

        using var relaunched = Level264Boards.Start();
        var runner = new WalkthroughRunner(relaunched, Level264Boards.Walk, () => LocalizationManager.MergeDictionaries(Level264Boards.Texts));
        List<string> states;
        try
        {
            states = runner.Relaunching(midway: true);
        }
        catch
        {
            relaunched.Screenshot(Path.Combine(Looks, "level264-boards-relaunch-failed.png"));
            throw;
        }

        // Only the final states are compared, so a difference midway that evens out by the end
        // does not fail here.
        Assert.Equal(straight.Last(), states.Last());
    }

    [Theory]
    [InlineData("lamps", "Zenu_L264_Lamps_Asleep")]
    [InlineData("books", "Zenu_L264_Books_Asleep")]
    [InlineData("paths", "Zenu_L264_Paths_Asleep")]
    [InlineData("clock", "Zenu_L264_Clock_Asleep")]
    public void A_board_that_waits_for_its_clue_only_says_so_until_the_story_allows_it(string cupboard, string remark)
    {
        using var game = Level264Boards.Start();
        game.UntilScene(Level264Boards.Scene);
        Open(game, cupboard);
        var host = (SolvingManager)Level264Boards.Hosts[cupboard];
        // The latch has not been clicked, so nothing has set CanShowSolvingCanvas and the board
        // must stay shut.
        Assert.False(host.SolvingButtonPanel.ActiveSelf);
        game.Click(host.Node.Find("Asleep")!);
        game.Step();
        // Compares the localization key and not the words, so the test does not depend on the
        // wording.
        Assert.Equal(remark, game.Find<AlphaTextManager>().AlphaText.LocalizationKey);

        Allow(game, host);
        Assert.True(host.SolvingButtonPanel.ActiveSelf);
        Assert.False(game.Sees($"{cupboard}/board/Asleep"));
    }

    [Theory]
    [InlineData("lamps", Flags.CatToyDoor)]
    [InlineData("books", Flags.BookDoor)]
    [InlineData("cards", Flags.KeyBox)]
    [InlineData("paths", Flags.WoodenBox)]
    [InlineData("pins", Flags.GroundSolved)]
    [InlineData("clock", "")]
    public void Each_board_played_by_its_solution_closes_and_stays_solved_when_reopened_and_after_a_relaunch(string cupboard, string flag)
    {
        using var game = Level264Boards.Start();
        game.UntilScene(Level264Boards.Scene);
        Open(game, cupboard);
        var host = (SolvingManager)Level264Boards.Hosts[cupboard];
        // Opens the board without the latch. After a relaunch the permission is gone, as the latch
        // was never lifted.
        Allow(game, host);
        var completed = 0;
        // A counter and not a flag, so that a second completion would be noticed as well.
        host.OnSolvingCompleted.AddListener(() => completed++);
        Solve(game, cupboard, host.Node);
        game.Until(() => completed == 1, 3);
        Assert.False(host.SolvingButtonPanel.ActiveSelf);
        if (cupboard == "lamps")
        {
            // Looked at again, the solved cat's lamps still shine to the card.
            Close(game);
            Open(game, cupboard);
            // The lamp checked in each column is the one given by Codes.LampTargets, with the
            // position in that list as the column's number.
            foreach (var (meter, top) in Codes.LampTargets.Index())
                Assert.True(host.Node.Find($"meter-{meter}-lamp-{top}")!.IsActive, $"column {meter} went dark on reopening");
        }
        // The clock's case carries no flag, so there is nothing to look for in the save and it
        // ends here, before the relaunch.
        if (flag.Length == 0)
            return;
        Assert.Contains(flag, SaveManager.LevelData.customSave);

        game.Relaunch();
        game.UntilScene(Level264Boards.Scene);
        Open(game, cupboard);
        // The host is fetched again, because the one above belongs to the scene before the
        // relaunch. The solved board's panel must stay hidden.
        Assert.False(((SolvingManager)Level264Boards.Hosts[cupboard]).SolvingButtonPanel.ActiveSelf);
    }

    [Fact]
    public void The_laser_board_opens_from_the_lighthouse_and_its_fourth_mirror_lights_it_and_closes_it()
    {
        using var game = Level264Boards.Start();
        game.UntilScene(Level264Boards.Scene);
        Open(game, "lighthouse");
        // This cast holds for the lighthouse alone; the other cupboards hold a SolvingManager.
        var puzzle = (PuzzleManager)Level264Boards.Hosts["lighthouse"];
        var completed = 0;
        puzzle.OnPuzzleCompleted.AddListener(() => completed++);
        game.Click("lighthouse/laser-board");
        game.Wait(.5f);
        var screen = game.Find(StarLantern.LaserHost);
        game.Screenshot(Path.Combine(Looks, "level264-laser.png"));

        // The position in the list is the lens and the value is its slot, so a list beginning 2, 0
        // would send piece-0 to slot-2 and piece-1 to slot-0.
        foreach (var (lens, slot) in Codes.LaserSlotOfPiece.Index())
        {
            game.Drag(screen.Find($"piece-{lens}")!, screen.Find($"slot-{slot}")!);
            // Gives the dropped lens time to settle before its placed twin is looked for and the
            // next one is dragged.
            game.Wait(.4f);
            Assert.True(screen.Find($"placed-{lens}")!.ActiveSelf, $"lens {lens} went in");
        }

        // Each tail is clicked as many times as its entry says, with a pause between clicks so
        // that one turn can finish before the next. An entry of 0 leaves its tail alone.
        foreach (var (tail, stops) in Codes.TailWaypoints.Index())
        {
            for (var stop = 0; stop < stops; stop++)
            {
                game.Click(screen.Find($"tail-{tail}")!);
                game.Wait(.4f);
            }
        }

        Assert.All(Enumerable.Range(0, 4), beam => Assert.True(screen.Find($"beam-{beam}")!.ActiveSelf));
        game.Screenshot(Path.Combine(Looks, "level264-laser-lit.png"));
        Assert.Contains(Flags.LaserBoard, SaveManager.LevelData.customSave);
        game.Until(() => completed == 1, 3);
        // After completion both the screen and the board in the lighthouse must be gone, so that
        // the solved puzzle cannot be opened again.
        Assert.False(screen.ActiveSelf);
        Assert.False(game.Sees("lighthouse/laser-board"));
    }

    [Theory]
    [InlineData("lamps")]
    [InlineData("books")]
    [InlineData("cards")]
    [InlineData("paths")]
    [InlineData("pins")]
    [InlineData("clock")]
    [InlineData("lighthouse")]
    public void Each_board_can_be_skipped_for_coins_and_then_stands_solved(string cupboard)
    {
        using var game = Level264Boards.Start();
        game.UntilScene(Level264Boards.Scene);
        DataManager.Instance.AddGoldCoinCount(500, 0);
        // Read after the coins are added, so that a lower balance later can only come from the
        // skip.
        var coins = DataManager.Instance.gameData.GoldCoinCount;
        Open(game, cupboard);
        var completed = 0;
        string skip;
        // The two kinds of host differ in their completion event, in how the board is opened and
        // in where the skip button sits. From the click on, both go the same way.
        if (Level264Boards.Hosts[cupboard] is SolvingManager host)
        {
            Allow(game, host);
            host.OnSolvingCompleted.AddListener(() => completed++);
            skip = $"{cupboard}/board/Buttons/Skip";
        }
        else
        {
            ((PuzzleManager)Level264Boards.Hosts[cupboard]).OnPuzzleCompleted.AddListener(() => completed++);
            game.Click("lighthouse/laser-board");
            game.Wait(.5f);
            skip = $"{StarLantern.LaserHost}/laser-board-skip/Skip";
        }

        game.Click(skip);
        game.Step(2);
        game.Confirm("SolvingSkip");
        game.Until(() => completed == 1, 4);
        Assert.True(DataManager.Instance.gameData.GoldCoinCount < coins, "the skip was paid for");
        // Waits on after the first completion, so that a late second one would push the count to 2
        // and fail the check.
        game.Wait(2);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_relaunch_in_the_middle_of_a_slide_or_a_turn_leaves_the_boards_to_be_played_again()
    {
        using var game = Level264Boards.Start();
        game.UntilScene(Level264Boards.Scene);
        Open(game, "books");
        var shelf = (SolvingManager)Level264Boards.Hosts["books"];
        Allow(game, shelf);
        // Two neighbouring books are chosen, which starts them changing places.
        game.Click(shelf.Node.Find("book-0")!);
        game.Click(shelf.Node.Find("book-1")!);
        game.Step(3);
        // Proves that the relaunch falls in the middle of the slide; had the slide ended already,
        // the test would pass without touching the case it is for.
        Assert.True(shelf.Node.Get<BooKSwapSol_264>()!.isanimating);
        game.Relaunch();
        game.UntilScene(Level264Boards.Scene);
        Open(game, "books");
        shelf = (SolvingManager)Level264Boards.Hosts["books"];
        // The new host starts without permission, so the board has to be allowed again.
        Allow(game, shelf);
        var row = shelf.Node.Get<BooKSwapSol_264>()!;
        Assert.False(row.isanimating);
        // The half-made swap must leave no trace: book 0 stands at place 0, book 1 at place 1, and
        // so on.
        Assert.Equal([0, 1, 2, 3, 4, 5], row.Solving1.Select(static book => book.currenindex));
        Solve(game, "books", shelf.Node);
        game.Until(() => !shelf.SolvingButtonPanel.ActiveSelf, 3);
        Close(game);

        Open(game, "lighthouse");
        game.Click("lighthouse/laser-board");
        game.Wait(.5f);
        var screen = game.Find(StarLantern.LaserHost);
        game.Drag(screen.Find("piece-0")!, screen.Find("slot-0")!);
        game.Wait(.4f);
        game.Click(screen.Find("tail-0")!);
        // Two steps after the click, the relaunch comes while the tail's turn is under way.
        game.Step(2);
        game.Relaunch();
        game.UntilScene(Level264Boards.Scene);
        Open(game, "lighthouse");
        game.Click("lighthouse/laser-board");
        game.Wait(.5f);
        screen = game.Find(StarLantern.LaserHost);
        // The lens put in before the relaunch must lie loose again, with its placed twin hidden,
        // so DrawLaser can play the board from its start.
        Assert.True(screen.Find("piece-0")!.ActiveSelf);
        Assert.False(screen.Find("placed-0")!.ActiveSelf);
        Level264Walk.DrawLaser(game, screen);
        game.Until(() => !screen.ActiveSelf, 3);
        Assert.Contains(Flags.LaserBoard, SaveManager.LevelData.customSave);
    }

    [Fact]
    public void A_wrong_pin_shakes_the_lock_with_a_knock_before_the_pins_drop()
    {
        using var game = Level264Boards.Start();
        game.UntilScene(Level264Boards.Scene);
        Open(game, "pins");
        var host = (SolvingManager)Level264Boards.Hosts["pins"];
        Allow(game, host);
        // The shake is read from the position of the node that holds this component, so its
        // resting place is noted before any pin is pressed.
        var lockPins = host.Node.Get<LockPinSolving_264>()!;
        var board = lockPins.Node;
        var rest = board.AnchoredPosition;
        var first = host.Node.Find($"pin-{Codes.PinOrder[0]}")!;
        var down = first.LocalPosition;
        game.Click(first);
        game.Step(2);
        var raised = first.LocalPosition;
        Assert.NotEqual(down, raised);
        // The third pin of the order is pressed where the second is due, which makes it wrong
        // whatever the order is.
        game.Click(host.Node.Find($"pin-{Codes.PinOrder[2]}")!);
        game.Step(3);
        Assert.NotEqual(rest, board.AnchoredPosition);
        Assert.True(board.Get<SoundSource>()?.IsPlaying, "no knock answered the wrong pin");
        // During the shake the first pin must still be up: the knock comes first and the drop
        // afterwards.
        Assert.Equal(raised, first.LocalPosition);
        // The tenth of a second beyond the shake's length lets the board come to rest and the pins
        // fall.
        game.Wait(WrongAnswer.Seconds + .1f);
        Assert.Equal(rest, board.AnchoredPosition);
        Assert.Equal(down, first.LocalPosition);
        // The order starts again from its first pin, so the one already pressed no longer counts.
        Assert.Equal(0, lockPins.currentOrderIndex);
    }

    /// <summary>The recorded solution of each board, clicked piece by piece as a player would.</summary>
    private static void Solve(GameDriver game, string cupboard, Node board)
    {
        // Looks the piece up at each press and steps the game after it, so that one click is
        // handled before the next arrives. With a count of 0 nothing is pressed.
        void Press(string piece, int times = 1)
        {
            for (var time = 0; time < times; time++)
            {
                game.Click(board.Find(piece)!);
                game.Step(2);
            }
        }

        switch (cupboard)
        {
            case "lamps":
                foreach (var (meter, lit) in Codes.LampsLit.Index())
                    Press($"button-{meter}", lit);
                break;
            case "books":
                var row = board.Get<BooKSwapSol_264>()!;
                // Only a bound on the loop. Six books can be out of order in at most 15 pairs, and
                // each swap of neighbours puts one right, so 36 rounds are more than enough.
                foreach (var place in Enumerable.Range(0, 6 * 6))
                {
                    // Finds the first place whose book belongs further right than its neighbour,
                    // or -1 when the row is sorted. With targets 2, 0, 1, 3, 4, 5 it gives place
                    // 0; after that swap the row is 0, 2, 1, 3, 4, 5 and it gives place 1; then
                    // -1.
                    var left = Enumerable.Range(0, 5).FirstOrDefault(at => Target(row, at) > Target(row, at + 1), -1);
                    if (left < 0)
                        break;
                    // The nodes are named by the book's id, which stays the same while its place
                    // changes, so the id is looked up from the place for each click.
                    Press($"book-{row.Solving1.Single(book => book.currenindex == left).id}");
                    Press($"book-{row.Solving1.Single(book => book.currenindex == left + 1).id}");
                    // The next round reads the places again, so the slide must be over by then.
                    game.Wait(.7f);
                }

                break;
            case "cards":
                // The two cards of a pair are turned one straight after the other, as the board
                // judges cards by twos.
                foreach (var (first, second) in Codes.AnimalPairs)
                {
                    Press($"card-{first}");
                    Press($"card-{second}");
                }

                break;
            case "paths":
                // Counts the presses forward around the path. With five stops, from stop 4 to stop
                // 1, that is (1 - 4 + 5) % 5 = 2; adding the number of stops keeps the remainder
                // from being negative.
                foreach (var (toy, start) in Codes.PathStarts.Index())
                    Press($"button-{toy}", (Codes.PathTargets[toy] - start + Codes.PathStops) % Codes.PathStops);
                break;
            case "pins":
                foreach (var pin in Codes.PinOrder)
                    Press($"pin-{pin}");
                break;
            case "clock":
                // Both counts are measured from the hands' starting places, so they only fit a
                // clock that has not been touched.
                Press("button-long", 11);
                Press("button-short", 8);
                break;
        }
    }

    /// <summary>What the story does once the board's clue is found.</summary>
    private static void Allow(GameDriver game, SolvingManager host)
    {
        // Stands in for the latch. CupboardRules only ever sets this to true, so it does not take
        // the permission back; the steps let the host show its panel.
        host.CanShowSolvingCanvas = true;
        game.Step(2);
    }

    /// <summary>
    /// The place where the book now standing at the given place belongs. Single throws if two books
    /// share a place or none stands there, so a broken row fails at once.
    /// </summary>
    private static int Target(BooKSwapSol_264 row, int place) => row.Solving1.Single(book => book.currenindex == place).Winindex;

    private static void Open(GameDriver game, string cupboard)
    {
        game.Click($"room/{cupboard}");
        // The second's wait lets the close-up finish opening, so that clicks which follow reach
        // the board.
        game.Wait(1);
    }

    private static void Close(GameDriver game)
    {
        game.Click("Close");
        game.Wait(1);
    }
}
