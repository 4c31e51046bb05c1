/*
 * Checks what follows from the fork in level 279: A takes the lamp's way and B the motor's.
 * KeyInTheDoor drags the key onto the workshop door, and AtTheChoice goes on from there until the
 * question can be answered. Most tests click an answer, wait for the question to go, then read
 * progress, task texts, flags or remarks. The helpers hand back a running game, so each test takes
 * it over with a using declaration. The last test starts from a later stage and checks two refused
 * items instead.
 */
using Zenu.Scenes.Levels.Level279;
using Zenu_Common.Zenu_Level_279;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 279's choice of way, asked as the workshop door opens, answered by the pointer.</summary>
public sealed class Level279ForkTests
{
    /// <summary>
    /// Names the question's node; its answers are clicked as children of it, so the lamp is "fork
    /// Choice/A" and the motor "fork Choice/B".
    /// </summary>
    private const string Question = "fork Choice";

    /// <summary>
    /// Returns straight after the drop, without waiting for the door or the question, so that a
    /// test can look at the moments in between.
    /// </summary>
    private static (GameDriver Game, BaseLevelManager Level) KeyInTheDoor()
    {
        var game = Level279Game.Start();
        var runner = Level279Game.ToWorkshopKey(game);
        runner.GoTo("bg1");
        game.Drag(game.Reach(runner.BagSlot("key")), game.CenterOf(game.Find("bg1/workshop-door")));
        return (game, runner.State.Level!);
    }

    private static (GameDriver Game, BaseLevelManager Level) AtTheChoice()
    {
        var (game, level) = KeyInTheDoor();
        game.Until(() => game.CanReach($"{Question}/A"), 10, "the choice");
        return (game, level);
    }

    [Fact]
    public void The_door_is_seen_open_before_the_way_is_asked()
    {
        var (game, _) = KeyInTheDoor();
        using var _ = game;
        // Looks at 60% of the door's swing: with a swing of 2 seconds that is 1.2 seconds in. The
        // open door must already show while the question does not; only then is the question
        // awaited.
        game.Wait(Boathouse.DoorSeconds * .6f);
        Assert.False(game.Sees(Question));
        Assert.True(game.Sees("bg1/workshop-open"));
        game.Until(() => game.CanReach($"{Question}/A"), 10, "the choice once the door has swung open");
    }

    [Fact]
    public void The_lamp_gives_ten_steps_of_progress_at_once_and_the_question_never_comes_back()
    {
        var (game, level) = AtTheChoice();
        using var _ = game;
        var progress = level.ProgressManager;
        var before = progress.ProgressBarValue;
        game.Click($"{Question}/A");
        game.Until(() => !game.Sees(Question), 5, "the question to go");
        // One step is worth 100 / totalObjectCount, so with 50 objects the ten steps raise the bar
        // by 20. The two values are compared to two decimals.
        Assert.Equal(before + 10 * 100 / progress.totalObjectCount, progress.ProgressBarValue, 2);
        Assert.Equal(Screens.Prefix + "_Task_1", level.TaskManager.TaskTexts[1]);
        // The walkthrough is empty because this runner serves only to relaunch the game. The two
        // seconds after it give a question that wrongly came back the time to show itself.
        new WalkthroughRunner(game, new Walkthrough(Boathouse.Scene), Level279Game.LoadTexts).Relaunch(kill: false);
        game.Wait(2);
        Assert.False(game.Sees(Question));
    }

    [Fact]
    public void The_motor_asks_for_fuel_in_the_second_task_and_adds_no_progress()
    {
        var (game, level) = AtTheChoice();
        using var _ = game;
        // Read before the click, since an unchanged bar can only be proved against the value from
        // before the answer.
        var before = level.ProgressManager.ProgressBarValue;
        game.Click($"{Question}/B");
        game.Until(() => !game.Sees(Question), 5, "the question to go");
        Assert.Equal(before, level.ProgressManager.ProgressBarValue, 2);
        Assert.Equal(LevelManager_279.SecondTaskText, level.TaskManager.TaskTexts[1]);
        Assert.True(level.HasFlag(Flags.OptionB));
    }

    [Fact]
    public void By_lamp_the_motors_things_stay_shut_and_say_why_also_after_a_relaunch()
    {
        var (game, level) = AtTheChoice();
        using var _ = game;
        game.Click($"{Question}/A");
        game.Until(() => !game.Sees(Question), 5, "the question to go");
        game.Wait(3);
        game.Click(game.Find("bg1/workshop-open"));
        game.Until(() => level.CurrentBGIndex == 2, 10, "the workshop");
        game.Wait(1);
        foreach (var thing in (string[])["bg2/net-chest", "bg2/hoist", "bg2/motor-stand"])
        {
            game.Click(game.Find(thing));
            game.Wait(1);
            // The motor's things stay shut by lamplight, and say why.
            Assert.False(level.IsInZoomShot, thing);
            Assert.Equal(Screens.Prefix + "_ByLamp", game.RemarkKey());
        }

        // Relaunches with kill set, then walks back to the workshop. The level is taken afresh
        // from runner.State here, not from the variable that was filled before the relaunch.
        var runner = new WalkthroughRunner(game, new Walkthrough(Boathouse.Scene), Level279Game.LoadTexts);
        runner.Relaunch(kill: true);
        runner.Settle();
        runner.GoTo("bg2");
        game.Click(game.Find("bg2/net-chest"));
        game.Wait(1);
        Assert.False(runner.State.Level!.IsInZoomShot);
    }

    [Fact]
    public void Kerosene_brought_to_the_boat_up_on_its_slip_says_the_lamp_is_out_of_reach_and_the_music_box_refuses_the_crank()
    {
        using var game = Level279Game.Start();
        var runner = Level279Game.ToKeroseneBoatUp(game);
        // The winch has not been used at this stage, so the boat is still up and the crank is
        // still in the bag to be tried on the music box.
        game.Drag(game.Reach(runner.BagSlot("crank")), game.CenterOf(game.Find("bg3/music-box")));
        game.Wait(.3f);
        Assert.Equal(Screens.Prefix + "_MusicBox_Crank", game.RemarkKey());
        runner.GoTo("bg1");
        game.Drag(game.Reach(runner.BagSlot("kerosene")), game.CenterOf(game.Find("bg1/boat")));
        game.Wait(.3f);
        Assert.Equal(Screens.Prefix + "_Lamp_Up", game.RemarkKey());
        Assert.True(game.Sees("bg1/boat"));
        Assert.True(game.Sees(runner.BagSlot("kerosene").Name), "the kerosene stays in the bag");
    }
}
