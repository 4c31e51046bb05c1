/*
 * Checks Level 265's timing and its guards by playing the walkthrough up to the move of interest,
 * then clicking by hand and reading the screen, the level's manager and the saved flags. Waits are
 * set just short of a limit and just past it, so a moment that comes too early or too late fails.
 * Several tests relaunch the game through the runner to see what the save brings back. The flags
 * are read from the shared save data, so a check speaks of the game as it stands at that call.
 */
using Zenu_Common.Zenu_Level_265;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 265's timed and guarded moments, played with the pointer: the opening's texts, the knobs, the special bag, the end.</summary>
public sealed class Level265MomentTests
{
    /// <summary>Plays a part of the walkthrough up to (not including) the move on that target.</summary>
    private static WalkthroughRunner PlayUntil(GameDriver game, Walkthrough part, string target)
    {
        var runner = new WalkthroughRunner(game, part, Level265Game.LoadTexts);
        // Stops at the first move with that target, so a target used twice ends the play at its
        // earlier use. With no match FindIndex gives -1 and Take yields no moves.
        foreach (var move in part.Moves.Take(part.Moves.FindIndex(move => move.Target == target)))
            runner.Play(move);
        return runner;
    }

    /// <summary>The whole level up to the move on that target of its last part.</summary>
    private static WalkthroughRunner PlayToService(GameDriver game, string target)
    {
        // Brings the game to the start of the last part, which the moves of AfterHook need as
        // their starting state.
        Level265Game.PlayToService(game);
        return PlayUntil(game, Level265Game.AfterHook, target);
    }

    private static bool Saved(string flag) => Zenu_Common.SaveManager.LevelData.customSave.Contains(flag);

    [Fact]
    public void The_opening_shows_its_first_text_for_eleven_seconds_and_its_second_for_five_and_a_half_then_never_again()
    {
        using var game = Level265Game.Start();
        game.Until(() => game.Sees("Opening 1 Text"), 10, "the opening's first text");
        Assert.StartsWith("Grandpa's note", game.TextOf("Opening 1 Text"), StringComparison.Ordinal);
        // Brackets both texts from the moment the first is seen: 10.8 s is before the change at
        // 11, and 0.4 more makes 11.2, after it. Another 5 gives 16.2, before the end at 11 + 5.5
        // = 16.5, and the last 0.4 gives 16.6, past it.
        game.Wait(10.8f);
        Assert.True(game.Sees("Opening 1 Text") && !game.Sees("Opening 2 Text"), "the first text went before eleven seconds");
        game.Wait(.4f);
        Assert.True(!game.Sees("Opening 1 Text") && game.Sees("Opening 2 Text"), "the second text did not follow the first at eleven seconds");
        game.Wait(5);
        Assert.True(game.Sees("Opening 2 Text"), "the second text went before five and a half seconds");
        // The flag must still be missing while the second text is up; saved earlier, it would let
        // a player who quits here miss the rest.
        Assert.False(Saved(Flags.OpeningComplete));
        game.Wait(.4f);
        Assert.False(game.Sees("Opening 2 Text") || game.Sees("Opening"), "the opening is still up after sixteen and a half seconds");
        Assert.True(Saved(Flags.OpeningComplete));

        var runner = new WalkthroughRunner(game, Level265Game.BeforeFuses, Level265Game.LoadTexts);
        runner.Relaunch(kill: false);
        game.Wait(1);
        Assert.False(game.Sees("Opening 1 Text") || game.Sees("Opening"), "the opening came back after it was seen");
    }

