/*
 * Drives the dialogue player through the chest's entry, which OpenChest starts by dropping the key
 * on the lock, and through the lines spoken over the arrival cut-scene. The chest tests take the
 * player component with Player, change its Options or call it directly, and compare the words, the
 * buttons and the saved flags. Timed lines last .06 seconds a character, so the waits are worked
 * out from the text. Entry 0 is the chest's and entry 1 the lamp's, and their numbers prefix the
 * saved Started and Ended flags.
 */
namespace Zenu.Kit.Tests.Workshop;

/// <summary>The dialogue player: one class, whose options make the framework's and the levels' players.</summary>
public sealed class DialogueTests
{
    /// <summary>
    /// 54 characters, so at .06 seconds each the line lasts 3.24 seconds; a wait of .1 more lands
    /// in the second line.
    /// </summary>
    private const string FirstLine = "Ah, you found my key. The gear was in there all along.";

    /// <summary>
    /// Inactive nodes are searched too, so the player is found whether or not its panel is open.
    /// Single fails if the level holds more than one.
    /// </summary>
    private static BaseDialogueManager Player(Playing play) => SceneLoader.FindAll<BaseDialogueManager>(includeInactive: true).Single();

    /// <summary>
    /// The first move of the walkthrough puts the key in the bag, which the drop on the lock needs.
    /// On return entry 0 is playing at its first line.
    /// </summary>
    private static void OpenChest(Playing play)
    {
        play.Moves(1);
        play.Runner.GoTo("chest");
        play.Game.Drag(play.Game.Find("Bag/key"), play.Game.Find("chest/lock"));
        play.Game.Find("Dialogue/Words");
    }

    [Fact]
    public void A_request_while_an_entry_plays_changes_nothing_and_a_second_start_begins_at_the_first_line()
    {
        using var play = new Playing();
        OpenChest(play);
        var player = Player(play);

        // The lamp's entry is asked for while the chest's plays, as a second handler of a level script might.
        player.PlayDialogue(1);
        Assert.Equal(0, player.currentCount);
        play.Game.Wait(FirstLine.Length * .06f + .1f);
        // The skip comes during the second line, so the restart below proves that the entry begins
        // again at its first line and not where it was left.
        play.Game.Click("Dialogue/Skip");
        var flags = play.Saved().customSave;
        Assert.Contains("0Ended", flags);
        Assert.DoesNotContain("1Started", flags);
        Assert.DoesNotContain("1Ended", flags);

        player.PlayDialogue(0);
        Assert.Equal(FirstLine, play.Game.TextOf("Dialogue/Words"));
        play.Game.Until(() => !player.started, 20, "the entry to end by itself");
        Assert.False(play.Game.Sees("Dialogue/Words"));
    }

    [Fact]
    public void A_line_is_timed_from_its_words_as_its_entry_starts_also_when_they_came_after_the_level_was_built()
    {
        using var play = new Playing();
        OpenChest(play);
        var player = Player(play);
        play.Game.Click("Dialogue/Skip");
        play.Game.Until(() => !player.started, 5, "the chest's entry to end");

        // As a downloaded level's own table does, the words arrive after the build.
        var words = string.Concat(Enumerable.Repeat("The lamp burns bright again. ", 8));
        LocalizationManager.DictionaryList["workshop_lamp"] = words;
        player.PlayDialogue(1);
        Assert.Equal(words.Length * .06f, player.dialogueList[1].dialogueAudios[0].Length, .01f);
    }

    [Fact]
    public void The_level_clock_waits_while_an_entry_plays_and_counts_on_after_it()
    {
        using var play = new Playing();
        var clock = play.Game.Find<TimerManager>();
        OpenChest(play);
        // Read after the entry has opened, so the two seconds that follow must add nothing.
        // Afterwards the clock has to gain over 1.5 of the next two seconds.
        var before = clock.Timer;
        play.Game.Wait(2);
        Assert.Equal(before, clock.Timer);

        play.Game.Click("Dialogue/Skip");
        play.Game.Until(() => !play.Game.Sees("Dialogue/Words"), 5, "the entry to close");
        play.Game.Wait(2);
        Assert.True(clock.Timer > before + 1.5f, $"the clock stood at {clock.Timer:0.0} s after the entry, {before:0.0} s before it");
    }

