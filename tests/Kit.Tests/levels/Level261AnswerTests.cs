/*
 * Brings level 261 to a chosen point with PlayUntil, then presses, drops or simply looks, and
 * checks the outcome. Most tests compare the key of the remark on the screen; others read the
 * level's own state, such as a finished animation step or a flag.
 */
using Zenu_Common.Zenu_Level_261;
using static Zenu.Kit.Tests.Levels.Level261Play;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 261's things that answer every press and drop with what they are and what is still wanted.</summary>
public sealed class Level261AnswerTests
{
    [Fact]
    public void The_freed_skull_cap_lifts_without_saying_what_holds_it()
    {
        var (game, runner) = PlayUntil("skull-cap");
        using var _ = game;
        runner.GoTo("zs00");
        game.Wait(1);
        var said = Pressed(game, "zs00/skull-cap");
        runner.Settle();
        Assert.DoesNotContain("Zenu_L261_Alpha_1", said);
        // Silence alone would also fit a press that did nothing, so the step itself must be done.
        Assert.True(runner.State.Level!.AnimationManager.FindAnimationTypes(LevelManager_261.SkullSequence, 1) is { IsDone: true }, "the cap did not lift");
    }

    [Fact]
    public void An_animal_out_of_turn_says_so_and_the_fifth_in_turn_points_at_the_lock()
    {
        var (game, runner) = PlayUntil("animal-0");
        using var _ = game;
        runner.GoTo("zs31");
        game.Wait(1);
        game.Click("zs31/animal-2");
        game.Step(2);
        Assert.Equal("Zenu_L261_AnimalOutOfTurn", Remark(game));
        runner.Settle();
        // After the refused press, the animals are pressed in order from 0 to 4; only the remark
        // after the fifth is checked.
        for (var animal = 0; animal < 5; animal++)
        {
            game.Click($"zs31/animal-{animal}");
            game.Step(2);
        }

        Assert.Equal("Zenu_L261_AnimalsIn", Remark(game));
    }

    [Fact]
    public void The_cold_torch_held_to_a_court_torch_says_why_it_does_not_catch()
    {
        var (game, runner) = PlayUntil("stand-drop");
        using var _ = game;
        runner.Play(new WalkMove(WalkMove.Kind.Use, "bg0", "court-torch-right", "torch"));
        game.Step(2);
        Assert.Equal("Zenu_L261_TorchFromTorch", Remark(game));
    }

    [Fact]
    public void The_carving_counts_as_read_once_the_drum_and_the_bottle_are_out_of_its_way()
    {
        var (game, runner) = PlayUntil("height-carving");
        using var _ = game;
        // Nothing is pressed here: settling with the carving in view must be enough to set the
        // flag.
        runner.Settle();
        Assert.True(runner.State.Level!.HasFlag(Flags.HeightClueViewed), "the bare carving was seen but not counted");
    }

    /// <summary>
    /// Gathers the remark key seen in each of 10 frames with the piece held and 60 after its
    /// release, so a remark that shows only briefly is caught too. A key appears once for each
    /// frame it was seen.
    /// </summary>
    private static List<string> Pressed(GameDriver game, string piece)
    {
        var said = new List<string>();
        game.Press(game.Reach(piece));
        for (var frame = 0; frame < 10; frame++)
        {
            game.Step();
            if (Remark(game) is { } key)
                said.Add(key);
        }

        game.Release();
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            if (Remark(game) is { } key)
                said.Add(key);
        }

        return said;
    }
}
