/*
 * These tests check what level 268 tells the player and what it remembers between moves.
 * Walkthrough parts supply the state, then clicks, flags and component values are examined
 * directly. Some tests relaunch the game halfway, so that what was shown or collected has to come
 * back from the save.
 */
using Zenu.Scenes.Levels.Level268;
using Zenu_Common.Zenu_Level_268;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 268 as a player meets it: the laptop's note, a hint before every move, the figures before their photograph.</summary>
public sealed class Level268PartTests
{
    [Fact]
    public void TheLaptopTakesNoDigitsBeforeBothNumbersAreSeenAndSaysWhy()
    {
        using var game = Level268Game.Start();
        var runner = new WalkthroughRunner(game, Level268Game.Hall, Level268Game.LoadTexts);
        runner.Settle();
        game.Click("bg0/laptop-spot");
        game.Step(30);
        // The keys lie under the page's sleeping shade: a press on them lands on it.
        game.Click("zs16/booking-board/Asleep");
        game.Step(5);
        var remarks = game.Find<AlphaTextManager>();
        // The pattern requires both that text is showing and that it has this key; on failure the
        // message gives the key actually found.
        Assert.True(remarks is { IsShowingText: true, AlphaText.LocalizationKey: "Zenu_L268_Laptop_Note" }, remarks.AlphaText.LocalizationKey);
        Assert.DoesNotContain(Flags.LaptopReady, SaveManager.LevelData.customSave);
    }

    [Fact]
    public void The_calendar_stays_open_on_its_circled_day_once_the_old_page_is_torn_and_opens_again()
    {
        using var game = Level268Game.Start();
        var runner = new WalkthroughRunner(game, Level268Game.Hall, Level268Game.LoadTexts);
        runner.Settle();
        runner.GoTo("zs01");
        game.Click(game.Reach("zs01/june-page"));
        // Leaves two seconds in which the calendar could close by itself. The last entry of
        // OpenViews is then the view on top, or null if none is open.
        game.Wait(2);
        Assert.Equal("zs01", runner.State.OpenViews.LastOrDefault());
        // Round 0 reopens the calendar in the session that tore the page, and round 1 does so
        // after a killed and relaunched game.
        for (var launch = 0; launch < 2; launch++)
        {
            runner.GoTo("bg0");
            game.Click("bg0/calendar-spot");
            game.Until(() => runner.State.OpenViews.LastOrDefault() == "zs01", 5, $"the calendar to open again, launch {launch}");
            runner.Relaunch(kill: true);
        }
    }

    [Fact]
    public void TheHintButtonShowsSomethingBeforeEachMoveOfTheHallAndTheLab()
    {
        using var game = Level268Game.Start(static player => player.GoldCoinCount = 500);
        foreach (var part in new[] { Level268Game.Hall, Level268Game.Lab })
        {
            var runner = new WalkthroughRunner(game, part, Level268Game.LoadTexts);
            runner.Settle();
            var hints = runner.State.Level!.BaseHintManager!;
            foreach (var move in part.Moves)
            {
                game.Click("HUD/Hint");
                game.Confirm("ConfirmationHintPanel", priced: false);
                // Either the hint or the pointing hand is enough. The check comes before the move
                // is played, so a failure names the step for which no help appeared.
                Assert.True(game.TryUntil(() => hints.HintGameObject.IsActive || hints.HandGameObject.IsActive, 3), $"the hint before {move} showed nothing (clue {hints.HintIndex})");
                runner.Play(move);
            }
        }
    }

    [Fact]
    public void A_figure_picked_before_the_photograph_is_wiped_says_so_and_moves_nothing()
    {
        using var game = Level268Game.Start();
        var runner = new WalkthroughRunner(game, Level268Game.Hall, Level268Game.LoadTexts);
        runner.Straight();
        runner = new WalkthroughRunner(game, Level268Game.Lab, Level268Game.LoadTexts);
        runner.Straight();
        // The eye board is no part of the Lab walkthrough and has to be solved here, before the
        // moves of ToCabinet can follow.
        Level268Game.PlayEyeBoard(game, runner, skipping: false);
        runner = new WalkthroughRunner(game, LevelGame.Joined(Level268Game.ToCabinet, Level268Game.ToCabinet.Places().Open("zs14")), Level268Game.LoadTexts);
        runner.Straight();

        game.Click("zs14/statue-0");
        game.Click("zs14/statue-1");
        game.Step(5);
        var remarks = game.Find<AlphaTextManager>();
        Assert.True(remarks is { IsShowingText: true, AlphaText.LocalizationKey: Swapsolving_268.NotYetKey }, remarks.AlphaText.LocalizationKey);
        var figures = game.Find<Swapsolving_268>().Core;
        // Figure n still stands at place n. Had the two clicks swapped the first pair, the list
        // would read 1, 0, 2, 3.
        Assert.Equal([0, 1, 2, 3], Enumerable.Range(0, 4).Select(figures.PlaceOf));
    }

    [Fact]
    public void The_suitcase_pocket_wants_all_eighteen_things_put_away_across_a_relaunch()
    {
        using var game = Level268Game.Start();
        // Turns thing numbers into clicks on pack-0, pack-1 and so on, so the packing can be split
        // into two walks around the relaunch.
        Walkthrough Unpack(IEnumerable<int> things) => things.Aggregate(Level268Game.Hall.Places(), static (walk, thing) => walk.Click("zs05", $"pack-{thing}"));
        // Leaves out just the last thing: of eighteen, this walk puts away 0 to 16, and number 17
        // follows after the relaunch.
        var runner = new WalkthroughRunner(game, Unpack(Enumerable.Range(0, HolidayFlat.SuitcaseThings - 1)), Level268Game.LoadTexts);
        runner.Straight();
        // Looks the level up on each call, so after the relaunch it does not read an object kept
        // from before.
        bool PocketShows() => game.Find<LevelManage_268r_>().GreensuitcaseButton!.ActiveSelf;
        Assert.False(PocketShows());

        runner.Relaunch(kill: false);
        runner.Settle();
        Assert.False(PocketShows());
        runner = new WalkthroughRunner(game, Unpack([HolidayFlat.SuitcaseThings - 1]), Level268Game.LoadTexts);
        runner.Straight();
        Assert.True(PocketShows());
        // One saved flag per thing: putting away the last one must add to the flags from before
        // the relaunch, not start afresh.
        Assert.Equal(HolidayFlat.SuitcaseThings, SaveManager.LevelData.customSave.Count(flag => flag.StartsWith("Greensuitcase", StringComparison.Ordinal)));
    }
}
