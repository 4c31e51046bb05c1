namespace Zenu_Common.Zenu_Level_19.MiniGame_1.BoatRun;

/// <summary>
/// The river run: its clock, the rocks it sends down the lanes, the win when the time is up, the hit, and the host's pause,
/// continue and reset. The lanes' heads are the controller's children, used in the order 1, 0, 2, 3 over and over; the first
/// run of a visit starts one step into that order, later runs at its start.
/// </summary>
public sealed class GOO : Component
{
    public const int SteerSound = 0, HitSound = 1;
    public const float ShakeSeconds = .2f;
    public const string Damaged = "isDameged", Won = "isWin";

    private static readonly int[] PointOrder = [1, 0, 2, 3];

    public Template<Rock>[] Obstaclse = [];
    public float totalTime = River.RunSeconds, currentTime;

    /// <summary>What is left of the lead-in before the clock starts and the first rock comes.</summary>
    public float LeadLeft;

    public bool IsLeadingIn => LeadLeft > 0;

    /// <summary>
    /// Each visit's first run holds its lead-in until the player's first press on the sea or an arrow, so that nothing
    /// comes while the rule is still being read. A run started again from the lose panel leads in at once.
    /// </summary>
    public bool WaitsForPlayer = true;

    public void AwaitPlayer() => WaitsForPlayer = true;

    public void SetOff() => WaitsForPlayer = false;
    public bool isTimerRunning;
    public float SpwanTimer, SpawnTimeGap = River.SpawnGap;
    public Boat Boat = null!;

    /// <summary>The boat's picture and its wake, blinked after a continue.</summary>
    public Node? boatsprite, waterSprite;

    public Collider? boatCollider;
    public BoatLooks? boatAnimatorIdle;
    public bool canSpwan = true;
    public Timeindicator? timeindicator;
    public ShakeCamera? shakeCamera;
    public bool isWin;

    /// <summary>The rocks alive; the number is unused.</summary>
    public readonly Dictionary<Rock, int> SpwanedObstacles = [];

    public int OP, ON;
    public float blinkDuration = 1, blinkInterval = .1f;
    public MiniGameManager minigame = null!;
    public AudioManager? audioManager;

    private Routine? _blink;

    public bool IsBlinking => _blink is { IsDone: false };

    public void SkipGame()
    {
        PauseGame();
        minigame.OnMiniGameCompleted.Invoke();
    }

    public void resetGame()
    {
        if (isWin)
            return;
        StopBlink();
        (OP, ON) = (-1, -1);
        boatAnimatorIdle?.Set(Damaged, false);
        Boat.resetBoat();
        StartMainTimer();
        boatAnimatorIdle?.Enabled = true;
        SpwanTimer = 0;
        foreach (var rock in SpwanedObstacles.Keys.ToArray())
            rock.Node.Destroy();
        SpwanedObstacles.Clear();
        timeindicator?.resetIndicator();
        canSpwan = true;
    }

    public void PauseGame()
    {
        canSpwan = false;
        StopRocks();
        Boat.isDamaged = true;
        timeindicator?.PauseMove();
        PauseMainTimer();
    }

    public void ResumeGame()
    {
        foreach (var rock in SpwanedObstacles.Keys)
            rock.canMove(true);
        Boat.isDamaged = false;
        timeindicator?.ResumeMove();
        ResumeTimer();
        canSpwan = true;
    }

    /// <summary>The lose panel's continue: the boat back at its start, blinking and untouchable for a second, the rocks going on.</summary>
    public void continueFromDamageGame()
    {
        StopBlink();
        _blink = StartRoutine(Blink());
    }

    public void StartMainTimer()
    {
        currentTime = 0;
        LeadLeft = River.LeadIn;
        isTimerRunning = true;
    }

    public void PauseMainTimer() => isTimerRunning = false;

    public void ResumeTimer() => isTimerRunning = true;

    public void shakeCam() => shakeCamera?.Shake(ShakeSeconds);

    /// <summary>A rock has touched the boat. A boat already hit, paused or blinking takes no second hit.</summary>
    public void DamageBoat()
    {
        if (Boat.isDamaged || isWin || IsBlinking)
            return;
        audioManager?.StartPlayingAudio(HitSound);
        PauseGame();
        boatAnimatorIdle?.Set(Damaged, true);
        if (minigame.OnMiniGameLost.HasListeners)
            minigame.OnMiniGameLost.Invoke();
        canSpwan = false;
        shakeCam();
        Boat.isDamaged = true;
    }

    public void setObstacles(Rock rock) => SpwanedObstacles[rock] = 0;

    public void removeObstacles(Rock rock) => SpwanedObstacles.Remove(rock);

    protected override void OnStart() => StartMainTimer();

    protected override void OnUpdate()
    {
        if (IsLeadingIn)
        {
            if (isTimerRunning && !WaitsForPlayer)
                LeadLeft -= Time.Delta;
            return;
        }

        Spawn();
        CountTime();
    }

    private void Spawn()
    {
        if (!canSpwan)
            return;
        if (SpwanTimer >= SpawnTimeGap)
            SpwanTimer = 0;
        else if (SpwanTimer != 0)
        {
            SpwanTimer += Time.Delta;
            return;
        }

        MakeRock();
    }

    private void MakeRock()
    {
        if (Obstaclse.Length == 0 || Node.Children.Count < PointOrder.Length)
            return;
        OP = OP + 1 > PointOrder.Length - 1 ? 0 : OP + 1;
        ON = ON + 1 > Obstaclse.Length - 1 ? 0 : ON + 1;
        var point = Node.Children[PointOrder[OP]];
        var rock = Obstaclse[ON].Instantiate(point);
        rock.Node.LocalPosition = Vector2.Zero;
        rock.setGOO(this);
        SpwanTimer += Time.Delta;
    }

    private void CountTime()
    {
        if (!isTimerRunning || isWin)
            return;
        currentTime += Time.Delta;
        if (currentTime > totalTime - SpawnTimeGap)
            canSpwan = false;
        if (currentTime < totalTime)
            return;
        isWin = true;
        isTimerRunning = false;
        boatAnimatorIdle?.Set(Won, true);
        StopRocks();
        minigame.OnMiniGameCompleted.Invoke();
    }

    private void StopRocks()
    {
        foreach (var rock in SpwanedObstacles.Keys)
            rock.canmove = false;
    }

    private IEnumerable<Wait> Blink()
    {
        isWin = false;
        (OP, ON) = (-1, -1);
        boatAnimatorIdle?.Set(Damaged, false);
        Boat.resetBoat();
        boatCollider?.Enabled = false;
        ResumeGame();
        var visible = true;
        for (var elapsed = 0f; elapsed < blinkDuration - 1e-4f; elapsed += blinkInterval)
        {
            visible = !visible;
            boatsprite?.SetActive(visible);
            waterSprite?.SetActive(visible);
            yield return Wait.Seconds(blinkInterval);
        }

        EndBlink();
    }

    private void StopBlink()
    {
        if (!IsBlinking)
            return;
        _blink!.Stop();
        EndBlink();
    }

    private void EndBlink()
    {
        boatCollider?.Enabled = true;
        boatsprite?.SetActive(true);
        waterSprite?.SetActive(true);
    }
}
