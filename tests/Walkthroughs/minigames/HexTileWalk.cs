using Zenu_Common.HexTile;

namespace Zenu.Walkthroughs;

/// <summary>The hex tile puzzle by drags: each piece that belongs to the answer taken by its anchor tile to its listed place.</summary>
public static class HexTileWalk
{
    public static MainController HexTile(this GameDriver game) => game.Find<MainController>();

    /// <summary>Drags a piece by its anchor tile onto a cell and waits for it to settle.</summary>
    public static void DragPiece(this GameDriver game, int piece, HexCell onto)
    {
        var controller = game.HexTile();
        var level = controller.boardLayer.Find("Level")!;
        var anchor = level.Find($"Piece {piece + 1}")!.Children[0];
        var target = level.Find($"Cell {onto}") ?? throw new InvalidOperationException($"no cell {onto}");
        game.Drag(anchor, target);
        game.Wait(.4f);
    }

    /// <summary>Solves the level on show by its listed places.</summary>
    public static void SolveHexTile(this GameDriver game)
    {
        var board = game.HexTile().Board;
        foreach (var piece in board.Pieces.Where(piece => !piece.IsExtra))
            game.DragPiece(piece.Id, piece.Center);
    }
}
