using Zenu.Scenes.Levels.Level279;
using Zenu_Common.Zenu_Level_19.MiniGame_1.BoatRun;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 279's run across the sea, opened from the landing as a player opens it and steered by clicks.</summary>
public sealed class Level279RiverTests
{
    [Fact]
    public void At_the_landing_the_journal_shows_the_last_task_done_and_a_click_on_the_sea_rows_the_boat_there()
    {
        using var game = Level279Game.Start();
        var runner = Level279Game.ToKeroseneBoatUp(game);
        new WalkthroughRunner(game, Level279Game.Places("A").Use("crank", "bg1", "winch").Use("kerosene", "bg1", "boat-lamp"), Level279Game.LoadTexts).Straight();
        game.Until(() => runner.State.Level!.CurrentBGIndex == Boathouse.LandingBg, 20, "the cut-scene to take the boat to the landing");
        runner.Settle();
        game.Wait(4.5f);
        // The kerosene task was ticked off as the last one: the journal says so, rather than asking for kerosene again.
        game.Click("Phone");
        game.Until(() => game.Sees("Phone Layer/Phone"), 3, "the task phone");
        Assert.Equal("Task completed!", game.TextOf("Phone Layer/Phone/Task Page/Task"));
        game.Click("Phone Layer/Phone/Phone Down");
        game.Until(() => !game.Sees("Phone Layer/Phone"), 5, "the phone to go down");
        game.Click("bg4/boat-landing");
        game.Step(2);
        var run = game.Find(Boathouse.RiverHost).GetBelow<GOO>()!;
        var lane = game.CenterOf(game.Find($"{Boathouse.RiverHost}/Stage/River/Lane 0"));
        var boat = game.CenterOf(run.Boat.Node);
        var point = new Vector2(lane.X, boat.Y - 60);
        var hit = Input.HitTest(point);
        game.Click(point);
        game.Wait(1);
        Assert.True(MathF.Abs(run.Boat.Node.LocalPosition.X - River.SpawnPoints[0].X) < 1, $"the boat stayed at {run.Boat.Node.LocalPosition.X}; the click hit {hit?.Name} under {hit?.Parent?.Name}/{hit?.Parent?.Parent?.Name}");
    }
}
