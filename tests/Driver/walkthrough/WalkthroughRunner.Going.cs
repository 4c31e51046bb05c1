namespace Zenu.Driver;

// Getting to the place of a move from wherever the level stands: closing views, taking exits, opening views.
public sealed partial class WalkthroughRunner
{
    private const int MostWaysThere = 12;
    private const string CloseUpClose = "Close-up Frame/Close", PanelClose = "Panel Frame/Close";

    public void GoTo(string place)
    {
        if (place == "")
            return;
        var chain = ChainTo(place);
        for (var tries = 0; tries < MostWaysThere; tries++)
        {
            Settle();
            var open = State.OpenViews;
            var here = open.Prepend(State.Background).ToList();
            if (here.SequenceEqual(Shown(chain)))
                return;
            if (here.Count <= chain.Count && here.SequenceEqual(chain.Take(here.Count)))
            {
                var next = chain[here.Count];
                var (outer, hotspot) = _walk.Views[next];
                Story.Add($"open {next}");
                _game.Click($"{outer}/{hotspot}");
            }
            else if (open.Count > 0)
            {
                Story.Add($"close {open[^1]}");
                _game.Click(State.Level!.IsInInnerPanel ? PanelClose : CloseUpClose);
            }
            else
            {
                TakeExit(State.Background, chain[0]);
            }
        }
        throw Failure($"Could not get to {place}");
    }

    /// <summary>What shows of a chain once it is open: an inner panel, opened from a close-up, closes the close-ups under it.</summary>
    private List<string> Shown(List<string> chain) =>
        chain.Count > 2 && State.IsPanel(chain[^1]) ? [chain[0], chain[^1]] : chain;

    /// <summary>From the background to the place, through the views that hold it.</summary>
    private List<string> ChainTo(string place)
    {
        var chain = new List<string> { place };
        while (_walk.Views.TryGetValue(chain[0], out var view))
            chain.Insert(0, view.Outer);
        return chain;
    }

    private void TakeExit(string from, string to)
    {
        var hotspot = _walk.Exits.GetValueOrDefault((from, FirstStep(from, to) ?? to))
            ?? _walk.Exits.FirstOrDefault(exit => exit.Key.From == from).Value
            ?? throw Failure($"There is no exit from {from}");
        Story.Add($"exit {from}/{hotspot}");
        _game.Click($"{from}/{hotspot}");
    }

    /// <summary>The background next after <paramref name="from"/> on a shortest way through the exits to <paramref name="to"/>; null when there is none.</summary>
    private string? FirstStep(string from, string to)
    {
        var cameFrom = new Dictionary<string, string> { [from] = from };
        var waiting = new Queue<string>([from]);
        while (waiting.TryDequeue(out var here))
        {
            if (here == to)
            {
                while (cameFrom[here] != from)
                    here = cameFrom[here];
                return here;
            }

            foreach (var ((exitFrom, exitTo), _) in _walk.Exits)
            {
                if (exitFrom == here && cameFrom.TryAdd(exitTo, here))
                    waiting.Enqueue(exitTo);
            }
        }

        return null;
    }
}