    public static TheoryData<string, DialogueOptions, bool, bool, bool, bool> Forms => new()
    {
        // form, options: skip and close at the first line, then at the last line
        { "level 261", new DialogueOptions(), true, false, false, true },
        { "buttons set at start", new DialogueOptions { SetsButtonsAtStart = true }, true, false, false, true },
        { "framework, timed", new DialogueOptions { CloseAtStart = true }, true, true, true, true },
        { "paged", new DialogueOptions { Paged = true }, true, false, false, true },
    };

    [Theory]
    [MemberData(nameof(Forms))]
    public void Each_form_offers_its_buttons_and_either_one_ends_the_whole_entry(
        string form, DialogueOptions options, bool skipFirst, bool closeFirst, bool skipLast, bool closeLast)
    {
        using var play = new Playing();
        OpenChest(play);
        play.Game.Click("Dialogue/Skip");
        var player = Player(play);
        // Only the three options under test are copied; the player's other options stay as the
        // level set them.
        player.Options = player.Options with { Paged = options.Paged, CloseAtStart = options.CloseAtStart, SetsButtonsAtStart = options.SetsButtonsAtStart };
        // A known start for the buttons, skip shown and close hidden, so a button that differs at
        // the first line was changed by the player. With CloseAtStart, for instance, close has to
        // appear.
        player.skipBtn.Node.SetActive(true);
        player.closeBtn!.Node.SetActive(false);

        player.PlayDialogue(0);
        Assert.Equal((skipFirst, closeFirst), (play.Game.Sees("Dialogue/Skip"), play.Game.Sees("Dialogue/Close")));
        // A paged entry is turned with Next, while a timed one reaches its last line by waiting
        // 3.34 seconds.
        if (options.Paged)
            play.Game.Click("Dialogue/Next");
        else
            play.Game.Wait(FirstLine.Length * .06f + .1f);
        Assert.Equal("Look in the little box too.", play.Game.TextOf("Dialogue/Words"));
        Assert.Equal((skipLast, closeLast), (play.Game.Sees("Dialogue/Skip"), play.Game.Sees("Dialogue/Close")));
        play.Game.Click("Dialogue/Close");
        Assert.False(player.started, form);
        Assert.False(play.Game.Sees("Dialogue/Words"));
    }

    [Fact]
    public void A_player_in_sequence_moves_on_to_the_next_entry_when_one_ends()
    {
        using var play = new Playing();
        OpenChest(play);
        var player = Player(play);
        player.Options = player.Options with { PlaysInSequence = true };
        play.Game.Click("Dialogue/Skip");
        Assert.Equal(1, player.currentCount);
        // EnableDialogue takes no number: it plays the entry that currentCount points to, here 1,
        // since the skip ended entry 0.
        player.EnableDialogue();
        Assert.Equal("Thank you. I like to see the way home.", play.Game.TextOf("Dialogue/Words"));
    }

