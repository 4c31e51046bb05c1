namespace Zenu_Common.Families;

/// <summary>
/// Pieces of a drawing that a press turns one step clockwise, each wanted at its own angle, checked after every turn or
/// only when the level asks (a lock button). A press is refused while any piece turns, while paused and once won; a
/// reset or a skip stops a turn still under way so that it cannot overwrite the pieces afterwards, and a won or skipped
/// board shows every piece at its exact angle. A level's solving derives from it and names its pieces.
/// </summary>
public abstract class AngleSolving(float stepDegrees, float[] targetAngles, float threshold = AngleSolving.Threshold)
    : SolvingLogic<ClickRotate>(new ClickRotate([.. targetAngles.Select(angle => TurnDial.ToAngle((int)MathF.Round(360 / stepDegrees), stepDegrees, angle, threshold))]))
{
    public const float Threshold = 5, TurnSeconds = .25f;
    public const int TurnSound = 0;

    public AudioManager? audioManager;

    /// <summary>Presses turn pieces only while this is set: not paused, and armed where the level arms the solving.</summary>
    public bool Isbool = true;

    private DelayedCall? _turn;

    public bool isRotating { get; private set; }

    /// <summary>Each piece's wanted angle, in any range: -90 and 270 are one.</summary>
    public IReadOnlyList<float> TargetAngles { get; } = targetAngles;

    public override bool CanPlay => base.CanPlay && Isbool && !isRotating;

    /// <summary>The pieces in the order of <see cref="TargetAngles"/>.</summary>
    protected abstract IReadOnlyList<Node?> Pieces { get; }

    /// <summary>The board is tested after each turn; otherwise only by <see cref="CheckRotation"/>.</summary>
    protected virtual bool ChecksEachTurn => true;

    /// <summary>A press on a piece: one step clockwise.</summary>
    public void Turn(int piece)
    {
        if (!CanPlay || Pieces.ElementAtOrDefault(piece) is not { } node)
            return;
        audioManager?.StartPlayingAudio(TurnSound);
        isRotating = true;
        Core.Turn(piece, -1);
        node.RotateTo(Core.Dials[piece].Angle, TurnSeconds);
        _turn = After(TurnSeconds, () =>
        {
            isRotating = false;
            OnTurnEnded(Core.Dials[piece].Angle);
            if (ChecksEachTurn)
                CheckRotation();
        });
    }

    /// <summary>Completes when every piece stands on its angle.</summary>
    public void CheckRotation()
    {
        if (!IsWon)
            CheckWin();
    }

    public void PauseGame() => Isbool = false;

    public void ResumeGame() => Isbool = true;

    public void ResetRotation() => OnHostReset();

    /// <summary>
    /// The start over that a board does on being shown or left: a won board keeps its pieces where they won, so that its
    /// picture agrees with the open lock when the player comes back to it.
    /// </summary>
    public void ResetUnlessWon()
    {
        if (!IsWon)
            ResetRotation();
    }

    public void Skip() => OnHostSkipped();

    /// <summary>A turn has ended with the piece at this angle (0 up to 360); the board is tested after.</summary>
    protected virtual void OnTurnEnded(float angle) { }

    protected override void OnWon() => Show();

    protected override void Show()
    {
        foreach (var (piece, node) in Pieces.Index())
            node?.Rotation = IsWon ? TargetAngles[piece] : Core.Dials[piece].Angle;
    }

    protected override void StopMotions()
    {
        foreach (var node in Pieces)
            node?.KillTweens();
        _turn?.Cancel();
        isRotating = false;
    }
}
