using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_269;

/// <summary>
/// The eagle on the boot lid: seven carved pieces on seven points in three rings. A ring's button carries its pieces one
/// point along, each gliding and turning into the next point's pose in <see cref="duration"/> seconds, with the level's
/// input held meanwhile. With every piece on its own point the host completes a second later.
/// </summary>
public sealed class EagleRotateSol_269() : SolvingLogic<RingShift>(Boards.Eagle())
{
    public const int ClickSound = 0, ShiftSound = 1;

    public float duration = .5f;

    /// <summary>The pieces and the points, by index; piece i belongs on point i.</summary>
    public Node?[] Pieces = [], Points = [];

    /// <summary>The solved picture, shown by a skip in place of the loose pieces.</summary>
    public Node? AnsPOint, OriginalObj;

    public AudioManager? audioClip;

    /// <summary>A shift is under way.</summary>
    public bool Canclick => Core.IsMoving;

    public override bool CanPlay => base.CanPlay && !Core.IsMoving;

    protected override void OnEnabled() => ResetFun_269();

    /// <summary>A ring's button.</summary>
    public void PointRotate(int ring)
    {
        audioClip?.StartPlayingAudio(ClickSound);
        if (!CanPlay)
            return;
        var moves = Core.Shift(ring);
        if (moves.Count == 0)
            return;
        audioClip?.StartPlayingAudio(ShiftSound);
        BaseLevelManager.SetFullScreenCanvasState(true);
        foreach (var (piece, _, to) in moves)
            Glide(piece, to, duration);
        After(duration, () =>
        {
            BaseLevelManager.SetFullScreenCanvasState(false);
            Core.Settle();
            CheckWin();
        });
    }

    /// <summary>The host's reset: refused while a shift runs or after a skip.</summary>
    public void ResetFun_269()
    {
        if (Core.IsMoving || IsWon)
            return;
        ResetGame();
    }

    public void Skipfun_269() => SkipGame();

    public bool Level269_Solving1Wincheck() => Core.IsSolved;

    protected override void OnHostReset() => ResetFun_269();

    protected override void Show()
    {
        if (Core.IsMoving)
            return;
        for (var piece = 0; piece < Core.Pieces; piece++)
            Glide(piece, Core.PlaceOf(piece), 0);
        var pictured = IsWon && Core.IsSolved;
        AnsPOint?.SetActive(pictured);
        OriginalObj?.SetActive(!pictured);
    }

    private void Glide(int piece, int point, float seconds)
    {
        if (Pieces.ElementAtOrDefault(piece) is not { } node || Points.ElementAtOrDefault(point) is not { } place)
            return;
        if (seconds <= 0)
        {
            (node.Position, node.Rotation) = (place.Position, place.Rotation);
            return;
        }

        node.MoveTo(place.Position, seconds);
        node.RotateTo(place.Rotation, seconds);
    }
}
