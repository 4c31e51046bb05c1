using Zenu.Scenes.Levels.Level270;

namespace Zenu.Walkthroughs;

/// <summary>
/// Starts the game straight into level 270 with its texts, as the loading page would. The level is not in the game's
/// catalogue yet, so the start makes it known first. So far the camp, the hunter's hide and the creek are laid out; their parts of the walkthrough are here.
/// </summary>
public static class Level270Game
{
    /// <param name="prepare">Sets what the player holds before the level opens.</param>
    public static GameDriver Start(Action<GameData>? prepare = null) => new(new GameOptions
    {
        Start = _ =>
        {
            ForestCamp.Register();
            LevelGame.Launch(ForestCamp.Setup, LoadTexts, prepare);
        },
    });

    public static void LoadTexts() => LevelGame.LoadTexts(ForestCamp.Setup.Number);

    private static readonly Walkthrough Views = new Walkthrough(ForestCamp.Scene).View("zs01", "bg0", "tent").View("zs10", "bg1", "suitcase")
        .View("ip01", "bg2", "tin-box").View("zs30", "bg3", "jetty-end")
        .View("zs22", "bg4", "workbench").View("zs25", "bg4", "chest-open")
        .Exit("bg0", "bg1", "trail-way").Exit("bg1", "bg0", "exit-camp").Exit("bg1", "bg2", "trail-on").Exit("bg2", "bg1", "exit-hide")
        .Exit("bg3", "bg4", "door-open").Exit("bg4", "bg3", "exit-shore");

    /// <summary>The camp, from the first log to the lit fire, with the stone rolled off Uncle Bram's mark.</summary>
    public static readonly Walkthrough Camp = Views.Places()
        .Clicks("bg0", "log-0", "log-1", "log-2", "stone")
        .Clicks("zs01", "tent-flap", "item-matches")
        .Use("matches", "bg0", "fire-pit");

    /// <summary>The hunter's hide: the suitcase's four stars home; opened again, its lid lifts on the flare gun inside;
    /// then the shelf searched for the second.</summary>
    public static readonly Walkthrough Hide = Views.Places()
        .Presses("zs10", "star-0", [.. Enumerable.Range(0, ForestCamp.Stars).Select(static star => $"star-{star}")])
        .Click("zs10", "item-flare-gun")
        .Search("bg1", "hide-shelf", "ho-hide Game", ForestCamp.ShelfThings);

    /// <summary>The creek: the third flare gun from the angler's tin, and with it the wolves on the dark path.</summary>
    public static readonly Walkthrough Creek = Views.Places().Click("ip01", "item-flare-gun-3");

    /// <summary>The lake shore after the walk: the net and the worm to the jetty's spare line, the cast, the trout; the boathouse's wheel.</summary>
    public static readonly Walkthrough Shore = Views.Places()
        .Clicks("bg3", "item-net", "flat-stone", "item-worm")
        .Use("net", "zs30", "net-hoop").Use("worm", "zs30", "hook")
        .Clicks("zs30", "cast-btn", "item-fish")
        .Presses("bg3", "door-shut", ["door-shut", .. Zenu_Common.Zenu_Level_270.Boards.WheelSolution.Select(static piece => $"{ForestCamp.WheelHost}/piece-{piece}")]);

    /// <summary>Inside the boathouse: the winding key from the bench's second drawer into the flower chest, the coins set under its lanterns, and the logbook from the chest.</summary>
    public static readonly Walkthrough Inside = Views.Places()
        .Clicks("zs22", "drawer-2", "item-key")
        .Use("winding-key", "bg4", "flower-chest")
        .Presses("bg4", "chest-lit", ["chest-lit", .. Zenu_Common.Zenu_Level_270.Boards.CoinSolution
            .Select(static shift => $"{ForestCamp.CoinsHost}/row-{shift.Group}-{(shift.Right ? "right" : "left")}")])
        .Click("zs25", "item-logbook");

    /// <summary>The places laid out so far before the walk down the dark path, one after the other.</summary>
    public static readonly Walkthrough SoFar = LevelGame.Joined(Camp, Hide, Creek);
}
