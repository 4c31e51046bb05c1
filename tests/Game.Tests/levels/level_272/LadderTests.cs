/*
 * Checks level 272's ladder board, where each numbered button can be used once to walk a token
 * towards the last square. The rule tests drive a LadderTrack directly, pressing and then calling
 * Rest to end each walk. The scene tests build a PlayerMove with its buttons, squares and zones,
 * and let simulated time carry the token. A square of -1 stands for the starting place before
 * square 0, to which snakes, resets and closing an unfinished board return the token.
 */
using Zenu_Common.Zenu_Level_272;

namespace Zenu.Game.Tests.Levels.Level272;

public sealed class LadderTests
{
    private static PlayerMove Board(Bench272 bench)
    {
        var host = bench.MiniGame("ladders");
        // The token starts left of square 0, which is at x 0, so its home position can't be
        // mistaken for a square.
        var token = host.Node.AddChild("token").At(-100, 0);
        var game = host.Node.Add(new PlayerMove
        {
            playerpos = token,
            miniGameManager = host,
            movings = [.. Enumerable.Range(0, Boards.Waypoints).Select(square => host.Node.AddChild($"square {square}").At(square * 50, 0))],
        });
        // A button's Index is its place in StepButtons, not its worth, which is why the tests look
        // buttons up by worth.
        game.playerinputs = [.. Boards.StepButtons.Select((_, index) => host.Node.AddChild($"button {index}").Add(new Zenu_Common.PlayerClick
        {
            playerMove = game,
            Index = index,
            UsedNumber = host.Node.AddChild($"used {index}").Hidden(),
        }))];
        // Snake squares send the token home and the last square wins; both are zones that differ
        // only in their tag.
        game.zones =
        [
            .. Boards.SnakeSquares.Select(square => host.Node.Add(new DangerZone { playerMove = game, Square = square, tagOf = DangerZone.Home })),
            host.Node.Add(new DangerZone { playerMove = game, Square = Boards.HomeSquare, tagOf = DangerZone.Win }),
        ];
        bench.Game.Step();
        return game;
    }

    /// <summary>Presses the button worth that many squares and waits until the token rests.</summary>
    private static void Press(Bench272 bench, PlayerMove game, int worth)
    {
        game.playerinputs[Array.IndexOf(Boards.StepButtons, worth)].OnPress(null!);
        // A refused press leaves the token at rest, so this returns at once and the caller has to
        // check the square to know whether the press counted.
        bench.Game.Until(() => !game.Track.Walking, 20, "the token to rest");
    }

    /// <summary>
    /// A new track stands at -1, so a first press of 3 walks 0, 1, 2 and rests on square 2, not 3.
    /// </summary>
    private static LadderTrack Track() => new(Boards.Waypoints, Boards.StepButtons);

    [Theory]
    [InlineData(new[] { 3 }, 3)]              // to square 2, a ladder's foot, and up to 3
    [InlineData(new[] { 1, 2 }, 3)]           // 0, then 2: up to 3
    [InlineData(new[] { 4, 6 }, 22)]          // 3, then 9: up to 22
    [InlineData(new[] { 5, 6 }, 14)]          // 4, then 10: up to 14
    [InlineData(new[] { 6, 5 }, 14)]          // 5, then 10
    [InlineData(new[] { 2, 4 }, 5)]           // 1, then past the foot of square 2 to 5: no climb
    public void A_walk_ending_on_a_ladders_foot_climbs_and_one_passing_it_does_not(int[] presses, int square)
    {
        var track = Track();
        foreach (var worth in presses)
        {
            // A null result would mean the press was refused, and Rest must follow each accepted
            // press because the track takes no other while walking.
            Assert.NotNull(track.Press(Array.IndexOf(Boards.StepButtons, worth)));
            track.Rest();
        }

        Assert.Equal(square, track.Square);
    }

    [Fact]
    public void A_walk_past_the_last_square_goes_on_at_square_0()
    {
        var track = Track();
        // This takes the token to the last square: 3 ends on 2 and climbs to 3, 6 ends on 9 and
        // climbs to 22, and 4 goes on from there.
        foreach (var worth in new[] { 3, 6, 4 })
        {
            track.Press(Array.IndexOf(Boards.StepButtons, worth));
            track.Rest();
        }

        Assert.Equal(Boards.HomeSquare, track.Square);
        // The bare track has no win that stops it, so it accepts a further press and wraps: two
        // steps from the last square are 0 and 1, with no ladder at the end.
        var (steps, climb) = track.Press(Array.IndexOf(Boards.StepButtons, 2))!.Value;
        Assert.Equal([0, 1], steps);
        Assert.Null(climb);
    }

