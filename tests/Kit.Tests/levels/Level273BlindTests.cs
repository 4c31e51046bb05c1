/*
 * Checks that level 273 explains itself in words, by the opening's caption or by the remark whose
 * key the game reports. Each test starts its own game and, where it needs a later state, has a
 * runner play the scripted moves up to it. The test then makes the move in question and compares
 * the remark's key, built from WellSide.Name and a suffix.
 */
using Zenu.Scenes.Levels.Level273;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Places where a newcomer could not tell what the game was doing: each is played with the pointer.</summary>
public sealed class Level273BlindTests
{
    [Fact]
    public void The_opening_picture_says_it_is_the_storys_start()
    {
        using var game = Level273Game.Start();
        // No move is played: the runner is built only for what its construction does with the
        // texts.
        _ = new WalkthroughRunner(game, Level273Game.BeforeTiles, Level273Game.LoadTexts);
        game.Until(() => game.Sees("Opening"), 5, "the opening");
        Assert.True(game.SeesText("Morning at Nan's cottage. The tap has run dry, and the old well in the yard has stayed locked for years."),
            "the opening has no caption");
    }

    [Theory]
    [InlineData("tool box", "zs05", "prop-pliers", "Prop_Pliers")]
    [InlineData("woodpile", "zs14", "", "Spokes_All")]
    public void An_emptied_close_up_stays_until_closed_and_still_answers(string name, string view, string prop, string remark)
    {
        using var game = Level273Game.Start();
        var runner = view == "zs05"
            ? new WalkthroughRunner(game, Level273Game.ToolBox, Level273Game.LoadTexts)
            : Level273Game.PlayUntil(game, move => move.Target == "spoke-0");
        var takes = view == "zs05" ? Level273Game.ToolBox.Moves : [.. Level273Game.AfterTiles.Moves.Where(static move => move.Place == "zs14")];
        foreach (var take in takes)
            runner.Play(take);
        // Read before the wait, because the woodpile row has no prop to click and is judged by the
        // remark its last take left. The tool box row replaces it with the answer to the pliers.
        var said = game.RemarkKey();
        game.Wait(1.5f);
        Assert.True(game.Sees(view), $"the {name} closed by itself once emptied");
        if (prop.Length > 0)
        {
            game.Click($"{view}/{prop}");
            game.Step(5);
            said = game.RemarkKey();
        }

        Assert.Equal($"{WellSide.Name}_{remark}", said);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_lids_padlock_answers_a_click_before_the_rings_are_set(bool oiled)
    {
        using var game = Level273Game.Start();
        // Oiled stops short of the drag that sets the rings, so both rows meet a locked lid.
        var runner = oiled
            ? Level273Game.PlayUntil(game, move => move.Place == "zs15" && move.What == WalkMove.Kind.Drags)
            : new WalkthroughRunner(game, Level273Game.BeforeTiles, Level273Game.LoadTexts);
        runner.Settle();
        runner.GoTo("zs15");
        game.Click("zs15/lid-handle");
        game.Step(5);
        Assert.Equal($"{WellSide.Name}_Lid_Locked", game.RemarkKey());
    }

    [Fact]
    public void A_wrong_thing_dropped_on_the_moss_leaves_its_answer_long_enough_to_read()
    {
        using var game = Level273Game.Start();
        var runner = new WalkthroughRunner(game, Level273Game.ToolBox, Level273Game.LoadTexts);
        runner.Straight();
        runner.Perform(new WalkMove(WalkMove.Kind.Use, "bg1", "moss", "hammer"));
        var shown = 0f;
        // Counts game time in tenths while the remark stays. One that never came leaves 0 and
        // fails below; one that never goes stops the count at about 8 seconds.
        while (game.RemarkKey() == $"{WellSide.Name}_Moss_Wrong" && shown < 8)
        {
            game.Wait(.1f);
            shown += .1f;
        }

        Assert.True(shown >= WellSide.RemarkSeconds + .5f, $"the wrong item's answer went after {shown:0.0} s");
    }
}
