namespace Zenu_Common.Zenu_Level_271;

/// <summary>
/// The memory tiles on the fourth background: a press flips a tile face up, two with the same picture stay up, two
/// different ones send every tile up face down again 0.62 s later. Complete when eight tiles are up: four pairs found
/// without a miss. Nothing holds presses during the wait; the pending turn-down still turns everything down.
/// </summary>
public sealed class Swipe : Component
{
    public const float MissSeconds = .62f;
    public const int TurnSound = 0, TilesToWin = 8;

    public bool isTurning;
    public SwapTile? FirstTile, secondTile;
    public SolvingManager SolvingManager = null!;

    /// <summary>Every tile turned up since the last turn-down, in turn order.</summary>
    public readonly List<SwapTile> swapTiles = [];

    public AudioManager? AudioManager;

    protected override void OnDisabled() => ResetAllTiles();

    /// <summary>A tile has been turned up: it pairs with the one before it, or waits for its partner.</summary>
    public void CheckPare(SwapTile tile)
    {
        AudioManager?.StartPlayingAudio(TurnSound);
        if (FirstTile is null)
            FirstTile = tile;
        else
            secondTile = tile;
        swapTiles.Add(tile);
        if (FirstTile is null || secondTile is null)
            return;
        isTurning = true;
        if (FirstTile.id != secondTile.id)
        {
            After(MissSeconds, ResetAllTiles);
            return;
        }

        (FirstTile, secondTile) = (null, null);
        CheckWin();
    }

    public void CheckWin()
    {
        if (swapTiles.Count == TilesToWin)
            SolvingManager.OnSolvingCompleted.Invoke();
    }

    /// <summary>Every tile turned up goes face down at once, the found pairs with the rest.</summary>
    public void ResetAllTiles()
    {
        CancelDelayedCalls();
        foreach (var tile in swapTiles)
            tile.BaskToReset();
        swapTiles.Clear();
        isTurning = false;
        (FirstTile, secondTile) = (null, null);
    }

    public void RestartFun() => ResetAllTiles();

    /// <summary>The paid skip: the tiles up stay up, and the solving completes.</summary>
    public void SkipFun()
    {
        CancelDelayedCalls();
        foreach (var tile in swapTiles.ToArray())
            tile.SkipFunction();
        SolvingManager.OnSolvingCompleted.Invoke();
    }
}

/// <summary>One memory tile: its pair id, its face and its back, and the flip between them.</summary>
public sealed class SwapTile : Component, IPressHandler
{
    public int id;

    /// <summary>How long each half of a flip lasts; at most 0.3 s, so that a missed pair is seen face up before it turns down.</summary>
    public float rotationDuration = .25f;

    /// <summary>The face and the back, one shown at a time.</summary>
    public Node? answerFrame, defaultFrame;

    public bool isSelected;
    public Swipe manager = null!;

    public void OnPress(PointerEvent pointer) => MakeTurnTile();

    /// <summary>Turns the tile face up and hands it to the board; a tile already up ignores the press.</summary>
    public void MakeTurnTile()
    {
        if (isSelected)
            return;
        isSelected = true;
        StartRoutine(Flip(toFace: true, handOver: true));
    }

    /// <summary>Flips the tile back to its back, leaving the board as it is.</summary>
    public void BackToNormall() => StartRoutine(Flip(toFace: false, handOver: false));

    public void SkipFunction()
    {
        MakeTurnTile();
        manager.CheckWin();
    }

    /// <summary>Face down at once; a flip still under way stops, so the tile never ends face up while counted down.</summary>
    public void BaskToReset()
    {
        StopAllRoutines();
        isSelected = false;
        Node.Scale = Vector2.One;
        ShowFace(false);
    }

    private IEnumerable<Wait> Flip(bool toFace, bool handOver)
    {
        if (handOver)
            manager.CheckPare(this);
        for (var elapsed = 0f; elapsed < rotationDuration; elapsed += Time.Delta)
        {
            Node.Scale = new Vector2(1 - (elapsed / rotationDuration), 1);
            yield return Wait.Frame;
        }

        Node.Scale = new Vector2(0, 1);
        ShowFace(toFace);
        for (var elapsed = 0f; elapsed < rotationDuration; elapsed += Time.Delta)
        {
            Node.Scale = new Vector2(elapsed / rotationDuration, 1);
            yield return Wait.Frame;
        }

        Node.Scale = Vector2.One;
    }

    private void ShowFace(bool face)
    {
        answerFrame?.SetActive(face);
        defaultFrame?.SetActive(!face);
    }
}
