using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_273;

/// <summary>
/// The rings of the well's lid: each button turns its ring a sixth of a turn its own way. With every ring on its step the
/// rings stop taking clicks and the host completes a second later. A click while a ring still turns is ignored, and so is
/// one while the host sleeps (mud and rust hold the rings): <see cref="Stiff"/> answers it instead. A ring's step is the
/// sign its notch stands on, a sixth of a turn counter-clockwise from the sun at the top; the drawing has every notch at
/// the top, so a ring is drawn turned by its step. Closing the lid's close-up keeps the rings where they stand.
/// </summary>
public sealed class CircleRotateSolving() : SolvingLogic<ClickRotate>(Board())
{
    public const int TurnSound = 0;

    public Node?[] rings = [];
    public Button?[] clickButtons = [];

    /// <summary>The outer disc that wobbles when pressed.</summary>
    public Node? bigCircle;

    public AudioManager? audioManager;

    private bool _turning;

    public bool isRotating => _turning;

    public bool canInteract => !IsWon;

    /// <summary>Said when a button is pressed while the rings are still held.</summary>
    public Action Stiff = () => { };

    public override bool CanPlay => base.CanPlay && !_turning && SolvingManager.CanShowSolvingCanvas;

    /// <summary>The angle a ring is drawn at for <paramref name="position"/>: its notch on that sign.</summary>
    public static float DrawnAngle(TurnDial dial, int position) => position * dial.StepDegrees % 360;

    public void OnClickButon(int ring)
    {
        if (ring < 0 || ring >= Core.Dials.Count)
            return;
        if (!SolvingManager.CanShowSolvingCanvas && !IsWon)
        {
            Stiff();
            return;
        }

        if (!CanPlay)
            return;
        audioManager?.StartPlayingAudio(TurnSound);
        var dial = Core.Dials[ring];
        Core.Turn(ring, Boards.Rings[ring].Clockwise ? -1 : 1);
        _turning = true;
        rings.ElementAtOrDefault(ring)?.RotateTo(DrawnAngle(dial, dial.Position), Core.TurnSeconds);
        After(Core.TurnSeconds, () =>
        {
            _turning = false;
            CheckWin();
        });
    }

    /// <summary>The outer disc nods when pressed, while the rings still take clicks.</summary>
    public void BigCircle()
    {
        if (!canInteract || bigCircle is null)
            return;
        bigCircle.RotateTo(7, .25f).OnComplete(() => bigCircle.RotateTo(0, .25f));
    }

    public void RestartSolving()
    {
        StopAllRoutines();
        _turning = false;
        if (!IsWon)
            ResetGame();
    }

    /// <summary>A turn cut short by the close-up closing ends where it was going; the rings stay as they stand.</summary>
    private void Settle()
    {
        if (!_turning)
            return;
        StopAllRoutines();
        _turning = false;
        Show();
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var (ring, button) in clickButtons.Index())
            button?.OnClick.AddListener(() => OnClickButon(ring));
        Show();
    }

    protected override void OnDisabled() => Settle();

    /// <summary>Back in the close-up: a last turn cut short that set every ring right wins now.</summary>
    protected override void OnEnabled()
    {
        if (!IsWon && Core.IsSolved)
            CheckWin();
    }

    protected override void OnHostReset() => RestartSolving();

    protected override void Show()
    {
        if (_turning)
            return;
        foreach (var (ring, node) in rings.Index())
            node?.Rotation = DrawnAngle(Core.Dials[ring], Core.Dials[ring].Position);
    }

    private static ClickRotate Board() =>
        new([.. Boards.Rings.Select(static ring => new TurnDial(Boards.RingSteps, Boards.RingStepDegrees, ring.Start, ring.Target))])
        {
            LocksWhenSolved = true,
            TurnSeconds = .5f,
        };
}
