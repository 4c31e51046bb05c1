/*
 * Drives the ball game through the shell's game driver and checks both what the screen shows and
 * what the rules hold. Each test starts at the menu, opens the game from there and reads the
 * current stage's board, whose clock tells when a press is due. The recorded solution of a board
 * lists presses by time, wheel and side; tests replay them, turn one round to lose, or skip ahead
 * with ChangeStage. A win or a loss then opens a panel on the shared canvas, and its button
 * carries the game on.
 */
using Zenu_Common.Zenu_Extra_3;

namespace Zenu.Shell.Tests;

/// <summary>The ball game played by clicks from its card: a taught first stage won and paid, a loss and its reset, the stage after a relaunch, and the end of the game.</summary>
public sealed class GateBucketRoadTests
{
    /// <summary>
    /// The win panel hangs under the shared canvas and not under the game's own node, so it needs a
    /// path of its own.
    /// </summary>
    private const string Side = GateBucketWalk.Side, Win = MemoryWalk.Canvas + "/Win Panel";

    [Fact]
    public void The_first_stage_teaches_itself_is_won_by_clicks_pays_three_and_the_next_stage_outlasts_a_relaunch()
    {
        using var game = ShellGame.AtMenu();
        game.OpenGateGame();
        var top = game.GateGame();
        Assert.Equal("1", game.TextOf($"{Side}/Stage Plate/Value"));
        Assert.True(game.Sees(GateBucketWalk.Game + "/First Tip"));
        Assert.All(top.Clips, Assert.NotNull);
        var board = top.Current.Board;
        // The countdown is only read once the first ball is out, and the extra step gives the
        // label a frame to be written.
        game.Until(() => board.allBalls[0].Marble.Active);
        game.Step();
        // The label shows the delay less one second, rounded up: a delay of 5.5 would leave 4.5
        // and read "5".
        Assert.Equal($"{(int)MathF.Ceiling(board.BallSpamDelayTime - 1)}", game.TextOf($"{Side}/Next Ball/Value"));
        game.Wait(1);
        game.Picture("gate-first");

        // A click on a gear chooses it and lights it; an arrow with none chosen does nothing.
        game.Click($"{Side}/Left");
        Assert.False(board.isMoving);
        game.Click(game.CenterOf(game.WheelNode(0)));
        Assert.Equal(board.allWheels[0], board.SelectedWheel);
        Assert.True(game.Sees($"{GateBucketWalk.Game}/Board/Stage 1/Wheels/Wheel 1/Glow"));
        game.Picture("gate-chosen");

        // Read before the win, so that the payout can be checked as a difference whatever the
        // player already owned.
        var stars = game.Find<DataManager>().gameData.TotalStarCount;
        game.SolveGateStage();
        Assert.False(game.Sees(MemoryWalk.Canvas + "/Reset Panel"));
        Assert.Equal("3", game.TextOf(Win + "/Body/Reward/Amount"));
        game.Wait(.5f);
        game.Picture("gate-win");
        game.Click(Win + "/Body/Buttons/Collect");
        // stageIndex counts from zero and the plate from one, so index 1 here goes with the "2"
        // read below.
        game.Until(() => !game.Sees(Win) && top.stageIndex == 1, 15);
        Assert.Equal(stars + 3, game.Find<DataManager>().gameData.TotalStarCount);
        Assert.Equal("2", game.TextOf($"{Side}/Stage Plate/Value"));
        Assert.False(game.Sees(GateBucketWalk.Game + "/First Tip"));
        // On a later stage the "?" opens the rules card and puts it away again.
        game.Click($"{Side}/Rules");
        Assert.True(game.Sees(GateBucketWalk.Game + "/First Tip"));
        game.Picture("gate-rules");
        game.Click($"{Side}/Rules");
        Assert.False(game.Sees(GateBucketWalk.Game + "/First Tip"));

        game.LeaveGame();
        game.Relaunch();
        game.UntilScene("NewMainMenu");
        game.OpenGateGame();
        // The game is looked up again because top belongs to the run before the relaunch; only a
        // saved stage can give 1 here.
        Assert.Equal(1, game.GateGame().stageIndex);
        Assert.Equal("2", game.TextOf($"{Side}/Stage Plate/Value"));
        game.NoTextProblems();
    }

    [Fact]
    public void A_ball_in_a_wrong_bucket_opens_the_reset_panel_whose_button_restarts_the_stage_and_the_win_then_pays_two()
    {
        using var game = ShellGame.AtMenu();
        game.OpenGateGame();
        var board = game.GateGame().Current.Board;
        // The first recorded press is made at its right time but to the opposite side, which sends
        // the ball into a wrong bucket.
        var first = board.Data.Solution[0];
        game.Until(() => board.Clock >= first.Time, 10);
        game.OpenGate(first.Wheel, !first.Left);
        // The miss is marked where it happened a moment before the panel covers the board.
        game.Until(() => game.Sees($"{GateBucketWalk.Game}/Board/Stage 1/Miss"), 5);
        Assert.False(game.Sees(MemoryWalk.Canvas + "/Reset Panel"));
        game.Picture("gate-miss");
        game.Find(MemoryWalk.Canvas + "/Reset Panel", 10);
        Assert.False(board.canPlay);
        game.Wait(.3f);
        game.Picture("gate-lost");
        game.Click(MemoryWalk.Canvas + "/Reset Panel/Body/Buttons/Again");
        // The restart keeps the same board object, so canPlay alone would not show that its clock
        // was set back; a reading below one second does.
        game.Until(() => board.canPlay && board.Clock < 1, 5);
        Assert.Equal(1, board.resetCount);

        // The restart drops its first ball at once, so the recorded presses come half a second early.
        foreach (var press in board.Data.Solution)
        {
            // A press waits for three things: its time less half a second (one recorded at 4.0 is
            // due at 3.5), wheels at rest, and a ball held in a cup, so that no gate opens on
            // nothing.
            game.Until(() => board.Clock >= press.Time - .5f && !board.isMoving && board.allBalls.Any(ball => GateStageSolver.Holder(board, ball) is not null), 30);
            game.OpenGate(press.Wheel, press.Left);
        }
        game.Find(Win, 30);
        // One reset costs a star: the same stage won without a loss pays 3 in the first test.
        Assert.Equal("2", game.TextOf(Win + "/Body/Reward/Amount"));
    }

