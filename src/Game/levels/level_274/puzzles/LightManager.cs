namespace Zenu_Common.Zenu_Level_274;

/// <summary>
/// The fuse box's board in its puzzle host: four lamps over a grid of contacts, and the three fuses the player found. A fuse
/// dragged onto the board stays where all its pins meet free contacts and lights their lamps; anywhere else it goes back.
/// With every lamp lit the puzzle completes a second later, once.
/// </summary>
public sealed class LightManager() : Families.PuzzleLogic<FuseBoard>(FuseBoard.Level())
{
    public const int DropSound = 1;

    /// <summary>The lamps, lit and unlit, by lamp.</summary>
    public Node?[] LightsOn = [], LightsOff = [];

    public FuseDrag[] dragFuce = [];

    /// <summary>The contact at the top left of the grid, and the step from it to the next column and the next row.</summary>
    public Vector2 Origin, Step = Vector2.One;

    /// <summary>Input is taken; the host's pause and resume switch it.</summary>
    public bool canPlay = true;

    public AudioManager? audioManager;

    public override bool CanPlay => base.CanPlay && canPlay;

    protected override void OnCreated() => WinDelay = 1;

    public Vector2 ToGrid(Vector2 world) => (world - Origin) / Step;

    public Vector2 ToWorld(Vector2 grid) => Origin + grid * Step;

    /// <summary>A fuse picked up: off the board, its lamps out unless another fuse lights them.</summary>
    public void Lift(int fuse)
    {
        Core.Lift(fuse);
        Show();
    }

    /// <summary>A fuse let go at its place now: it stays, or flies back to where it lay.</summary>
    public void Release(int fuse)
    {
        audioManager?.StartPlayingAudio(DropSound);
        if (!Core.Drop(fuse, ToGrid(dragFuce[fuse].Node.Position)))
            audioManager?.StartPlayingAudio(DropSound);
        CheckWinConditionNew();
    }

    public void CheckWinConditionNew() => CheckWin();

    public void Won() => PuzzleManager.OnPuzzleCompleted.Invoke();

    public void Skip() => OnHostSkipped();

    public void RestartPuzzle() => OnHostReset();

    public void PauseGame() => canPlay = false;

    public void ResumeGame() => canPlay = true;

    protected override void Show()
    {
        for (var lamp = 0; lamp < Core.Lamps; lamp++)
        {
            LightsOn.ElementAtOrDefault(lamp)?.SetActive(Core.IsLit(lamp));
            LightsOff.ElementAtOrDefault(lamp)?.SetActive(!Core.IsLit(lamp));
        }

        foreach (var (fuse, piece) in dragFuce.Index())
        {
            if (piece.canDrag)
                continue;
            piece.Lay(Core.PlaceOf(fuse) is { } place ? ToWorld(place) : null);
        }
    }
}