    [Fact]
    public void A_player_heard_once_starts_no_entry_twice_and_one_in_sequence_ends_the_level_after_its_last_entry()
    {
        using var play = new Playing();
        OpenChest(play);
        var player = Player(play);
        var level = SceneLoader.FindAll<BaseLevelManager>(includeInactive: true).Single();
        var ended = 0;
        // Assigning the callback replaces whatever was there, so the level's end is only counted
        // here.
        level.OnLevelCompleted = () => ended++;
        player.Options = player.Options with { PlaysOnce = true, PlaysInSequence = true, EndsLevelAfter = 2 };
        play.Game.Click("Dialogue/Skip");
        Assert.Equal(0, ended);

        // Entry 0 has been heard and is refused, yet the request still sets currentCount back to
        // 0. This differs from a request made while an entry plays, which leaves the count alone.
        player.PlayDialogue(0);
        Assert.False(player.started);
        Assert.Equal(0, player.currentCount);
        player.PlayDialogue(1);
        Assert.True(player.started);
        // This is the second entry to end, which reaches EndsLevelAfter = 2; after the first the
        // count of endings was still 0.
        play.Game.Click("Dialogue/Skip");
        Assert.Equal(1, ended);
        Assert.False(play.Game.Sees("Dialogue/Words"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Lines_over_a_cutscene_hold_it_still_until_they_end_or_are_skipped_and_their_end_is_saved(bool skip)
    {
        using var play = new Playing();
        play.Game.Click("yard/moon");
        play.Game.Find("Cutscene Lines/Words");
        Assert.Equal("There it is, the old workshop. Mind the lantern.", play.Game.TextOf("Cutscene Lines/Words"));
        Assert.Equal("Keeper", play.Game.TextOf("Cutscene Lines/Name"));
        var lantern = play.Game.Find("arrival Cutscene/lantern");
        // The lantern moves as the cut-scene runs, so its unchanged position is the sign that the
        // scene is held.
        var held = lantern.Position;
        play.Game.Wait(1);
        Assert.Equal(held, lantern.Position);

        if (skip)
        {
            play.Game.Click("Cutscene Lines/Skip");
        }
        else
        {
            // Close is offered only from the last line on, and the scene must still be held there.
            Assert.False(play.Game.Sees("Cutscene Lines/Close"));
            play.Game.Until(() => play.Game.TextOf("Cutscene Lines/Words").StartsWith("The keeper", StringComparison.Ordinal), 10, "the second line");
            Assert.True(play.Game.Sees("Cutscene Lines/Close"));
            Assert.Equal(held, lantern.Position);
            play.Game.Until(() => !play.Game.Sees("Cutscene Lines/Words"), 10, "the lines to end by themselves");
        }

        Assert.False(play.Game.Sees("Cutscene Lines/Words"));
        // Two flags are saved at different times: this one when the lines end, the other when the
        // whole cut-scene does.
        Assert.Contains("workshop_arrival_said_0", play.Saved().customSave);
        play.Game.Wait(.3f);
        Assert.NotEqual(held, lantern.Position);
        play.Game.Until(() => !play.Game.Sees("arrival Cutscene"), 10, "the cut-scene to end");
        Assert.Contains("workshop_arrival_seen", play.Saved().customSave);
    }

    [Fact]
    public void Paged_lines_over_a_cutscene_wait_for_the_player_and_offer_no_skip()
    {
        using var play = new Playing();
        // Set before the click on the moon, so the lines are already paged when the cut-scene
        // opens them.
        SceneLoader.FindAll<BaseCutsceneManager>(includeInactive: true).Single().IsNoVoiceover = true;
        play.Game.Click("yard/moon");
        play.Game.Find("Cutscene Lines/Words");
        var lantern = play.Game.Find("arrival Cutscene/lantern");
        var held = lantern.Position;
        // Eight seconds without a click must not turn the page.
        play.Game.Wait(8);
        Assert.Equal("There it is, the old workshop. Mind the lantern.", play.Game.TextOf("Cutscene Lines/Words"));
        // The order is Next, Previous, Skip, Close. The first page offers only Next, the last only
        // Previous and Close. Buttons looks at the screen anew at each call.
        Assert.Equal((true, false, false, false), Buttons());

        play.Game.Click("Cutscene Lines/Next");
        Assert.Equal("The keeper said the key lies somewhere in the yard.", play.Game.TextOf("Cutscene Lines/Words"));
        Assert.Equal((false, true, false, true), Buttons());
        play.Game.Click("Cutscene Lines/Previous");
        Assert.Equal("There it is, the old workshop. Mind the lantern.", play.Game.TextOf("Cutscene Lines/Words"));
        Assert.Equal((true, false, false, false), Buttons());
        play.Game.Click("Cutscene Lines/Next");
        Assert.Equal(held, lantern.Position);

        play.Game.Click("Cutscene Lines/Close");
        Assert.False(play.Game.Sees("Cutscene Lines/Words"));
        Assert.Contains("workshop_arrival_said_0", play.Saved().customSave);
        play.Game.Wait(.3f);
        Assert.NotEqual(held, lantern.Position);

        (bool Next, bool Previous, bool Skip, bool Close) Buttons() =>
            (play.Game.Sees("Cutscene Lines/Next"), play.Game.Sees("Cutscene Lines/Previous"), play.Game.Sees("Cutscene Lines/Skip"), play.Game.Sees("Cutscene Lines/Close"));
    }
}
