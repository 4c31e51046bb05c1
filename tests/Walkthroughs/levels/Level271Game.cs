using Zenu.Scenes.Levels.Level271;
using Zenu_Common.Zenu_Level_271;

namespace Zenu.Walkthroughs;

/// <summary>
/// Starts the game straight into level 271 with its texts, as the loading page would. The level is not in the game's
/// catalogue yet, so the start makes it known first. So far the cabin is laid out; its part of the walkthrough is here.
/// </summary>
public static class Level271Game
{
    /// <param name="prepare">Sets what the player holds before the level opens: coins for its paid hints.</param>
    public static GameDriver Start(Action<GameData>? prepare = null) => new(new GameOptions
    {
        Start = _ =>
        {
            LakeCabin.Register();
            LevelGame.Launch(LakeCabin.Setup, LoadTexts, prepare);
        },
    });

    public static void LoadTexts() => LevelGame.LoadAssetTexts(LakeCabin.Setup.Number);

    private static readonly Walkthrough Views = new Walkthrough(LakeCabin.Scene)
        .View("zs11", "bg0", "fireplace").View("zs00", "bg0", "photo-frame").View("zs03", "bg0", "mantelpiece")
        .View("zs08", "bg0", "writing-desk").View("zs14", "bg0", "sideboard").View("zs18", "bg0", "radio-cabinet");

    /// <summary>The cabin, from the fire tongs to the boathouse key behind the photo.</summary>
    public static readonly Walkthrough Cabin = Views.Places()
        .Click("zs11", "item-tongs").Clicks("bg0", "dust-sheet", "item-torch", "float-0", "float-1")
        .Open("zs00")
        .Drags("zs03", "statues-board", [.. Birds()])
        .Click("zs03", "item-brass-key")
        .Use("brass-key", "zs08", "drawer").Click("zs08", "item-screwdriver")
        .Use("tongs", "zs14", "gap").Click("zs14", "item-fuse")
        .Use("fuse", "zs18", "fuse-clips").Click("zs18", "item-frame-key")
        .Use("frame-key", "zs00", "frame-catch").Click("zs00", "item-boathouse-key");

    /// <summary>The birds' clicks: each place in turn gets its bird by one exchange.</summary>
    private static IEnumerable<string> Birds() =>
        Level269Game.Exchanges(new Zenu_Common.Families.SwapBoard(Boards.StatueTargets, Boards.StatueStarts))
            .SelectMany(static pair => (string[])[$"statue-{pair.First}", $"statue-{pair.Second}"]);
}
