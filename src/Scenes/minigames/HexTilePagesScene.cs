/*
 * Builds the world page and the level page as two dialogs under the game's node and hands their
 * controls to one HexTilePages component, which it returns. The buttons get no click handlers
 * here; the component receives them in lists, together with the controller, so the controller must
 * exist before Build is called. LevelButton makes the cells of the level grid, and Cluster draws
 * the little group of tiles on a world's card.
 */
using Korvel_Brackle;
using Zenu_Common.HexTile;

namespace Zenu.Scenes.MiniGames;

/// <summary>
/// The hex tile puzzle's world page (four worlds, each with the levels solved in it) and level page (the chosen world's levels
/// as hex cells, twenty to a page, with arrows between the pages and a way back to the worlds).
/// </summary>
internal static class HexTilePagesScene
{
    private const string Tiles = "minigames/hextile/tiles";

    public static HexTilePages Build(Node game, MainController controller)
    {
        var worlds = Dialog.Build(game, "World Page", "Zenu_MG_HexTile_Worlds", 1560, 700);
        var row = worlds.Body.Row("Worlds", 30).At(0, -30);
        var worldButtons = new List<Button>();
        var progress = new List<Text>();
        // Worlds count from 1 but the lists from 0, so world 1 is entry 0. Both lists gain one
        // entry per turn, which keeps a world's button and its progress text at the same index.
        for (var world = 1; world <= HexTileGenerator.Worlds; world++)
        {
            var card = row.Panel($"World {world}", 330, 420, Skin.Card).Node;
            card.Label("Name", HexTilePages.WorldNameKey(world), 300, 60, TextStyle.Heading with { Size = 34 }).Anchored(Anchors.Top).At(0, -60);
            Cluster(card.AddChild("Picture").At(0, 20), world);
            var plate = card.Panel("Progress", 200, 60, Skin.Pill).Anchored(Anchors.Bottom).At(0, 60).Node;
            plate.Icon(Icon.Tick, 44).Anchored(Anchors.Left).At(36, 0);
            progress.Add(plate.Value("Count", "0/59", 130, 48, TextStyle.Number with { Size = 30 }).Anchored(Anchors.Right).At(-75, 0));
            // The whole card is the button, so a touch anywhere on it chooses the world.
            worldButtons.Add(card.AsButton());
        }

        var levels = Dialog.Build(game, "Level Page", "Zenu_MG_HexTile_World1", 1560, 860);
        // The dialog is built with world 1's key; its LocalizeText is handed on as worldTitle so
        // that the heading can change without building the page again.
        var title = levels.Title!.Node.Get<LocalizeText>()!;
        var back = levels.Body.IconButton("Back", Icon.Back, 96, Tone.Wood).Anchored(Anchors.TopLeft).At(90, -90);
        // Four rows of five fill the height exactly: 4 × 130 + 3 × 20 = 580. More than twenty
        // levels to a page would need a taller grid.
        var grid = levels.Body.AddChild("Levels").At(0, -10).Sized(1100, 580)
            .Add(new GridLayout { CellSize = new Vector2(190, 130), Spacing = new Vector2(40, 20), Columns = 5 });
        // ToList makes the cells now and once; a lazy sequence would add new nodes each time it
        // was read. The cell numbered 1 is entry 0.
        var buttons = Enumerable.Range(1, HexTilePages.PerPage).Select(index => LevelButton(grid.Node, index)).ToList();
        var previous = levels.Body.IconButton("Previous", Icon.Left, 100, Tone.Wood).Anchored(Anchors.Left).At(100, -10);
        var next = levels.Body.IconButton("Next", Icon.Right, 100, Tone.Wood).Anchored(Anchors.Right).At(-100, -10);
        var pageText = levels.Body.Panel("Page", 160, 56, Skin.Pill).Anchored(Anchors.Bottom).At(0, 60).Node
            .Value("Number", "1/3", 120, 46, TextStyle.Number with { Size = 28 });

        return game.Add(new HexTilePages
        {
            controller = controller,
            worldPage = worlds.Root,
            levelPage = levels.Root,
            worldButtons = worldButtons,
            worldProgress = progress,
            worldTitle = title,
            levelButtons = buttons,
            previousPage = previous,
            nextPage = next,
            backToWorlds = back,
            pageText = pageText,
            pass = Assets.Sprite(Tiles, "tile-4"),
            current = Assets.Sprite(Tiles, "tile-3"),
            locked = Assets.Sprite(Tiles, "cell"),
        });
    }

    /// <summary>
    /// Makes both the number and the lock and returns them with the picture and button, so one cell
    /// can be turned to any level's state without being rebuilt.
    /// </summary>
    private static HexLevelButton LevelButton(Node grid, int index)
    {
        var node = grid.AddChild($"Level {index}").Sized(150, 130);
        var picture = node.AddChild("Cell").Sized(150, 130).Add(new Image { Sprite = Assets.Sprite(Tiles, "cell"), PreserveAspect = true, TakesHits = true });
        var number = node.Value("Number", $"{index}", 120, 60, TextStyle.Number with { Size = 40 });
        var lockIcon = node.Icon(Icon.Lock, 60).Node;
        return new HexLevelButton(node.AsButton(), picture, number, lockIcon);
    }

    /// <summary>A world's picture: as many joined tiles as the world is hard.</summary>
    private static void Cluster(Node picture, int world)
    {
        // Ordered so that a short run from the front still gives tiles that touch; the last two
        // places complete the ring of six around the first.
        Vector2[] places = [new(0, 0), new(66, 38), new(0, 76), new(-66, 38), new(66, -38), new(-66, -38), new(0, -76)];
        // World 1 asks for 3 tiles, world 2 for 5 and world 3 for 7. Take stops at the end of the
        // list, so a larger count draws the seven places.
        var count = 1 + 2 * world;
        // The remainder keeps the picture number within 1 to 12 and starts each world on another
        // tile: world 1 begins at tile-4, and world 4 at 12 % 12 + 1 = tile-1.
        foreach (var (at, index) in places.Take(count).Select((at, index) => (at, index)))
            picture.AddChild($"Tile {index + 1}").At(at).Sized(88, 76).Add(new Image { Sprite = Assets.Sprite(Tiles, $"tile-{(world * 3 + index) % 12 + 1}"), PreserveAspect = true });
    }
}
