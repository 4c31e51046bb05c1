namespace Zenu_Common.Zenu_Level_261.SybolRotateSolving;

/// <summary>The symbol door in the serpent's pillar: three discs, each with its symbol under the arrow.</summary>
public sealed class SymbolSolvingManager_L261() : DragRotateSolving<SymbolRotate_L261>(PiecesNeeded, SaveFlag, SolvedClue)
{
    public const int DragClip = 0, InPlaceClip = 1;
    public const int PiecesNeeded = 3;
    public const string SaveFlag = "BG3_OnSolvingCompleted";
    public const int SolvedClue = 103;

    public List<Node?> Glow = [];

    protected override void OnPieceReset(SymbolRotate_L261 piece) => piece.Glow?.SetActive(false);

    protected override void OnSkipped() => NodeSwitches.Show([.. Glow]);
}
