/*
 * Builds two dialogs of the slide-path puzzle, one for the packs and one for the levels of a pack,
 * and returns the SelectLevelPack through which the caller opens them. One level page serves the
 * packs: SelectLevelPack holds the SelectLevel, which holds the MainManager, so the level page has
 * to be finished first. PackButton and LevelButton make the nodes with starting texts and
 * pictures, and choose no locked or completed state.
 */
using Zenu_Common.Earned_Coins.P11;

namespace Zenu.Scenes.MiniGames;

/// <summary>The slide-path puzzle's pack page (six packs, each with its stars and a lock or a seal) and a pack's level page (its levels with their stars).</summary>
internal static class SlidePathPagesScene
{
    private const string Pieces = "minigames/slidepath/tiles";

    public static SelectLevelPack Build(Node game, MainManager manager)
    {
        var packs = Dialog.Build(game, "Pack Page", "Zenu_MG_Slide_Packs", 1500, 760);
        packs.Closable();
        var grid = packs.Body.AddChild("ButtonsPanel").At(0, -30).Sized(1260, 520)
            .Add(new GridLayout { CellSize = new Vector2(380, 240), Spacing = new Vector2(40, 30), Columns = 3 });
        // Only a pack's place in the list is used: the button at index 0 is number 1. The order
        // must stay that of SlidePathPacks.All for index and pack to agree.
        var packButtons = SlidePathPacks.All.Select((_, index) => PackButton(grid.Node, index + 1)).ToList();

        var levels = Dialog.Build(game, "Level Page", null, 1500, 820);
        // The pack's name is the page's title, as it stands on the pack's button.
        var title = levels.Body.Panel("Ribbon", 760, 112, Skin.Ribbon).Anchored(Anchors.Top).At(0, -14).Node
            .Value("Title", "Level Pack 1", 0, 0, TextStyle.Title with { Size = 46 }).Stretched(new Insets(90, 12, 90, 30));
        var back = levels.Body.IconButton("Back", Icon.Back, 96, Tone.Wood).Anchored(Anchors.TopLeft).At(90, -90);
        var panel = levels.Body.AddChild("Buttons-Panel").At(0, -40).Sized(1300, 640)
            .Add(new GridLayout { CellSize = new Vector2(136, 118), Spacing = new Vector2(22, 10), Columns = 8 });
        // Eight columns take 8 * 136 + 7 * 22 = 1242 of the panel's 1300, and five rows take 5 *
        // 118 + 4 * 10 = 630 of its 640, so 40 buttons fit before the cells or the panel must
        // change.
        var levelButtons = Enumerable.Range(1, SlidePathPacks.StandartMode_maxLevels).Select(level => LevelButton(panel.Node, level)).ToList();

        var levelPage = levels.Root.Add(new SelectLevel { manager = manager, buttons = levelButtons, title = title });
        back.Does(levelPage.Back);
        levels.Closable();
        return packs.Root.Add(new SelectLevelPack { levelPage = levelPage, buttons = packButtons });
    }

    /// <summary>
    /// The star plate and the lock are laid at the same place, so whatever sets the pack's state
    /// must show one and hide the other.
    /// </summary>
    private static PackButton PackButton(Node grid, int number)
    {
        var card = grid.Panel($"Pack {number}", 380, 240, Skin.Card).Node;
        var name = card.Value("PackName", $"Level Pack {number}", 340, 60, TextStyle.Heading with { Size = 34 }).Anchored(Anchors.Top).At(0, -52);
        var unlocked = card.AddChild("Unlocked").Stretched();
        var plate = unlocked.Panel("Stars", 230, 64, Skin.Pill).At(0, -30).Node;
        plate.Icon(Icon.Star, 48).Anchored(Anchors.Left).At(38, 0);
        var stars = plate.Value("StarsCollectedText", "0/120", 150, 50, TextStyle.Number with { Size = 30 }).Anchored(Anchors.Right).At(-85, 0);
        var locked = card.Icon(Icon.Lock, 84, "Locked").At(0, -30).Node;
        var completed = card.Icon(Icon.Tick, 54, "PackCompleted").Anchored(Anchors.TopRight).At(-26, -28).Node;
        return new PackButton(card.AsButton(), unlocked, locked, completed, name, stars);
    }

    /// <summary>
    /// Only the Button is returned; the LevelButtonScript that holds the pictures and the stars
    /// sits on the same node.
    /// </summary>
    private static Button LevelButton(Node grid, int level)
    {
        var node = grid.AddChild($"Level {level}").Sized(136, 118);
        var face = node.AddChild("Face").Sized(104, 104).At(0, 8).Add(new Image { Sprite = Assets.Sprite(Pieces, "wood"), TakesHits = true });
        node.Value("Text", $"{level}", 100, 56, TextStyle.Number with { Size = 38 }).Node.At(0, 18);
        // A locked level keeps its number in sight, its lock where the stars of an open one stand.
        node.Icon(Icon.Lock, 38, "LockImage").At(0, -24);
        var row = node.Row("LevelUnlocked", 2).At(0, -40);
        var script = node.Add(new LevelButtonScript
        {
            star = Assets.Sprite(Pieces, "star"),
            emptyStar = Assets.Sprite(Pieces, "star-empty"),
            levelUnlocked = Assets.Sprite(Pieces, "wood"),
            levelLocked = Assets.Sprite(Pieces, "fixed"),
            face = face,
        });
        // The stars are added in slot order, so index 0 of the list is the first star; each starts
        // with the empty picture.
        for (var slot = 1; slot <= 3; slot++)
            script.stars.Add(row.AddChild($"Star {slot}").Sized(new Vector2(36)).Add(new Image { Sprite = script.emptyStar, PreserveAspect = true }));
        return node.AsButton();
    }
}
