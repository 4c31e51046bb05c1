/*
 * Pulls the lever by holding and releasing the pointer, gathers each remark shown on the way, and
 * then checks that step 14, the gate's opening, has finished.
 */
using static Zenu.Kit.Tests.Levels.Level261Play;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 261's main gate pulled with the pointer once its gears and lever are in.</summary>
public sealed class Level261GateTests
{
    [Fact]
    public void The_lever_with_both_gears_in_opens_the_gate_without_speaking_of_missing_gears()
    {
        var (game, runner) = PlayUntil("lever");
        using var _ = game;
        runner.GoTo("zs10");
        game.Wait(1);
        // Remarks are sampled on every frame, 10 held and 120 after release, because a wrong one
        // could come and go before a single check at the end.
        var said = new List<string>();
        game.Press(game.Reach("zs10/lever"));
        for (var frame = 0; frame < 10; frame++)
        {
            game.Step();
            if (Remark(game) is { } key)
                said.Add(key);
        }
        game.Release();
        for (var frame = 0; frame < 120; frame++)
        {
            game.Step();
            if (Remark(game) is { } key)
                said.Add(key);
        }
        Assert.DoesNotContain("Zenu_L261_LeverGears", said);
        Assert.DoesNotContain(Zenu.Scenes.Levels.Level261.Ruin.GateStuckText, said);
        runner.Settle();
        Assert.True(runner.State.Level!.AnimationManager.FindAnimationTypes(14, 0) is { IsDone: true }, "the gate did not open");
    }
}
