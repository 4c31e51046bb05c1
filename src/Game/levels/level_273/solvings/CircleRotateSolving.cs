using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_273;

/// <summary>
/// The rings of the well's lid: each button turns its ring a sixth of a turn its own way. With every ring on its step the
/// rings stop taking clicks and the host completes a second later. A click while a ring still turns is ignored.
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

    public override bool CanPlay => base.CanPlay && !_turning;

    public void OnClickButon(int ring)
    {
        if (!CanPlay || ring < 0 || ring >= Core.Dials.Count)
            return;
        audioManager?.StartPlayingAudio(TurnSound);
        var dial = Core.Dials[ring];
        Core.Turn(ring, Boards.Rings[ring].Clockwise ? -1 : 1);
        _turning = true;
        rings.ElementAtOrDefault(ring)?.RotateTo(dial.Angle, Core.TurnSeconds);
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

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var (ring, button) in clickButtons.Index())
            button?.OnClick.AddListener(() => OnClickButon(ring));
        Show();
    }

    protected override void OnDisabled() => RestartSolving();

    protected override void OnHostReset() => RestartSolving();

    protected override void Show()
    {
        if (_turning)
            return;
        foreach (var (ring, node) in rings.Index())
            node?.Rotation = Core.Dials[ring].Angle;
    }

    private static ClickRotate Board() =>
        new([.. Boards.Rings.Select(static ring => new TurnDial(Boards.RingSteps, Boards.RingStepDegrees, ring.Start, ring.Target))])
        {
            LocksWhenSolved = true,
            TurnSeconds = .5f,
        };
}
