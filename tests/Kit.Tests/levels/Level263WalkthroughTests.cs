using Zenu.Scenes.Levels.Level263;

namespace Zenu.Kit.Tests.Levels;

public sealed class Level263WalkthroughTests
{
    [Fact]
    public void Straight_play_finishes_the_house_at_full_progress()
    {
        using var game = Level263Game.Start();
        var runner = Level263Game.Runner(game);
        Assert.Empty(game.TextProblems());
        try
        {
            runner.Straight();
        }
        catch
        {
            game.Screenshot(Path.Combine(Path.GetTempPath(), "zenu-level-263-failed.png"));
            throw;
        }

        game.Until(() => runner.Ended, 60, "the level to end");
        Assert.Equal(100, runner.ProgressAtEnd);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_relaunch_after_every_move_loses_and_doubles_nothing(bool midway)
    {
        List<string> straight;
        using (var game = Level263Game.Start())
            straight = Level263Game.Runner(game).Straight();

        using var relaunched = Level263Game.Start();
        var runner = Level263Game.Runner(relaunched);
        List<string> states;
        try
        {
            states = runner.Relaunching(midway);
        }
        catch (Exception failure)
        {
            relaunched.Screenshot(Path.Combine(Path.GetTempPath(), "zenu-level-263-relaunch-failed.png"));
            throw new InvalidOperationException(string.Join(" | ", runner.Story.TakeLast(12)), failure);
        }

        runner.Settle();
        relaunched.Until(() => runner.Ended, 60, "the level to end");
        var first = straight.SkipLast(1).Zip(states).Select((pair, move) => (pair, move)).FirstOrDefault(found => found.pair.First != found.pair.Second);
        Assert.True(first.pair.First is null, $"after move {first.move} ({Level263Game.Walk.Moves[first.move]}): {first.pair.First} <> {first.pair.Second}");
        Assert.True(states.Count >= straight.Count - 1, $"only {states.Count} of {straight.Count} moves played");
    }

    [Fact]
    public void The_hint_button_alone_leads_to_the_end()
    {
        using var game = Level263Game.Start();
        var runner = Level263Game.Runner(game);
        try
        {
            runner.LedByHints(mostRequests: 800, solve: led => PlayRing(game) || SetStatues(game, led));
        }
        catch (Exception failure)
        {
            game.Screenshot(Path.Combine(Path.GetTempPath(), "zenu-level-263-hints-failed.png"));
            throw new InvalidOperationException(string.Join(" | ", runner.Story.TakeLast(12)), failure);
        }

        Assert.Equal(100, runner.ProgressAtEnd);
    }

    /// <summary>The recorded solution inside the number ring, played by pointer whenever its host is up.</summary>
    private static bool PlayRing(GameDriver game)
    {
        if (SaveManager.LevelData.customSave.Contains(House.L263RingFlag) || !game.CanReach($"{House.RingHost}/eye-piece"))
            return false;
        foreach (var press in Level263Game.RingPresses())
            game.Click(press);
        return true;
    }

    /// <summary>
    /// The recorded solution of the statues, once the music box has shown their order: the shelf's swaps are no step of the
    /// kit's, so the hint button does not lead to them, and this goes there itself.
    /// </summary>
    private static bool SetStatues(GameDriver game, WalkthroughRunner runner)
    {
        var level = SceneLoader.Find<BaseLevelManager>();
        if (level is null || level.HasFlag("Zenu_L263_statues-set_open") || level.AnimationManager.FindAnimationTypes(61, 1) is not { IsDone: true })
            return false;
        runner.GoTo("zs21");
        foreach (var statue in (string[])["statue-owl", "statue-cat", "statue-bear", "statue-owl", "statue-bear", "statue-fox"])
        {
            game.Click($"zs21/{statue}");
            runner.Settle();
        }

        return true;
    }
}
