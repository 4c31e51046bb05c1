namespace Zenu_Common;

/// <summary>The saved state of one coin-earning puzzle.</summary>
public sealed class EarnedCoinsPuzzleManagerData
{
    public string currentPuzzleName = "";
    public int currentPuzzleState;
    public List<string> customSave = [];
}
