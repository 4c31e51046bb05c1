using Zenu.Scenes.Levels.Level280;
using Zenu_Common.Zenu_Level_280;

namespace Zenu.Kit.Tests.Levels;

/// <summary>
/// Level 280's places built so far, played by real pointer input: the works gate (the keeper's window, the signal box's
/// wheels and locker, the chain) and the yard (the car's boot, the card track, the office).
/// </summary>
public sealed class Level280PlaceTests
{
    private static void Opened(GameDriver game, WalkthroughRunner runner)
    {
        game.Until(() => game.Sees("Dialogue/Strip"), 10, "the opening words");
        while (game.CanReach("Dialogue/Skip"))
        {
            game.Click("Dialogue/Skip");
            game.Step(2);
        }

        runner.Settle();
    }

    private static void AssertBuiltPlacesDone(GameDriver game, WalkthroughRunner runner)
    {
        var level = runner.State.Level!;
        Assert.All([Flags.Gate, Flags.CarBackDoor, Flags.BG2Puzzle], flag => Assert.True(level.HasFlag(flag), flag));
        runner.GoTo("bg0");
        Assert.True(game.Sees($"{EnginePass.Scene}/bg0/middle/gate-open"));
        Assert.False(game.Sees($"{EnginePass.Scene}/bg0/middle/gate-chain"));
        // Each item comes into the bag once, whatever the relaunches.
        foreach (var item in (int[])[EnginePass.CarKey, EnginePass.Torch, EnginePass.Jerrycan, EnginePass.Spanner, EnginePass.EngineKey, LevelManager_280.CutterItem])
            Assert.Equal(1, level.InventoryObjectManager.FindInventoryObject(item)!.CurrentCount);
        Assert.True(level.InventoryObjectManager.FindInventoryObject(EnginePass.EngineKey)!.IsInBag);
    }

    [Fact]
    public void The_gate_and_the_yard_play_through_by_pointer()
    {
        using var game = Level280Game.Start();
        Opened(game, new WalkthroughRunner(game, Level280Game.Gate, Level280Game.LoadTexts));
        AssertBuiltPlacesDone(game, Level280Game.Script.PlayStraight(game, skipping: false));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_gate_and_the_yard_play_through_with_a_relaunch_after_every_move_and_in_the_middle_of_each(bool midway)
    {
        using var game = Level280Game.Start();
        Opened(game, new WalkthroughRunner(game, Level280Game.Gate, Level280Game.LoadTexts));
        AssertBuiltPlacesDone(game, Level280Game.Script.PlayRelaunching(game, midway).Last);
    }

    [Fact]
    public void Paying_to_skip_the_wheels_and_the_card_track_plays_the_gate_and_the_yard_through()
    {
        using var game = Level280Game.Start(static player => player.GoldCoinCount = 500);
        Opened(game, new WalkthroughRunner(game, Level280Game.Gate, Level280Game.LoadTexts));
        var last = Level280Game.Script.PlayStraight(game, skipping: true);
        AssertBuiltPlacesDone(game, last);
        Assert.True(DataManager.Instance.gameData.GoldCoinCount < 500, "the skips cost nothing");
    }
}
