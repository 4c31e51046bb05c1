namespace Zenu_Common.Zenu_Level_267;

/// <summary>
/// The shop's ball game: the first marker picks one of six columns, the second one of three rows, and a ball flies to the
/// grid point where they cross. Three targets stand on the grid; three balls on three targets win, and one miss sets
/// everything up again. A ball on a target already struck is a miss. The game runs once its host has opened it.
/// </summary>
public sealed class BallHitManager : Component
{
    public const int Rows = 3, Columns = 6;
    public const float ShrinkSeconds = 1.2f, FlightSeconds = 1.2f;

    public bool isBallHitting;
    public readonly Signal<int> onBallSetupped = new();
    public int rowNumber = -1, colNumber = -1;

    /// <summary>The grid's points, row by row.</summary>
    public Node[] allPoints = [];

    public readonly int[][] numbers = [.. Enumerable.Range(0, Rows).Select(static row => Enumerable.Range(row * Columns, Columns).ToArray())];

    /// <summary>The markers; the first, with six stops, is the one stopped first.</summary>
    public BallHolder[] ballList = [];

    public Sequence? hitSequence;
    public int cuurentBallCount;
    public BallCheck[] threeBalls = [];

    /// <summary>The targets; child 0 is the standing look, child 1 the struck one.</summary>
    public Node[] threeTarget = [];

    public MiniGameManager minigame = null!;
    public AudioManager? audioManager;
    public bool Isbool;

    public bool IsWon { get; private set; }

    protected override void OnEnabled() => onBallSetupped.AddListener(CheckRowandColom);

    protected override void OnDisabled() => onBallSetupped.RemoveListener(CheckRowandColom);

    protected override void OnStart()
    {
        foreach (var marker in ballList)
            marker.PlayAudio();
        if (ballList is [var first, var second])
        {
            first.canInteract = true;
            first.onTouch.AddListener(second.MakeCanInteract);
            first.onRestart.AddListener(first.MakeBallOld);
            second.onRestart.AddListener(second.MakeCanClickOff);
            second.onRestart.AddListener(second.SlideAgain);
        }

        minigame.OnMiniGameOpened.AddListener(() =>
        {
            IsWon = false;
            ResumeGame();
        });
        minigame.OnMiniGameStop.AddListener(PauseGame);
        minigame.OnMiniGameContinue.AddListener(ResumeGame);
        minigame.OnMiniGameReset.AddListener(Restart);
        minigame.OnMiniGameClosed.AddListener(PauseGame);
        minigame.OnMiniGameSkipped.AddListener(Won);
    }

    /// <summary>A marker's pick: the first is the column, the second the row; with both the next ball flies.</summary>
    public void CheckRowandColom(int pick)
    {
        if (pick < 0 || isBallHitting || IsWon)
            return;
        if (rowNumber < 0)
        {
            rowNumber = pick;
            return;
        }

        colNumber = pick;
        isBallHitting = true;
        var point = allPoints[numbers[colNumber][rowNumber]];
        var ball = threeBalls[cuurentBallCount];
        hitSequence = Tween.Sequence(ball.Node)
            .Then(ball.Node.ScaleTo(.5f, ShrinkSeconds))
            .Then(ball.Node.MoveTo(point.Position, FlightSeconds).Eased(Ease.OutQuad))
            .Call(() =>
            {
                (rowNumber, colNumber) = (-1, -1);
                ball.CheckCollider();
                foreach (var marker in ballList)
                    marker.onRestart.Invoke();
                isBallHitting = false;
            });
    }

    /// <summary>The target a collider belongs to, or null.</summary>
    public Node? TargetOf(Collider collider) => Array.Find(threeTarget, target => collider.Node.IsWithin(target));

    public static bool IsStruck(Node target) => target.Children.Count > 1 && target.Children[1].IsActive;

    public void Landed(BallCheck ball, Node? target)
    {
        if (target is null || IsStruck(target))
        {
            isBallHitting = false;
            Restart();
            audioManager?.StartPlayingAudio(2);
            Korvel_Brackle.Device.Vibration.Vibrate();
            return;
        }

        isBallHitting = true;
        audioManager?.StartPlayingAudio(1);
        cuurentBallCount++;
        Struck(target, true);
        ball.Node.SetActive(false);
        if (cuurentBallCount == threeBalls.Length)
            Won();
    }

    public void Restart()
    {
        if (isBallHitting)
            return;
        hitSequence?.Kill();
        cuurentBallCount = 0;
        (rowNumber, colNumber) = (-1, -1);
        foreach (var marker in ballList)
            marker.ResetBall();
        foreach (var ball in threeBalls)
            ball.MakeEnable();
        foreach (var target in threeTarget)
            Struck(target, false);
    }

    public void PauseGame() => Isbool = false;

    public void ResumeGame()
    {
        Isbool = true;
        (rowNumber, colNumber) = (-1, -1);
        foreach (var marker in ballList)
            marker.ResetBall();
    }

    private void Won()
    {
        if (IsWon)
            return;
        IsWon = true;
        Isbool = false;
        foreach (var target in threeTarget)
            Struck(target, true);
        minigame.OnMiniGameCompleted.Invoke();
    }

    private static void Struck(Node target, bool struck)
    {
        if (target.Children.Count < 2)
            return;
        target.Children[0].SetActive(!struck);
        target.Children[1].SetActive(struck);
    }
}
