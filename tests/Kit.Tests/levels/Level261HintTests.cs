using static Zenu.Kit.Tests.Levels.Level261Play;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 261's hint button pressed where a newcomer pressed it, read off the clue it shows.</summary>
public sealed class Level261HintTests
{
    /// <summary>
    /// With the skull board open and the coffin untouched, the crypt's hint points at the coffin, whose cold torch is the way on,
    /// rather than down the new steps to the sanctum.
    /// </summary>
    [Fact]
    public void After_the_skull_board_the_crypts_hint_points_at_the_coffin_and_its_torch()
    {
        var (game, runner) = PlayUntil("lid-dust");
        using var _ = game;
        runner.GoTo("bg2");
        game.Wait(1);
        game.Click("HUD/Hint");
        var hints = runner.State.Level!.BaseHintManager!;
        game.Until(() => hints.HintGameObject.IsActive, 3, "the hint to point");
        Assert.Equal(Zenu_Common.Zenu_Level_261.Clues.Coffin, hints.HintIndex);
        var at = Camera.Of(hints.HintGameObject).WorldToScreen(hints.HintGameObject.Position);
        Assert.True(Input.HitTest(at)?.IsWithin(game.Find("bg2/coffin")) == true, $"the hint points at {Input.HitTest(at)?.Path ?? "nothing"}");
    }
}
