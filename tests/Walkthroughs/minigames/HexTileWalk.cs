using Zenu_Common.HexTile;

namespace Zenu.Walkthroughs;

/// <summary>The hex tile puzzle by drags: each piece that belongs to the answer taken by its anchor tile to its listed place.</summary>
public static class HexTileWalk
{
    public static MainController HexTile(this GameDriver game) => game.Find<MainController>();

    /// <summary>From its card: the world page, then the world being played and its highest playable level, by clicks.</summary>
    public static void OpenHexTile(this GameDriver game, Action<string>? look = null)
    {
        game.OpenGameCard(5, ready: () => game.CanReach("World Page/Body/Worlds/World 1"));
        game.ChooseHexLevel(look);
    }

    /// <summary>On the world page: the world being played, then its highest playable level.</summary>
    public static void ChooseHexLevel(this GameDriver game, Action<string>? look = null)
    {
        var progress = game.HexTile().Progress;
        var world = progress.World;
        look?.Invoke("hex-tile-worlds");
        game.Click($"World Page/Body/Worlds/World {world}");
        var level = Math.Min(progress.Unlocked(world), HexTileGenerator.LevelsPerWorld);
        var button = $"Level Page/Body/Levels/Level {(level - 1) % HexTilePages.PerPage + 1}";
        game.Until(() => game.CanReach(button));
        look?.Invoke("hex-tile-levels");
        game.Click(button);
        // The board shows once the screen fade has lit it again.
        game.Until(() => game.HexTile().canPlay && !game.Sees("Hex Tile Game/Screen Fader"));
    }

    /// <summary>A tile of a piece on screen, by its place in the piece's list of cells: the first is its anchor.</summary>
    public static Node PieceTile(this GameDriver game, int piece, int tile = 0)
    {
        var controller = game.HexTile();
        var cell = controller.Board.Pieces[piece].Solution[tile];
        return controller.boardLayer.Find("Level")!.Find($"Piece {piece + 1}")!.Find($"Tile {cell}")!;
    }

    /// <summary>Drags a piece by its anchor tile onto a cell and waits for it to settle.</summary>
    public static void DragPiece(this GameDriver game, int piece, HexCell onto)
    {
        var controller = game.HexTile();
        var level = controller.boardLayer.Find("Level")!;
        var anchor = game.PieceTile(piece);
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
