namespace Zenu.Scenes.Levels.Level264;

// The boards of the six solvings and of the laser puzzle are built in their own partial file; until it is in, the level
// cannot be built, and it is registered nowhere.
public sealed partial class StarLantern
{
    private static SolvingManager CatLamps(Kit.CloseUp catLight) => throw NotYet(catLight);

    private static SolvingManager BookShelf(Kit.CloseUp bookcase) => throw NotYet(bookcase);

    private static SolvingManager KeyBoxCards(Kit.CloseUp keyBox) => throw NotYet(keyBox);

    private static SolvingManager ToyPaths(Kit.CloseUp woodenBox) => throw NotYet(woodenBox);

    private static SolvingManager TrapdoorPins(Kit.CloseUp underBeam) => throw NotYet(underBeam);

    private static SolvingManager AtticClock(Kit.CloseUp clock) => throw NotYet(clock);

    private static PuzzleManager LaserBoard(Kit.CloseUp lighthouse) => throw NotYet(lighthouse);

    private static InvalidOperationException NotYet(Kit.CloseUp view) => new($"The board of \"{view.Node.Name}\" is not built yet.");
}