    [Fact]
    public void A_snake_sends_the_token_home_and_gives_back_every_button()
    {
        using var bench = new Bench272();
        var game = Board(bench);
        // The route is 1 to square 0, 2 to square 2 and up to 3, 3 to square 6, and then 6 more
        // onto a snake.
        Press(bench, game, 1);
        Press(bench, game, 2);
        Assert.Equal(3, game.storeint);
        Assert.True(game.playerinputs[0].UsedNumber!.IsActive);
        Press(bench, game, 3);
        Assert.Equal(6, game.storeint);
        Press(bench, game, 6);
        Assert.Equal(-1, game.storeint);
        Assert.All(game.playerinputs, button => Assert.False(button.UsedNumber!.IsActive));
        // The token's position is checked as well as its square, since the two are stored apart.
        Assert.Equal(game.startpos, game.playerpos.Position);
        Assert.Equal(0, bench.Completions);
    }

    [Fact]
    public void Three_six_and_four_climb_home_and_win_once_after_which_nothing_answers()
    {
        using var bench = new Bench272();
        var game = Board(bench);
        var (three, six) = (Array.IndexOf(Boards.StepButtons, 3), Array.IndexOf(Boards.StepButtons, 6));
        game.playerinputs[three].OnPress(null!);
        // Pressed while the token still walks, so it must be ignored and must not be marked as
        // used; the 6 is still needed below.
        game.playerinputs[six].OnPress(null!);
        Assert.Single(game.playerinputs, button => button.UsedNumber!.IsActive);
        bench.Game.Until(() => !game.Track.Walking, 20, "the token to rest");
        Assert.Equal(3, game.storeint);
        // The token is at rest now, so only the button's having been used can refuse this press.
        game.playerinputs[three].OnPress(null!);
        Assert.False(game.Track.Walking);

        Press(bench, game, 6);
        Assert.Equal(22, game.storeint);
        Press(bench, game, 4);
        Assert.Equal(1, bench.Completions);
        Assert.True(game.playermoved);
        // Button 0 was not part of the winning 3, 6 and 4, so it is still unused and only the win
        // can refuse it.
        game.playerinputs[0].OnPress(null!);
        Assert.False(game.Track.Walking);
        Assert.Equal(Boards.HomeSquare, game.storeint);
    }

    [Fact]
    public void The_skip_climbs_to_the_last_square_and_completes_once_two_seconds_later()
    {
        using var bench = new Bench272();
        var game = Board(bench);
        game.PaidHintOpen();
        // The open paid hint must swallow this press, which leaves the token at -1.
        game.playerinputs[0].OnPress(null!);
        Assert.Equal(-1, game.storeint);
        game.PaidhintClose();
        game.SkipMingame();
        bench.Run(.6f);
        Assert.Equal(Boards.HomeSquare, game.storeint);
        Assert.False(game.Track.Walking);
        // Each call counts only the completions within its own span. With the .6 seconds already
        // run, the win must come between 1.9 and 2.1 seconds after the skip.
        Assert.Equal(0, bench.CompletionsAfter(1.3f));
        Assert.Equal(1, bench.CompletionsAfter(.2f));
        Assert.Equal(0, bench.CompletionsAfter(2));
    }

    [Fact]
    public void The_board_closed_in_the_middle_of_a_walk_comes_back_home_with_every_button_free()
    {
        using var bench = new Bench272();
        var game = Board(bench);
        Press(bench, game, 3);
        game.playerinputs[Array.IndexOf(Boards.StepButtons, 6)].OnPress(null!);
        // Long enough to be under way and too short to finish the six squares, so the board closes
        // on a walking token.
        bench.Run(.7f);
        Assert.True(game.Track.Walking);

        game.miniGameManager.Node.SetActive(false);
        game.miniGameManager.Node.SetActive(true);
        Assert.False(game.playermoved);
        Assert.Equal(-1, game.storeint);
        Assert.All(game.playerinputs, button => Assert.False(button.UsedNumber!.IsActive));
        // Button 1 takes the token to square 0, which shows that the interrupted walk left nothing
        // behind to block or shift the next one.
        Press(bench, game, 1);
        Assert.Equal(0, game.storeint);

        game.miniGameManager.OnMiniGameReset.Invoke();
        Assert.Equal(-1, game.storeint);
    }

    [Fact]
    public void The_hosts_skip_reaches_the_board_and_a_close_after_it_keeps_the_win_coming()
    {
        using var bench = new Bench272();
        var game = Board(bench);
        game.miniGameManager.OnMiniGameSkipped.Invoke();
        bench.Run(.6f);
        // Once the board is skipped, a reset must not send the token home, and a second skip must
        // not start another countdown.
        game.miniGameManager.OnMiniGameReset.Invoke();
        game.miniGameManager.OnMiniGameSkipped.Invoke();
        Assert.Equal(Boards.HomeSquare, game.storeint);
        Assert.Equal(0, bench.CompletionsAfter(1.3f));
        Assert.Equal(1, bench.CompletionsAfter(.3f));
        // A countdown started by the second skip would end about 2.6 seconds after the first one,
        // inside this span, so 0 rules it out.
        Assert.Equal(0, bench.CompletionsAfter(2.5f));
    }
}
