/*
 * Plays small levels to check one behaviour of the kit at a time: progress, hints, item counts,
 * zoom, the special bag, timed games, gates and build errors. A test describes its level in the
 * callback to Bench.Start, then acts through the game driver and calls Settle on the runner before
 * it reads the result. Several tests relaunch the game midway and repeat their checks, so that
 * what was saved is tested along with what was on screen. The last test expects the start itself
 * to throw.
 */
namespace Zenu.Kit.Tests.Bench;

public sealed class BenchTests
{
    [Fact]
    public void Three_finds_show_a_third_two_thirds_and_all_of_the_progress()
    {
        using var game = Bench.Start("trio", level =>
        {
            var yard = level.Background("yard");
            yard.Pickup("key", item: 1);
            yard.Pickup("barrel", item: 2);
            yard.Pickup("door", item: 3);
        });
        var runner = Bench.Runner(game);
        var shown = new List<string>();
        foreach (var piece in (string[])["key", "barrel", "door"])
        {
            game.Click($"yard/{piece}");
            runner.Settle();
            shown.Add(game.TextOf("HUD/Percent"));
        }
        // Two of three finds is 66.67 percent and shows as 66%, so the share is cut down to a
        // whole number and not rounded.
        Assert.Equal(["33%", "66%", "100%"], shown);
    }

    [Fact]
    public void A_hint_with_nothing_left_to_point_at_still_says_something()
    {
        using var game = Bench.Start("trio", level =>
        {
            var yard = level.Background("yard");
            yard.Pickup("key", item: 1);
            yard.Pickup("barrel", item: 2);
        });
        var runner = Bench.Runner(game);
        foreach (var piece in (string[])["key", "barrel"])
        {
            game.Click($"yard/{piece}");
            runner.Settle();
        }
        // Both pickups are taken and the level has no other step, so the hint has no target: it
        // must answer with a text and leave its pointer object inactive.
        game.Click("HUD/Hint");
        Assert.True(game.SeesText("Nothing new to point at just now. Look again at the places you know: something there may have changed."));
        Assert.False(runner.State.Level!.BaseHintManager!.HintGameObject.IsActive);
    }

    [Fact]
    public void An_item_of_two_pickups_shows_its_badge_and_the_second_waits_for_the_first()
    {
        using var game = Bench.Start("pair", level =>
        {
            // Both pickups carry item 1, so they share one slot in the bag, which then counts 2.
            var yard = level.Background("yard");
            yard.Pickup("key", item: 1, textKey: "uses_key");
            yard.Pickup("barrel", item: 1, textKey: "uses_key");
        });
        var runner = Bench.Runner(game);
        game.Click("yard/key");
        // There is no Settle after the first click, so the barrel is tried while the key's pickup
        // is still under way. The second click must still count in the end, as the 2 below shows.
        Assert.False(game.CanReach("yard/barrel"));
        game.Click("yard/barrel");
        runner.Settle();
        var manager = runner.State.Level!.InventoryObjectManager;
        var slot = manager.FindInventoryObject(1)!.InventorySlot;
        Assert.Equal(2, slot.CurrentCount);
        Assert.True(slot.InventoryCountPanel.IsActive);
        Assert.Equal("2", slot.InventoryCountText.Value);
    }

    [Fact]
    public void An_item_with_two_uses_comes_back_after_the_first_and_not_after_the_second_also_after_a_restart()
    {
        using var game = Bench.Start("uses", level =>
        {
            var yard = level.Background("yard");
            var key = yard.Pickup("key", item: 1, uses: 2, textKey: "uses_key");
            yard.Use(key, on: "chest", sequence: 1, step: 0);
            yard.Use(key, on: "door", sequence: 2, step: 0);
        });
        var runner = Bench.Runner(game);
        // Looked up afresh on each call, because a relaunch builds a new level and a slot held
        // from before would belong to the old one.
        var count = () => runner.State.Level!.InventoryObjectManager.FindInventoryObject(1)!.InventorySlot.CurrentCount;
        game.Click("yard/key");
        runner.Settle();
        game.Drag(game.Find("Bag/key"), game.Find("yard/chest"));
        runner.Settle();
        Assert.Equal(1, count());
        runner.Relaunch(kill: true);
        runner.Settle();
        Assert.Equal(1, count());
        game.Drag(game.Find("Bag/key"), game.Find("yard/door"));
        runner.Settle();
        // The item can still be found once its uses are spent; its slot just counts 0, also after
        // the restart.
        Assert.Equal(0, count());
        runner.Relaunch(kill: true);
        runner.Settle();
        Assert.Equal(0, count());
    }

