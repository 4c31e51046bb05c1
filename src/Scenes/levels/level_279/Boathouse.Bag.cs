
namespace Zenu.Scenes.Levels.Level279;

// The things the story itself puts into the bag, the rewards of the searches. Their pictures lie in a panel that nothing
// opens; the story moves them in.
public sealed partial class Boathouse
{
    /// <summary>The lantern tile of the door's panel, the tackle heap's reward (the fourth tile of its set).</summary>
    public const int PaintedTile = 0, TilePiece = 3;

    private void BuildBag()
    {
        _level.Item(PaintedTile, "tile", Key($"Item_{PaintedTile}"));
        var pictures = _level.Panel("items", id: 99);
        pictures.Pickup("bag-tile", PaintedTile, id: TilePiece, textKey: Key($"Item_{PaintedTile}"));
        pictures.Later("bag-tile");
        _level.CountsProgress(-1);
    }
}
