using Zenu_Common;
using Zenu_Common.Zenu_Level_278;

namespace Zenu.Game.Tests.Levels.Level278;

/// <summary>Level 278's four boards laid out on the bench as the scene lays them out, each piece a target for the pointer.</summary>
internal static class Boards278
{
    public const float Pitch = 120;

    /// <summary>The tiles' pitch on the two larger boards, laid round the middle of the screen.</summary>
    public const float Tile = 80;

    private static Node TileAt(Bench278 bench, string name, int index, int width) =>
        bench.Node(name, (index % width - width / 2f) * Tile, -(index / width - 3) * Tile);

    /// <summary>The box's lid: four grooves side by side, notch 0 at the bottom.</summary>
    public static (BoxSolvingWin Board, SolvingManager Host) Sliders(Bench278 bench)
    {
        var host = bench.Solving("box");
        var board = new BoxSolvingWin { BaseLevelManager = bench.Level, SolvingManager = host };
        board.places = [.. Enumerable.Range(0, Boards.SliderStarts.Length * Boards.Notches)
            .Select(node => bench.Node($"notch {node}", node / Boards.Notches * Pitch, node % Boards.Notches * Pitch))];
        board.objs = [.. Enumerable.Range(0, Boards.SliderStarts.Length).Select(slider => Piece<L104_JoysticGame>(bench, $"slider {slider}", slider, piece => piece.boxSolvingWins = board))];
        bench.Start(host, board);
        return (board, host);
    }

    /// <summary>The cupboard's door: twelve pegs in three rows of four, row 0 at the top.</summary>
    public static (WhellManager Board, SolvingManager Host) Wheels(Bench278 bench)
    {
        var host = bench.Solving("wheels");
        var board = new WhellManager { BaseLevelManager = bench.Level, SolvingManager = host };
        board.places = [.. Enumerable.Range(0, Boards.Pegs).Select(peg => bench.Node($"peg {peg}", peg % Boards.PegColumns * Pitch, -(peg / Boards.PegColumns) * Pitch))];
        board.objs = [.. Enumerable.Range(0, Boards.WheelStarts.Length).Select(wheel => Piece<WhellMove>(bench, $"wheel {wheel}", wheel, piece => piece.whellManager = board))];
        bench.Start(host, board);
        return (board, host);
    }

    /// <summary>The arrow floor: a tile on every place but the keyhole, each with its mark hidden.</summary>
    public static (OrderMoveClick Board, PuzzleManager Host) Arrows(Bench278 bench)
    {
        var host = bench.Puzzle("arrows");
        var board = new OrderMoveClick { BaseLevelManager = bench.Level, PuzzleManager = host };
        var tiles = new Node?[Boards.ArrowSide * Boards.ArrowSide];
        foreach (var (place, _) in Boards.ArrowTiles)
        {
            var tile = TileAt(bench, $"tile {place}", place, Boards.ArrowSide);
            tile.AddChild("mark").Hidden();
            tile.Add<BoxCollider>();
            tile.Add(new NextObjectMove { orderMoveClick = board, Currentplace = place });
            tiles[place] = tile;
        }

        board.resetobj = tiles;
        bench.Start(host, board);
        return (board, host);
    }

    /// <summary>The radio's tiles, row by row, each with its bare and its painted face.</summary>
    public static (ObjectFlipManager Board, SolvingManager Host, Node[] Tiles) Flips(Bench278 bench)
    {
        var host = bench.Solving("radio tiles");
        var board = new ObjectFlipManager { BaseLevelManager = bench.Level, SolvingManager = host };
        var count = Boards.FlipPicture.Length * Boards.FlipWidth;
        var tiles = Enumerable.Range(0, count).Select(tile =>
        {
            var node = TileAt(bench, $"flip {tile}", tile, Boards.FlipWidth);
            node.Add<BoxCollider>();
            node.Add(new ObjectFlip { objectFlipManager = board, index = tile });
            return node;
        }).ToArray();
        board.bareFaces = [.. tiles.Select(static tile => tile.AddChild("bare"))];
        board.paintedFaces = [.. tiles.Select(static tile => tile.AddChild("painted"))];
        bench.Start(host, board);
        return (board, host, tiles);
    }

    private static Node Piece<T>(Bench278 bench, string name, int index, Action<T> bind) where T : SlidePiece, new()
    {
        var node = bench.Node(name);
        node.Add<BoxCollider>();
        var piece = node.Add(new T { index = index });
        bind(piece);
        return node;
    }
}
