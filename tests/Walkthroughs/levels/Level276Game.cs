using Zenu.Scenes.Levels.Level276;
using Zenu_Common.Zenu_Level_276;
using StarGrid = Zenu_Common.Zenu_Level_276.Manager;
using TileManager = Zenu_Common.Zenu_Level_276.Puzzle2.Manager;

namespace Zenu.Walkthroughs;

/// <summary>
/// Starts the game straight into level 276 with its texts, as the loading page would, and gives its walkthrough in parts round
/// the two boards played on screens of their own: the lantern swiped over the garden's star grid, and the tiles of the inner
/// box's picture shifted row by row and column by column.
/// </summary>
public static class Level276Game
{
    /// <param name="prepare">Sets what the player holds before the level opens: coins for its paid hints.</param>
    public static GameDriver Start(Action<GameData>? prepare = null) => LevelGame.Start(ClockYard.Setup, LoadTexts, prepare);

    public static void LoadTexts() => LevelGame.LoadTexts(ClockYard.Setup.Number);

    private static readonly Walkthrough Views = new Walkthrough(ClockYard.Scene)
        .View("zs02", "bg0", "wheelbarrow").View("zs01", "bg0", "gear-wheel")
        .View("zs11", "bg1", "calendar").View("zs03", "bg1", "garden-door").View("zs04", "bg1", "pillow").View("zs14", "bg1", "writing-slope")
        .View("zs06", "bg2", "statue").View("zs05", "bg2", "cage").View("zs07", "bg2", "pond")
        .View("zs15", "bg2", "pot-0").View("zs16", "bg2", "pot-1").View("zs17", "bg2", "pot-2").View("zs18", "bg2", "pot-3")
        .View("zs10", "bg3", "dial-sketch").View("zs08", "bg3", "cupboard").View("zs09", "bg3", "cupboard-open").View("panel-00", "zs09", "inner-box")
        .Exit("bg0", "bg1", "exit-workshop").Exit("bg1", "bg0", "exit-yard").Exit("bg1", "bg2", "door-open").Exit("bg2", "bg1", "exit-workshop")
        .Exit("bg1", "bg3", "exit-attic").Exit("bg3", "bg1", "exit-workshop");

    /// <summary>The yard: the sacks off the wheelbarrow, its wedge out, the barrow pushed aside, the workshop opened with the key under it.</summary>
    public static readonly Walkthrough Yard = Views.Places()
        .Clicks("zs02", "sack-0", "sack-1", "wedge").Click("bg0", "item-workshop-key").Use("workshop-key", "bg0", "workshop-door");

    /// <summary>The workshop: the bookcase searched, the calendar read and the garden door opened, the crank from under the pillow, the letters.</summary>
    public static readonly Walkthrough Workshop = Views.Places()
        .Search("bg1", "pantry-shelf", "ho-shelf Game", ClockYard.ShelfThings)
        .Click("zs11", "calendar-page").Dial("zs03", "door-lock", ClockYard.DoorCode)
        .Clicks("zs04", "pillow", "item-crank").Click("zs14", "letter-open");

    /// <summary>Back in the yard: the crank in the hatch, the gear wheel set, the red stud from its drawer.</summary>
    public static readonly Walkthrough Wheel = Views.Places()
        .Use("crank", "zs01", "hatch").Drags("zs01", "board", [.. Gears()]).Click("zs01", "item-stud-red");

    /// <summary>The garden up to the star grid: the old drawing taken, the pots read, the cage opened, the turtle moved off its stud.</summary>
    public static readonly Walkthrough Garden = Views.Places()
        .Click("bg2", "statue-drawing").Click("zs15", "leaves-0").Click("zs16", "leaves-1").Click("zs17", "leaves-2").Click("zs18", "leaves-3").Dial("zs05", "cage-lock", ClockYard.CageCode)
        .Click("bg2", "item-stud-blue").Clicks("zs07", "turtle", "turtle-shell", "item-stud-yellow");

