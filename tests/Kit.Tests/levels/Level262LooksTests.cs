namespace Zenu.Kit.Tests.Levels;

public class Level262LooksTests
{
    /// <summary>Plays the level and pictures every view on the way; no text may show a raw key or be cut off.</summary>
    [Fact]
    public void EveryViewOnTheWayShowsItsTextsWhole()
    {
        using var game = Level262Game.Start();
        var folder = Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), "zenu-level-262-views")).FullName;
        var runner = new WalkthroughRunner(game, Level262Walk.BeforeFortune, Level262Game.LoadTexts);
        var problems = new List<string>();
        var shot = 0;
        void Look(string what)
        {
            problems.AddRange(game.TextProblems().Select(problem => $"{what}: {problem}"));
            game.Screenshot(Path.Combine(folder, $"{shot++:00}-{what.Replace('/', '_').Replace(' ', '_')}.png"));
        }

        foreach (var move in Level262Walk.BeforeFortune.Moves.Concat(Level262Walk.AfterFortune.Moves))
        {
            if (move == Level262Walk.AfterFortune.Moves[0])
                Level262Walk.PlayFortune(game, runner, skipping: false, look: Look);
            runner.Settle();
            runner.GoTo(move.Place);
            Look(move.Place + "-" + move.Target);
            runner.Play(move);
        }

        Assert.Empty(problems);
    }
}