    [Fact]
    public void An_opening_quit_halfway_plays_again_from_its_start()
    {
        using var game = Level265Game.Start();
        game.Until(() => game.Sees("Opening 1 Text"), 10, "the opening's first text");
        // Twelve seconds falls inside the second text, which runs from 11 to 16.5, so the quit
        // comes before the opening counts as seen.
        game.Wait(12);
        var runner = new WalkthroughRunner(game, Level265Game.BeforeFuses, Level265Game.LoadTexts);
        runner.Relaunch(kill: true);
        // Seeing the first text again shows a restart from the beginning, not a return to the
        // second text where the quit came.
        game.Until(() => game.Sees("Opening 1 Text"), 10, "the opening's first text after the relaunch");
        runner.Settle();
        Assert.True(Saved(Flags.OpeningComplete));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    public void A_wrong_knob_makes_the_heater_cough_and_holds_the_knobs_for_three_and_a_half_seconds(int knob)
    {
        using var game = Level265Game.Start();
        // Stops before the right knob, number 5, is turned, so the wrong ones in the data rows
        // meet an unsolved heater.
        var runner = PlayUntil(game, Level265Game.BeforeFuses, "knob-5 turn");
        runner.GoTo("zs40");
        var story = game.Find<LevelManager_265>();
        game.Click($"zs40/knob-{knob} turn");
        Assert.True(story.AnimatioBlockPanel!.IsActive, "nothing holds the knobs");
        // The hold covers the knob buttons together, the right one included, so no second guess
        // can be made while the heater coughs.
        Assert.All(story.KnobButtons, button => Assert.False(button.ActiveSelf));
        Assert.NotNull(story.KnobAnimator!.Current);
        // Checks at 3.4 s and again at 3.6 s, a tenth on either side of the three and a half
        // second hold.
        game.Wait(3.4f);
        Assert.True(story.AnimatioBlockPanel.IsActive, "the knobs came back before three and a half seconds");
        game.Wait(.2f);
        Assert.False(story.AnimatioBlockPanel.IsActive, "the knobs are still held after three and a half seconds");
        Assert.All(story.KnobButtons, button => Assert.True(button.ActiveSelf));
        Assert.False(Saved(Flags.CorrectKnob));

        // The right knob still works after a wrong one, and it saves its flag at once without
        // bringing the hold back.
        game.Click("zs40/knob-5 turn");
        Assert.True(Saved(Flags.CorrectKnob));
        Assert.False(story.AnimatioBlockPanel.IsActive);
        game.Until(() => game.Sees("zs40/heater-flame"), 3, "the burner to light");
    }

    [Fact]
    public void The_special_bag_opens_only_with_all_six_and_never_again_once_the_hook_has_done_its_work()
    {
        using var game = Level265Game.Start();
        // Leaves the dog lead unfound, which makes five special objects out of six: the last count
        // at which the bag must stay shut.
        var runner = PlayUntil(game, Level265Game.BeforeFuses, "item-dog-lead");
        var bags = game.Find<LevelManager_265>().hiddenObjectBagManager!;
        Assert.Equal(5, game.Find<LevelManager_265>().bagOpenCount);
        runner.GoTo("bg2");
        runner.Play(new WalkMove(WalkMove.Kind.Click, "zs62", "drain-tub"));
        Assert.False(bags.IsOpen, "the bag opened with five things");
        game.Click("HUD/Special Bag Button");
        // Lets the game run on before the check, so a bag that opened with a delay would be
        // caught.
        game.Step(30);
        Assert.False(bags.IsOpen, "the bag's button opened it with five things");

        runner.Play(new WalkMove(WalkMove.Kind.Click, "zs57", "item-dog-lead"));
        Assert.True(Saved(Flags.AllSpecialObjects));
        // Repeats the click on the drain tub that did nothing with five objects; the dog lead is
        // what makes the difference.
        runner.Play(new WalkMove(WalkMove.Kind.Click, "zs62", "drain-tub"));
        game.Until(() => bags.IsOpen, 3, "the bag to open with all six");
        Level265Game.DragHook(game, runner);
        Assert.True(Saved(Flags.CorrectSpecialObject));
        game.Until(() => !bags.IsOpen, 3, "the bag to close");

        foreach (var relaunch in new[] { false, true })
        {
            if (relaunch)
                runner.Relaunch(kill: false);
            game.Click("HUD/Special Bag Button");
            game.Step(30);
            Assert.False(bags.IsOpen, $"the bag opened again after its work (relaunched: {relaunch})");
            bags = game.Find<LevelManager_265>().hiddenObjectBagManager!;
        }
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(2, true)]
    [InlineData(10, true)]
    public void An_ending_quit_in_its_words_or_its_picture_is_finished_on_the_next_start(float seconds, bool kill)
    {
        using var game = Level265Game.Start();
        var runner = PlayToService(game, "battery-leads");
        runner.GoTo("zs16");
        // Read before the click, because the click itself moves the progress and the check below
        // needs the value it started from.
        var progress = Zenu_Common.SaveManager.LevelData.currentLevelProgress;
        var total = runner.State.Level!.ProgressManager.totalObjectCount;
        game.Click("zs16/battery-leads");
        game.Wait(seconds);
        Assert.False(runner.Ended);
        // Saved while the words are still up, the flag is what a quit this early leaves behind to
        // say that the ending had begun.
        Assert.True(Saved(Flags.EndingShown), "the ending's flag waits on its words");
        // The leads and the ten steps that the last task counts itself.
        Assert.Equal(progress + 11 * 100f / total, Zenu_Common.SaveManager.LevelData.currentLevelProgress, 1);
        runner.Relaunch(kill);
        // The battery leads are not clicked again: the relaunched level must bring the ending back
        // by itself and run on to its end.
        game.Until(() => game.Sees("Ending"), 5, "the ending to come back");
        Assert.True(game.TryUntil(() => runner.Ended, 30), "the level did not end after the relaunch");
        Assert.Equal(100, runner.ProgressAtEnd, 1);
    }

    [Fact]
    public void A_special_object_found_shows_its_picture_big_for_a_moment()
    {
        using var game = Level265Game.Start();
        var runner = PlayUntil(game, Level265Game.BeforeFuses, "item-rake");
        runner.GoTo("zs00");
        game.Click("zs00/item-rake");
        game.Until(() => game.Sees("bag-rake found"), 1, "the rake's picture");
        var picture = game.Find("bag-rake found");
        // Measures the picture in world units, since a picture that is shown but tiny would pass
        // the check on visibility alone.
        Assert.True(picture.WorldRect.Width > 2, $"the rake's picture is only {picture.WorldRect} big");
        // Takes a picture only when the variable names a folder; unset or empty, the pattern fails
        // and the test goes on without one.
        if (Environment.GetEnvironmentVariable("ZENU_SHOTS") is { Length: > 0 } folder)
            game.Screenshot(Path.Combine(folder, "special-object-found.png"));
        game.Wait(1.1f);
        Assert.False(game.Sees("bag-rake found"), "the rake's picture stayed up");
    }

    [Fact]
    public void A_quit_during_biscuits_dialogue_loses_nothing_and_the_kennel_can_still_be_done()
    {
        using var game = Level265Game.Start();
        var runner = PlayUntil(game, Level265Game.BeforeFuses, "bowl");
        game.Click("bg3/kennel");
        var talk = game.Find<Zenu_Common.Zenu_Level_265.Dialoguemanager>();
        // Waits for the dialogue to start, so that the relaunch below cuts it off partway instead
        // of coming before it.
        game.Until(() => talk.started, 5, "Biscuit's dialogue");
        game.Wait(1);
        // Taken before the quit, to be compared with the bag the relaunched game loads.
        var bag = runner.State.Bag;
        runner.Relaunch(kill: true);
        runner.Settle();
        Assert.Equal(bag, runner.State.Bag);
        Assert.True(Saved(Flags.DogFirstText));
        // Plays the kennel's moves from the walkthrough after the relaunch; ending with the
        // lighter in the bag proves the interrupted talk did not block them.
        foreach (var move in Level265Game.BeforeFuses.Moves.Where(move => move.Place == "zs92"))
            runner.Play(move);
        Assert.Contains("lighter", runner.State.Bag.Keys);
    }

    /// <summary>
    /// From the time Marigold rolls into the bay until the inspection lamp is on, the floor under her lies in shadow, whichever
    /// of the two comes first; once the lamp is on it stays lit after a relaunch.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_floor_under_the_van_is_dark_from_her_arrival_until_the_lamp_is_on(bool lampFirst)
    {
        using var game = Level265Game.Start();
        var runner = new WalkthroughRunner(game, Level265Game.BeforeFuses, Level265Game.LoadTexts);
        // Uses the variable runner as it stands at the call, so after the reassignment below it
        // drives the new runner and not the first one.
        void SwitchOn()
        {
            runner.GoTo("zs75");
            game.Click("zs75/lamp-switch");
            runner.GoTo("bg2");
            Assert.True(!game.Sees("bg2/bay-shade") && game.Sees("bg2/lamp-lit"), "the lamp is on but the floor under the van is dark");
        }

        runner.GoTo("bg2");
        // Sets the starting point: with no van in the bay there is no shadow, even though the lamp
        // is still off.
        Assert.False(game.Sees("bg2/bay-shade"), "the empty bay has a van's shadow");
        if (lampFirst)
            SwitchOn();
        // Plays on to just before the chock, by which time the van is in the bay.
        runner = PlayUntil(game, Level265Game.BeforeFuses, "chock");
        runner.GoTo("bg2");
        Assert.True(game.Sees("bg2/van-bay"), "she is not in the bay");
        // With lampFirst false the van stands in the dark and the shade must show; with true the
        // lamp was on before she came, so it must not.
        Assert.Equal(!lampFirst, game.Sees("bg2/bay-shade"));
        if (!lampFirst)
            SwitchOn();
        // Both orders end with the van in and the lamp on, so the same check after the relaunch
        // serves both rows.
        runner.Relaunch(kill: true);
        runner.GoTo("bg2");
        Assert.True(!game.Sees("bg2/bay-shade") && game.Sees("bg2/lamp-lit"), "after a relaunch the floor under the van is dark again");
    }
}
