using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_265.Puzzle1;

/// <summary>
/// The fuse board of level 265: press on a tile, draw a line to another and let go. Two tiles of one symbol light up
/// and stay out of play; any other pair is put back. Seven matches win. Lives on the board's input surface.
/// </summary>
public sealed class L5_P1_Drag : PuzzleLogic<PairPicking>, IPressHandler, IHoldHandler, IReleaseHandler
{
    public const int Pairs = 7;
    public const float GlowSeconds = .3f, WonSeconds = 2, SkippedSeconds = 1;
    public static readonly Color Dim = new(.1f, .1f, .1f, 1);

    public int WinIndex;
    public Line? lineRenderer;
    public List<Node> ClickTile = [];
    public List<Graphic> TileGlow = [];
    public L5_P1_Tag? Tag1, Tag2;
    public bool canClick = true;
    public bool canPointerUp;
    public AudioManager? AudioManager;
    public int TileMask = Physics.AllLayers;

    /// <summary>Raised with the circuit's symbol when a pair lights, so that the board can draw its wire.</summary>
    public readonly Signal<string> OnPairLit = new();

    public const int PuzzleClue = 77;

    /// <summary>The board of the level's own fuse box; the scene gives each tile the key of its place.</summary>
    public L5_P1_Drag() : this(Codes.FuseTiles)
    {
    }

    /// <param name="keys">The symbol of each tile, in the order of <see cref="ClickTile"/>.</param>
    public L5_P1_Drag(string[] keys) : base(Board(keys))
    {
        Keys = keys;
        SaveFlag = Flags.PuzzleComplete;
        HintClue = PuzzleClue;
        (WinDelay, SkipDelay, BindsHost) = (WonSeconds, SkippedSeconds, false);
    }

    public IReadOnlyList<string> Keys { get; }

    public void OnPress(PointerEvent pointer)
    {
        if (Input.TouchCount > 1 || !canClick || !CanPlay)
            return;
        canPointerUp = true;
        AudioManager?.StartPlayingAudio(0);
        if (TileAt(pointer) is { } tile)
        {
            Log.Info($"1st hit : {tile.Node.Name}");
            Tag1 = tile;
            tile.Node.SetActive(false);
        }

        lineRenderer?.Points.Clear();
        lineRenderer?.Points.AddRange([pointer.WorldPosition, pointer.WorldPosition]);
    }

    public void OnHold(PointerEvent pointer)
    {
        if (canClick && CanPlay && lineRenderer is { Points.Count: 2 } line)
            line.Points[1] = pointer.WorldPosition;
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (Input.TouchCount > 1 || !canPointerUp)
            return;
        AudioManager?.StartPlayingAudio(0);
        if (TileAt(pointer) is { } tile)
        {
            Log.Info($"2nd hit : {tile.Node.Name}");
            Tag2 = tile;
            tile.Node.SetActive(false);
        }

        lineRenderer?.Points.Clear();
        canPointerUp = false;
        CheckWinCondition();
    }

    public void CheckWinCondition()
    {
        if (Core.Join(IndexOf(Tag1), IndexOf(Tag2)) != PickResult.Matched)
        {
            DeleteTag();
            return;
        }

        canClick = false;
        EnableGlow();
        WinCondition();
    }

    public void EnableGlow()
    {
        var picks = new[] { Tag1!, Tag2! };
        foreach (var pick in picks)
            pick.Node.Get<Collider>()?.Enabled = false;
        AudioManager?.StartPlayingAudio(1);
        OnPairLit.Invoke(picks[0].Tag);
        picks[0].Tile?.TintTo(Color.White, GlowSeconds);
        if (picks[1].Tile?.TintTo(Color.White, GlowSeconds) is { } last)
            last.OnComplete(EndGlow);
        else
            EndGlow();
    }

    public void WinCondition()
    {
        WinIndex++;
        if (WinIndex < Pairs)
            return;
        canClick = false;
        CheckWin();
    }

    public void DeleteTag()
    {
        foreach (var pick in new[] { Tag1, Tag2 })
            pick?.Node.SetActive(true);
        (Tag1, Tag2) = (null, null);
    }

    public void ResetPuzzle()
    {
        WinIndex = 0;
        (canClick, canPointerUp) = (true, false);
        (Tag1, Tag2) = (null, null);
        lineRenderer?.Points.Clear();
        ResetGame();
        foreach (var tile in ClickTile)
        {
            tile.SetActive(true);
            tile.Get<Collider>()?.Enabled = true;
        }

        TileGlow.ForEach(static glow => glow.Color = Dim);
    }

    public void SkipPuzzle()
    {
        canClick = false;
        ClickTile.ForEach(static tile => tile.SetActive(false));
        TileGlow.ForEach(static glow => glow.Color = Color.White);
        SkipGame();
    }

    private static PairPicking Board(string[] keys)
    {
        var board = PairPicking.FromKeys(keys);
        (board.WrongUndoesAll, board.MatchesNeeded, board.MatchSeconds) = (false, Pairs, GlowSeconds);
        return board;
    }

    private void EndGlow()
    {
        DeleteTag();
        canClick = true;
    }

    private int? IndexOf(L5_P1_Tag? tag) => tag is null ? null : ClickTile.IndexOf(tag.Node) is >= 0 and var index ? index : null;

    private L5_P1_Tag? TileAt(PointerEvent pointer) => Physics.AtPoint(pointer.WorldPosition, TileMask)?.Node.Get<L5_P1_Tag>();
}
