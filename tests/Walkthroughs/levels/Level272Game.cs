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
        .View("zs09", "bg3", "drawer-ajar").View("zs10", "bg3", "lamp-shelf").View("zs12", "bg3", "dollhouse").View("zs13", "bg3", "music-box")
        .Exit("bg0", "bg1", "door-open").Exit("bg1", "bg0", "exit-garden").Exit("bg1", "bg2", "library-open").Exit("bg2", "bg1", "exit-hall")
        .Exit("bg1", "bg3", "nursery-open").Exit("bg3", "bg1", "exit-hall");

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

    /// <summary>
    /// The nursery: the key from the shelves on its door; the knob and the lighter from the bedside drawer; the taper lit and
    /// the seven lamps lit by the painted candles' flames, which opens the drawer of coins under them; the knob on the toy
    /// cupboard, the three toys into their dollhouse rooms, which opens its attic on the doll; the five coins into their cups on
    /// the music box, laid by their years, and the doll on its stage, which gives up the study key.
    /// </summary>
    public static readonly Walkthrough Nursery = Views.Places()
        .Use("nursery-key", "bg1", "nursery-door")
        .Click("zs09", "item-knob").Click("zs09", "item-lighter")
        .Use("lighter", "zs10", "taper")
        .Presses("zs10", "lamp-0", [.. Zenu_Common.Zenu_Level_272.Boards.LightOrder.Select(static lamp => $"lamp-{lamp}")])
        .Click("zs10", "item-coin-0").Click("zs10", "item-coin-1").Click("zs10", "item-coin-2").Click("zs10", "item-coin-3").Click("zs10", "item-coin-4")
        .Use("knob", "bg3", "cupboard").Click("bg3", "item-teddy").Click("bg3", "item-top").Click("bg3", "item-train")
        .Use("teddy", "zs12", "room-0").Use("top", "zs12", "room-1").Use("train", "zs12", "room-2")
        .Click("zs12", "item-doll")
        .Use("coin-0", "zs13", "slot-0").Use("coin-1", "zs13", "slot-1").Use("coin-2", "zs13", "slot-2").Use("coin-3", "zs13", "slot-3")
        .Use("coin-4", "zs13", "slot-4")
        .Drags("zs13", "board", [.. CoinPresses()])
        .Use("doll", "zs13", "stage")
        .Click("zs13", "item-study-key");

    /// <summary>The places laid out so far, one after the other.</summary>
    public static readonly Walkthrough SoFar = LevelGame.Joined(Garden, Hall, Library, Nursery);

    /// <summary>The coin line sorted by changing neighbours over, left to right and again, as a player lays coins by their years.</summary>
    public static IEnumerable<string> CoinPresses()
    {
        var targets = Zenu_Common.Zenu_Level_272.Boards.CoinTargets;
        var at = Enumerable.Range(0, targets.Length).ToArray();
        for (var sorted = false; !sorted;)
        {
            sorted = true;
            for (var place = 0; place + 1 < at.Length; place++)
            {
                if (targets[at[place]] < targets[at[place + 1]])
                    continue;
                yield return $"coin-{at[place]}";
                yield return $"coin-{at[place + 1]}";
                (at[place], at[place + 1]) = (at[place + 1], at[place]);
                sorted = false;
            }
        }
    }
}