    [Fact]
    public void The_wheel_zooms_a_background_between_one_and_two_around_the_pointer_and_never_shows_an_empty_edge()
    {
        using var game = Bench.Start("zoom", level => level.Background("yard").Pickup("key", item: 1, textKey: "uses_key"), zoom: true);
        var runner = Bench.Runner(game);
        var view = runner.State.Level!.ZenuScrollRects[0];
        var key = game.Find("yard/key");
        // The pointer rests on the key's centre, so the key itself serves as the mark that must
        // stay in place while the view grows around it.
        var point = game.CenterOf(key);
        game.Wheel(point, 2);
        game.Wait(1);
        // Two notches of the wheel bring the scale from 1 to a little over 1.3.
        Assert.InRange(view.Content.Scale.X, 1.3f, 1.33f);
        Assert.True(Vector2.Distance(point, game.CenterOf(key)) < 3, "the key moved away from the pointer");
        // Far more notches than the range needs, so the scale must stop at 2; the 30 notches back
        // must likewise stop at 1.
        game.Wheel(point, 20);
        game.Wait(1);
        Assert.Equal(2, view.Content.Scale.X, 3);
        var (shown, drawn) = (view.Viewport.Rect, view.ContentBounds);
        // On all four sides the drawn content must reach at least as far as the viewport, give or
        // take .01, or an empty strip would show at an edge.
        Assert.True(drawn.Min.X <= shown.Min.X + .01f && drawn.Min.Y <= shown.Min.Y + .01f && drawn.Max.X >= shown.Max.X - .01f && drawn.Max.Y >= shown.Max.Y - .01f);
        game.Wheel(point, -30);
        game.Wait(1);
        Assert.Equal(1, view.Content.Scale.X, 3);
    }

    [Fact]
    public void The_special_bag_is_locked_until_its_first_object_and_a_drop_elsewhere_flies_back()
    {
        using var game = Bench.Start("bag", level =>
        {
            var yard = level.Background("yard");
            var bag = level.SpecialBag();
            var barrel = bag.Object(1, yard, "barrel");
            // The chest puts the barrel into the bag. Until it is pressed, a click on the bag's
            // button brings up only a text.
            yard.Click("chest", sequence: 1, step: 0).Then(() => bag.Put(barrel));
            bag.Target(yard, "door", barrel, hides: ["door"]);
        });
        var runner = Bench.Runner(game);
        game.Click("HUD/Special Bag Button");
        Assert.True(game.SeesText(LocalizationManager.Localize("Zenu_Common_Bag")));
        game.Click("yard/chest");
        runner.Settle();
        game.Click("HUD/Special Bag Button");
        game.Wait(.6f);
        var item = game.Find("Special Bag/barrel");
        var home = game.CenterOf(item);
        // The drag leaves the bag first and ends on the key, which is no target for the barrel.
        game.Drag(home, home + new Vector2(300, 0), game.CenterOf(game.Find("yard/key")));
        game.Wait(.2f);
        // After .2 seconds the barrel is still on its way, and .1 later it must be within one unit
        // of home, so a change to the flight time can break either check.
        Assert.NotEqual(home, game.CenterOf(item));
        game.Wait(.1f);
        Assert.True(Vector2.Distance(home, game.CenterOf(item)) < 1);
        game.Drag(home, home + new Vector2(300, 0), game.CenterOf(game.Find("yard/door")));
        runner.Settle();
        // The door is hidden by the drop on the right target. After the restart it must stay
        // hidden and the barrel must not be back in the bag.
        Assert.False(game.Sees("yard/door"));
        runner.Relaunch(kill: true);
        runner.Settle();
        Assert.False(game.Sees("yard/door"));
        Assert.False(game.Sees("Special Bag/barrel"));
    }

