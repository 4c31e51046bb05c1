/*
 * Replays each stored stage's recorded presses on a new board and checks the outcome, and compares
 * the stored stages as text with a new run of the generator. A replay walks the presses with one
 * index that only moves forward, so they have to be listed in order of time. Each replay steps the
 * board until it is decided or its clock reaches 200, which keeps a stage that never ends from
 * hanging the run. The stage list is loaded once and shared by the tests, so a test must not
 * change a stage.
 */
using Zenu_Common.Zenu_Extra_3;

namespace Zenu.Game.Tests.MiniGames;

/// <summary>The ball game's twenty stored stages: the generator's own, and each won by its recorded presses under the game's physics.</summary>
public sealed class GateStagesTests
{
    private static readonly List<GateStageData> Stages = GateStages.Stored();

    [Fact]
    public void The_stored_stages_are_those_that_the_generator_makes_from_its_seed()
    {
        var made = GateStages.Write(GateStageGenerator.Generate());
        // Writes before the comparison below, so the file is refreshed even in the run that then
        // fails because the stored text is out of date.
        if (Environment.GetEnvironmentVariable("ZENU_WRITE_LEVELS") is { } path && path.Contains("gatebucket"))
            File.WriteAllText(path, made);
        Assert.Equal(made, GateStages.Write(Stages));
        Assert.Equal(20, Stages.Count);
    }

    [Fact]
    public void Every_stage_is_won_by_its_recorded_presses_twice_alike_with_no_ball_left_behind()
    {
        foreach (var (stage, index) in Stages.Select((stage, index) => (stage, index)))
        {
            Assert.Equal(0, stage.Stage);
            // Sorting both sides compares the colours with their counts and ignores their order:
            // two balls of one colour need two buckets of that colour.
            Assert.Equal(stage.Buckets.Select(bucket => bucket.Color).Order(), stage.Balls.Order());
            Assert.Contains(stage.Blocks, block => block.Hazard);
            // Two new boards get the same presses, and their traces must match to the character,
            // which shows that the physics gives the same result each time.
            var runs = new[] { Run(stage), Run(stage) };
            Assert.True(runs[0].Won, $"stage {index + 1} is not won by its presses");
            Assert.False(runs[0].Lost, $"stage {index + 1} was lost on the way");
            Assert.Equal(runs[0].Trace, runs[1].Trace);
        }
    }

    /// <summary>A player is never as quick as the record: a ball at rest goes the same way when the press comes a little later.</summary>
    [Theory]
    [InlineData(.02f)]
    [InlineData(.15f)]
    [InlineData(.5f)]
    public void Every_stage_is_won_as_well_when_every_press_comes_late(float late)
    {
        foreach (var (stage, index) in Stages.Select((stage, index) => (stage, index)))
        {
            // All presses move by the same amount, so the gaps between them stay as recorded. The
            // changed copies go in a new list and the stage keeps its own.
            var board = GateStageSolver.Play(stage, [.. stage.Solution.Select(press => press with { Time = press.Time + late })], 200, board => board.IsWon || board.IsLost);
            Assert.True(board.IsWon, $"stage {index + 1} is lost when its presses come {late} s late");
        }
    }

    /// <summary>A player who only ever presses for a ball at rest: a press made while gates turn would be lost.</summary>
    [Fact]
    public void Every_recorded_press_is_taken_by_the_rules()
    {
        foreach (var stage in Stages)
        {
            var taken = 0;
            var board = new GateBoard(stage);
            var next = 0;
            while (board.Clock < 200 && !board.IsWon)
            {
                // The tolerance lets a press through when rounding leaves the clock a hair short
                // of its time, such as 1.99995 for 2. Presses that fall due together are all made
                // before the next step.
                for (; next < stage.Solution.Count && board.Clock >= stage.Solution[next].Time - 1e-4f; next++)
                {
                    board.SelectWheel(board.allWheels[stage.Solution[next].Wheel]);
                    taken += board.Press(stage.Solution[next].Left) ? 1 : 0;
                }
                board.StepOnce();
            }
            Assert.Equal(stage.Solution.Count, taken);
        }
    }

    private static (bool Won, bool Lost, string Trace) Run(GateStageData stage)
    {
        var trace = new System.Text.StringBuilder();
        var won = false;
        var board = new GateBoard(stage);
        var next = 0;
        // A win does not end the run: stepping goes on until no marble is active, so what happens
        // after the win is traced too and a late loss is still seen.
        while (board.Clock < 200 && !board.IsLost && !(won && board.allBalls.All(ball => !ball.Marble.Active)))
        {
            for (; next < stage.Solution.Count && board.Clock >= stage.Solution[next].Time - 1e-4f; next++)
            {
                board.SelectWheel(board.allWheels[stage.Solution[next].Wheel]);
                board.Press(stage.Solution[next].Left);
            }
            board.StepOnce();
            // The win is kept in a variable of its own because the list of events is emptied at
            // the end of each step.
            won |= board.Events.Any(news => news.Kind == GateNewsKind.Won);
            foreach (var news in board.Events)
                trace.Append($"{board.Clock:F3} {news.Kind} {news.Ball?.Index} {news.Bucket?.Index} {news.At.X:F4},{news.At.Y:F4}\n");
            board.Events.Clear();
        }
        return (won, board.IsLost, trace.ToString());
    }
}
