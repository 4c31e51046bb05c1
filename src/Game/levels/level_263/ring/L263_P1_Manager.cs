namespace Zenu_Common.Zenu_Level_263.Puzzle_1;

/// <summary>
/// The number ring in the hand cabinet's door. The arrows turn the ring a number at a time; the eye-piece swings the lens over
/// it and checks the number against the next of six. A right check lights a mark and swings the lens back, a wrong one starts
/// over; the sixth opens the cabinet.
/// </summary>
public sealed partial class L263_P1_Manager : Component
{
    public const float StepDegrees = 40, TurnSeconds = 1, LensDegrees = -142, LensSeconds = 1.25f, MarkSeconds = .5f;
    public const float BackDelay = .5f, WinDelay = 1.5f, ResetSeconds = 1;
    public const int SolvedClue = 103;
    private const int TurnSound = 0, LensSound = 1, RightSound = 2;

    public List<Graphic> LoaderObject = [];
    public Node CircleNumbers = null!;
    public Node EyePiece = null!;
    public AudioManager? AudioManager;
    public HintManager_263? hintManager;
    public bool IsRotating;
    public List<int> WinSequence = [];
    public bool IsPlayable = true;
    public bool canTouch = true;
    public PuzzleManager puzzleManager = null!;

    private NumberRing? _ring;

    public bool CanPlay { get; set; } = true;

    public int CurrentIndex => Ring.Position;

    public int CurrentCount => Ring.Count;

    private NumberRing Ring => _ring ??= new NumberRing(WinSequence);

    private bool TakesTurn => CanPlay && IsPlayable && !IsRotating && canTouch;

    public void RotateLeft() => Turn(left: true);

    public void RotateRight() => Turn(left: false);

    public void RotateLens()
    {
        if (!TakesTurn)
            return;
        AudioManager?.StartPlayingAudio(LensSound);
        Hold();
        EyePiece.RotateTo(LensDegrees, LensSeconds).OnComplete(() =>
        {
            IsRotating = false;
            CheckIndex();
        });
    }

    public void CheckIndex()
    {
        if (!Ring.Check())
        {
            Korvel_Brackle.Device.Vibration.Vibrate();
            ResetPuzzle();
            return;
        }

        AudioManager?.StartPlayingAudio(RightSound);
        LoaderObject.ElementAtOrDefault(Ring.Count - 1)?.FadeTo(1, MarkSeconds);
        if (Ring.IsWon)
            Won();
        else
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
        });
    }

    public void SetBlock(bool Value) => puzzleManager.FullBlockCanvas?.SetActive(Value);

    public void Play()
    {
        SetBlock(false);
        IsPlayable = true;
    }

    private void Turn(bool left)
    {
        if (!TakesTurn)
            return;
        if (left)
            Ring.TurnLeft();
        else
            Ring.TurnRight();
        Hold();
        AudioManager?.StartPlayingAudio(TurnSound);
        CircleNumbers.RotateBy(left ? StepDegrees : -StepDegrees, TurnSeconds).OnComplete(() =>
        {
            IsRotating = false;
            SetBlock(false);
            canTouch = true;
        });
    }

    private void Hold()
    {
        SetBlock(true);
        IsRotating = true;
        canTouch = false;
    }
}
