namespace Zenu_Common.ZavuZived;

/// <summary>The editor on screen: a level object pressed is dragged; let go on a free target cell it snaps there and the grid is scanned again, on the dustbin it goes, anywhere else it stays where it was let go.</summary>
public sealed partial class LevelCreatingManager
{
    /// <summary>The scene that plays the level made last.</summary>
    public const string TestPlayScene = "testPlay";

    public ScreenGridLevel screenGridLevel = null!;
    public Spwaner spwaner = null!;

    /// <summary>The dustbin: a level object let go over it is thrown away.</summary>
    public Node dustbin = null!;

    public Node? draggedObject;
    public bool isDragging;
    public Vector2 offset;

    private readonly Dictionary<Node, (int Row, int Col)> _snapped = [];

    public void Pick(BoxView piece, PointerEvent pointer)
    {
        var node = piece.Node;
        draggedObject = node;
        isDragging = true;
        offset = node.LocalPosition - pointer.LocalPosition(node.Parent!);
        node.BringToFront();
        // Lifted off its cell, it is no longer on the grid.
        if (_snapped.Remove(node, out var cell))
            Bin(cell.Row, cell.Col);
    }

    public void Move(PointerEvent pointer)
    {
        if (isDragging && draggedObject is { } node)
            node.LocalPosition = pointer.LocalPosition(node.Parent!) + offset;
    }

    public void Release(BoxView piece, PointerEvent pointer)
    {
        if (!isDragging || draggedObject != piece.Node)
            return;
        var node = piece.Node;
        var grid = screenGridLevel;
        var (row, col) = grid.GetCellByPosition(pointer.LocalPosition(grid.Node));
        if (getMatrixData(row, col) == 0 && Drop(piece.box.Kind.Code, row, col))
        {
            node.LocalPosition = grid.Node.LocalPosition + grid.GetCellCenter(row, col);
            node.Size = new Vector2(grid.cellWidth, grid.cellHeight);
            _snapped[node] = (row, col);
            spwaner.spwanObjects();
        }
        else if (Over(dustbin, pointer))
        {
            node.Destroy();
            spwaner.spwanObjects();
        }
        draggedObject = null;
        isDragging = false;
    }

    private static bool Over(Node area, PointerEvent pointer)
    {
        var local = pointer.LocalPosition(area);
        return MathF.Abs(local.X) <= area.Size.X / 2 && MathF.Abs(local.Y) <= area.Size.Y / 2;
    }

    /// <summary>Makes the level as a record, under number -1, and opens the test play on it.</summary>
    public void CreateAndPlay()
    {
        CreateScriptable.boxMatrixData = CreateScriptable.createScriptable(presentObjects, destroyableObjects, -1);
        SceneLoader.Load(TestPlayScene);
    }
}
