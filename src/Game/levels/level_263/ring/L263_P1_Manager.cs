using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_263.Puzzle_1;

/// <summary>
/// The number ring in the hand cabinet's door. The arrows turn the ring a number at a time; the eye-piece swings the lens over
/// it and checks the number against the next of six. A right check lights a mark and swings the lens back, a wrong one shakes
/// the ring and starts over; the sixth opens the cabinet.
/// </summary>
public sealed partial class L263_P1_Manager : PuzzleLogic<NumberRing>
{
    public const float TurnSeconds = 1, LensDegrees = -142, LensSeconds = 1.25f, MarkSeconds = .5f;
    public const float BackDelay = .5f, CompleteDelay = 1.5f, ResetSeconds = 1;
    public const int SolvedClue = 103;
    private const int TurnSound = 0, LensSound = 1, RightSound = 2;

    public List<Graphic> LoaderObject = [];
    public Node CircleNumbers = null!;
    public Node EyePiece = null!;
    public AudioManager? AudioManager;
    public HintManager_263? hintManager;
    public bool IsRotating;
    public bool IsPlayable = true;
    public bool canTouch = true;

    /// <param name="winSequence">The numbers to check, in order; the first six are used.</param>
    public L263_P1_Manager(IReadOnlyList<int> winSequence)
        : base(new NumberRing(winSequence)) => WinSequence = winSequence;

    public IReadOnlyList<int> WinSequence { get; }

    /// <summary>The number under the lens.</summary>
    public int CurrentIndex => Core.Position;

    public int CurrentCount => Core.Count;

    public PuzzleManager puzzleManager => PuzzleManager;

    private bool TakesTurn => CanPlay && IsPlayable && !IsRotating && canTouch;

    /// <summary>Raised whenever the ring's state changes and again when it comes to rest, for a scene that keeps its state.</summary>
    public readonly Signal OnRested = new();

    public void RotateLeft() => Turn(left: true);

    public void RotateRight() => Turn(left: false);

    public void RotateLens()
    {
        if (!TakesTurn)
            return;
        AudioManager?.StartPlayingAudio(LensSound);
        Hold();

        // The number is read as the lens sets off, so that a quit during its swing keeps the check.
        var right = Core.Check();
        OnRested.Invoke();
        EyePiece.RotateTo(LensDegrees, LensSeconds).OnComplete(() =>
        {
            IsRotating = false;
            CheckIndex(right);
        });
    }

    /// <summary>Checks the number under the lens now, as the lens arrives.</summary>
    public void CheckIndex() => CheckIndex(Core.Check());

    private void CheckIndex(bool right)
    {
        if (!right)
        {
            Korvel_Brackle.Device.Vibration.Vibrate();
            Hold();
            WrongAnswer.Show(Node);
            After(WrongAnswer.Seconds, ResetPuzzle);
            return;
        }

        AudioManager?.StartPlayingAudio(RightSound);
        CheckWin();
        if (!Core.IsSolved)
            After(BackDelay, RotateBack);
    }

    public void RotateBack()
    {
        if (IsRotating)
            return;
        IsRotating = true;
        EyePiece.RotateTo(0, LensSeconds).OnComplete(() =>
        {
            IsRotating = false;
            canTouch = true;
            SetBlock(false);
            OnRested.Invoke();
        });
    }

    public void SetBlock(bool Value) => PuzzleManager.FullBlockCanvas?.SetActive(Value);

    public void Play()
    {
        SetBlock(false);
        IsPlayable = true;
        OnRested.Invoke();
    }

    private void Turn(bool left)
    {
        if (!TakesTurn)
            return;
        if (left)
            Core.TurnLeft();
        else
            Core.TurnRight();
        OnRested.Invoke();
        Hold();
        AudioManager?.StartPlayingAudio(TurnSound);
        CircleNumbers.RotateBy(left ? NumberRing.StepDegrees : -NumberRing.StepDegrees, TurnSeconds).OnComplete(() =>
        {
            IsRotating = false;
            SetBlock(false);
            canTouch = true;
            OnRested.Invoke();
        });
    }

    private void Hold()
    {
        SetBlock(true);
        IsRotating = true;
        canTouch = false;
    }
}
