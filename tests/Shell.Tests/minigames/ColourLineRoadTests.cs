using Zenu.ExtraPuzzle_2;

namespace Zenu.Shell.Tests;

/// <summary>The colour-line puzzle played by swipes, taps and its buttons from its card: turns, flips, lines, payouts by restarts, out of moves and the walkthrough.</summary>
public sealed class ColourLineRoadTests
{
    private const string Side = ColourLineWalk.Side, WinPanel = MemoryWalk.Canvas + "/Win Panel";

    [Fact]
    public void A_swipe_turns_the_box_counter_clockwise_also_after_a_flip_a_tap_flips_it_and_each_costs_a_move()
    {
        using var game = ShellGame.AtMenu();
        game.OpenColourLine();
        var manager = game.ColourLine();
        var allowance = manager.CurrentMove;
        Assert.Equal(("1", $"{allowance}"), (game.TextOf($"{Side}/Level Plate/Level"), game.TextOf($"{Side}/Moves Slot/Moves Plate/Moves")));
        game.Picture("colour-line-level-1");
        manager.levelIndex = 10;
        manager.resetGame();
        allowance = manager.CurrentMove;
        game.Picture("colour-line-level-11");

        // Each turn is checked against the rules' own turn of the same box.
        foreach (var turn in new[] { BoxTurn.Flip, BoxTurn.Left, BoxTurn.Flip })
        {
            var expected = manager.Model.Clone();
            expected.Play(turn);
            var box = game.Find("Colour Line Game/Box Holder/Box");
            game.TurnBox(turn);
            Assert.Equal(expected.Key(), manager.Model.Key());
            Assert.Equal((0f, Vector2.One), (box.Rotation, box.Scale));
        }
        Assert.False(manager.Model.IsWon);
        Assert.False(manager.board.isFlipped);
        Assert.Equal(allowance - 3, manager.CurrentMove);
        Assert.Equal($"{allowance - 3}", game.TextOf($"{Side}/Moves Slot/Moves Plate/Moves"));

        // Midway through a turn the box shows it: a quarter turn counter-clockwise is a positive angle, a flip a height below 1.
        game.Click("Colour Line Game/Turn Buttons/Turn Left");
        game.Wait(manager.duration / 2);
        Assert.InRange(game.Find("Colour Line Game/Box Holder/Box").Rotation, 10, 89);
        game.Picture("colour-line-turning");
        // A press while the box turns does nothing and costs no move.
        var left = manager.CurrentMove;
        game.Click("Colour Line Game/Turn Buttons/Flip");
        Assert.Equal(left, manager.CurrentMove);
        game.Until(() => !manager.isMoving, 5);
    }

    [Fact]
    public void A_right_swipe_is_seen_turning_the_box_anticlockwise_the_fruit_falls_once_it_rests_and_each_line_swells_before_it_goes()
    {
        using var game = ShellGame.AtMenu();
        game.OpenColourLine();
        var manager = game.ColourLine();
        manager.levelIndex = 1;
        manager.resetGame();
        game.Until(() => manager.AcceptsTurn, 5);
        var turned = manager.Model.Clone();
        turned.Turn(BoxTurn.Left);
        var middle = game.CenterOf(game.Find(ColourLineWalk.Swipe));
        game.Drag(middle - new Vector2(160, 0), middle + new Vector2(160, 0));

        // Midway the box leans anticlockwise, as the card says; the fruit has not moved in the rules yet.
        game.Wait(manager.duration / 2);
        Assert.InRange(game.Find($"{ColourLineWalk.Game}/Box Holder/Box").Rotation, 10, 89);
        // Turned and at rest, every fruit sits where the turn took it before anything drops.
        game.Until(() => manager.Model.Key() == turned.Key(), 2);
        Assert.True(manager.isMovingg);
        Assert.Equal(turned.Cells().Count(code => code != 0), manager.board.Pieces.Count);
        Assert.All(manager.board.Pieces, piece => Assert.Equal(turned.At(piece.Key.Col, piece.Key.Row), piece.Value.ColorCode));

        // The swipe clears this box in a cascade: the fruits of each line swell before they fade.
        var swelled = false;
        while (manager.isMoving)
        {
            game.Step();
            swelled |= game.Find($"{ColourLineWalk.Game}/Box Holder/Box").Children.SelectMany(layer => layer.Children).Any(piece => piece.Scale.X > 1.1f && piece.Opacity > .9f);
        }
        Assert.True(swelled);
        Assert.True(manager.Model.IsWon);
    }

    [Fact]
    public void The_first_level_pays_three_moves_on_after_the_collect_and_its_place_outlasts_a_relaunch()
    {
        using var game = ShellGame.AtMenu();
        game.OpenColourLine();
        var stars = game.Find<DataManager>().gameData.TotalStarCount;
        game.SolveColourLine();
        Assert.Equal("3", game.TextOf(WinPanel + "/Body/Reward/Amount"));
        game.Wait(.5f);
        game.Picture("colour-line-win");
        game.Click(WinPanel + "/Body/Buttons/Collect");
        // The collect answers in the frame of the click: the amount shows over the panel before its stars fly.
        const string frame = MemoryWalk.Canvas + "/Star Collect Effect/Collect Frame";
        Assert.True(game.Sees(frame));
        Assert.Equal(("3", "Stars"), (game.TextOf(frame + "/Amount"), game.TextOf(frame + "/Headline")));
        game.Picture("colour-line-collecting");
        game.Until(() => game.ColourLine().levelIndex == 1 && game.ColourLine().AcceptsTurn, 15);
        Assert.Equal(stars + 3, game.Find<DataManager>().gameData.TotalStarCount);
        Assert.Equal("2", game.TextOf($"{Side}/Level Plate/Level"));

        game.LeaveGame();
        game.Relaunch();
        game.UntilScene("NewMainMenu");
        game.OpenColourLine();
        Assert.Equal(1, game.ColourLine().levelIndex);
        game.NoTextProblems();
    }

