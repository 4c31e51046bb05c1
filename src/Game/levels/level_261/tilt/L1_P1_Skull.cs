namespace Zenu_Common.Zenu_Level_261.Puzzle1;

/// <summary>On a skull: tells the board when the skull strikes its own holder.</summary>
public sealed class L1_P1_Skull : Component, IContactHandler
{
    public L1_P1_Manager PuzzleManager = null!;
    public string Tag = "";
    public bool isFirst;

    public void OnContactBegin(Collider other)
    {
        if (other.Node.Tag == Tag)
            PuzzleManager.WinCondition(isFirst);
    }
}
