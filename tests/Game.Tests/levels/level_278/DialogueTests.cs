/*
 * Checks how a talk moves through its lines, how it ends and how it hands over to the talk that
 * follows. The Talk helper builds a bench with one talk, records its two end events in a list in
 * the order they are raised, and steps a frame before the test starts it. Time then comes from the
 * bench, one clip length a line.
 */
using Zenu_Common.Zenu_Level_278;

namespace Zenu.Game.Tests.Levels.Level278;

/// <summary>The talks of level 278: a second a line, their ends raised to the scene.</summary>
public sealed class DialogueTests
{
    /// <summary>
    /// The bench is returned undisposed, so each test takes it over with a using declaration.
    /// </summary>
    private static (Bench278 Bench, DilogScript Talk, List<string> Heard) Talk(int lines)
    {
        var bench = new Bench278();
        var talk = bench.Talk<DilogScript>("keeper", lines);
        var heard = new List<string>();
        talk.onFullTextComplete.AddListener(() => heard.Add("full text"));
        talk.onAnimationEnd.AddListener(() => heard.Add("animation"));
        bench.Game.Step();
        return (bench, talk, heard);
    }

    [Fact]
    public void A_talk_runs_its_lines_on_the_clips_and_at_its_end_raises_each_end_once_the_full_text_first()
    {
        var (bench, talk, heard) = Talk(2);
        using var _ = bench;
        talk.Textcall();
        Assert.Equal("Zenu_L278_keeper_0", talk.Dialog.LocalizationKey);
        // The extra tenth carries the talk just past the first clip; the next full second then
        // passes the second one.
        bench.Run(Bench278.DialogueLineSeconds + .1f);
        Assert.Equal("Zenu_L278_keeper_1", talk.Dialog.LocalizationKey);
        Assert.Empty(heard);
        bench.Run(Bench278.DialogueLineSeconds);
        Assert.False(talk.dialoguePanel!.IsActive);
        Assert.Equal(["full text", "animation"], heard);
    }

    [Fact]
    public void A_talk_set_up_twice_ends_once_at_one_skip_and_is_not_heard_again()
    {
        var (bench, talk, heard) = Talk(3);
        using var _ = bench;
        // The helper's frame has already run, so this is a repeated setup; the skip must still
        // raise each event only once.
        talk.Setup();
        talk.Textcall();
        bench.Game.Step();
        talk.skipBtn.OnClick.Invoke();
        Assert.Equal(["full text", "animation"], heard);
        Assert.False(talk.dialoguePanel!.IsActive);
        // A talk that has ended ignores a new call and stays stopped.
        talk.Textcall();
        Assert.False(talk.started);
    }

    [Fact]
    public void The_talk_that_follows_starts_from_its_first_line_and_its_close_ends_it()
    {
        var (bench, talk, _) = Talk(1);
        using var __ = bench;
        var next = bench.Talk<DirlogScript2>("answer", 2);
        // The button is assigned before the next frame, so it is in place when the second talk
        // starts up.
        next.closeBtn = bench.Node("answer close").Add<Button>();
        talk.dirlogScript2 = next;
        bench.Game.Step();
        var ended = 0;
        next.onFullTextComplete.AddListener(() => ended++);
        talk.FinalTextShowfun();
        bench.Game.Step();
        Assert.True(next.started);
        Assert.Equal("Zenu_L278_answer_0", next.Dialog.LocalizationKey);
        // Closing during the first of two lines still counts as the end and raises the full-text
        // event once.
        next.closeBtn.OnClick.Invoke();
        Assert.False(next.started);
        Assert.Equal(1, ended);
    }
}
