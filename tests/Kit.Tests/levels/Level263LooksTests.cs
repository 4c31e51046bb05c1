/*
 * Plays the house of level 263 from the arrival to the ending, gathering the text problems of each
 * pictured view and asserting only at the end, so that one run reports them together. A second
 * test walks the ways between the places and expects none of them to be covered. Both start a game
 * of their own through Level263Game and leave most of the playing to its runner.
 */
using Zenu_Common.Zenu_Level_263;
using Dialoguemanager = Zenu_Common.Zenu_Level_263.Dialoguemanager;

namespace Zenu.Kit.Tests.Levels;

public sealed class Level263LooksTests
{
    /// <summary>Plays the house and pictures every view on the way and the story's moments; no text may show a raw key or be cut off.</summary>
    [Fact]
    public void EveryViewOnTheWayShowsItsTextsWhole()
    {
        using var game = Level263Game.Start();
        var folder = Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), "zenu-level-263-views")).FullName;
        var runner = Level263Game.Runner(game);
        var problems = new List<string>();
        var shot = 0;
        void Look(string what)
        {
            problems.AddRange(game.TextProblems().Select(problem => $"{what}: {problem}"));
            // The counter keeps the pictures in playing order: 00-arrival.png, then
            // 01-arrival-words.png. A slash left in a label would be read as a folder.
            game.Screenshot(Path.Combine(folder, $"{shot++:00}-{what.Replace('/', '_').Replace(' ', '_')}.png"));
        }

        game.Wait(1);
        Look("arrival");
        game.Until(() => game.Find<Dialoguemanager>().started, 10, "the first words");
        game.Wait(.5f);
        Look("arrival-words");
        // The last move is held back: the ending is clicked by hand below, so that its picture and
        // its words can be shot before the level ends.
        foreach (var move in Level263Game.Walk.Moves.SkipLast(1))
        {
            runner.Settle();
            runner.GoTo(move.Place);
            Look($"{move.Place}-{move.Target}");
            runner.Play(move);
            if (move.What == WalkMove.Kind.Presses && move.Place == "zs18")
                Look("ring-won");
        }

        runner.Settle();
        runner.GoTo("zs22");
        game.Click("zs22/dust-sheet");
        game.Wait(1);
        Look("ending");
        game.Until(() => game.Find<Dialoguemanager>() is { started: true, currentCount: LevelManager_263.EndingDialogue }, 10, "the last words");
        game.Wait(.5f);
        Look("ending-words");
        runner.Settle();
        game.Until(() => runner.Ended, 30, "the level to end");
        Assert.Empty(problems);
    }

    [Fact]
    public void Every_way_between_the_places_can_be_seen_and_clicked_clear_of_the_bag_and_the_buttons()
    {
        using var game = Level263Game.Start();
        var ways = new LevelWays(game, Level263Game.Walk);
        ways.Walk(Level263Game.Runner(game), Level263Game.Walk);
        Assert.True(ways.Covered.Count == 0, string.Join("\n", ways.Covered));
    }
}
