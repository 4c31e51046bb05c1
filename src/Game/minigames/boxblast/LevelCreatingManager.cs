using System.Globalization;

namespace Zenu_Common.ZavuZived;

/// <summary>
/// The authors' level editor: level objects dropped on the 12 x 12 target cells, teleport pairs numbered from 100 and magnet
/// pairs from 200 as they are placed (each number serves two placements in a row of one family), the grid scanned into
/// codes and the monsters counted as the win target. Players never reach it; the level generator writes every level with it,
/// and in its own scene an author drags the objects from the palette (<see cref="spwaner"/>) onto the grid
/// (<see cref="screenGridLevel"/>) and away to the dustbin, and tries the level made in the test play.
/// </summary>
public sealed partial class LevelCreatingManager : Component
{
    public readonly int[,] presentObjects = new int[BoxBlastBoard.Rows, BoxBlastBoard.Cols];
    public int destroyableObjects, levelNumber;
    public int teleIndex = 100, teleCount, magIndex = 200, magCount;

    private readonly BoxKind?[,] _placed = new BoxKind?[BoxBlastBoard.Rows, BoxBlastBoard.Cols];
    private readonly int[,] _codes = new int[BoxBlastBoard.Rows, BoxBlastBoard.Cols];

    public int getMatrixData(int row, int col) => BoxBlastBoard.Inside(row, col) ? presentObjects[row, col] : 0;

    public void setDataIntoMatrix(int row, int col, int data, int destroyable)
    {
        presentObjects[row, col] = data;
        destroyableObjects = destroyable;
    }

    /// <summary>A drop of a level object from the palette: taken only on a free cell, and then the grid is scanned again.</summary>
    public bool Drop(int kind, int row, int col)
    {
        if (!BoxBlastBoard.Inside(row, col) || getMatrixData(row, col) != 0 || _placed[row, col] is not null)
            return false;
        var template = BoxKinds.All[kind];
        _placed[row, col] = template;
        _codes[row, col] = template switch
        {
            { isFrom: true } => Number(ref teleIndex, ref teleCount, 1),
            { isTo: true } => Number(ref teleIndex, ref teleCount, -1),
            { isMagnet: true } => Number(ref magIndex, ref magCount, 1),
            { isMagnetSwitch: true } => Number(ref magIndex, ref magCount, -1),
            { Code: BoxKinds.Crate } => -1,
            _ => template.Code,
        };
        getanSetallDataintoMatrix();
        return true;
    }

    /// <summary>An object dragged to the dustbin: gone from the grid, its code kept until the next drop scans again.</summary>
    public void Bin(int row, int col)
    {
        if (!BoxBlastBoard.Inside(row, col))
            return;
        _placed[row, col] = null;
        _codes[row, col] = 0;
    }

    private static int Number(ref int index, ref int count, int sign)
    {
        var code = sign * Math.Abs(index);
        index = code;
        if (++count > 1)
        {
            index = Math.Abs(index) + 1;
            count = 0;
        }
        return code;
    }

    /// <summary>Every cell's code from what lies on it, and the monsters counted on the way.</summary>
    public void getanSetallDataintoMatrix()
    {
        var count = 0;
        for (var row = 0; row < BoxBlastBoard.Rows; row++)
        {
            for (var col = 0; col < BoxBlastBoard.Cols; col++)
            {
                if (_placed[row, col] is { isDestroyable: true })
                    count++;
                setDataIntoMatrix(row, col, _placed[row, col] is null ? 0 : _codes[row, col], count);
            }
        }
    }

    /// <summary>Logs every cell's code, for the author to read.</summary>
    public void printMatrix()
    {
        for (var row = 0; row < BoxBlastBoard.Rows; row++)
        {
            for (var col = 0; col < BoxBlastBoard.Cols; col++)
                Log.Info(string.Format(CultureInfo.InvariantCulture, "[{0}][{1}]: {2}", row, col, presentObjects[row, col]));
        }
    }

    /// <summary>The grid as a level record; the editor on screen keeps it for its test play.</summary>
    public BoxMatrixData createLevel()
    {
        var data = CreateScriptable.createScriptable(presentObjects, destroyableObjects, levelNumber);
        if (IsRunning)
            CreateScriptable.boxMatrixData = data;
        return data;
    }
}
