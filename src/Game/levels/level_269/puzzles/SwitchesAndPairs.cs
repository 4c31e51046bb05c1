using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_269;

/// <summary>The pairs board's rules: the switches pressed in their order uncover the tiles, then the tiles are taken in pairs.</summary>
public sealed class SwitchesAndPairs : IPuzzleCore
{
    public PressOrder Switches { get; } = new(Boards.SwitchOrder);

    /// <summary>The paired tiles, then the fillers, each filler a group of its own that matches nothing.</summary>
    public PairPicking Tiles { get; } = new([.. Boards.PairTiles, .. Boards.Fillers]) { MatchesNeeded = Boards.PairTiles.Length / 2 };

    public int PairedTiles => Boards.PairTiles.Length;

    /// <summary>The switches are done and the tiles show.</summary>
    public bool IsOpen => Switches.IsSolved;

    public bool IsSolved => Tiles.IsSolved;

    public void Reset()
    {
        Switches.Reset();
        Tiles.Reset();
    }

    public void SolveAll()
    {
        Switches.SolveAll();
        Tiles.SolveAll();
    }
}
