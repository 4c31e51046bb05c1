using Zenu.Scenes.Levels.Level280;
using Zenu_Common.Zenu_Level_280;

namespace Zenu.Kit.Tests.Levels;

/// <summary>
/// Level 280's first places, played by real pointer input up to the store: the works gate (the keeper's window, the signal
/// box's wheels and locker, the chain), the yard (the car's boot, the card track, the office), the engine house (the dials,
/// the keeper's note, the buttons, the weights) and the store's search. The whole level's walkthroughs are its own class.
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
        Assert.All([Flags.Gate, Flags.CarBackDoor, Flags.BG2Puzzle, Flags.BG3Door, Flags.RotateSolved, Flags.NumberClue, Flags.NumberSolved, Flags.DragSolved, Flags.BG4Search],
            flag => Assert.True(level.HasFlag(flag), flag));
        runner.GoTo("bg0");
        Assert.True(game.Sees($"{EnginePass.Scene}/bg0/middle/gate-open"));
        Assert.False(game.Sees($"{EnginePass.Scene}/bg0/middle/gate-chain"));
        // Each item comes into the bag once, whatever the relaunches.
        foreach (var item in (int[])[EnginePass.CarKey, EnginePass.Torch, EnginePass.Jerrycan, EnginePass.Spanner, EnginePass.EngineKey, LevelManager_280.CutterItem, LevelManager_280.BG4SearchItem])
            Assert.Equal(1, level.InventoryObjectManager.FindInventoryObject(item)!.CurrentCount);
        // The keeper's note goes once its numbers are pressed.
        Assert.False(level.InventoryObjectManager.FindInventoryObject(LevelManager_280.NumberItem)!.IsInBag);
        // The weights home, the engine runs: the panel's last step has played.
        Assert.True(level.AnimationManager.FindAnimationTypes(LevelManager_280.BG3DoneSequence, LevelManager_280.DragStep)!.IsDone);
    }

    [Fact]
    public void The_gate_the_yard_and_the_engine_house_play_through_by_pointer()
    {
        using var game = Level280Game.Start();
        Opened(game, new WalkthroughRunner(game, Level280Game.Gate, Level280Game.LoadTexts));
        AssertBuiltPlacesDone(game, Level280Game.FirstPlaces.PlayStraight(game, skipping: false));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_built_places_play_through_with_a_relaunch_after_every_move_and_in_the_middle_of_each(bool midway)
    {
        using var game = Level280Game.Start();
        Opened(game, new WalkthroughRunner(game, Level280Game.Gate, Level280Game.LoadTexts));
        AssertBuiltPlacesDone(game, Level280Game.FirstPlaces.PlayRelaunching(game, midway).Last);
    }

    [Fact]
    public void Paying_to_skip_every_board_plays_the_built_places_through()
    {
        using var game = Level280Game.Start(static player => player.GoldCoinCount = 500);
        Opened(game, new WalkthroughRunner(game, Level280Game.Gate, Level280Game.LoadTexts));
        var last = Level280Game.FirstPlaces.PlayStraight(game, skipping: true);
        AssertBuiltPlacesDone(game, last);
        Assert.True(DataManager.Instance.gameData.GoldCoinCount < 500, "the skips cost nothing");
    }
}
