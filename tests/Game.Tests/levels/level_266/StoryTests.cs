/*
 * Checks what level 266's story keeps across a quit. A test opens the story on a Bench266, acts,
 * and may pass the saved flags through Relaunched into a second bench, whose Open must carry on
 * from them. Flags are the only state handed over, so whatever the second visit shows has been
 * rebuilt from them. Other tests start directly from chosen flags to reach a late point of the
 * story.
 */
using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_266;

namespace Zenu.Game.Tests.Levels.Level266;

/// <summary>Level 266's story, played on its bench and reopened from its save as a relaunch finds it.</summary>
public sealed class StoryTests
{
    /// <summary>
    /// Copies the flags before disposing, as they belong to the bench. Used as a constructor
    /// argument it runs first, so the old bench is gone before the new one is built.
    /// </summary>
    private static string[] Relaunched(Bench266 bench)
    {
        var saved = bench.Flags.ToArray();
        bench.Dispose();
        return saved;
    }

    [Theory]
    [InlineData(nameof(LevelManager_266.SlingShotAnimation), "BeeAnimationCompleted", 4f, 2)]
    [InlineData(nameof(LevelManager_266.LasershotAnimation), "LaserAnimationend", 4f, 3)]
    [InlineData(nameof(LevelManager_266.Trayanimationcall), "Trayanimationend", 4f, 4)]
    [InlineData(nameof(LevelManager_266.Chairanimationcall), "Chairaniamtionend", 2f, 5)]
    public void A_special_cut_scene_broken_off_by_a_quit_plays_again_and_ends_after_its_length(string start, string end, float seconds, int used)
    {
        // Declared without using, because Relaunched disposes of this first bench; the second one
        // is put under using once it exists.
        var bench = new Bench266();
        var story = bench.Open();
        // The method is called by name because an attribute can carry only constants, and nameof
        // keeps that name in step with the class. The method must stay public and without
        // parameters.
        typeof(LevelManager_266).GetMethod(start)!.Invoke(story, null);
        bench.Run(seconds / 2);

        bench = new Bench266(Relaunched(bench));
        using var _ = bench;
        bench.Open();
        Assert.True(bench.SpecialCutscene.IsActive);
        // The replay starts from the beginning: in a 4-second case the flag is absent at 3.9 s and
        // there at 4.1 s. Had it resumed from the middle, the flag would have come after 2 s.
        bench.Run(seconds - .1f);
        Assert.DoesNotContain(end, bench.Flags);
        bench.Run(.2f);
        Assert.Contains(end, bench.Flags);
        Assert.Contains(SpecialBag.Used(used), bench.Flags);
        Assert.False(bench.SpecialCutscene.IsActive);
        // The laser's row must set SecondTask, and the other rows must leave it unset.
        Assert.Equal(used == Story.Laser, bench.Flags.Contains(Flags.SecondTask));
    }

    [Fact]
    public void An_umbrella_picked_up_before_a_quit_reaches_the_bag_on_the_next_visit()
    {
        // Only the pick-up is saved, not the arrival in the bag. Open must add the missing flags,
        // and Single fails if the found flag is written twice.
        var bench = new Bench266([Flags.UmbrellaPicked]);
        var story = bench.Open();
        Assert.Contains(Flags.Umbrella, bench.Flags);
        Assert.Single(bench.Flags, SpecialBag.Found(Story.Umbrella));
        Assert.True(bench.InBag(Story.Umbrella));
        Assert.Equal(1, story.bagOpenCount);

        bench = new Bench266(Relaunched(bench));
        using var _ = bench;
        // The count stays at 1 on the second visit, so an umbrella already in the bag is restored
        // without being collected again.
        Assert.Equal(1, bench.Open().bagOpenCount);
        Assert.True(bench.InBag(Story.Umbrella));
    }

    [Theory]
    [InlineData(Flags.FinalShow, Story.ClosingFirst)]
    [InlineData(Flags.LevelEndShow, Story.ClosingSecond)]
    public void A_closing_cut_scene_broken_off_goes_on_from_its_phase_and_its_eighth_entry_ends_the_level(string phase, int first)
    {
        using var bench = new Bench266([Flags.FinalText, Flags.FinalShow, phase]);
        var story = bench.Open();
        Assert.False(story.afterfouthtask!.started);
        Assert.True(story.cutsceneDialogue!.started);
        Assert.Equal(first, story.cutsceneDialogue.currentCount);
        // Stops before the last entry, which is left to run out by itself in the 1.1 s below. Each
        // skip must leave the level unfinished, and ActivatePanel then brings on the next entry.
        for (var entry = first; entry < Story.Entries - 1; entry++)
        {
            story.cutsceneDialogue.Skip();
            Assert.Equal(0, bench.LevelEnds);
            story.cutsceneDialogue.ActivatePanel();
        }

        bench.Run(1.1f);
        Assert.Equal(1, bench.LevelEnds);
    }

    [Fact]
    public void The_final_text_comes_back_until_the_closing_cut_scene_has_begun()
    {
        var bench = new Bench266([Flags.FinalText]);
        Assert.True(bench.Open().afterfouthtask!.started);
        bench.Dispose();
        using var again = new Bench266([Flags.FinalText, Flags.FinalShow]);
        Assert.False(again.Open().afterfouthtask!.started);
    }

    [Fact]
    public void The_special_bag_opens_for_use_only_with_six_things_in_it_and_blocks_input_half_a_second()
    {
        // Objects 0 to 4 are found, one short of six, so ShowBagBack must neither open the bag nor
        // leave input blocked.
        using var bench = new Bench266([.. Enumerable.Range(0, 5).Select(SpecialBag.Found)]);
        var story = bench.Open();
        story.ShowBagBack();
        bench.Run(.6f);
        Assert.False(bench.Bags.IsOpen);
        Assert.False(bench.Level.AnimationCanvasGameObject.IsActive);

        story.BG1_OnSpecialObjectCollect(5);
        story.ShowBagBack();
        Assert.True(bench.Level.AnimationCanvasGameObject.IsActive);
        // The block is still on at 0.45 s and gone at 0.55 s. The bag itself is checked a second
        // later, as it need not be open when the block ends.
        bench.Run(.45f);
        Assert.True(bench.Level.AnimationCanvasGameObject.IsActive);
        bench.Run(.1f);
        Assert.False(bench.Level.AnimationCanvasGameObject.IsActive);
        bench.Run(1);
        Assert.True(bench.Bags.IsOpen);
    }

    [Fact]
    public void The_third_tray_group_puts_the_trays_into_the_special_bag_once()
    {
        var bench = new Bench266();
        var story = bench.Open();
        // Two of the three groups are collected before the quit and the third after it, so the
        // trays reach the bag only if the first two were saved. The extra TrayCollect call must
        // not write either flag again.
        story.BG1_TrayColleted();
        story.BG3_TrayColleted();
        Assert.DoesNotContain(SpecialBag.Found(Story.TrayObject), bench.Flags);

        bench = new Bench266(Relaunched(bench));
        using var _ = bench;
        story = bench.Open();
        story.BG4_TrayColleted();
        story.TrayCollect();
        Assert.Single(bench.Flags, Flags.TrayCollected);
        Assert.Single(bench.Flags, SpecialBag.Found(Story.TrayObject));
        Assert.True(bench.InBag(Story.TrayObject));
    }
}
