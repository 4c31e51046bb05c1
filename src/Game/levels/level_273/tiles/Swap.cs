using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_273;

/// <summary>
/// The half-tile picture in its puzzle host: press and release a tile to choose it, then press another of its row, and the
/// two glide into each other's places. Each right half lights its glow; with exactly 26 lit the host completes half a
/// second later, once. Closing the puzzle puts every tile back and drops the choice and a glide under way.
/// </summary>
public sealed class Swap() : PuzzleLogic<SwapBoard>(HalfTileBoard.Build())
{
    public const int PressSound = 0;

    /// <summary>Written to the log when a swap makes the picture whole (not when it is skipped).</summary>
    public const string WinMessage = "YOU WINNNN";

    public const float WholeSeconds = 2;

    /// <summary>The tiles by tile number, the places they stand on, and two glows a tile (half 0, then half 1).</summary>
    public Node?[] pieces = [], places = [], glows = [];

    /// <summary>The board's picture and the whole picture that the skip shows in its place.</summary>
    public Node? BG1, BG2;

    public AudioManager? audioManager;

    /// <summary>Input taken at all (from the scene); <see cref="canInteract"/> is cleared while the host is paused.</summary>
    public bool canPlay = true, canInteract = true;

    private int? _pressed;

    /// <summary>The chosen tile; null for none.</summary>
    public int? selectObject => Core.Held;

    public int Score => HalfTileBoard.Score(Core);

    public override bool CanPlay => base.CanPlay && canPlay && canInteract && !Core.IsMoving;

    public void OnClickDown(int tile)
    {
        if (!CanPlay)
            return;
        audioManager?.StartPlayingAudio(PressSound);
        if (Core.Held is null)
        {
            _pressed = tile;
            return;
        }

        // A tile of another row, or the chosen one again, only drops the choice.
        if (Core.Pick(tile) == SwapResult.Swapped)
            StartRoutine(Glide());
        Core.Drop();
        _pressed = null;
    }

    public void OnClickUP(int tile)
    {
        if (!CanPlay || _pressed != tile)
            return;
        Core.Pick(tile);
        _pressed = null;
    }

    public void CanPlayPuzzle(bool value) => canPlay = value;

    public void PausePuzzle() => canInteract = false;

    public void ResumePuzzle() => canInteract = true;

    /// <summary>Every tile home and counted again; a solved picture stays whole.</summary>
    public void Restart()
    {
        StopAllRoutines();
        _pressed = null;
        if (IsWon)
            Core.Close();
        else
            ResetGame();
    }

    protected override void OnStart()
    {
        // The whole picture stands a while, framed in gold, before the tray closes on it.
        WinDelay = WholeSeconds;
        base.OnStart();
        PuzzleManager.OnPuzzleStop.AddListener(PausePuzzle);
        PuzzleManager.OnPuzzleContinue.AddListener(ResumePuzzle);
        Show();
    }

    protected override void OnDisabled() => Restart();

    protected override void OnHostReset() => Restart();

    protected override void OnHostSkipped()
    {
        StopAllRoutines();
        SkipGame();
    }

    protected override void Show()
    {
        for (var tile = 0; tile < pieces.Length; tile++)
        {
            if (!Core.IsMoving && places.ElementAtOrDefault(Core.PlaceOf(tile)) is { } place)
                pieces[tile]?.Position = place.Position;
            for (var half = 0; half < 2; half++)
                glows.ElementAtOrDefault(tile * 2 + half)?.SetActive(HalfTileBoard.IsRight(Core, tile, half));
        }

        var whole = IsWon && Core.IsSolved;
        BG1?.SetActive(!whole);
        BG2?.SetActive(whole);
    }

    private IEnumerable<Wait> Glide()
    {
        var (first, second) = Core.LastSwap;
        foreach (var tile in new[] { first, second })
        {
            if (places.ElementAtOrDefault(Core.PlaceOf(tile)) is { } place)
                pieces.ElementAtOrDefault(tile)?.MoveTo(place.Position, Core.SwapSeconds);
        }

        yield return Wait.Seconds(Core.SwapSeconds);
        Core.Settle();
        if (!IsWon && Score == HalfTileLayout.MatchingHalves)
            Log.Info(WinMessage);
        CheckWin();
        // A win frames the whole picture in gold while it stands.
        Show();
    }
}
