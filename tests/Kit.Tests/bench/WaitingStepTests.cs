namespace Zenu.Kit.Tests.Bench;

/// <summary>Steps that wait for the script: what a drop on one says before its turn, and whether the step before plays one.</summary>
public sealed class WaitingStepTests
{
    /// <summary>The door's drop waits for the script: its own key is told "not yet", another item is refused as wrong.</summary>
    [Theory]
    [InlineData("key", "waits_not_yet")]
    [InlineData("barrel", "waits_wrong")]
    public void A_waiting_drop_says_not_yet_to_its_own_item_and_refuses_another(string item, string remark)
    {
        using var game = Bench.Start("waits", level =>
        {
            var yard = level.Background("yard");
            var key = yard.Pickup("key", item: 1, textKey: "waits_key");
            yard.Pickup("barrel", item: 2, textKey: "waits_barrel");
            yard.Use(key, on: "door", sequence: 1, step: 0).Waits().NotYet("waits_not_yet").WrongItem("waits_wrong");
        });
        var runner = Bench.Runner(game);
        foreach (var piece in (string[])["key", "barrel"])
        {
            game.Click($"yard/{piece}");
            runner.Settle();
        }
        game.Drag(game.CenterOf(game.Find($"Bag/{item}")), game.CenterOf(game.Find("yard/door")));
        game.Step(2);
        Assert.Equal(remark, game.RemarkKey());
        runner.Settle();
        Assert.Equal(1, runner.State.Bag.GetValueOrDefault(item));
    }

    /// <summary>A waiting automatic step follows the step before it; one that waits for the script plays only when the script says.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void An_automatic_step_that_waits_for_the_script_is_not_played_by_the_step_before(bool forScript, bool moonStays)
    {
        using var game = Bench.Start("waits", level =>
        {
            var yard = level.Background("yard");
            yard.Click("chest", sequence: 2, step: 0).Hides("chest");
            var moon = yard.Auto("moon", sequence: 2, step: 1).Hides("moon");
            if (forScript)
                moon.WaitsForScript();
            else
                moon.Waits();
        });
        var runner = Bench.Runner(game);
        game.Click("yard/chest");
        runner.Settle();
        game.Wait(1);
        Assert.Equal(moonStays, game.Sees("yard/moon"));
    }

    /// <summary>A target whose step is worked still says where an item that belongs close by goes; others get the kit's words.</summary>
    [Theory]
    [InlineData(true, "worked_near")]
    [InlineData(false, "Zenu_Kit_Wrong")]
    public void A_worked_target_says_its_near_miss(bool near, string remark)
    {
        using var game = Bench.Start("worked", level =>
        {
            var yard = level.Background("yard");
            var key = yard.Pickup("key", item: 1, textKey: "worked_key");
            var barrel = yard.Pickup("barrel", item: 2, textKey: "worked_barrel");
            yard.Use(key, on: "door", sequence: 1, step: 0);
            if (near)
                yard.NearMiss("door", barrel.Item, "worked_near");
        });
        var runner = Bench.Runner(game);
        foreach (var piece in (string[])["key", "barrel"])
        {
            game.Click($"yard/{piece}");
            runner.Settle();
        }
        game.Drag(game.CenterOf(game.Find("Bag/key")), game.CenterOf(game.Find("yard/door")));
        runner.Settle();
        game.Drag(game.CenterOf(game.Find("Bag/barrel")), game.CenterOf(game.Find("yard/door")));
        game.Step(2);
        Assert.Equal(remark, game.RemarkKey());
    }

    /// <summary>A waiting click says why it waits until the level arms it; armed, a press works it without a word.</summary>
    [Theory]
    [InlineData(false, "waits_not_yet", true)]
    [InlineData(true, null, false)]
    public void An_armed_click_works_without_its_not_yet_remark(bool armed, string? remark, bool doorStays)
    {
        using var game = Bench.Start("waits", level =>
        {
            var yard = level.Background("yard");
            var door = yard.Click("door", sequence: 1, step: 0).Waits().NotYet("waits_not_yet").Hides("door");
            yard.Click("chest", sequence: 2, step: 0).Hides("chest").Then(() =>
            {
                if (armed)
                    door.Arm();
            });
        });
        var runner = Bench.Runner(game);
        game.Click("yard/chest");
        runner.Settle();
        game.Click("yard/door");
        game.Step(2);
        Assert.Equal(remark, game.RemarkKey());
        runner.Settle();
        Assert.Equal(doorStays, game.Sees("yard/door"));
    }
}
