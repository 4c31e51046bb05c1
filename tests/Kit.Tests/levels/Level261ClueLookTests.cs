using Zenu_Common.Zenu_Level_261;
using static Zenu.Kit.Tests.Levels.Level261Play;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 261's written clues count as read once the player has looked at them, so the hint button moves on.</summary>
public sealed class Level261ClueLookTests
{
    [Theory]
    [InlineData("item-ball", "ip02", Clues.CapNumerals)]
    [InlineData("bucket", "ip03", Clues.RimNumerals)]
    public void A_look_at_the_scratched_numerals_counts_them_read_and_they_can_be_read_again(string lastMove, string view, int clue)
    {
        var (game, runner) = PlayUntil(lastMove);
        using var _ = game;
        Play(runner, lastMove);
        runner.GoTo(view);
        runner.Settle();
        game.Wait(1);
        var hints = game.Find<HintManager_261>();
        Assert.True(hints.IsDone(clue), $"the hint still counts the numerals in {view} unread after a look at them");
        Assert.Contains(view, runner.State.OpenViews);
        runner.GoTo("bg0");
        runner.GoTo(view);
        Assert.Contains(view, runner.State.OpenViews);
    }
}