    [Theory]
    [InlineData("Restart")]
    [InlineData("Walkthrough")]
    public void A_cleared_box_pays_whatever_is_pressed_before_the_panel_comes(string button)
    {
        using var game = ShellGame.AtMenu();
        game.OpenColourLine();
        var manager = game.ColourLine();
        foreach (var turn in manager.Levels[manager.levelIndex].Solution)
            game.TurnBox(turn);
        game.Until(() => manager.Model.IsWon, 5);
        game.Click($"{Side}/{button}");
        game.Find(WinPanel, 10);
        Assert.Equal("3", game.TextOf(WinPanel + "/Body/Reward/Amount"));
    }

    [Fact]
    public void A_win_after_one_restart_pays_two_after_more_one_and_after_the_last_level_the_game_starts_at_level_1()
    {
        using var game = ShellGame.AtMenu();
        game.OpenColourLine();
        var manager = game.ColourLine();
        foreach (var (restarts, pays) in new[] { (1, "2"), (3, "1") })
        {
            for (var restart = 0; restart < restarts; restart++)
            {
                game.TurnBox(BoxTurn.Flip);
                game.Click($"{Side}/Restart");
            }
            Assert.Equal(manager.Levels[manager.levelIndex].Allowance, manager.CurrentMove);
            game.SolveColourLine();
            Assert.Equal(pays, game.TextOf(WinPanel + "/Body/Reward/Amount"));
            var next = manager.levelIndex + 1;
            game.Click(WinPanel + "/Body/Buttons/Collect");
            game.Until(() => manager.levelIndex == next && manager.AcceptsTurn, 15);
        }
        // A player who comes back at level 3 still finds the rules beside the box.
        Assert.Equal((2, true), (manager.levelIndex, game.Sees($"{Side}/Tip/Text")));

        manager.levelIndex = manager.Levels.Count - 1;
        manager.nextLevel();
        Assert.Equal((0, 0), (manager.levelIndex, game.Find<EarnedCoinsPuzzleManager>().GetCurrentEarnedCoinsPuzzleState()));
        Assert.Equal("1", game.TextOf($"{Side}/Level Plate/Level"));
    }

    [Fact]
    public void Out_of_moves_opens_its_panel_once_nothing_moves_and_never_after_a_last_move_that_clears_the_box()
    {
        using var game = ShellGame.AtMenu();
        game.OpenColourLine();
        var manager = game.ColourLine();
        const string panel = MemoryWalk.Canvas + "/Out Of Moves Panel";

        // Level 1 is cleared by one right turn: flips alone never clear it.
        while (manager.CurrentMove > 1)
            game.TurnBox(BoxTurn.Flip);
        game.Click(game.CenterOf(game.Find(ColourLineWalk.Swipe)));
        var frames = 0;
        for (; !game.Sees(panel) && frames < 600; frames++)
            game.Step();
        Assert.False(manager.Model.IsWon);
        Assert.InRange(frames / 60f, 1.9f, 2.2f);
        game.Picture("colour-line-out-of-moves");
        game.Click(panel + "/Body/Buttons/Again");
        game.Until(() => manager.AcceptsTurn && manager.resetCount == 1, 5);

        // The last move clears the box: the win comes, the panel does not.
        manager.CurrentMove = 1;
        game.SolveColourLine();
        game.Wait(3);
        Assert.False(game.Sees(panel));
    }

    [Fact]
    public void A_walkthrough_is_charged_once_a_level_and_shows_its_turns()
    {
        using var game = ShellGame.AtMenu();
        game.OpenColourLine();
        var manager = game.ColourLine();
        var wallet = game.Find<DataManager>().gameData;
        wallet.GoldCoinCount = 7;
        game.Click($"{Side}/Walkthrough");
        game.Click($"{Side}/Walkthrough");
        Assert.Equal(2, wallet.GoldCoinCount);
        Assert.True(game.Sees($"{Side}/Turns/Steps/Step 1"));
        Assert.False(game.Sees($"{Side}/Walkthrough/Price Tag"));
        game.Picture("colour-line-walkthrough");
        game.SolveColourLine();
        game.Click(WinPanel + "/Body/Buttons/Collect");
        game.Until(() => manager.levelIndex == 1 && manager.AcceptsTurn, 15);
        Assert.False(game.Sees($"{Side}/Turns"));
        game.Click($"{Side}/Walkthrough");
        Assert.Equal(2, wallet.GoldCoinCount);
        Assert.True(game.Sees("Colour Line Game/Note"));
    }
}