    [Fact]
    public void Winning_the_twentieth_stage_saves_the_first_and_its_collect_shows_stage_one()
    {
        using var game = ShellGame.AtMenu();
        game.OpenGateGame();
        var top = game.GateGame();
        // Nineteen changes lead from index 0 to index 19, which the plate shows as 20.
        for (var stage = 0; stage < 19; stage++)
            top.ChangeStage();
        game.Step();
        var board = top.Current.Board;
        Assert.Equal("20", game.TextOf($"{Side}/Stage Plate/Value"));
        // Instead of playing the stage, each ball is dropped just over the first bucket of its own
        // colour code, which is enough for the win.
        foreach (var (ball, bucket) in board.allBalls.Select(ball => (ball, board.allBuckets.First(bucket => bucket.colorCode == ball.colorCode))))
            ball.Marble.Drop(bucket.Position + new Vector2(0, .8f));
        game.Find(Win, 10);
        Assert.False(board.canPlay);
        // Checked while the panel is still open: the win itself saves the return to the first
        // stage, before anything is collected.
        Assert.Equal(0, game.Find<Korvel_Brackle.EarnedCoinsPuzzleManager>().GetCurrentEarnedCoinsPuzzleState());
        game.Click(Win + "/Body/Buttons/Collect");
        game.Until(() => !game.Sees(Win) && top.stageIndex == 0, 15);
        Assert.Equal("1", game.TextOf($"{Side}/Stage Plate/Value"));
        // Collecting must not move the saved stage on a second time, so it is still 0.
        Assert.Equal(0, game.Find<Korvel_Brackle.EarnedCoinsPuzzleManager>().GetCurrentEarnedCoinsPuzzleState());
    }

    [Fact]
    public void Every_stage_draws_each_of_its_wheels_buckets_and_balls_and_its_first_ball_lands_in_the_top_cup()
    {
        using var game = ShellGame.AtMenu();
        game.OpenGateGame();
        var top = game.GateGame();
        for (var stage = 0; stage < top.stages.Count; stage++)
        {
            // Board and path are taken anew in each round, since ChangeStage at the end of the
            // round makes another stage current.
            var board = top.Current.Board;
            var path = $"{GateBucketWalk.Game}/Board/Stage {stage + 1}";
            Assert.Equal(board.allWheels.Count, game.Find(path + "/Wheels").Children.Count);
            Assert.All(board.allBuckets, bucket => Assert.True(game.Sees($"{path}/Bucket {bucket.Index + 1}")));
            // Waits until the ball is held by the holder of index 0 and has slowed below .3, so
            // that a ball merely passing through does not count; a ball with no holder fails the
            // pattern.
            game.Until(() => GateStageSolver.Holder(board, board.allBalls[0]) is { Index: 0 } && board.allBalls[0].Marble.Velocity.Length() < .3f, 5);
            Assert.True(game.Sees($"{path}/Balls/Ball 1"));
            game.Picture($"gate-stage-{stage + 1}");
            top.ChangeStage();
            game.Step();
        }
        // A drifting wheel tells the developer log where it starts, once in the rules and once on the screen.
        var drifting = top.stageManagers.Sum(stage => stage.Board.allWheels.Count(wheel => wheel.canMoveX));
        // Without this guard a set of stages with no drifting wheel would compare zero with zero
        // and prove nothing.
        Assert.True(drifting > 0, "no stage has a drifting wheel: the fixture does not show the log");
        // Counted after the loop, when each stage has been shown. Both totals must equal the
        // number of drifting wheels, so a missing line fails as much as a repeated one.
        Assert.Equal((drifting, drifting), (game.Log.Count(entry => entry.Message.StartsWith("rigid body position: <", StringComparison.Ordinal)),
            game.Log.Count(entry => entry.Message.StartsWith("transform body position: <", StringComparison.Ordinal))));
    }

    /// <summary>On screen the frames fall where they fall, and each click comes a frame after the time it was recorded for.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(7)]
    [InlineData(11)]
    [InlineData(17)]
    public void A_deeper_stage_is_won_by_clicks_of_its_recorded_presses(int stage)
    {
        using var game = ShellGame.AtMenu();
        game.OpenGateGame();
        var top = game.GateGame();
        // Counting starts at 1 because the game opens on stage 1: for stage 3 the loop runs twice.
        for (var before = 1; before < stage; before++)
            top.ChangeStage();
        game.Step();
        Assert.Equal($"{stage}", game.TextOf($"{Side}/Stage Plate/Value"));
        game.SolveGateStage();
        // The full reward of 3 also shows that no reset was needed on the way.
        Assert.Equal("3", game.TextOf(Win + "/Body/Reward/Amount"));
    }
}
