namespace Zenu.Kit.Tests.Levels;

/// <summary>
/// Each level played straight by its walkthrough, with the hint button pressed in every view just before the move that the
/// walkthrough makes there: that move can be made now, so the hint must not send the player out by the view's close button.
/// </summary>
public sealed class HintCloseTests
{
    public static TheoryData<int> Levels => new() { 261, 262, 263, 264, 265 };

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_hint_never_points_at_close_while_the_open_view_still_has_a_move(int number)
    {
        var (game, walk) = number switch
        {
            261 => (RuinGame.Start(), RuinGame.Walk),
            262 => (Level262Game.Start(), Level262Walk.BeforeFortune),
            263 => (Level263Game.Start(), Level263Game.Walk),
            264 => (Level264Game.Start(), Level264Walk.BeforeLaser),
            _ => (Level265Game.Start(), Level265Game.BeforeFuses),
        };
        using var _ = game;
        var runner = new WalkthroughRunner(game, walk, () => LevelGame.LoadTexts(number));
        var faults = new List<string>();
        foreach (var move in walk.Moves)
        {
            runner.Settle();
            runner.GoTo(move.Place);
            runner.Settle();
            if (runner.State.OpenViews.LastOrDefault() == move.Place && move.What is WalkMove.Kind.Click or WalkMove.Kind.Use)
                AskHint(game, runner, move, faults);
            if (number == 264)
                Level264Walk.Play(game, runner, move, skipping: false);
            else
                runner.Play(move);
        }

        Assert.Empty(faults);
    }

    private static void AskHint(GameDriver game, WalkthroughRunner runner, WalkMove move, List<string> faults)
    {
        var hints = runner.State.Level!.BaseHintManager!;
        var (ring, hand) = (hints.HintGameObject, hints.HandGameObject);
        // A ring still up from the last press would read as this one's answer.
        game.TryUntil(() => !ring.IsActive && !hand.IsActive, 15);
        game.Click("HUD/Hint");
        game.Confirm("ConfirmationHintPanel", priced: false);
        if (!game.TryUntil(() => ring.IsActive || hand.IsActive, 3))
        {
            faults.Add($"{move}: the hint showed nothing");
            return;
        }

        var under = Input.HitTest(Camera.Of(ring).WorldToScreen(ring.Position))?.Path ?? "";
        if (under.EndsWith("Frame/Close", StringComparison.Ordinal))
            faults.Add($"{move}: the hint points at {under}");
    }
}
