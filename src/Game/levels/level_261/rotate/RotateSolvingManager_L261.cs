namespace Zenu_Common.Zenu_Level_261.RotateSolving;

/// <summary>The dial plate in the colour cabinet: two rings, live once the brass ball sits in its cup.</summary>
public sealed class RotateSolvingManager_L261() : DragRotateSolving<RotateSolving_L261>(PiecesNeeded, SaveFlag, SolvedClue)
{
    public const int DragClip = 0;
    public const int PiecesNeeded = 2;
    public const string SaveFlag = "BG1_OnRotateSolvingComplete";
    public const int SolvedClue = 58;

    protected override void OnEnabled() => ResetSolving();

    protected override void OnDisabled() => ResetSolving();
}
