namespace Zenu_Common.Zenu_Level_272;

/// <summary>
/// The token of the ladder board and its walk: one square every half second, a climb up a ladder after a walk that ends
/// at its foot, and the zones' answer once the token rests. The zone on the last square wins the game.
/// </summary>
public sealed class PlayerMove : Component
{
    public const int StepSound = 0;
    public const float StepSeconds = .5f, SkipWinSeconds = 2;

    public Node playerpos = null!;

    /// <summary>The squares of the track, by number.</summary>
    public Node?[] movings = [];

    public Zenu_Common.PlayerClick[] playerinputs = [];

    /// <summary>The zones, each on its square.</summary>
    public DangerZone[] zones = [];

    public MiniGameManager miniGameManager = null!;
    public AudioManager? audioManager;

    /// <summary>Shown over the board during each step and climb.</summary>
    public Node? Fullbolcok;

    public Vector2 startpos;

    public LadderTrack Track { get; } = new(Boards.Waypoints, Boards.StepButtons);

    public bool playermoved => Track.IsBusy;

    public int storeint => Track.Square;

    protected override void OnStart()
    {
        startpos = playerpos.Position;
        miniGameManager.OnMiniGameReset.AddListener(StartOver);
        miniGameManager.OnMiniGameSkipped.AddListener(SkipMingame);
    }

    /// <summary>A board closed in the middle of a walk comes back with the token home and every button free.</summary>
    protected override void OnDisabled() => StartOver();

    public void Moveobjects(int button)
    {
        if (Track.Press(button) is var (steps, climb))
            StartRoutine(MoveThroughWaypoints(steps, climb));
    }

    /// <summary>A zone's answer once the token rests: home, with every button free again.</summary>
    public void ResetMinigame()
    {
        Track.Restart();
        playerpos.Position = startpos;
        Fullbolcok?.SetActive(false);
        foreach (var button in playerinputs)
            button.Free();
    }

    /// <summary>The host's reset, also on its close: a walk under way stops, and the token goes home; a won or skipped game stays so.</summary>
    public void StartOver()
    {
        if (Track.IsWon || Track.IsSkipped)
            return;
        StopAllRoutines();
        CancelDelayedCalls();
        ResetMinigame();
    }

    /// <summary>Wins once: the skip's win and the last square's zone never complete the game twice.</summary>
    public void Winchekfun()
    {
        if (Track.IsWon)
            return;
        Track.Win();
        miniGameManager.OnMiniGameCompleted.Invoke();
    }

    public void SkipMingame()
    {
        if (Track.IsWon || Track.IsSkipped)
            return;
        StopAllRoutines();
        Track.ClimbHome();
        StartRoutine(Climb(Track.Square, rests: false));
        After(SkipWinSeconds, Winchekfun);
    }

    public void PaidHintOpen() => Track.Paused = true;

    public void PaidhintClose() => Track.Paused = false;

    /// <summary>The token rests: the zone of its square answers.</summary>
    public void playerenblecollider()
    {
        Track.Rest();
        if (Array.Find(zones, zone => zone.Square == Track.Square) is { } zone)
            zone.Entered(zone.tagOf);
    }

    private IEnumerable<Wait> MoveThroughWaypoints(List<int> steps, int? climb)
    {
        foreach (var square in steps)
            yield return Wait.For(ObjectMoveOnePlaceToOne(square, sound: true));
        if (climb is { } top)
            yield return Wait.For(Climb(top, rests: true));
        else
            playerenblecollider();
    }

    private IEnumerable<Wait> Climb(int square, bool rests)
    {
        yield return Wait.For(ObjectMoveOnePlaceToOne(square, sound: false));
        if (rests)
            playerenblecollider();
        else
            Track.Rest();
    }

    private IEnumerable<Wait> ObjectMoveOnePlaceToOne(int square, bool sound)
    {
        Fullbolcok?.SetActive(true);
        if (sound)
            audioManager?.StartPlayingAudio(StepSound);
        if (movings.ElementAtOrDefault(square) is { } target)
        {
            var start = playerpos.Position;
            for (var elapsed = 0f; elapsed < StepSeconds; elapsed += Time.Delta)
            {
                playerpos.Position = Vector2.Lerp(start, target.Position, Math.Clamp(elapsed / StepSeconds, 0, 1));
                yield return Wait.Frame;
            }

            playerpos.Position = target.Position;
        }

        Fullbolcok?.SetActive(false);
    }
}

/// <summary>A zone on a square of the ladder board: "Finish" sends the token home, "Player" wins.</summary>
public sealed class DangerZone : Component
{
    public const string Home = "Finish", Win = "Player";

    public PlayerMove playerMove = null!;

    public int Square;

    /// <summary>What the zone answers to.</summary>
    public string tagOf = Home;

    public void Entered(string tag)
    {
        if (playerMove.playermoved)
            return;
        if (tag == Home)
            playerMove.ResetMinigame();
        else if (tag == Win)
            playerMove.Winchekfun();
    }
}
