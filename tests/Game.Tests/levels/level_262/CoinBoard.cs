/*
 * Builds the coin puzzle in code for the chain tests: a manager, a slot and a coin for each board
 * entry, and templates for the coins that are spawned later. Starting and spawned coins both go
 * through Make, so they share size, collider and manager. Tests address starting coins by row and
 * column and play them with Drag.
 */
using Zenu_Common;
using Zenu_Common.Zenu_Level_262;
using Zenu_Common.Zenu_Level_262.Puzzle_1;

namespace Zenu.Game.Tests.Levels.Level262;

/// <summary>The Frost Fortune board of the design on an otherwise empty scene, played by dragging the pointer over it.</summary>
internal sealed class CoinBoard
{
    public const float Slot = 150, CoinRadius = 60;

    public CoinBoard(Bench bench)
    {
        Bench = bench;
        var root = bench.Node("Coin board");
        // The ray reaches 1.5 slots, 225 units before conversion to world units. That passes the
        // centre of a diagonal neighbour, about 212 away, but stops short of a coin two slots off,
        // whose near edge is at 240.
        Manager = root.Add(new Manager
        {
            lineRenderer = root.AddChild("Line").Add<Line>(),
            slider = root.AddChild("Bar").Add<Image>(),
            parent = root,
            puzzleManager = new PuzzleManager(),
            raycastDistance = 1.5f * Slot / Screen.UnitsPerWorldUnit,
            scaleSpeed = 4,
            TreeCount = Codes.CoinStartCount,
            FireCount = Codes.CoinStartCount,
            YsantaCount = Codes.CoinStartCount,
            RsantaCount = Codes.CoinStartCount,
            treeCount = root.AddChild("Trees").Add<Text>(),
        });
        Manager.slider.FillAmount = 0;
        Manager.Coinprefaps = [.. Enumerable.Range(1, 4).Select(code => new Template<Coin>($"coin {code}", node => Make(node, code)))];
        foreach (var (index, code) in Codes.CoinBoard.Index())
        {
            // The board is listed row by row from the top left. With six columns, index 8 is row
            // 1, column 2, placed at (-75, 225).
            var (column, row) = (index % Codes.CoinColumns, index / Codes.CoinColumns);
            var at = new Vector2((column - 2.5f) * Slot, (2.5f - row) * Slot);
            var slot = root.AddChild($"slot {row} {column}").At(at.X, at.Y);
            var coin = Make(root.AddChild($"coin {row} {column}").At(at.X, at.Y), code);
            coin.CurrentTransform = slot;
        }

        // Lets the board settle, since tests read ConnectedCoins straight after construction.
        bench.Run(.5f);
    }

    public Bench Bench { get; }

    public Manager Manager { get; }

    /// <summary>
    /// Looks among the starting coins only, and throws unless exactly one has the name.
    /// </summary>
    public Coin At(int row, int column) => Manager.startingCoins.Single(coin => coin.Node.Name == $"coin {row} {column}");

    /// <summary>Presses the first coin, glides over the others and lets go, with the pointer.</summary>
    public void Drag(params (int Row, int Column)[] path) =>
        Bench.Game.Drag([.. path.Select(step => Bench.Game.CenterOf(At(step.Row, step.Column).Node))]);

    /// <summary>
    /// Reads Manager, so it must not run before the constructor has assigned it.
    /// </summary>
    private Coin Make(Node node, int code)
    {
        node.Sized(2 * CoinRadius, 2 * CoinRadius);
        node.Add(new CircleCollider { Radius = CoinRadius });
        return node.Add(new Coin { manager = Manager, code = code });
    }
}
