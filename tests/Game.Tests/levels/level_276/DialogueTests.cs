/*
 * Tests how a dialogue entry runs from its first line to its end: which button shows, which flags
 * are saved, how a cut-scene is held and released, and how the end of the level is relayed. The
 * tests take a player from the bench and step the game once before playing an entry. They then let
 * game time pass or press close, relying on the bench's one second a line.
 */
using Zenu_Common;

namespace Zenu.Game.Tests.Levels.Level276;

public sealed class DialogueTests
{
    private const string Trigger = "walk on";

    /// <summary>
    /// Starts on "walk" and offers one clip per trigger, so the name of the current clip tells
    /// which trigger was fired. "walk" lasts 10 seconds, far longer than the test runs, so it does
    /// not end by itself.
    /// </summary>
    private static Animator Cutscene(Bench276 bench)
    {
        var cutscene = bench.Node("cut-scene").Add<Animator>();
        cutscene.Add(new AnimationClip("walk", 10));
        cutscene.Add(new AnimationClip("on", 2), trigger: Trigger);
        cutscene.Add(new AnimationClip("none", 2), trigger: DialogueTemplate.NoTrigger);
        cutscene.Play("walk");
        return cutscene;
    }

    /// <summary>
    /// Entry 0 has two lines, so there is something to skip; entry 1 has one line, which is also
    /// its last, so close shows at once.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_one_line_entry_starts_with_close_and_a_longer_one_with_skip(int entry, bool skipFirst)
    {
        using var bench = new Bench276();
        var player = bench.Dialogues();
        bench.Game.Step();
        player.PlayDialogue(entry);
        Assert.Equal(skipFirst, player.skipBtn.Node.IsActive);
        Assert.Equal(!skipFirst, player.closeBtn!.Node.IsActive);
    }

    [Fact]
    public void A_request_during_an_entry_keeps_the_running_entry_and_its_end_flag()
    {
        using var bench = new Bench276();
        var player = bench.Dialogues();
        bench.Game.Step();
        player.PlayDialogue(0);
        // Asked for while entry 0 is still on its first line; it must neither replace that entry
        // nor leave flags of its own.
        player.PlayDialogue(2);
        Assert.Equal(0, player.currentCount);
        // Two lines of one second need two seconds; the extra .2 leaves room for frame rounding.
        bench.Run(2.2f);
        Assert.Equal(["0Started", "0Ended"], bench.Flags);
    }

    [Fact]
    public void A_second_play_of_an_entry_starts_from_its_first_line_and_ends_after_its_last()
    {
        using var bench = new Bench276();
        var player = bench.Dialogues();
        bench.Game.Step();
        var ends = 0;
        player.dialogueList[2].onTextCompleted.AddListener(() => ends++);
        player.PlayDialogue(2);
        bench.Run(2.2f);
        player.PlayDialogue(2);
        // Read straight after the second play, before time passes: a line index left over from the
        // first play would show here.
        Assert.Equal("Zenu_L276_Line_2_0", player.Dialog.LocalizationKey);
        // Goes just past the first line's second, so the second line must be up; the next 1.1
        // seconds end the entry.
        bench.Run(1.1f);
        Assert.Equal("Zenu_L276_Line_2_1", player.Dialog.LocalizationKey);
        bench.Run(1.1f);
        Assert.Equal(2, ends);
        Assert.False(player.started);
    }

    /// <summary>
    /// The second row uses the NoTrigger constant as a real trigger name. It must fire like the
    /// other one, so its value gets no special treatment.
    /// </summary>
    [Theory]
    [InlineData(Trigger, "on")]
    [InlineData(DialogueTemplate.NoTrigger, "none")]
    public void An_entry_holds_its_cutscene_and_fires_its_trigger_at_the_end_whatever_it_is_called(string trigger, string clip)
    {
        using var bench = new Bench276();
        var cutscene = Cutscene(bench);
        var player = bench.Dialogues(cutscene, trigger);
        bench.Game.Step();
        player.PlayDialogue(1);
        bench.Game.Step();
        // A speed of 0 means the cut-scene is held while the line is up. Closing the only line
        // ends the entry, which sets the speed back to 1 and fires the trigger.
        Assert.Equal(0, cutscene.Speed);
        player.closeBtn!.OnClick.Invoke();
        Assert.Equal(1, cutscene.Speed);
        Assert.Equal(clip, cutscene.Current?.Name);
    }

    [Fact]
    public void The_end_relay_raises_the_level_end_only_when_it_is_wired()
    {
        using var bench = new Bench276();
        var relay = bench.Node("relay").Add(new Zenu_Common.Zenu_Level_276.DialogueTrigger_276 { dialogueManager = bench.Dialogues() });
        // Called with no listener, this must pass quietly. The count of 1 at the end comes from
        // the second call alone.
        relay.CompleteLevel();
        var ended = 0;
        relay.LevelComplete.AddListener(() => ended++);
        relay.CompleteLevel();
        Assert.Equal(1, ended);
    }
}
