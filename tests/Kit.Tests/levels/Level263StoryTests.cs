/*
 * Checks the story's turning points in the running scene: the arrival, the number ring, the
 * statues, the jumble and the ending. Most tests let a runner play the moves before the point of
 * interest and then click for themselves. The saved flags tell what the story has recorded, while
 * visible nodes, the cutscene's animator and the dialogue manager tell what it is doing.
 * Relaunches are placed between two such records, to show which step is played again and which is
 * kept.
 */
using Zenu.Scenes.Levels.Level263;
using Zenu_Common.Zenu_Level_263;
using Zenu_Common.Zenu_Level_263.Puzzle_1;
using Dialoguemanager = Zenu_Common.Zenu_Level_263.Dialoguemanager;

namespace Zenu.Kit.Tests.Levels;

/// <summary>The house's story as its own script runs it in the scene, played by pointer: the arrival, the ring, the statues, the end.</summary>
public sealed class Level263StoryTests
{
    private const string Skip = "Dialogue/Skip";

    private static List<string> Saved => SaveManager.LevelData.customSave;

    private static Animator Cutscene(GameDriver game) => game.Find(House.CutsceneNode).Require<Animator>();

    /// <summary>
    /// Visibility is asked first, so the animator is not looked up while the cutscene is hidden. A
    /// trigger counts as playing when the animator's current state is named "cut " followed by that
    /// trigger.
    /// </summary>
    private static bool Plays(GameDriver game, string trigger) =>
        game.Sees(House.CutsceneNode) && Cutscene(game).Current?.Name == $"cut {trigger}";

    [Fact]
    public void The_arrival_plays_until_its_words_have_ended_and_never_again()
    {
        using var game = Level263Game.Start();
        var runner = Level263Game.Runner(game);
        Assert.True(Plays(game, LevelManager_263.OpeningTrigger));

        // Cut off before its words end, the arrival starts over.
        game.Until(() => game.Find<Dialoguemanager>() is { started: true, currentCount: 0 }, 10, "the first words");
        // The words have started but not ended, so the arrival must not yet count as seen.
        runner.Relaunch(kill: true);
        game.Step(2);
        Assert.True(Plays(game, LevelManager_263.OpeningTrigger));
        game.Until(() => game.Find<Dialoguemanager>() is { started: true, currentCount: 0 }, 10, "the first words again");
        // Skipping the words counts as ending them: the flag is saved and the picture goes away.
        game.Click(Skip);
        game.Step(2);
        Assert.Contains(Flags.OpeningEnded, Saved);
        Assert.False(game.Sees(House.CutsceneNode));

        runner.Relaunch(kill: false);
        // Long enough for an arrival that wrongly started again to show itself, since the two
        // checks below look for something absent.
        game.Wait(4);
        Assert.False(game.Sees(House.CutsceneNode));
        Assert.False(game.Sees("Dialogue"));
    }

    [Fact]
    public void The_ring_turns_forty_degrees_a_press_resets_on_a_wrong_number_and_opens_the_cabinet_on_the_sixth()
    {
        using var game = Level263Game.Start();
        var runner = new WalkthroughRunner(game, Level263Game.Before(move => move.What == WalkMove.Kind.Presses && move.Place == "zs18"), Level263Game.LoadTexts);
        runner.Straight();
        runner.GoTo("zs18");
        game.Click("zs18/ring-knob");
        game.Until(() => game.Sees($"{House.RingHost}/ring-left"), 5, "the number ring");
        var ring = game.Find<L263_P1_Manager>();
        Assert.Equal(8, ring.CurrentIndex);

        var start = ring.CircleNumbers.Rotation;
        game.Click($"{House.RingHost}/ring-left");
        // Halfway through the turn the angle must lie strictly between rest and forty degrees,
        // which a ring that jumped to its new number would fail. The range of 5 to 35 leaves room
        // for easing and frame timing.
        game.Wait(L263_P1_Manager.TurnSeconds / 2);
        Assert.InRange(Geometry.NormalizeAngle(ring.CircleNumbers.Rotation - start), 5, 35);
        // The extra twentieth of a second carries the wait past the last frame of the turn.
        game.Wait(L263_P1_Manager.TurnSeconds / 2 + .05f);
        Assert.Equal(40, Geometry.NormalizeAngle(ring.CircleNumbers.Rotation - start), 1);
        Assert.Equal(9, ring.CurrentIndex);

        // Nine is not the first eye's number: the ring and the lens go back, and it starts again from eight.
        game.Click($"{House.RingHost}/eye-piece");
        // All three conditions are awaited, because a ring that is still turning back would give
        // angles between the old and the new.
        game.Until(() => ring.IsPlayable && ring.canTouch && !ring.IsRotating, 5, "the ring to reset");
        // Compared as one tuple, so a failure shows the index, the count and both rotations
        // together.
        Assert.Equal((8, 0, 0f, 0f), (ring.CurrentIndex, ring.CurrentCount, ring.CircleNumbers.Rotation, ring.EyePiece.Rotation));

        // These presses are counted from eight, so they only fit once the reset above is complete.
        foreach (var press in Level263Game.RingPresses())
            game.Click(press);
        game.Until(() => Saved.Contains(Flags.HandCabinet), 10, "the sixth number");
        runner.Settle();
        Assert.False(game.Sees(House.RingHost));
        runner.GoTo("zs17");
        Assert.False(game.Sees("zs17/cabinet-glass"));
        Assert.True(game.Sees("zs17/cabinet-door-open"));
    }

