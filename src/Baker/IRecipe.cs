namespace Zenu.Baker;

/// <summary>Turns one kind of source file into baked files. Called from many threads at once.</summary>
public interface IRecipe
{
    /// <summary>Whether a source file is this recipe's. Files that no recipe claims are served unchanged.</summary>
    bool Claims(string sourcePath);

    /// <summary>Whether it makes this baked file; answered without baking it.</summary>
    bool Makes(string bakedPath);

    /// <summary>The baked files that a claimed source goes into.</summary>
    IEnumerable<string> Outputs(string sourcePath);

    /// <summary>Roughly how much work baking it takes, such as the pixels of a picture; answered without baking it.</summary>
    float Cost(string bakedPath) => 0;

    /// <summary>Reads up front what its first answer would wait for, so that a start can do it beside other work.</summary>
    void Ready() { }

    /// <exception cref="AssetException">The source is broken.</exception>
    byte[] Bake(string bakedPath);
}
