/*
 * Plays level 275 out of its usual order and checks the phone's task index, its cards and the
 * saved flags. Each test starts its own game, and a runner from Level275Ways or over one part of
 * the script plays it up to the wanted state; the deciding clicks and drags follow. A runner
 * covers the moves of one part, so a test that goes on to the next part builds a new runner over
 * the same game, which keeps its progress.
 */
using Zenu_Common.Zenu_Level_275;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 275's task cards, played with the pointer: each task is announced before it can be ticked off, and its card's picture is what does it.</summary>
public sealed class Level275TaskTests
{
    [Fact]
    public void The_cellars_task_is_announced_once_as_the_player_first_comes_into_the_stable_and_the_doors_card_shows_the_handle()
    {
        using var game = Level275Game.Start();
        // Only the yard's first four moves are played, so the fawn is not yet dressed and the
        // index still stands at 0, the first task.
        var runner = Level275Ways.ToLodge(game);
        var tasks = runner.State.Level!.TaskManager;
        Assert.Equal(0, tasks.CurrentTaskIndex);
        runner.GoTo("bg1");
        game.Click("bg1/back-door");
        game.Until(() => tasks.LevelPhone.LevelPhoneCanvas.IsActive, 3, "a task card in the stable");
        Assert.Equal(1, tasks.CurrentTaskIndex);
        Assert.True(game.SeesText("Find the way down to the keeper's cellar."), "the card does not tell the cellar's task");
        // The first card has to be gone before the stable is entered again, or the check below
        // would take it for a second one.
        game.Until(() => !tasks.LevelPhone.LevelPhoneCanvas.IsActive, 8, "the card to go down");
        Assert.Contains(Flags.CellarTaskShown, SaveManager.LevelData.customSave);

        runner.GoTo("bg1");
        runner.GoTo("bg2");
        // A repeated card would need a moment to come up; checked at once, its absence would prove
        // nothing.
        game.Wait(1);
        Assert.False(tasks.LevelPhone.LevelPhoneCanvas.IsActive, "the cellar's task was announced again");

        var handle = runner.State.Level!.BaseHiddenObjectManager!.HiddenObjects.Find(static thing => thing.Name == "sp-handle")?.Sprite;
        Assert.NotNull(handle);
        // Tasks count from 0, so entry 2 is the door's. The very same sprite object is asked for,
        // not just a similar picture.
        Assert.Same(handle, tasks.TaskStartSprites[2]);
        Assert.Same(handle, tasks.TaskEndSprites[2]);
    }

    [Fact]
    public void The_tins_first_drop_on_the_graze_says_the_wrap_is_still_wanted_and_the_second_finishes_the_dressing()
    {
        using var game = Level275Game.Start();
        var runner = new WalkthroughRunner(game, Level275Game.Yard, Level275Game.LoadTexts);
        runner.Straight();
        Level275Game.DragHand(game, runner);
        var dressing = Level275Game.Dressing.Moves;
        runner = new WalkthroughRunner(game, Level275Game.Dressing, Level275Game.LoadTexts);
        runner.GoTo(dressing[0].Place);
        runner.Perform(dressing[0]);
        // The remark is caught between the first drop and the settling, while the wrap has not
        // been used.
        game.Until(() => game.RemarkKey() == "Zenu_L275_Dressing_Half", 3, "the first drop to ask for the wrap");
        runner.Settle();
        runner.Play(dressing[1]);
        Assert.Contains(Flags.Task1, SaveManager.LevelData.customSave);
    }

    [Fact]
    public void The_trapdoor_opened_before_the_fawn_is_dressed_hands_the_phone_back_to_the_fawns_task()
    {
        using var game = Level275Game.Start();
        var runner = Level275Ways.ToLodge(game);
        var stable = Level275Game.StableAndCellar;
        runner = new WalkthroughRunner(game, stable, Level275Game.LoadTexts);
        // Only the searches and the trap-ring's use are played: enough to save Task2 while Task1
        // stays open. The index must then be 0, since it names the open task and does not count
        // the finished ones.
        foreach (var move in stable.Moves.Where(static move => move.What == WalkMove.Kind.Search || move.Item == "trap-ring"))
            runner.Play(move);
        var tasks = runner.State.Level!.TaskManager;
        Assert.Contains(Flags.Task2, SaveManager.LevelData.customSave);
        Assert.DoesNotContain(Flags.Task1, SaveManager.LevelData.customSave);
        Assert.Equal(0, tasks.CurrentTaskIndex);
    }

    /// <summary>
    /// The special bag out for a look lets nothing be used: a newcomer opened it by its own button with three of the keeper's
    /// five things found and dragged the handle onto the door's wheel, which opened the door, and the level ended with the
    /// fawn's leg never dressed.
    /// </summary>
    [Fact]
    public void A_thing_dragged_from_the_special_bag_out_for_a_look_is_not_used()
    {
        using var game = Level275Game.Start();
        var runner = new WalkthroughRunner(game, Level275Game.Yard, Level275Game.LoadTexts);
        runner.Straight();
        Level275Game.DragHand(game, runner);
        var stable = Level275Game.StableAndCellar;
        runner = new WalkthroughRunner(game, stable, Level275Game.LoadTexts);
        // Without the hay and the horseshoe the bag lacks part of its set, though it already holds
        // the handle.
        foreach (var move in stable.Moves.Where(static move => move.Item != "hay" && move.Target != "find-horseshoe"))
            runner.Play(move);

        runner.GoTo("bg3");
        game.Click("Special Bag Button");
        game.Until(() => game.CanReach("Special Bag/sp-handle"), 5, "the special bag to open for a look");
        game.Drag(game.Find("Special Bag/sp-handle"), game.Find("bg3/wheel"));
        runner.Settle();
        Assert.False(game.Sees("bg3/door-open"), "the handle was used from a bag out for a look");
        Assert.DoesNotContain(Flags.Task3, SaveManager.LevelData.customSave);
        Assert.True(game.CanReach("Special Bag/sp-handle"), "the handle did not go home to the bag");
    }
}
