/// <summary>Makes a box-blast level record from the editor's grid, and keeps the last one that the editor made for its test play.</summary>
public static class CreateScriptable
{
    private static readonly WorldLocal<BoxMatrixData?> Last = new();

    /// <summary>The record that the editor on screen made last; the test play plays it.</summary>
    public static BoxMatrixData? boxMatrixData { get => Last.Value; set => Last.Value = value; }

    public static BoxMatrixData createScriptable(int[,] matrix, int destroyableObjects, int levelNumber)
    {
        var data = new BoxMatrixData();
        data.setMatrix(matrix);
        data.setDestroyableObjects(destroyableObjects);
        return data;
    }
}
