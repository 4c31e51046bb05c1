using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_269;

/// <summary>
/// The photo frame: six tiles of a torn photo in a clockwork frame. Two tiles picked in turn change places; a tile picked
/// twice turns a quarter. The lever sets the frame's arms going; seven seconds later the tiles are judged: all in place,
/// the puzzle completes half a second later; else the arms go back and the tiles are free again at fourteen seconds.
/// </summary>
public sealed class PhotoFrameManager() : PuzzleLogic<SwapBoard>(new SwapBoard(Boards.PhotoTargets, Boards.PhotoStarts) { SwapSeconds = .5f })
{
    public const float JudgeSeconds = 7, FreeSeconds = 14, ArmStepSeconds = .7f + .5f, TurnSeconds = .5f, SettleSeconds = .55f;
    public const int PickSound = 0, SwapSound = 1, TurnSound = 2, RunSound = 3;

    /// <summary>The tiles and the holders (places), by index.</summary>
    public Node?[] interactPieces = [], holders = [];

    /// <summary>The arms that travel along their paths during a run, each path's points by index.</summary>
    public Node?[] arms = [];
    public Node?[][] armPaths = [];

    public Node? BlockPanel;
    public AudioManager? audioManager;

    /// <summary>The ring round the tile that waits for its partner, and the red ring of each place after a run that found it wrong.</summary>
    public Node? pickGlow;
    public Node?[] misses = [];

    /// <summary>Raised as a run is judged: whether the photo was whole.</summary>
    public Signal<bool> OnJudged { get; } = new();

    /// <summary>Raised when a swap leaves every tile in its place, before the lever is pulled.</summary>
    public Signal OnLooksWhole { get; } = new();
    public bool canInteract = true;

    /// <summary>Each tile's own turn in degrees; the judgement leaves it out.</summary>
    private readonly float[] _turns = new float[Boards.PhotoTargets.Length];

    /// <summary>A swap, a turn, a run or the wait after a run is under way.</summary>
    public bool isActive { get; private set; }

    public override bool CanPlay => base.CanPlay && !isActive && canInteract;

    protected override void OnCreated() => WinDelay = .5f;

    /// <summary>The board shows its start as soon as it is made, not only after a first reset.</summary>
    protected override void OnStart()
    {
        base.OnStart();
        Show();
    }

    protected override void OnDisabled()
    {
        CancelDelayedCalls();
        isActive = false;
        Restart();
    }

    public void MakeSelect(int tile)
    {
        if (!CanPlay)
            return;
        audioManager?.StartPlayingAudio(PickSound);
        ShowMisses(false);
        if (Core.Held == tile)
        {
            Core.Drop();
            ShowPick();
            Turn(tile);
            return;
        }

        var picked = Core.Pick(tile);
        ShowPick();
        if (picked != SwapResult.Swapped)
            return;
        isActive = true;
        audioManager?.StartPlayingAudio(SwapSound);
        var (first, second) = Core.LastSwap;
        Place(first, Core.SwapSeconds);
        Place(second, Core.SwapSeconds);
        After(Core.SwapSeconds + SettleSeconds, () =>
        {
            Core.Settle();
            isActive = false;
            if (Core.IsSolved)
                OnLooksWhole.Invoke();
        });
    }

    /// <summary>The lever: the arms go along their paths and the tiles are judged at seven seconds.</summary>
    public void MakeRotateMove()
    {
        if (!CanPlay)
            return;
        audioManager?.StartPlayingAudio(PickSound);
        audioManager?.StartPlayingAudio(RunSound);
        Core.Drop();
        ShowPick();
        ShowMisses(false);
        isActive = true;
        BlockPanel?.SetActive(true);
        foreach (var (arm, _) in arms.Index())
            Travel(arm, back: false);
        After(JudgeSeconds, CheckWon);
        After(FreeSeconds, ChangeIsActive);
    }

    public void CheckWon()
    {
        OnJudged.Invoke(Core.IsSolved);
        if (Core.IsSolved)
        {
            CheckWin();
            return;
        }

        ShowMisses(true);
        foreach (var (arm, _) in arms.Index())
            Travel(arm, back: true);
        After(.7f, () => audioManager?.StartPlayingAudio(RunSound));
    }

    public void ChangeIsActive()
    {
        isActive = false;
        BlockPanel?.SetActive(false);
    }

    /// <summary>The host's reset: refused during a swap, a turn or a run.</summary>
    public void Restart()
    {
        if (isActive)
            return;
        Array.Clear(_turns);
        ResetGame();
        ShowPick();
        ShowMisses(false);
        foreach (var (arm, _) in arms.Index())
            ArmAt(arm, 0, 0);
    }

    public void Skip() => SkipGame();

    public void Pause() => canInteract = false;

    public void Resume() => canInteract = true;

    protected override void OnHostReset() => Restart();

    protected override void Show()
    {
        for (var tile = 0; tile < Core.Pieces; tile++)
            Place(tile, 0);
    }

    /// <summary>The ring goes round the held tile, where it stands now, and nowhere while nothing is held.</summary>
    private void ShowPick()
    {
        if (pickGlow is null)
            return;
        var held = Core.Held is { } tile ? interactPieces.ElementAtOrDefault(tile) : null;
        pickGlow.SetActive(held is not null);
        if (held is not null)
            pickGlow.Position = held.Position;
    }

    /// <summary>Each place whose tile is not its own shows its red ring, or none does.</summary>
    private void ShowMisses(bool showing)
    {
        foreach (var (place, miss) in misses.Index())
            miss?.SetActive(showing && !Core.IsOnTarget(Core.PieceAt(place)));
    }

    private void Turn(int tile)
    {
        isActive = true;
        audioManager?.StartPlayingAudio(TurnSound);
        _turns[tile] = (_turns[tile] + 90) % 360;
        interactPieces.ElementAtOrDefault(tile)?.RotateTo(_turns[tile], TurnSeconds);
        After(TurnSeconds, () => isActive = false);
    }

    private void Place(int tile, float seconds)
    {
        if (interactPieces.ElementAtOrDefault(tile) is not { } node || holders.ElementAtOrDefault(Core.PlaceOf(tile)) is not { } holder)
            return;
        if (seconds > 0)
        {
            node.MoveTo(holder.Position, seconds);
            return;
        }

        node.Position = holder.Position;
        node.Rotation = IsWon ? 0 : _turns[tile];
    }

    /// <summary>An arm steps along its path, or back along it, a point each 1.2 s: a glide, then its turn at the point.</summary>
    private void Travel(int arm, bool back)
    {
        var (points, turns) = Boards.PhotoArms.ElementAtOrDefault(arm);
        if (arms.ElementAtOrDefault(arm) is null || points < 2)
            return;
        var angle = 0f;
        var path = back ? Enumerable.Range(0, points - 1).Reverse() : Enumerable.Range(1, points - 1);
        foreach (var (step, point) in path.Index())
        {
            angle += turns[point] * (back ? -1 : 1);
            var (at, degrees) = (point, angle);
            After(step * ArmStepSeconds, () => ArmAt(arm, at, ArmStepSeconds, degrees));
        }
    }

    private void ArmAt(int arm, int point, float seconds, float degrees = 0)
    {
        if (arms.ElementAtOrDefault(arm) is not { } node || armPaths.ElementAtOrDefault(arm)?.ElementAtOrDefault(point) is not { } place)
            return;
        if (seconds <= 0)
        {
            (node.Position, node.Rotation) = (place.Position, 0);
            return;
        }

        node.MoveTo(place.Position, .7f);
        node.RotateTo(degrees, .5f).Delayed(.7f);
    }
}
