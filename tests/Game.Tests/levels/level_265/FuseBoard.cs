/*
 * Builds a playable fuse puzzle on a bench and drives it through pointer drags rather than by
 * calling its matching code. The constructor lays out tiles and glows from the recorded codes,
 * hooks a counter to the host's completion event and steps the game once before a test may draw.
 * Tests then draw single lines by tile index or screen point, or let the solver replay the
 * recorded lines.
 */
using Zenu_Common;
using Zenu_Common.Zenu_Level_265;
using Zenu_Common.Zenu_Level_265.Puzzle1;

namespace Zenu.Game.Tests.Levels.Level265;

/// <summary>The fuse box of the design on an otherwise empty scene, played by drawing lines with the pointer.</summary>
internal sealed class FuseBoard
{
    /// <summary>
    /// Distance between tile centres; with tiles 140 wide it leaves a gap of 40, so neighbouring
    /// tiles don't overlap.
    /// </summary>
    public const float Slot = 180;

    public FuseBoard(Bench bench)
    {
        Bench = bench;
        var board = bench.Node("Fuse board").Sized(1600, 700);
        board.Add<HitArea>();
        Host = new PuzzleManager();
        Puzzle = board.Add(new L5_P1_Drag
        {
            BaseLevelManager = bench.Level,
            PuzzleManager = Host,
            lineRenderer = board.AddChild("Line").Add<Line>(),
        });
        foreach (var (index, key) in Codes.FuseTiles.Index())
        {
            // Seven tiles to a row: index 9 gives column 2, row 1, and so the position (-180,
            // -180), while index 0 lands at (-540, 180).
            var (column, row) = (index % 7, index / 7);
            var at = new Vector2((column - 3) * Slot, (row == 0 ? 1 : -1) * Slot);
            var glow = board.AddChild($"glow {index}").At(at.X, at.Y).Sized(140, 140).Add<Image>();
            glow.Color = L5_P1_Drag.Dim;
            var tile = board.AddChild($"tile {index}").At(at.X, at.Y).Sized(140, 140);
            tile.Add<BoxCollider>();
            // The tag ties the tile to its key and its glow; both lists are filled in the same
            // pass, so one index names a tile and its glow.
            tile.Add(new L5_P1_Tag { Tag = key, Tile = glow });
            Puzzle.ClickTile.Add(tile);
            Puzzle.TileGlow.Add(glow);
        }

        Host.OnPuzzleCompleted.AddListener(() => Completions++);
        bench.Game.Step();
    }

    public Bench Bench { get; }

    public PuzzleManager Host { get; }

    public L5_P1_Drag Puzzle { get; }

    public int Completions { get; private set; }

    /// <summary>
    /// Looked up on each call, so the point follows where the tile is at that moment.
    /// </summary>
    public Vector2 At(int tile) => Bench.Game.CenterOf(Puzzle.ClickTile[tile]);

    /// <summary>A line from one screen point to another, pressed, dragged and let go.</summary>
    public void Line(Vector2 from, Vector2 to)
    {
        Bench.Game.Drag(from, (from + to) / 2, to);
        Bench.Game.Step();
    }

    public void Line(int from, int to) => Line(At(from), At(to));

    /// <summary>Draws the recorded solution's lines, waiting out each glow.</summary>
    public void Solve(int lines = L5_P1_Drag.Pairs)
    {
        foreach (var (from, to) in Codes.FuseLines.Take(lines))
        {
            Line(from, to);
            // A line can't start while the previous pair glows, so without this wait the next drag
            // would be lost.
            Bench.Run(L5_P1_Drag.GlowSeconds + .1f);
        }
    }
}
