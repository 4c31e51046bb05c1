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

    /// <summary>A waiting click says its not-yet remark until the level arms it; the press that then works it says nothing.</summary>
    [Fact]
    public void A_waiting_click_armed_by_the_level_plays_without_its_not_yet_remark()
    {
        Step? lever = null;
        using var game = Bench.Start("waits", level =>
        {
            var yard = level.Background("yard");
            lever = yard.Click("chest", sequence: 3, step: 0).Waits().NotYet("waits_not_yet").Hides("chest");
        });
        var runner = Bench.Runner(game);
        game.Click("yard/chest");
        game.Step(2);
        Assert.Equal("waits_not_yet", game.RemarkKey());
        runner.Settle();
        game.Wait(3);
        lever!.Arm();
        game.Click("yard/chest");
        game.Step(2);
        Assert.Null(game.RemarkKey());
        runner.Settle();
        Assert.False(game.Sees("yard/chest"));
    }
}
