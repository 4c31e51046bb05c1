using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_276.Puzzle2;

/// <summary>
/// The nine painted tiles: an arrow shifts its row or column one cell, the tile pushed out at one end coming back in at
/// the other. Complete, at once, when the last slide that puts every tile on its own cell has ended. An arrow marked
/// <see cref="Arrow.isColumn"/> shifts a row, as the old board's arrows are named.
/// </summary>
public sealed class Manager() : PuzzleLogic<RingShift>(Boards.TileBoard())
{
    public const int ArrowSound = 0, Rows = 3;

    public Box[] tempAllBoxes = [];
    public AudioManager? audioManager;

    /// <summary>Slide speed, in world units a second.</summary>
    public float movingSpeed = 8;

    /// <summary>The playing grid and the solved picture the skip shows instead.</summary>
    public Node? gameFrame, skipFrame;

    /// <summary>Not paused.</summary>
    public bool Isbool = true;

    private Vector2[] _cells = [];

    public int movingObjects { get; private set; }

    public override bool CanPlay => base.CanPlay && movingObjects == 0;

    /// <summary>An arrow's press: its sound, then the shift unless tiles still slide.</summary>
    public void Shift(Arrow arrow)
    {
        if (!Isbool)
            return;
        audioManager?.StartPlayingAudio(ArrowSound);
        if (!CanPlay)
            return;
        var ring = arrow.isColumn ? arrow.index : Rows + arrow.index;
        var moves = Core.Shift(ring, forward: arrow.isAnti);
        var step = moves.Count > 1 ? _cells[moves[1].From] - _cells[moves[0].From] : Vector2.Zero;
        foreach (var (piece, from, to) in moves)
            StartRoutine(Slide(tempAllBoxes[piece].Node, from, to, step));
    }

    public void resetGame() => OnHostReset();

    public void skipGame() => OnHostSkipped();

    public void PauseGame() => Isbool = false;

    public void ResumeGame() => Isbool = true;

    protected override void OnCreated() => WinDelay = 0;

    protected override void OnStart()
    {
        base.OnStart();

        // The tiles are drawn on their start cells, which gives each cell its place.
        _cells = new Vector2[Core.Places];
        foreach (var (tile, box) in tempAllBoxes.Index())
            _cells[Core.PlaceOf(tile)] = box.Node.Position;
    }

    protected override void OnHostReset()
    {
        base.OnHostReset();
        gameFrame?.SetActive(true);
        skipFrame?.SetActive(false);
    }

    protected override void OnHostSkipped()
    {
        base.OnHostSkipped();
        gameFrame?.SetActive(false);
        skipFrame?.SetActive(true);
    }

    protected override void Show()
    {
        if (_cells.Length == 0)
            return;
        foreach (var (tile, box) in tempAllBoxes.Index())
        {
            box.Node.Position = _cells[Core.PlaceOf(tile)];
            box.Node.Opacity = 1;
        }
    }

    /// <summary>
    /// One tile's slide: to the next cell, or, for the tile pushed out, half a cell off its end as it fades and in again
    /// from beyond the other end.
    /// </summary>
    private IEnumerable<Wait> Slide(Node box, int from, int to, Vector2 step)
    {
        movingObjects++;
        var target = _cells[to];
        var cell = step.Length();
        var wraps = Vector2.Distance(_cells[from], target) > cell * 1.5f;
        if (wraps)
        {
            var outward = Vector2.Normalize(target - _cells[from]) * -cell;
            var half = cell / 2 / movingSpeed;
            box.MoveTo(_cells[from] + outward / 2, half);
            box.FadeTo(0, half);
            yield return Wait.Seconds(half);
            box.Position = target - outward / 2;
            box.MoveTo(target, half);
            box.FadeTo(1, half);
            yield return Wait.Seconds(half);
        }
        else
        {
            var seconds = cell / movingSpeed;
            box.MoveTo(target, seconds);
            yield return Wait.Seconds(seconds);
        }

        if (--movingObjects == 0 && Core.Settle())
            CheckWin();
    }

    protected override void StopMotions()
    {
        StopAllRoutines();
        foreach (var box in tempAllBoxes)
            box.Node.KillTweens();
        movingObjects = 0;
    }
}

/// <summary>One tile of the picture.</summary>
public sealed class Box : Component;

/// <summary>An arrow by the grid: shifts one row or column one way.</summary>
public sealed class Arrow : Component, IPressHandler
{
    public Manager manager = null!;

    /// <summary>Set: the arrow shifts row <see cref="index"/>; otherwise column <see cref="index"/>.</summary>
    public bool isColumn;

    /// <summary>The shift goes towards the line's far end instead of its start.</summary>
    public bool isAnti;

    public int index;

    public void OnPress(PointerEvent pointer) => manager.Shift(this);
}
