namespace Zenu.Driver;

// Playing by the hint button alone: press it, then do what it shows, and nothing else.
public sealed partial class WalkthroughRunner
{
    private const string HintButton = "HUD/Hint", SolvingHintClose = "Solving Hint/Close";
    private const int MostIdleHints = 8;
    private const float HintShowsWithin = 3;

    /// <summary>
    /// Plays the level by pressing the hint button and acting where it points: a click on the pointer, or a drag from the pointed
    /// bag slot to where the hand glides. Fails when a hint shows nothing, or eight in a row bring no progress.
    /// </summary>
    /// <param name="solve">Plays the recorded solution of a lock or puzzle that a hint has opened; null when the level has none.</param>
    public int LedByHints(int mostRequests = 300, Func<WalkthroughRunner, bool>? solve = null)
    {
        var idle = 0;
        var requests = 0;
        for (; requests < mostRequests && !_ended; requests++)
        {
            Settle();
            if (_ended)
                break;
            if (solve?.Invoke(this) == true)
                continue;
            var before = Fingerprint();
            FollowOneHint();
            Settle();
            idle = Fingerprint() == before ? idle + 1 : 0;
            if (idle == MostIdleHints)
                throw Failure($"{MostIdleHints} hints in a row brought no progress");
        }
        if (!_ended)
            throw Failure($"The level did not end after {requests} hints");
        return requests;
    }

    private void FollowOneHint()
    {
        // The level's end may still be on its way: its closing scenes hide the button.
        _game.Until(() => _ended || _game.CanReach(HintButton), SettleSeconds, "the hint button");
        if (_ended)
            return;
        _game.Click(HintButton);
        if (_ended)
            return;
        // A paid hint asks first, and an alternate one may open its guide instead of drawing the pointer.
        _game.Confirm("ConfirmationHintPanel", priced: false);
        if (_game.TryUntil(() => _game.CanReach("Guide/Close"), 1))
        {
            Story.Add("hint: guide");
            _game.Click("Guide/Close");
            return;
        }
        // A bought solving hint shows the solved state: look at it, close it, and solve the open view's puzzle by its record.
        if (_game.CanReach(SolvingHintClose))
        {
            var here = State.OpenViews.LastOrDefault() ?? State.Background;
            var card = State.Level?.SolvingHintPanelManager.SolvingHints.FirstOrDefault(shown => shown.ActiveSelf)?.Name;
            Story.Add($"hint: solution picture {card} in {here}");
            _game.Click(SolvingHintClose);
            Settle();
            Perform(_walk.Solutions.FirstOrDefault(move => move.Place == here) ?? throw Failure($"A solution picture showed in {here}, which has no recorded solution"));
            return;
        }
        var level = State.Level ?? throw Failure("The level is gone");
        var pointer = level.BaseHintManager!.HintGameObject;
        var hand = level.BaseHintManager.HandGameObject;
        if (!_game.TryUntil(() => pointer.IsActive || hand.IsActive, HintShowsWithin))
            throw Failure($"The hint button showed nothing (clue {level.BaseHintManager.HintIndex})");

        var from = Camera.Of(pointer).WorldToScreen(pointer.Position);
        Vector2? handEnd = null;
        while (hand.IsActive)
        {
            handEnd = Camera.Of(hand).WorldToScreen(hand.Position);
            _game.Step();
        }
        var clue = level.BaseHintManager.HintIndex;
        var under = Input.HitTest(from)?.Path ?? "nothing";
        Story.Add(handEnd is { } end ? $"hint {clue}: drag from {from} ({under}) to {end}" : $"hint {clue}: click at {from} ({under})");
        if (SolutionAt(from) is { } solution)
            Perform(solution);
        else if (handEnd is { } target)
            _game.Drag(from, from + new Vector2(60, 0), target);
        else
            _game.Click(from);
    }

    /// <summary>
    /// The recorded solution of the lock or puzzle under a point, if there is one: the point on the board itself, or on one of
    /// the pieces of the kind its solution presses where that piece lies over the board (a wheel in the middle of its board).
    /// </summary>
    private WalkMove? SolutionAt(Vector2 point)
    {
        var hit = Input.HitTest(point);
        return hit is null ? null : _walk.Solutions.FirstOrDefault(move => _game.Visible($"{move.Place}/{move.Target}")
            .Any(node => hit.IsWithin(node) || (Presses(move, hit.Name) && ScreenRect(node).Contains(point))));
    }

    /// <summary>Whether the piece is one of a kind that the solution presses: "button-5" of a board whose solution presses "button-2".</summary>
    private static bool Presses(WalkMove move, string piece) =>
        move.What is WalkMove.Kind.Drags or WalkMove.Kind.Presses && move.Item.Split(';', ',').Any(path => Kind(path.Split('>')[0]) == Kind(piece));

    private static string Kind(string piece) => piece.LastIndexOf('-') is var dash and > 0 ? piece[..dash] : piece;

    private static Rect ScreenRect(Node node)
    {
        var camera = Camera.Of(node);
        var (a, b) = (camera.WorldToScreen(node.ToWorld(node.Rect.Min)), camera.WorldToScreen(node.ToWorld(node.Rect.Max)));
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>Opening and closing views is no progress: a hint that sends the player in and out again is a loop.</summary>
    private string Fingerprint() => $"{State.Snapshot()} | {Zenu_Common.SaveManager.LevelData.completedHints.Count}";
}
