using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_277.EagleSolving;

/// <summary>
/// The torn eagle: its pieces are dragged onto their places, each snapping in when let go within
/// its <see cref="L277_EagleSolvingDrag.SnapDistance"/>. All in place win a second later. Leaving the solving before
/// it is won puts every piece back at its start.
/// </summary>
public sealed class L277_EagleSolvingManager : SolvingLogic<SnapBoard>
{
    public const int PickSound = 1, SnapSound = 2, NextClue = 26;

    public L277_EagleSolvingDrag[] PieceScript = [];
    public Node?[] WinPieces = [];
    public Node? TopOrder, NormalOrder;

    /// <summary>Set by the story once the three pieces are found; off again after the win or the skip.</summary>
    public bool canClick;

    public L277_EagleSolvingManager() : this(3)
    {
    }

    public L277_EagleSolvingManager(int pieces) : base(new SnapBoard([.. Enumerable.Range(0, pieces)])) => (WinDelay, SkipDelay) = (1, 1);

    /// <summary>Not paused.</summary>
    public bool Playing { get; set; } = true;

    public override bool CanPlay => base.CanPlay && canClick && Playing;

    public void SkipSolving() => OnHostSkipped();

    public void ResetSolving() => OnHostReset();

    /// <summary>A piece let go: whether it went in.</summary>
    internal bool Dropped(L277_EagleSolvingDrag piece, bool overItsPlace)
    {
        var index = Array.IndexOf(PieceScript, piece);
        if (!CanPlay || index < 0 || !Core.Drop(index, overItsPlace ? Core.SlotOf(index) : null))
            return false;
        SolvingManager.AudioManager?.StartPlayingAudio(SnapSound);
        if (Core.IsSolved)
            canClick = false;
        CheckWin();
        return true;
    }

    internal void Picked() => SolvingManager.AudioManager?.StartPlayingAudio(PickSound);

    protected override void OnEnabled()
    {
        if (canClick)
            ResetSolving();
    }

    protected override void OnDisabled()
    {
        if (canClick)
            ResetSolving();
    }

    protected override void OnHostReset()
    {
        canClick = true;
        base.OnHostReset();
    }

    protected override void OnHostSkipped()
    {
        StopMotions();
        canClick = false;
        ShowSolvedPicture(PieceScript.Select(static piece => piece.Node), WinPieces);

        SkipGame();
    }

    protected override void OnWon() => BaseLevelManager.BaseHintManager?.SelectedHint = BaseLevelManager.BaseHintManager.GetHintClueObject(NextClue);

    protected override void Show()
    {
        foreach (var (index, piece) in PieceScript.Index())
        {
            if (Core.IsPlaced(index))
                piece.Sit();
            else if (!piece.Node.IsTweening())
                piece.GoHome(instantly: true);
        }
    }

    protected override void StopMotions()
    {
        foreach (var piece in PieceScript)
            piece.Node.KillTweens();
    }
}
