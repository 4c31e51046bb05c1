/*
 * Plays Level 265 from its opening to its ending in one running game, photographing the views on
 * the way and gathering text problems, and separately checks the ways between places for anything
 * that covers them. The long test runs three walkthrough parts in order, with the fuse board and
 * the hook drag done between them, so a later part relies on the state the earlier one left.
 * Problems collect in one list that is judged after the level has ended, so a single run reports
 * them together.
 */
namespace Zenu.Kit.Tests.Levels;

public sealed class Level265LooksTests
{
    /// <summary>Plays the level and pictures every view on the way; no text may show a raw key or be cut off.</summary>
    [Fact]
    public void EveryViewOnTheWayShowsItsTextsWhole()
    {
        using var game = Level265Game.Start();
        var folder = Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), "zenu-level-265-views")).FullName;
        var problems = new List<string>();
        var shot = 0;
        void Look(string what)
        {
            problems.AddRange(game.TextProblems().Select(problem => $"{what}: {problem}"));
            game.Screenshot(Path.Combine(folder, $"{shot++:00}-{what.Replace('/', '_').Replace(' ', '_')}.png"));
        }

        var runner = new WalkthroughRunner(game, Level265Game.BeforeFuses, Level265Game.LoadTexts);
        game.Until(() => game.Sees("Opening 1 Text"), 10, "the opening");
        game.Wait(1.5f);
        Look("opening-1");
        game.Wait(10);
        Look("opening-2");
        void Walk(WalkthroughRunner part, Walkthrough walk, int skipLast = 0)
        {
            // Remembers the places pictured in this part; the next part starts with an empty set
            // and pictures them afresh, since the state has moved on.
            var seen = new HashSet<string>();
            foreach (var move in walk.Moves.SkipLast(skipLast))
            {
                part.Settle();
                var background = move.Place;
                // Climbs from a close-up through its outer views to the background, which has no
                // entry in Views; a move made on a background leaves the loop at once.
                while (walk.Views.TryGetValue(background, out var view))
                    background = view.Outer;
                if (background != "" && background != move.Place && seen.Add(background))
                {
                    part.GoTo(background);
                    Look(background);
                }

                part.GoTo(move.Place);
                if (seen.Add(move.Place) || move.What == WalkMove.Kind.Search)
                    Look(move.Place + "-" + move.Target);
                if (move.What == WalkMove.Kind.Search)
                {
                    // Opens the search and leaves it again for its picture; Play below then makes
                    // the move itself.
                    game.Click($"{move.Place}/{move.Target}");
                    game.Wait(1);
                    Look("hidden-game");
                    game.Click("ho-shelves Game/Back");
                    part.Settle();
                }
                part.Play(move);
                if (move.Target == "item-rake")
                    Look("special-object-found");
                if (move.Target == "item-lighter")
                    Look("yard-after-biscuit");
            }
        }

        Walk(runner, Level265Game.BeforeFuses);
        runner.Play(new WalkMove(WalkMove.Kind.Click, "bg1", "fuse-box"));
        game.Wait(1);
        Look("fuse-board");
        Level265Game.DrawLines(game);
        game.Wait(.5f);
        Look("fuse-board-lit");
        game.Until(() => !game.Sees("Fuse Box/Back"), 10, "the fuse board to close");
        var middle = new WalkthroughRunner(game, Level265Game.BeforeHook, Level265Game.LoadTexts);
        Walk(middle, Level265Game.BeforeHook);
        game.Wait(1);
        Look("special-bag-open");
        Level265Game.DragHook(game, middle);
        var last = new WalkthroughRunner(game, Level265Game.AfterHook, Level265Game.LoadTexts);
        // Leaves out the last move, because the steps below click the battery leads themselves and
        // picture the stages of the ending.
        Walk(last, Level265Game.AfterHook, skipLast: 1);
        last.GoTo("zs16");
        Look("zs16-battery-in");
        game.Click("zs16/battery-leads");
        game.Wait(2);
        Look("ending-text");
        game.Until(() => game.Sees("Ending"), 12, "the ending picture");
        game.Wait(2);
        Look("ending");
        Assert.True(game.TryUntil(() => last.Ended, 20));
        Assert.Empty(problems);
    }

    [Fact]
    public void Every_way_between_the_places_can_be_seen_and_clicked_clear_of_the_bag_and_the_buttons()
    {
        using var game = Level265Game.Start();
        var runner = new WalkthroughRunner(game, Level265Game.BeforeFuses, Level265Game.LoadTexts);
        var ways = new LevelWays(game, Level265Game.BeforeFuses);
        ways.Walk(runner, Level265Game.BeforeFuses);
        // Puts the covered ways in the failure message, one to a line.
        Assert.True(ways.Covered.Count == 0, string.Join("\n", ways.Covered));
    }
}
