using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_266.DragSolving;

/// <summary>
/// The colour pieces on the porch: each piece is dragged to the tag of its own colour and stays there; a piece that brushes
/// one of the nails ("Finish" areas) on the way is knocked back to its start and the drag ends. With every piece placed the
/// host completes half a second later. The scene moves the pieces and says what lies under them.
/// </summary>
public sealed class ColorManager() : SolvingLogic<SnapBoard>(new SnapBoard(Boards.ColourSlots))
{
    public const int PlaceClip = 0;

    public AudioManager? audioManager;

    /// <summary>The piece being dragged; null when none.</summary>
    public int? Dragged { get; private set; }

    /// <summary>The paid-hint panel is open; no piece is picked up meanwhile.</summary>
    public bool win { get; private set; }

    public override bool CanPlay => base.CanPlay && !win;

    /// <returns>Whether the piece follows the pointer now.</returns>
    public bool PickUp(int piece)
    {
        if (!CanPlay || piece < 0 || piece >= Core.Pieces || Core.IsPlaced(piece) || Dragged is not null)
            return false;
        Dragged = piece;
        return true;
    }

    /// <summary>The dragged piece touched a "Finish" area: it goes home, and the drag is over.</summary>
    /// <returns>Whether it was sent home.</returns>
    public bool TouchedFinish(int piece)
    {
        if (Dragged != piece)
            return false;
        Dragged = null;
        return true;
    }

    /// <summary>The pointer let go of the piece over a target (null for none).</summary>
    /// <returns>Whether it snapped in; false sends it home. A release of a piece no longer dragged changes nothing.</returns>
    public bool Released(int piece, int? target)
    {
        if (Dragged != piece)
            return false;
        Dragged = null;
        if (!CanPlay || !Core.Drop(piece, target))
            return false;
        audioManager?.StartPlayingAudio(PlaceClip);
        CheckWin();
        return true;
    }

    public void PaidhintOpen() => win = true;

    public void paidhintclose() => win = false;

    public void Resetfun()
    {
        Dragged = null;
        win = false;
        ResetGame();
    }

    public void Skipfun()
    {
        Dragged = null;
        SkipGame();
    }

    protected override void OnStart()
    {
        WinDelay = .5f;
        base.OnStart();
    }

    protected override void OnHostReset() => Resetfun();

    protected override void OnHostSkipped() => Skipfun();

    protected override void OnDisabled()
    {
        Dragged = null;
        if (!IsWon)
            ResetGame();
    }
}
