/*
 * Plays one long session of the shooter and compares the screen with the rules object behind it.
 * Shots go through the view as real clicks, and each waits until the rules are ready again or the
 * run is lost. The first half aims at groups to earn stars, the second shoots straight up to lose,
 * and the star total must then hold through a new run and a relaunch.
 */
using Zenu_Common.Zenu_Extra_9;

namespace Zenu.Shell.Tests;

/// <summary>The endless shooter played by clicks from the store's page of games: its start button, stars as balls pop, a lost run, a new one and home.</summary>
public sealed class EndlessShooterRoadTests
{
    [Fact]
    public void A_run_starts_from_its_button_pays_stars_as_balls_pop_ends_on_the_line_and_starts_again_and_its_stars_outlast_a_relaunch()
    {
        using var game = ShellGame.AtMenu();
        game.OpenEndlessShooter();
        var manager = game.EndlessShooter();
        // Kept for the whole test: the new run after "Again" is checked on this same object, so a
        // restart has to reset it in place.
        var rules = manager.Rules;
        Assert.Equal(6 * 19, rules.Board.Count);
        Assert.True(game.Sees("Ball Shooter Game/Side/First Tip"));
        game.Picture("endless-shooter-start");

        // Before the start button a click on the board shoots nothing.
        game.Click(manager.view.ToScreen(rules.PointerFor(90)));
        game.Step(3);
        // Three frames give a wrongly accepted click time to launch a ball.
        Assert.Null(rules.Flying);
        game.Click("Ball Shooter Game/Start");
        game.Until(() => rules.Ready, 5);
        Assert.False(game.Sees("Ball Shooter Game/Start"));

        var stars = game.Find<DataManager>().gameData.TotalStarCount;
        // Stops at three popped balls; the cap of 40 shots turns a run that earns nothing into a
        // failed assertion instead of an endless loop.
        for (var shot = 0; shot < 40 && rules.damagedBallCount < 3; shot++)
        {
            game.ShootAt(manager.view, ShooterWalk.PoppingAim(rules));
            if (shot == 0)
                game.Picture("endless-shooter-shot");
            game.Until(() => rules.Ready || rules.Lost, 10);
        }
        Assert.True(rules.damagedBallCount >= 3, "a player who aims at groups earned almost nothing");
        game.Wait(2);
        // Each popped ball is worth one star, so 3 popped balls raise the total by 3.
        Assert.Equal(stars + rules.damagedBallCount, game.Find<DataManager>().gameData.TotalStarCount);
        Assert.Equal($"{rules.damagedBallCount}", game.TextOf("Ball Shooter Game/Side/Stars/Value"));
        Assert.Equal("Stars", game.TextOf("Ball Shooter Game/Side/Stars/Caption"));
        game.Picture("endless-shooter-play");
        // The rules card went with the first shot; the "?" brings it back and puts it away.
        Assert.False(game.Sees("Ball Shooter Game/Side/First Tip"));
        game.Click("Ball Shooter Game/Side/Rules");
        game.Step(2);
        Assert.True(game.Sees("Ball Shooter Game/Side/First Tip"));
        Assert.Null(rules.Flying);
        game.Click("Ball Shooter Game/Side/Rules");
        Assert.False(game.Sees("Ball Shooter Game/Side/First Tip"));

        // A player who shoots straight up and never aims fills the middle down to the line.
        var lowered = false;
        var missesShown = new HashSet<string>();
        for (var shot = 0; shot < 80 && !rules.Lost; shot++)
        {
            game.Step();
            var misses = game.TextOf("Ball Shooter Game/Side/Misses/Value");
            Assert.Equal($"{EndlessShooterBoard.MAX_CONSECUTIVE_BALLS - rules.ballCount}", misses);
            missesShown.Add(misses);
            game.ShootAt(manager.view, 90);
            // TryUntil returns false instead of failing, since a shot need not lower the board.
            // Once a drop below -.5 has been seen, the check is skipped and later shots go faster.
            if (!lowered && game.TryUntil(() => rules.BoardDrop < -.5f, 1.5f))
            {
                lowered = true;
                game.Picture("endless-shooter-lowering");
            }
            game.Until(() => rules.Ready || rules.Lost, 10);
        }
        Assert.True(lowered, "the board never came down");
        // Assert.Superset takes the required values first: 3, 2 and 1 must each have been shown,
        // and other values are allowed.
        Assert.Superset(new HashSet<string> { "3", "2", "1" }, missesShown);
        Assert.True(rules.Lost);
        game.Find(MemoryWalk.Canvas + "/Restart Panel", 5);
        Assert.Contains("Every star you won is in your star total.", game.TextOf(MemoryWalk.Canvas + "/Restart Panel/Body/Message"));
        game.Picture("endless-shooter-lost");
        // Read after the loss and before "Again", because the new run sets its own count to 0
        // while this total must stay.
        var earned = game.Find<DataManager>().gameData.TotalStarCount;
        game.Click(MemoryWalk.Canvas + "/Restart Panel/Body/Buttons/Again");
        game.Until(() => rules.Ready, 5);
        Assert.Equal((6 * 19, 0, "0"), (rules.Board.Count, rules.damagedBallCount, game.TextOf("Ball Shooter Game/Side/Stars/Value")));

        game.LeaveGame();
        game.Relaunch();
        game.UntilScene("NewMainMenu");
        game.Until(() => game.Find<DataManager>().gameData.TotalStarCount == earned, 30);
        game.NoTextProblems();
    }
}
