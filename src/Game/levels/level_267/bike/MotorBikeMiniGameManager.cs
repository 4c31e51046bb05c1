namespace Zenu_Common.Zenu_Level_267;

/// <summary>
/// The motorbike road: a bike rides by itself over square road tiles on fixed slots; the player swaps two tiles by
/// dragging one onto the other, so that the road leads to the finish. A bike that falls off a broken road starts again;
/// at the finish the game is won 0.7 s later. A fall keeps the road as the player laid it; the reset lays it anew. Drags wait 1 s after each drop and after a restart, and while the bike
/// touches a board. A fall while drags wait restarts as soon as they are allowed again, so the bike is never lost.
/// </summary>
public sealed class MotorBikeMiniGameManager : Component
{
    public const float DropHoldSeconds = 1, RestartHoldSeconds = 1, FinishSeconds = .7f, FadeSeconds = 1, FirstFrameHold = 1;

    public bool canNotDrag, canDrag;
    public bool canStopMotorBike;
    public Collider?[] bikrColider = [];
    public Body?[] bikeRb = [];
    public Image?[] bikeSprite = [];
    public readonly Signal onFinishHit = new();
    public int stageCount;
    public Node? fadeInOutImage;
    public Node?[] state = [];
    public RoadTile[] AllTiles = [];
    public MotorBike[] allBikes = [];
    public bool Isbool;
    public AudioManager? audioManager;
    public MiniGameManager miniGameManager = null!;
    public RoadTile[] dragableTile = [];

    /// <summary>The slots; a tile's <see cref="RoadTile.CurrentIndex"/> names the one it stands on.</summary>
    public List<Node> AllPoints = [];

    /// <summary>A fall came while drags waited; the restart runs when they are allowed again.</summary>
    public bool RestartPending { get; private set; }

    public bool IsWon { get; private set; }

    protected override void OnEnabled() => onFinishHit.AddListener(ReachFinishe);

    protected override void OnDisabled() => onFinishHit.RemoveListener(ReachFinishe);

    protected override void OnStart()
    {
        After(FirstFrameHold, () => canNotDrag = false);
        miniGameManager.OnMiniGameOpened.AddListener(() =>
        {
            IsWon = false;
            ResumeMiniGame();
        });
        miniGameManager.OnMiniGameStop.AddListener(PauseMiniGame);
        miniGameManager.OnMiniGameContinue.AddListener(() =>
        {
            if (!IsWon)
                ResumeMiniGame();
        });
        miniGameManager.OnMiniGameReset.AddListener(RestartMiniGame);
        miniGameManager.OnMiniGameClosed.AddListener(PauseMiniGame);
        miniGameManager.OnMiniGameSkipped.AddListener(Won);
    }

    public MotorBike? Bike => allBikes.ElementAtOrDefault(stageCount);

    public void ReachFinishe()
    {
        stageCount++;
        fadeInOutImage?.SetActive(true);
        if (fadeInOutImage is { } fade)
            Tween.Sequence(fade).Then(fade.FadeTo(1, FadeSeconds)).Then(fade.FadeTo(0, FadeSeconds)).Call(() => fade.SetActive(false));
        After(FinishSeconds, Won);
    }

    /// <summary>Everything back to its start; refused (and kept for later) while drags wait.</summary>
    public void RestartMiniGame() => Restart(layAnew: true);

    /// <summary>
    /// A fall: the bike starts again on the road as the player has laid it, so that a swap made while it was already
    /// falling is not undone; only the host's reset lays the road anew.
    /// </summary>
    public void RestartRide() => Restart(layAnew: false);

    private bool _layAnew;

    private void Restart(bool layAnew)
    {
        _layAnew |= layAnew;
        if (!canDrag)
        {
            RestartPending = true;
            return;
        }

        (layAnew, _layAnew) = (_layAnew, false);
        RestartPending = false;
        canDrag = false;
        stageCount = 0;
        for (var look = 0; look < state.Length; look++)
            state[look]?.SetActive(look == 0);
        foreach (var tile in AllTiles)
        {
            if (layAnew && tile.Node.IsActive)
                tile.BackToStart();
        }

        allBikes.FirstOrDefault()?.ResetBike();
        After(RestartHoldSeconds, MakeCanDrag);
    }

    /// <summary>Drags are allowed again; a fall that came meanwhile restarts now.</summary>
    public void MakeCanDrag()
    {
        canDrag = true;
        if (RestartPending)
            Restart(_layAnew);
    }

    public void ChangeCanDragAndDrop(bool value)
    {
        if (value)
            MakeCanDrag();
        else
            canDrag = false;
    }

    public void PauseMiniGame()
    {
        canStopMotorBike = true;
        foreach (var tile in dragableTile)
            tile.canDrag = false;
    }

    public void ResumeMiniGame()
    {
        canStopMotorBike = false;
        foreach (var tile in dragableTile)
            tile.canDrag = true;
    }

    /// <summary>A tile is lifted: the bike waits in the air above the road.</summary>
    public void FreezeBike()
    {
        audioManager?.StartPlayingAudio(0);
        canStopMotorBike = true;
        if (Bike is { } bike)
            bike.Freeze(true);
    }

    /// <summary>A tile is dropped: the bike rides on, and drags wait a second.</summary>
    public void ReleaseBike()
    {
        canDrag = false;
        canStopMotorBike = false;
        Bike?.Freeze(false);
        After(DropHoldSeconds, MakeCanDrag);
    }

    /// <summary>The bike has touched a board: drags wait while it does, and it knocks a second later.</summary>
    public void BoardHit()
    {
        canDrag = false;
        After(1, () => audioManager?.StartPlayingAudio(1));
    }

    public void FinishHit()
    {
        audioManager?.StartPlayingAudio(2);
        onFinishHit.Invoke();
    }

    private void Won()
    {
        if (IsWon)
            return;
        IsWon = true;
        canStopMotorBike = true;
        miniGameManager.OnMiniGameCompleted.Invoke();
    }
}
