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
            // A panel opened from a close-up takes the close-up's place.
            if (here.SequenceEqual(chain) || (open is [var only] && only == place && State.Level!.IsInInnerPanel && here[0] == chain[0]))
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
                if (State.Level!.IsInInnerPanel)
                {
                    // A close-up that closed under a panel as it grew may have ended its own transition first.
                    _game.Until(() => State.Level.InnerPanelManager.InnerPanelFrame.canClick, 2, "the panel to take its close");
                    _game.Click(PanelClose);
                }
                else
                {
                    _game.Click(CloseUpClose);
                }
            }
            else
            {
                TakeExit(State.Background, chain[0]);
            }
        }
        throw Failure($"Could not get to {place}");
    }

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
        var hotspot = _walk.Exits.GetValueOrDefault((from, to))
            ?? _walk.Exits.FirstOrDefault(exit => exit.Key.From == from).Value
            ?? throw Failure($"There is no exit from {from}");
        Story.Add($"exit {from}/{hotspot}");
        _game.Click($"{from}/{hotspot}");
    }
}
