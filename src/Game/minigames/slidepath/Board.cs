/// <summary>
/// The size of a slide-path board: its columns and rows, and the side of a cell in pixels of the board's art. A cell is
/// <see cref="tileSize"/> / <see cref="pixelsToUnits"/> world units across.
/// </summary>
public sealed class Board : Zenu.Engine.Component
{
    public System.Numerics.Vector2 mapSize = new(4, 4);
    public System.Numerics.Vector2 tileSize = new(144, 144);
    public int pixelsToUnits = 100;
}
