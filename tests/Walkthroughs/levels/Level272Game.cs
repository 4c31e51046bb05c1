using Zenu.Scenes.Levels.Level272;

namespace Zenu.Walkthroughs;

/// <summary>
/// Starts the game straight into level 272 with its texts, as the loading page would. The level is not in the game's
/// catalogue yet, so the start makes it known first. So far the front garden, the hall and the library are laid out; their parts of the walkthrough are here.
/// </summary>
public static class Level272Game
{
    /// <param name="prepare">Sets what the player holds before the level opens.</param>
    public static GameDriver Start(Action<GameData>? prepare = null) => new(new GameOptions
    {
        Start = _ =>
        {
            OldManor.Register();
            LevelGame.Launch(OldManor.Setup, LoadTexts, prepare);
        },
    });

    public static void LoadTexts() => LevelGame.LoadTexts(OldManor.Setup.Number);

    private static readonly Walkthrough Views = new Walkthrough(OldManor.Scene).View("zs02", "bg1", "portraits").View("zs06", "bg2", "window-seat")
        .View("ip04", "bg2", "seat-open").View("zs07", "bg2", "skull-box")
        .Exit("bg0", "bg1", "door-open").Exit("bg1", "bg0", "exit-garden").Exit("bg1", "bg2", "library-open").Exit("bg2", "bg1", "exit-hall");

    /// <summary>The front garden: the crowbar from under the hedge levers the axe out of its block, and the axe chops the planks off the door.</summary>
    public static readonly Walkthrough Garden = Views.Places()
        .Click("bg0", "item-crowbar")
        .Use("crowbar", "bg0", "axe-stuck")
        .Click("bg0", "item-axe")
        .Use("axe", "bg0", "boards");

    /// <summary>The hall: the children's portraits (Ned's set straight) and the crowbar on the library door.</summary>
    public static readonly Walkthrough Hall = Views.Places()
        .Click("zs02", "portrait-3-crooked")
        .Use("crowbar", "bg1", "library-door");

    /// <summary>
    /// The library: the window seat's four wheels set to the portraits' counts, the matches from inside it (the shutters over
    /// the seat open with its lock), the three candles lit, the skull box's wheels set to the chalk strokes they show, the
    /// carved piece from it, and the shelves searched by candlelight for the nursery key.
    /// </summary>
    public static readonly Walkthrough Library = Views.Places()
        .Dial("zs06", "seat-lock", Zenu_Common.Zenu_Level_272.Boards.WindowCode)
        .Click("ip04", "item-matchbox")
        .Use("matchbox", "bg2", "candle-0").Use("matchbox", "bg2", "candle-2").Use("matchbox", "bg2", "candle-1")
        .Dial("zs07", "skull-lock", Zenu_Common.Zenu_Level_272.Boards.SkullCode)
        .Click("bg2", "item-piece")
        .Search("bg2", "search-shelves", "ho-shelves Game", OldManor.ShelfThings);

    /// <summary>The places laid out so far, one after the other.</summary>
    public static readonly Walkthrough SoFar = LevelGame.Joined(Garden, Hall, Library);
}