    [Fact]
    public void A_lost_timed_game_shows_its_lose_panel_and_another_try_is_paid_for()
    {
        using var game = Bench.Start("race", level => level.Background("yard").MiniGame("chest", id: 1, new TilePuzzle(3, 0, 1), seconds: 3));
        var runner = Bench.Runner(game);
        var shell = DataManager.Instance;
        // Brings the purse to exactly 100 whatever it held: with 30 coins it adds 70. The price of
        // another try can then be read as 100 - 95 = 5.
        shell.AddGoldCoinCount(100 - shell.GetGoldCoinCount(), 0);
        runner.State.Level!.MainContainerLevelManager.GameManager.ZenuDataManager.UpdateSaveData();
        game.Click("yard/chest");
        // The game allows 3 seconds: at 2.9 the lose panel must not be up yet, and at 3.1 it must
        // be there to click.
        game.Wait(2.9f);
        Assert.False(game.Sees("Lost/Again"));
        game.Wait(.2f);
        game.Click("Lost/Again");
        game.Confirm("ConfirmationHintPanel", priced: false);
        game.Until(() => !game.Sees("Lost/Again"), 5);
        Assert.Equal(95, shell.GetGoldCoinCount());
        // These two presses solve the puzzle on the second try.
        game.Click("Mini Game 1/Tile 0");
        game.Click("Mini Game 1/Tile 1");
        game.Until(() => !game.Sees("Mini Game 1/Frame"), 5);
        // The saved mark is made up of the level's name, "race", and the mini game's id, 1.
        Assert.Contains("race_minigame_1_won", SaveManager.LevelData.customSave);
        Assert.False(game.Sees("yard/chest"));
    }

    [Fact]
    public void A_gate_opens_on_its_last_mark_and_stays_open_after_a_restart()
    {
        using var game = Bench.Start("gate", level =>
        {
            var yard = level.Background("yard");
            // The gate needs both marks, 0 and 1, and each pickup sets one of them. The door must
            // therefore outlast the first pickup and go with the second.
            var gate = level.Gate("pair", count: 2).Hides(yard, "door");
            yard.Pickup("key", item: 1).Then(gate.Mark(0));
            yard.Pickup("barrel", item: 2).Then(gate.Mark(1));
        });
        var runner = Bench.Runner(game);
        game.Click("yard/key");
        runner.Settle();
        Assert.True(game.Sees("yard/door"));
        game.Click("yard/barrel");
        runner.Settle();
        Assert.False(game.Sees("yard/door"));
        runner.Relaunch(kill: true);
        runner.Settle();
        Assert.False(game.Sees("yard/door"));
        // The open gate is saved under its own name, "pair", and not under the level's name,
        // "gate".
        Assert.Contains("gate_pair_open", SaveManager.LevelData.customSave);
    }

    [Theory]
    [InlineData("missing art", "there is no artwork \"kit/workshop/nowhere\"")]
    [InlineData("missing piece", "\"kit/workshop/yard\" has no piece \"ghost\"")]
    [InlineData("missing text", "there is no text \"nobody_knows\"")]
    [InlineData("doubled clue", "the clue id 4 is given 2 times")]
    [InlineData("no uses", "the pickup \"key\" has 0 uses")]
    [InlineData("never picked up", "the item 9 (item 9) is used by step 1-0 but never picked up")]
    public void A_scene_built_wrong_names_what_is_wrong(string fault, string message)
    {
        // The level is built while the game starts, so the error comes out of Bench.Start itself.
        // Dispose is reached only if nothing was thrown, and then it closes the game before the
        // assertion fails.
        var error = Assert.ThrowsAny<Exception>(() => Bench.Start("broken", level =>
        {
            // The yard itself is valid, so each case adds just the one fault that its message must
            // name.
            var yard = level.Background("yard");
            switch (fault)
            {
                case "missing art": level.Background("nowhere"); break;
                case "missing piece": yard.Pickup("ghost", item: 1); break;
                case "missing text": yard.Remark("barrel", "nobody_knows"); break;
                case "doubled clue": yard.Pickup("key", item: 1, clue: 4); yard.Pickup("barrel", item: 2, clue: 4); break;
                case "no uses": yard.Pickup("key", item: 1, uses: 0); break;
                // The item is declared by its number and used, but no pickup gives it; the message
                // names the step as 1-0, from sequence 1 and step 0.
                case "never picked up": yard.Use(level.Item(9), on: "chest", sequence: 1, step: 0); break;
            }
        }).Dispose());
        Assert.Contains(message, error.Message);
    }
}