    [Fact]
    public void A_statue_clicked_before_the_music_box_is_read_only_says_so()
    {
        using var game = Level263Game.Start();
        var runner = new WalkthroughRunner(game, Level263Game.Before(move => move.Place == "zs13"), Level263Game.LoadTexts);
        runner.Straight();
        runner.GoTo("zs21");
        var owl = game.Find("zs21/statue-owl");
        // Kept to show that the click moves nothing. The second's wait below gives a wrongly
        // started move time to be seen.
        var place = owl.Position;
        game.Click("zs21/statue-owl");
        game.Until(() => game.SeesText(LocalizationManager.Localize("Zenu_L263_Alpha_60")), 3, "the statue's remark");
        game.Wait(1);
        Assert.Equal(place, owl.Position);
        Assert.DoesNotContain(Flags.StatueClue, Saved);
    }

    [Fact]
    public void The_jumble_keeps_its_finds_as_Image_flags_over_a_quit_and_gives_one_jar_opener()
    {
        using var game = Level263Game.Start();
        var runner = new WalkthroughRunner(game, Level263Game.Before(move => move.What == WalkMove.Kind.Search), Level263Game.LoadTexts);
        runner.Straight();
        runner.GoTo("bg2");
        game.Click("bg2/jumble-heap");
        foreach (var found in House.JumbleFinds.Take(4))
        {
            var button = game.Find($"ho-jumble/{found}").Require<Button>();
            // A find's button may not be enabled yet when its turn comes, so each click waits for
            // it. The fourth find belongs to the second row and has to wait for the first.
            game.Until(() => button.Enabled, 3, $"{found} to be findable");
            game.Click($"ho-jumble/{found}");
        }
        game.Step(2);
        // Compares the order as well as the names: the flags must have been saved in the order in
        // which the finds were clicked.
        Assert.Equal(["Image1", "Image2", "Image3", "Image4"], Saved.Where(static flag => flag.StartsWith("Image", StringComparison.Ordinal)));

        // The second row is under way: after a quit the first row and its fourth find stay found.
        runner.Relaunch(kill: true);
        runner.Settle();
        runner.GoTo("bg2");
        game.Click("bg2/jumble-heap");
        Assert.All(House.JumbleFinds.Take(4), found => Assert.False(game.Sees($"ho-jumble/{found}")));
        foreach (var found in House.JumbleFinds.Skip(4))
        {
            // The nodes are looked up again, since those found before the relaunch belong to the
            // scene that was left.
            var button = game.Find($"ho-jumble/{found}").Require<Button>();
            game.Until(() => button.Enabled, 3, $"{found} to be findable");
            game.Click($"ho-jumble/{found}");
        }
        game.Click("Collect/Take");
        runner.Settle();
        Assert.Contains(Flags.HiddenObjects, Saved);
        // GetValueOrDefault makes a missing opener fail as 0 and a doubled one as 2, so both
        // mistakes are caught here.
        Assert.Equal(1, runner.State.Bag.GetValueOrDefault("jar-opener"));
        Assert.False(game.Sees("bg2/jumble-heap"));
    }

    [Fact]
    public void An_ending_cut_off_in_its_picture_or_its_words_plays_again_and_ends_the_house()
    {
        using var game = Level263Game.Start();
        var runner = new WalkthroughRunner(game, Level263Game.Before(move => move.Place == "zs22"), Level263Game.LoadTexts);
        runner.Straight();
        runner.GoTo("zs22");
        game.Click("zs22/dust-sheet");
        game.Until(() => Plays(game, LevelManager_263.EndingTrigger), 5, "the secret room's picture");

        // Quit in the picture: "EndingCutscene" is saved, and the ending's words have not begun.
        Assert.Contains(Flags.Ending, Saved);
        // The gap between the two flags is the state under test: the ending is due, but its words
        // are still to come.
        Assert.DoesNotContain(Flags.EndingStarted, Saved);
        runner.Relaunch(kill: true);
        game.Until(() => Plays(game, LevelManager_263.EndingTrigger), 5, "the picture again");
        game.Until(() => game.Find<Dialoguemanager>() is { started: true, currentCount: LevelManager_263.EndingDialogue }, 10, "the last words");

        // Quit in the words: started and not ended, they come back with their picture.
        runner.Relaunch(kill: true);
        game.Until(() => game.Find<Dialoguemanager>() is { started: true, currentCount: LevelManager_263.EndingDialogue }, 10, "the last words again");
        // Guards the check below: the level must end because these words were played out, not
        // because of the relaunch.
        Assert.False(runner.Ended);
        runner.Settle();
        game.Until(() => runner.Ended, 30, "the level to end");
        Assert.Equal(100, runner.ProgressAtEnd, 1);
    }
}