    /// <summary>After the star grid: the green stud, the four studs in the statue's plinth, the statue set, the attic opened and its cupboard.</summary>
    public static readonly Walkthrough Statue = Views.Places()
        .Click("bg2", "item-stud-green")
        .Use("stud-red", "zs06", "socket-0").Use("stud-blue", "zs06", "socket-1").Use("stud-yellow", "zs06", "socket-2").Use("stud-green", "zs06", "socket-3")
        .Drags("zs06", "board", [.. Looks()]).Click("zs06", "item-attic-key")
        .Use("attic-key", "bg1", "trapdoor").Click("zs10", "sketch").Drags("zs08", "board", [.. DialClicks(), "lock-button"])
        .Clicks("zs09", "item-pendulum", "item-weight").Use("weight", "panel-00", "hollow-1").Use("pendulum", "panel-00", "hollow-0");

    /// <summary>After the tile picture: the winding key from the box's drawer, the tower clock oiled and wound.</summary>
    public static readonly Walkthrough Clock = Views.Places()
        .Click("panel-00", "item-winding-key").Use("oil-can", "bg0", "tower-clock").Use("winding-key", "bg0", "tower-clock");

    public static readonly Walkthrough BeforeStars = LevelGame.Joined(Yard, Workshop, Wheel, Garden);

    public static readonly ScreenBoard Stars = new("bg2", "star-grid", ClockYard.StarHost, SwipeLantern);

    public static readonly ScreenBoard Tiles = new("panel-00", "puzzle-plate", ClockYard.TileHost, ShiftTiles);

    /// <summary>The level's parts round its two boards.</summary>
    public static readonly LevelScript Script = new()
    {
        Number = ClockYard.Setup.Number,
        Start = Start,
        LoadTexts = LoadTexts,
        Stages = [new LevelStage.Moves(BeforeStars), new LevelStage.Board(Stars.Play), new LevelStage.Moves(Statue), new LevelStage.Board(Tiles.Play),
            new LevelStage.Moves(Clock)],
        BoardIfOpen = static game => Stars.IfOpen(game) || Tiles.IfOpen(game),
        Router = typeof(HintManager_276),
        HintRequests = (30, 300),
    };

    /// <summary>The recorded swipes of the lantern, as screen directions (up is up the screen): down, right, up, left, down, right, down, left.</summary>
    public static readonly Vector2[] LanternWay =
        [new(0, -1), new(1, 0), new(0, 1), new(-1, 0), new(0, -1), new(1, 0), new(0, -1), new(-1, 0)];

    /// <summary>Swipes the lantern the recorded way, each swipe once the lantern has stopped.</summary>
    public static void SwipeLantern(GameDriver game)
    {
        var grid = game.Find($"{ClockYard.StarHost}/puzzle-stars").GetBelow<StarGrid>()!;
        foreach (var way in LanternWay)
        {
            game.Until(() => !grid.isMoving, 5, "the lantern to stop");
            var from = game.Reach($"{ClockYard.StarHost}/lantern");
            game.Drag(from, from + way * 90);
        }
    }

    /// <summary>The recorded shifts: the left column up, the bottom row right, the middle column up, the top row left.</summary>
    public static readonly string[] TileShifts = ["column-0-up", "row-2-right", "column-1-up", "row-0-left"];

    public static void ShiftTiles(GameDriver game)
    {
        var tiles = game.Find($"{ClockYard.TileHost}/puzzle-tiles").GetBelow<TileManager>()!;
        foreach (var arrow in TileShifts)
        {
            game.Until(() => tiles.movingObjects == 0, 5, "the tiles to settle");
            game.Click($"{ClockYard.TileHost}/{arrow}");
        }
    }

    /// <summary>Each gear piece pressed as often as the clock-maker's card needs: red twice, blue three times, yellow once.</summary>
    private static IEnumerable<string> Gears() => new[] { 2, 3, 1 }.Index().SelectMany(static piece => Enumerable.Repeat($"piece-{piece.Index}", piece.Item));

    /// <summary>Each part of the statue clicked round from its look to the old drawing's.</summary>
    private static IEnumerable<string> Looks() => new[] { "head", "arms", "shield", "base" }.Zip(Boards.StatueParts)
        .SelectMany(static part => Enumerable.Repeat($"part-{part.First}", (part.Second.Win - part.Second.Start + part.Second.Looks) % part.Second.Looks));

    /// <summary>Each dial clicked on, a tenth at a time clockwise, to the sketch's pointer.</summary>
    public static IEnumerable<string> DialClicks() => new RotationChecker().TargetAngles.Index().SelectMany(static dial =>
        Enumerable.Repeat($"dial-{dial.Index}", (int)MathF.Round((360 - dial.Item) / RotationChecker.StepDegrees) % 10));
}
