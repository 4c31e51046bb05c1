namespace Zenu.Scenes.Levels.Level264;

// The laser board is built in its own partial file; until it is in, the level cannot be built, and it is registered nowhere.
public sealed partial class StarLantern
{
    private static PuzzleManager LaserBoard(Kit.CloseUp lighthouse) => throw new InvalidOperationException($"The board of \"{lighthouse.Node.Name}\" is not built yet.");
}
