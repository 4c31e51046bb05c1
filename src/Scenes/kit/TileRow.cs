namespace Zenu.Scenes.Kit;

/// <summary>A tile puzzle drawn as a row of turning arrows, one card each, centred on its stage.</summary>
internal sealed class TileRow
{
    private readonly TilePuzzle _puzzle;
    private readonly Image[] _arrows;

    /// <param name="turn">Called with the tile's index when a card is clicked.</param>
    public TileRow(Node stage, TilePuzzle puzzle, float tileSize, float gap, Action<int> turn)
    {
        _puzzle = puzzle;
        var count = puzzle.Turns.Length;
        _arrows = [.. Enumerable.Range(0, count).Select(tile =>
        {
            var x = (tile - (count - 1) / 2f) * (tileSize + gap);
            var card = stage.Panel($"Tile {tile}", tileSize, tileSize, Skin.Card).At(x, 0).Node;
            card.AsButton().Does(() => turn(tile));
            return card.Icon(Icon.Up, tileSize * .7f);
        })];
    }

    /// <summary>Turns every arrow to its tile's state.</summary>
    public void Show()
    {
        foreach (var (tile, arrow) in _arrows.Index())
            arrow.Node.Rotation = -90 * _puzzle.Turns[tile];
    }
}
