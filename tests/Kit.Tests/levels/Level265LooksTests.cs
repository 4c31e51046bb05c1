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
            var seen = new HashSet<string>();
            foreach (var move in walk.Moves.SkipLast(skipLast))
            {
                part.Settle();
                var background = move.Place;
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

    /// <summary>
    /// Each way between the places stands where a player looks for it: the pointer at its middle hits the way itself, and
    /// most of a grid over its face lies clear of the HUD (the bag at the left, the buttons, the hint button).
    /// </summary>
    [Fact]
    public void Every_way_between_the_places_can_be_seen_and_clicked_clear_of_the_bag_and_the_buttons()
    {
        using var game = Level265Game.Start();
        var runner = new WalkthroughRunner(game, Level265Game.BeforeFuses, Level265Game.LoadTexts);
        var grid = Enumerable.Range(0, 5).SelectMany(x => Enumerable.Range(0, 5).Select(y => new Vector2(x * .2f - .4f, y * .2f - .4f))).ToList();
        var covered = new List<string>();
        foreach (var ((from, _), exit) in Level265Game.BeforeFuses.Exits)
        {
            runner.GoTo(from);
            var (way, hud) = (game.Find($"{from}/{exit}"), game.Find("HUD"));
            game.World.MakeCurrent();
            Vector2 At(Vector2 aim) => Camera.Of(way).WorldToScreen(way.ToWorld(way.Rect.Center + way.Rect.Size * aim));
            Node? HitAt(Vector2 aim) => Input.HitTest(At(aim));
            // What the HUD draws hides a way as much as what it takes hits on: the bag's frame does not take the pointer.
            var drawn = hud.GetAllBelow<Graphic>().Where(graphic => graphic.Node.IsActive && graphic.Alpha > 0).Select(graphic =>
            {
                var (one, other) = (Camera.Of(graphic.Node).WorldToScreen(graphic.Node.WorldRect.Min), Camera.Of(graphic.Node).WorldToScreen(graphic.Node.WorldRect.Max));
                return new Rect(Vector2.Min(one, other), Vector2.Max(one, other));
            }).ToList();
            var underHud = grid.Count(aim => HitAt(aim)?.IsWithin(hud) == true || drawn.Any(rect => rect.Contains(At(aim))));
            if (HitAt(Vector2.Zero)?.IsWithin(way) != true || underHud > grid.Count * 2 / 5)
                covered.Add($"{from}/{exit}: its middle hits {HitAt(Vector2.Zero)?.Path ?? "nothing"}; {underHud} of {grid.Count} points lie under the HUD");
        }

        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }
}
