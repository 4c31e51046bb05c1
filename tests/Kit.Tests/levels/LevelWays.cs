namespace Zenu.Kit.Tests.Levels;

/// <summary>
/// Whether each way between a level's places stands where a player looks for it: the pointer at its middle hits the way
/// itself, and most of a grid over its face lies clear of the HUD (the bag at the left, the buttons, the hint button).
/// </summary>
/// <remarks>A level played in parts (a board or a drag between them) walks each part in turn, then reads <see cref="Covered"/>.</remarks>
internal sealed class LevelWays(GameDriver game, Walkthrough level)
{
    private readonly HashSet<(string From, string Way)> _left = [.. level.Exits.Select(exit => (exit.Key.From, Way: exit.Value))];
    private readonly List<string> _covered = [];

    private static readonly List<Vector2> Grid =
        [.. Enumerable.Range(0, 5).SelectMany(x => Enumerable.Range(0, 5).Select(y => new Vector2(x * .2f - .4f, y * .2f - .4f)))];

    /// <summary>Where each background is pictured as it is looked at.</summary>
    public static readonly string Folder = Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), "zenu-level-ways")).FullName;

    /// <summary>One line for each way that is hidden or covered, and for each that never showed on the parts walked.</summary>
    public List<string> Covered => [.. _covered, .. _left.Select(exit => $"{exit.From}/{exit.Way}: never showed")];

    /// <summary>
    /// Plays a part of the walkthrough, looking at each way not yet seen as soon as its place is reached with the way
    /// showing, and again on the way out of the place.
    /// </summary>
    /// <param name="play">Plays one move, where the level plays some of its moves its own way; the runner's play by default.</param>
    public void Walk(WalkthroughRunner runner, Walkthrough walk, Action<WalkMove>? play = null)
    {
        var (left, covered) = (_left, _covered);
        void LookAround(string background)
        {
            var here = left.Where(exit => exit.From == background).ToList();
            if (here.Count == 0)
                return;
            runner.GoTo(background);
            runner.Settle();
            game.Screenshot(Path.Combine(Folder, $"{level.Scene}-{background}.png"));
            foreach (var exit in here.Where(exit => game.Sees($"{exit.From}/{exit.Way}")))
            {
                left.Remove(exit);
                if (Problem(exit.From, exit.Way) is { } problem)
                    covered.Add(problem);
            }
        }

        var last = "";
        foreach (var move in walk.Moves)
        {
            runner.Settle();
            var background = BackgroundOf(walk, move.Place);
            // A way may open while the player is in its place: look again on the way out, before it is taken.
            if (background != last && background != "")
            {
                if (last != "")
                    LookAround(last);
                LookAround(background);
            }

            last = background;
            (play ?? runner.Play)(move);
        }
    }

    private static string BackgroundOf(Walkthrough walk, string place)
    {
        while (walk.Views.TryGetValue(place, out var view))
            place = view.Outer;
        return place;
    }

    private string? Problem(string from, string exit)
    {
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
        var underHud = Grid.Count(aim => HitAt(aim)?.IsWithin(hud) == true || drawn.Any(rect => rect.Contains(At(aim))));
        return HitAt(Vector2.Zero)?.IsWithin(way) != true || underHud > Grid.Count * 2 / 5
            ? $"{from}/{exit}: its middle hits {HitAt(Vector2.Zero)?.Path ?? "nothing"}; {underHud} of {Grid.Count} points lie under the HUD"
            : null;
    }
}
