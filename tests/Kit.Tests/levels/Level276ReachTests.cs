namespace Zenu.Kit.Tests.Levels;

/// <summary>
/// Level 276's clickable things lie clear of the HUD: a newcomer pressed the hint button meaning the crate under it, and saw
/// the workshop's lamp half behind the bag.
/// </summary>
public sealed class Level276ReachTests
{
    /// <summary>How many of a piece's 25 points may lie under the HUD: its edge, not its body.</summary>
    private const int MostUnderHud = 5;

    private static readonly Vector2[] Grid =
        [.. Enumerable.Range(0, 5).SelectMany(x => Enumerable.Range(0, 5).Select(y => new Vector2(x * .2f - .4f, y * .2f - .4f)))];

    [Fact]
    public void Every_clickable_thing_of_every_view_lies_clear_of_the_hud()
    {
        using var game = Level276Game.Start();
        var (seen, covered) = (new HashSet<string>(), new List<string>());
        foreach (var part in new[] { Level276Game.BeforeStars, Level276Game.Statue, Level276Game.Clock })
        {
            var runner = new WalkthroughRunner(game, part, Level276Game.LoadTexts);
            foreach (var move in part.Moves.SkipLast(part == Level276Game.Clock ? 1 : 0))
            {
                if (seen.Add(move.Place))
                {
                    runner.GoTo(move.Place);
                    covered.AddRange(Covered(game, move.Place));
                }

                if (move.Target == "item-winding-key")
                    Level276Game.Tiles.Play(game, runner, skipping: false);
                runner.Play(move);
                // The attic's own moves are all in its close-ups: it is looked at as the trapdoor opens on it.
                if (move.Target == "trapdoor" && seen.Add("bg3"))
                {
                    runner.GoTo("bg3");
                    covered.AddRange(Covered(game, "bg3"));
                }
            }

            if (part == Level276Game.BeforeStars)
                Level276Game.Stars.Play(game, runner, skipping: false);
        }

        Assert.Empty(covered);
    }

    /// <summary>One line for each piece of the place that answers a click and lies mostly under the HUD.</summary>
    private static IEnumerable<string> Covered(GameDriver game, string place)
    {
        game.World.MakeCurrent();
        var (view, hud) = (game.Find(place), game.Find("HUD"));
        var remark = SceneLoader.Find<AlphaTextManager>()?.Node;
        // What the HUD draws hides a piece as much as what takes the pointer: the bag's frame does not take it.
        var drawn = hud.GetAllBelow<Graphic>().Where(graphic => graphic.Node.IsActive && graphic.Alpha > 0 && (remark is null || !graphic.Node.IsWithin(remark)))
            .Select(static graphic => Screen(graphic.Node, graphic.Node.Rect.Min, graphic.Node.Rect.Max)).ToList();
        var pieces = view.GetAllBelow<OnClickShowText>().Select(static remark => remark.Node)
            .Concat(view.GetAllBelow<Button>().Select(static button => button.Node)).Where(static node => node.IsActive).Distinct();
        foreach (var piece in pieces)
        {
            var points = Grid.Select(aim => Camera.Of(piece).WorldToScreen(piece.ToWorld(piece.Rect.Center + piece.Rect.Size * aim))).ToList();
            var under = points.Count(point => Input.HitTest(point)?.IsWithin(hud) == true || drawn.Any(rect => rect.Contains(point)));
            if (under > MostUnderHud)
                yield return $"{place}/{piece.Name}: {under} of {points.Count} points under the HUD";
        }
    }

    private static Rect Screen(Node node, Vector2 one, Vector2 other)
    {
        var (a, b) = (Camera.Of(node).WorldToScreen(node.ToWorld(one)), Camera.Of(node).WorldToScreen(node.ToWorld(other)));
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
