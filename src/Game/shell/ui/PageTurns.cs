namespace Korvel_Brackle;

/// <summary>
/// Pages that would open by themselves at about the same moment take turns instead of piling up: each has a place in line,
/// and a page shows only once every page before it has either closed or said it will not show this time. A page that is
/// still to decide holds the line, so the order stays the same whichever page decides first.
/// </summary>
public sealed class PageTurns : Component
{
    private readonly List<Turn> _line = [];

    /// <summary>One page's place in line.</summary>
    public sealed class Turn
    {
        internal Node Page = null!;
        internal Action? Show;
        internal bool Decided, Shown;

        /// <summary>Shows the page (by the action, or by switching it on) when its turn comes.</summary>
        public void Wanted(Action? show = null)
        {
            Show = show ?? (() => Page.SetActive(true));
            Decided = true;
        }

        /// <summary>The page will not show this time; the next one may.</summary>
        public void Passed() => Decided = true;

        internal bool Over => Decided && (Show is null || (Shown && !Page.ActiveSelf));
    }

    /// <summary>Places a page at the end of the line.</summary>
    public Turn Place(Node page)
    {
        var turn = new Turn { Page = page };
        _line.Add(turn);
        return turn;
    }

    protected override void OnUpdate() => Advance();

    /// <summary>Moves along the line past every page that has had its turn, and shows the next wanted one.</summary>
    private void Advance()
    {
        while (_line.Count > 0 && _line[0].Over)
            _line.RemoveAt(0);
        if (_line is [{ Decided: true, Shown: false, Show: { } show } next, ..])
        {
            next.Shown = true;
            show();
        }
    }
}
