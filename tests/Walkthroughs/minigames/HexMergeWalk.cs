using Zenu_Common.ExtraHex;

namespace Zenu.Walkthroughs;

/// <summary>
/// The hex merge puzzle by drags: opened from the store's page of games, and a player who puts each tile beside the largest
/// group of its number that it does not yet complete, or where it completes one.
/// </summary>
public static class HexMergeWalk
{
    /// <summary>From the main menu: the store, its earned-coins tab, the games, the hex merge button; waits for the tray.</summary>
    public static void OpenHexMerge(this GameDriver game)
    {
        game.Click("Main Menu/Menu Buttons/Store");
        game.Click("Store Page/Earned Tab");
        game.Click("Store Page/Friends Panel/Games");
        game.Click("Earned Coins Games/Body/Games/Game 9");
        game.Find(MemoryWalk.Canvas + "/Home", 60);
        game.Until(() => game.HexMerge().canPlay && game.HexMerge().SpwanedObject is not null);
    }

    public static Manager HexMerge(this GameDriver game) => game.Find<Manager>();

    /// <summary>Drags the waiting tile onto a point, and waits until the next one waits or the run is over.</summary>
    public static void DropOn(this GameDriver game, int cell)
    {
        var manager = game.HexMerge();
        var tile = manager.SpwanedObject!;
        game.Drag(tile.Node, manager.allPoints[cell]);
        game.Until(() => (manager.canPlay && manager.SpwanedObject is not null) || !manager.canPlay && game.Sees(MemoryWalk.Canvas + "/Restart Panel"), 10);
    }

    /// <summary>The point that a player would choose for the waiting tile: one that merges, else one beside its own number.</summary>
    public static int Choose(HexMergeBoard board) => Ranked(board).First();

    /// <summary>The point of a careless player, who merges only when nothing else is left: the board fills.</summary>
    public static int Careless(HexMergeBoard board) => Ranked(board).Last();

    private static IEnumerable<int> Ranked(HexMergeBoard board)
    {
        var waiting = board.Waiting;
        var empty = Enumerable.Range(0, HexMergeBoard.Cells.Count).Where(cell => board.ValueAt(cell) == 0).ToList();
        int Score(int cell)
        {
            var alike = HexMergeBoard.Neighbours(cell).Where(next => board.ValueAt(next) == waiting).SelectMany(board.Group).Distinct().Count();
            return alike >= 2 ? 100 + alike : alike * 10 - HexMergeBoard.Neighbours(cell).Count(next => board.ValueAt(next) == 0);
        }
        return empty.OrderByDescending(Score).ThenBy(cell => cell);
    }
}
