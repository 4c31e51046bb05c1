using Zenu.Scenes.Levels.Level271;
using Zenu_Common.Zenu_Level_271;

namespace Zenu.Walkthroughs;

/// <summary>
/// Starts the game straight into level 271 with its texts, as the loading page would. The level is not in the game's
/// catalogue yet, so the start makes it known first. So far the cabin, the boathouse and the jetty's floats are laid out; their parts of the walkthrough are here.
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

    public static void LoadTexts() => LevelGame.LoadTexts(LakeCabin.Setup.Number);

    private static readonly Walkthrough Views = new Walkthrough(LakeCabin.Scene)
        .View("zs11", "bg0", "fireplace").View("zs00", "bg0", "photo-frame").View("zs03", "bg0", "mantelpiece")
        .View("zs08", "bg0", "writing-desk").View("zs14", "bg0", "sideboard").View("zs18", "bg0", "radio-cabinet")
        .View("zs25", "bg1", "slip-water").View("zs28", "bg1", "boat").View("zs31", "bg1", "tide-chart").View("zs32", "bg1", "tackle-chest")
        .View("zs33", "zs32", "chest-open").View("zs36", "bg1", "winch").View("zs39", "bg1", "wall-shelf").View("zs43", "bg1", "lobster-pot")
        .Exit("bg0", "bg1", "door-porch").Exit("bg1", "bg0", "path-to-cabin")
        .Exit("bg0", "bg2", "door-back").Exit("bg2", "bg0", "path-to-cabin").Exit("bg2", "bg1", "path-to-boathouse");

    /// <summary>The cabin, from the fire tongs to the locker key behind the photo.</summary>
    public static readonly Walkthrough Cabin = Views.Places()
        .Click("zs11", "item-tongs").Clicks("bg0", "dust-sheet", "item-torch", "float-0", "float-1")
        .Open("zs00")
        .Drags("zs03", "statues-board", [.. Birds()])
        .Click("zs03", "item-brass-key")
        .Use("brass-key", "zs08", "drawer").Click("zs08", "item-screwdriver")
        .Use("screwdriver", "zs14", "gap-panel").Use("tongs", "zs14", "gap").Click("zs14", "item-fuse")
        .Use("fuse", "zs18", "fuse-clips").Click("zs18", "item-frame-key")
        .Use("frame-key", "zs00", "frame-catch").Click("zs00", "item-locker-key");

    /// <summary>The boathouse, from the dark corner to the jetty hut's key and the sluice handle in the lobster pot.</summary>
    public static readonly Walkthrough Boathouse = Views.Places()
        .Use("torch", "bg1", "net-corner").Clicks("bg1", "item-boathook", "float-2")
        .Use("boathook", "zs25", "bucket-floating").Click("zs25", "item-crank")
        .Click("bg1", "tarpaulin").Use("locker-key", "zs28", "locker").Click("zs28", "item-oil-can")
        .Click("zs31", "salt-crust").Dial("zs32", "padlock", Boards.Lock1Code)
        .Clicks("zs33", "item-winch-pawl", "float-3")
        .Use("oil-can", "zs36", "rust").Use("winch-pawl", "zs36", "pawl-slot").Use("crank", "zs36", "winch-axle")
        .Clicks("zs39", "shelf-back", "item-pot-key")
        .Use("pot-key", "zs43", "pot-lock").Clicks("zs43", "item-hut-key", "item-handle");

    /// <summary>The jetty as far as it is laid out: its two glass floats.</summary>
    public static readonly Walkthrough Jetty = Views.Places().Clicks("bg2", "float-4", "float-5");

    /// <summary>The places laid out so far, one after the other.</summary>
    public static readonly Walkthrough SoFar = LevelGame.Joined(Cabin, Boathouse, Jetty);

    /// <summary>The birds' clicks: each place in turn gets its bird by one exchange.</summary>
    private static IEnumerable<string> Birds() =>
        Level269Game.Exchanges(new Zenu_Common.Families.SwapBoard(Boards.StatueTargets, Boards.StatueStarts))
            .SelectMany(static pair => (string[])[$"statue-{pair.First}", $"statue-{pair.Second}"]);
}
