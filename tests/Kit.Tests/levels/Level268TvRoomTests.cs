/*
 * Each test first calls ToTvRoom, which plays level 268 as far as the rooms beyond the kitchen and
 * adds the test's own moves. The test then acts by hand and compares what is drawn, which remark
 * shows and what the bag still holds. The globe and the store room door are also checked after a
 * killed game, so their look has to be rebuilt from the save.
 */
using Zenu.Scenes.Levels.Level268;

namespace Zenu.Kit.Tests.Levels;

/// <summary>The television room's film-night tray and sea globe, and what the open store room door shows, as a player meets them.</summary>
public sealed class Level268TvRoomTests
{
    /// <summary>Plays the hall, the lab, the eye board and the kitchen, then the given moves in the rooms beyond.</summary>
    private static WalkthroughRunner ToTvRoom(GameDriver game, Walkthrough then)
    {
        // The order is fixed, as each stage opens the way to the next. The eye board is played by
        // its own helper between the lab and the kitchen.
        var runner = new WalkthroughRunner(game, Level268Game.Hall, Level268Game.LoadTexts);
        runner.Straight();
        runner = new WalkthroughRunner(game, Level268Game.Lab, Level268Game.LoadTexts);
        runner.Straight();
        Level268Game.PlayEyeBoard(game, runner, skipping: false);
        // The test's moves are joined to ToCabinet and played by one runner, which is returned for
        // the moves that follow.
        runner = new WalkthroughRunner(game, LevelGame.Joined(Level268Game.ToCabinet, then), Level268Game.LoadTexts);
        runner.Straight();
        return runner;
    }

    [Fact]
    public void A_sweet_dropped_in_a_hollow_of_another_shape_is_refused_with_the_rule_and_kept()
    {
        using var game = Level268Game.Start();
        var runner = ToTvRoom(game, Level268Game.ToCabinet.Places().Click("zs24", "tray-lid"));
        // Both objects are fetched before any drag, so their ObjectLifeTime can be compared after
        // the refused and the accepted drop.
        var hearts = game.Find<InventoryObjectManager>().FindInventoryObject(HolidayFlat.Hearts)!.Collectables[0];
        var mints = game.Find<InventoryObjectManager>().FindInventoryObject(HolidayFlat.Mints)!.Collectables[0];

        // Hollow 0 is cut for a heart.
        game.Drag(runner.BagSlot("mints"), game.Find("zs24/hollow-0"));
        game.Step(10);
        Assert.Equal("Zenu_L268_Snack_Shape", game.RemarkKey());
        Assert.False(game.Sees("zs24/sweet-0"));
        // Gives a mint a second to be used up by mistake; the figure of 6 read afterwards shows
        // that the refusal cost none.
        game.Wait(1);
        Assert.Equal(6, mints.ObjectLifeTime);

        game.Drag(runner.BagSlot("hearts"), game.Find("zs24/hollow-0"));
        game.Wait(1);
        Assert.True(game.Sees("zs24/sweet-0"));
        Assert.Equal(6, hearts.ObjectLifeTime);
    }

    [Fact]
    public void The_globe_stays_dark_and_its_lock_dead_until_the_print_is_seen_and_lights_once_wound_also_after_a_relaunch()
    {
        using var game = Level268Game.Start();
        var runner = ToTvRoom(game, Level268Game.ToCabinet.Places().Open("zs22"));
        // Turns a single wheel before zs23 has been visited: the lock must answer with a remark
        // instead of taking the code.
        game.Click(game.Reach("zs22/globe-lock/Wheels/Wheel 0/Up"));
        game.Step(5);
        Assert.Equal("Zenu_L268_Globe_Dead", game.RemarkKey());

        runner = new WalkthroughRunner(game, Level268Game.ToCabinet.Places().Click("zs23", "item-winding-key")
            .Dial("zs22", "globe-lock", HolidayFlat.GlobeCode), Level268Game.LoadTexts);
        runner.Straight();
        // The right code alone does not light the globe; the winding key is still to be used.
        Assert.True(game.Sees("zs22/globe-dim"));
        // Killing the game here, between the lock and the socket, makes the opened lock and the
        // key in the bag come back from the save.
        runner.Relaunch(kill: true);
        runner = new WalkthroughRunner(game, Level268Game.ToCabinet.Places().Use("winding-key", "zs22", "key-socket"), Level268Game.LoadTexts);
        runner.Straight();
        // Round 0 looks at the globe in the session that wound it, round 1 after a kill and
        // relaunch. Both the close-up and the room's own globe have to agree.
        for (var launch = 0; launch < 2; launch++)
        {
            runner.GoTo("zs22");
            Assert.True(game.TryUntil(() => !game.Sees("zs22/globe-dim") && game.Sees("zs22/globe-lit"), 3), $"the globe is dark, launch {launch}");
            runner.GoTo("bg3");
            Assert.True(game.Sees("bg3/globe-glow"), $"the room's globe is dark, launch {launch}");
            runner.Relaunch(kill: true);
            runner.Settle();
        }
    }

    [Fact]
    public void The_bucket_no_longer_shows_through_the_store_room_door_once_the_search_has_it()
    {
        using var game = Level268Game.Start();
        var moves = Level268Game.FromCabinet.Moves;
        // Finds the search's place in the list so the loop can stop right after it and look at the
        // bucket just before it.
        var search = moves.FindIndex(static move => move.Target == "shelves-search");
        // This call is needed for the progress it makes; its runner is replaced at once by one for
        // FromCabinet.
        var runner = ToTvRoom(game, Level268Game.ToCabinet.Places());
        runner = new WalkthroughRunner(game, Level268Game.FromCabinet, Level268Game.LoadTexts);
        runner.Settle();
        bool Bucket() => game.Sees("bg3/store-open/store-bucket");
        // The bound is inclusive, so the search itself is played. With the search at index 5,
        // moves 0 to 5 run and the bucket has to be visible after move 4.
        for (var move = 0; move <= search; move++)
        {
            runner.Play(moves[move]);
            if (move == search - 1)
                Assert.True(Bucket());
        }

        runner.GoTo("bg3");
        Assert.False(Bucket());
        // The door must still stand open, otherwise the bucket would be hidden for the wrong
        // reason.
        Assert.True(game.Sees("bg3/store-open"));
        runner.Relaunch(kill: true);
        runner.Settle();
        runner.GoTo("bg3");
        Assert.False(Bucket());
    }

    /// <summary>The photograph shows the figures' order once wiped: it stays open to be looked at, and opens again for another look.</summary>
    [Fact]
    public void The_wiped_photograph_stays_to_be_looked_at_and_opens_again()
    {
        using var game = Level268Game.Start();
        var runner = ToTvRoom(game, Level268Game.ToCabinet.Places().Click("zs12", "photo-dust"));
        // Two seconds leave time for a delayed close, which an immediate check would miss.
        game.Wait(2);
        Assert.True(game.Sees("zs12") && game.CanReach("Close-up Frame/Close"), "the photograph's close-up closed as it was wiped");
        game.Click("Close-up Frame/Close");
        runner.Settle();
        game.Click("bg3/photo-spot");
        game.Until(() => game.Sees("zs12") && game.CanReach("Close-up Frame/Close"), 3, "the wiped photograph to open again");
        // The dust must stay gone on the second look, so reopening shows the wiped picture.
        Assert.False(game.Sees("zs12/photo-dust"));
    }
}
