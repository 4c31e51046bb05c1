/*
 * Follows the opening, Elda's first talk and her last words as the scene's own script runs them,
 * with quits in between. The save flags mark how far the story got: OpeningSeen once the picture
 * is over, SquareTalkEnded once her words are. A relaunch must replay the part whose flag is
 * missing and leave out the one that is saved. The dialogue manager is fetched anew after each
 * relaunch, because the reference held before belongs to the run that was ended.
 */
using Zenu_Common.Zenu_Level_262;

namespace Zenu.Kit.Tests.Levels;

/// <summary>The Frost Fair's story as its own script runs it in the scene: the opening, Elda's words and the ending.</summary>
public class Level262StoryTests
{
    private const string Opening = "cutscene Cutscene", Ending = "Ending/ending", Skip = "Dialogue/Skip";

    [Fact]
    public void TheOpeningPlaysOnceThenEldaSpeaksAndNeitherReturnsOnceDone()
    {
        using var game = Level262Game.Start();
        var runner = new WalkthroughRunner(game, Level262Walk.BeforeFortune, Level262Game.LoadTexts);
        Assert.True(game.Sees($"{Opening}/opening"));
        var talk = game.Find<LevelManager_262>().DialogueManager;
        game.Until(() => talk.started, 10, "Elda to speak");
        Assert.Equal(LevelManager_262.SquareTalk, talk.currentCount);
        Assert.False(game.Sees(Opening));
        Assert.Contains(Flags.OpeningSeen, SaveManager.LevelData.customSave);

        // A quit while she speaks brings her words back, not the picture.
        runner.Relaunch(kill: true);
        talk = game.Find<LevelManager_262>().DialogueManager;
        game.Step(3);
        Assert.False(game.Sees(Opening));
        // Three steps are enough here, against up to ten seconds on the first start, since no
        // picture stands before her words.
        Assert.True(talk is { started: true, currentCount: LevelManager_262.SquareTalk });
        game.Click(Skip);
        game.Step(2);
        Assert.Contains(Flags.SquareTalkEnded, SaveManager.LevelData.customSave);

        runner.Relaunch(kill: false);
        talk = game.Find<LevelManager_262>().DialogueManager;
        // Leaves time for a picture or a talk that would start late.
        game.Wait(2);
        Assert.False(game.Sees(Opening) || talk.started);
    }

    [Fact]
    public void AnEndingCutOffWhileEldaSpeaksIsPlayedAgainAndEndsTheLevel()
    {
        using var game = Level262Game.Start();
        var (rest, talk) = Level262Walk.ToEldasLastWords(game);
        Assert.True(game.Sees(Ending));
        Assert.False(rest.Ended);

        rest.Relaunch(kill: true);
        talk = game.Find<LevelManager_262>().DialogueManager;
        game.Until(() => talk is { started: true, currentCount: LevelManager_262.EndingTalk }, 5, "Elda's last words again");
        Assert.True(game.Sees(Ending));
        // The ending is left to run with no click on its skip, hence the 30 seconds allowed below.
        rest.Settle();
        Assert.True(game.TryUntil(() => rest.Ended, 30), string.Join("\n", rest.Story.TakeLast(12)));
        Assert.Equal(100, rest.ProgressAtEnd, 1);
    }
}
