/*
 * Walks through the whole of level 262 to check how it looks: one test pictures the views and
 * gathers text problems, the other checks that the ways between places are not covered. Both play
 * the walk before the fortune machine, then the machine, then the walk after it, since the level
 * can't be finished in another order. Findings are collected along the way and asserted at the
 * end, so that one run reports them together.
 */
using Zenu_Common.Zenu_Level_262;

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
        // Notes the text problems under the given name and saves a picture. The shared counter
        // puts the files in the order of play, and slashes are replaced because they would be read
        // as folders.
        void Look(string what)
        {
            problems.AddRange(game.TextProblems().Select(problem => $"{what}: {problem}"));
            game.Screenshot(Path.Combine(folder, $"{shot++:00}-{what.Replace('/', '_').Replace(' ', '_')}.png"));
        }

        var talk = game.Find<LevelManager_262>().DialogueManager;
        game.Wait(3.5f);
        Look("opening");
        game.Until(() => talk.started, 10, "Elda to speak");
        game.Wait(.5f);
        Look("opening-talk");
        var moves = Level262Walk.BeforeFortune.Moves.Concat(Level262Walk.AfterFortune.Moves).ToList();
        foreach (var move in moves)
        {
            // The machine belongs to neither walk, so it is played just before the first move of
            // the second one.
            if (move == Level262Walk.AfterFortune.Moves[0])
                Level262Walk.PlayFortune(game, runner, skipping: false, look: Look);
            runner.Settle();
            runner.GoTo(move.Place);
            // Pictured after going to the place but before the move, so the view still shows what
            // the move will take away.
            Look(move.Place + "-" + move.Target);
            // Opens the hidden game once just for its picture and leaves it by Back; Play below
            // then opens it again and solves it.
            if (move.What == WalkMove.Kind.Search)
            {
                game.Click($"{move.Place}/{move.Target}");
                game.Wait(1);
                Look("hidden-game");
                game.Click("ho-trunk Game/Back");
                runner.Settle();
            }

            runner.Play(move);
            // Stops after the last move but one. The final one, the winding key, is dragged by
            // hand below, so that the closing talk can be pictured before the runner settles and
            // the level ends.
            if (move == moves[^2])
                break;
        }

        game.Drag(game.Find("Bag/winding-key"), game.Find("zs65/winding-drop"));
        game.Until(() => talk is { started: true, currentCount: LevelManager_262.EndingTalk }, 10, "Elda's last words");
        game.Wait(.5f);
        Look("ending");
        runner.Settle();
        Assert.True(runner.Ended);

        Assert.Empty(problems);
    }

    [Fact]
    public void Every_way_between_the_places_can_be_seen_and_clicked_clear_of_the_bag_and_the_buttons()
    {
        using var game = Level262Game.Start();
        var ways = new LevelWays(game, Level262Walk.All());
        var runner = new WalkthroughRunner(game, Level262Walk.BeforeFortune, Level262Game.LoadTexts);
        ways.Walk(runner, Level262Walk.BeforeFortune);
        Level262Walk.PlayFortune(game, runner, skipping: false);
        // The second walk gets its own runner, but the same ways object, so Covered gathers the
        // findings of both walks.
        ways.Walk(new WalkthroughRunner(game, Level262Walk.AfterFortune, Level262Game.LoadTexts), Level262Walk.AfterFortune);
        Assert.True(ways.Covered.Count == 0, string.Join("\n", ways.Covered));
    }
}
