/*
 * Builds the easy and the hard memory game with one Build, whose parameters choose the stages,
 * layouts, texts and names. It loads the card faces by set, creates the Manager, then makes a
 * hidden board for each stored layout and fills it with cards through Card. The manager receives
 * the boards and their points in two lists with matching indexes, and each Point keeps a reference
 * back to the manager.
 */
using Korvel_Brackle;
using Zenu_Common.Earn_Coins_P1;

namespace Zenu.Scenes.MiniGames;

/// <summary>
/// The two memory games, "Zenu_EarnedCoins_P1" (easy) and "Zenu_EarnedCoins_P5" (hard): a card table with the ten layouts of
/// the game, each card a face over a back, laid over the main menu.
/// </summary>
public static class MemoryScene
{
    private const string Cards = "minigames/memory/cards", Table = "minigames/memory/table", Parts = "minigames/memory/card-parts";

    /// <summary>
    /// Ties each set to the first part of its picture names; a set missing here would have no entry
    /// in the manager's Sprites.
    /// </summary>
    private static readonly (RandomCatagory Set, string Prefix)[] Sets =
    [
        (RandomCatagory.NumberOnly, "number"), (RandomCatagory.ColorOnly, "color"), (RandomCatagory.NumberColorOnly, "numbercolor"),
        (RandomCatagory.SymbolOnly, "symbol"), (RandomCatagory.SymbolColorOnly, "symbolcolor"),
    ];

    /// <summary>
    /// Both games must be listed, under 1 and 5. The lambdas run when a scene is built, not at
    /// registration.
    /// </summary>
    public static void Register()
    {
        SceneLoader.Register(EarnedCoinsGame.Find(1)!.SceneName, root => Build(root, "EasyMemoryGame", MiniGameType.MiniGameName.CardFlipEasy, isHard: false));
        SceneLoader.Register(EarnedCoinsGame.Find(5)!.SceneName, root => Build(root, "HardMemoryGame", MiniGameType.MiniGameName.CardFlipHard, isHard: true));
    }

    private static void Build(Node root, string name, MiniGameType.MiniGameName timed, bool isHard)
    {
        var game = root.AddChild("Memory Game").Stretched().OnLayer(EarnCoinTemplate.Layer - 10);
        game.Add(new Image { Sprite = Assets.Art(Table).Backdrop, TakesHits = true });
        game.AddChild("Camera").Tag = "EarnCoinCameraTag";
        var bridge = game.Add(new EarnedCoinsPuzzleManager { CurrentPuzzleName = name, minigameName = timed });

        var top = game.Panel("Level Plate", 300, 84, Skin.Pill).Anchored(Anchors.Top).At(0, -70).Node;
        top.Label("Caption", "Zenu_Common_Level", 170, 60, TextStyle.Heading with { Size = 32 }).Anchored(Anchors.Left).At(100, 0);
        var level = top.Value("Level", "1", 100, 60, TextStyle.Number with { Size = 40 }).Anchored(Anchors.Right).At(-60, 0);
        var title = isHard ? "Zenu_MG_Memory_Hard" : "Zenu_MG_Memory_Easy";
        game.Label("Title", title, 600, 56, TextStyle.OnScene with { Size = 30 }).Anchored(Anchors.Top).At(0, -140);

        var tip = game.Panel("First Level Tip", 1100, 80, Skin.Parchment).Anchored(Anchors.Bottom).At(0, 70).Node;
        tip.Label("Text", isHard ? "Zenu_MG_Memory_TipHard" : "Zenu_MG_Memory_Tip", 1040, 64, TextStyle.Ink with { Size = 30 }).Stretched(new Insets(30, 8));
        var miss = game.Value("Miss", "", 700, 60, TextStyle.OnScene with { Size = 34 }).Anchored(Anchors.Bottom).At(0, 160);
        // The visible text is set through its localization key, with other words for the hard
        // game.
        miss.Node.Add(new LocalizedText { LocalizationKey = isHard ? "Zenu_MG_Memory_MissHard" : "Zenu_MG_Memory_Miss" });

        // Faces are numbered from 1 in the file names but from 0 in the lists: number-1 is entry 0
        // of NumberOnly. ToList loads them now, before any card is turned.
        var sprites = Sets.ToDictionary(set => set.Set,
            set => Enumerable.Range(1, MemoryFaces.PerSet).Select(index => Assets.Sprite(Cards, $"{set.Prefix}-{index}")).ToList());
        var back = Assets.Sprite(Parts, "card-back");
        var manager = game.Add(new Manager
        {
            stages = isHard ? MemoryLayouts.HardStages : MemoryLayouts.EasyStages,
            isHard = isHard,
            Sprites = sprites,
            audioSource = game.Add(new SoundSource { Group = SoundGroup.SFX }),
            AudioClips = [.. new[] { "memory-tap", "memory-turn", "memory-pair", "memory-miss", "memory-win" }.Select(Assets.TrySound)],
            text = level,
            earnedCoinsPuzzleManager = bridge,
            FirstLevelTip = tip,
            MissText = miss,
        });

        var boards = game.AddChild("Boards").At(0, -40);
        // The same flag picks the layouts here and the stages above, so the two must be changed
        // together.
        var layouts = MemoryLayouts.Stored()[isHard ? MemoryLayouts.Hard : MemoryLayouts.Easy];
        foreach (var (layout, index) in layouts.Select((layout, index) => (layout, index)))
        {
            // Boards start hidden, as they share the same place and would otherwise lie on top of
            // each other.
            var board = boards.AddChild($"Layout {index + 1}", active: false);
            manager.ChangeObjs.Add(board);
            // Added in the same turn as the board, so entry n of both lists belongs to the same
            // layout. The spread runs the Select at once, which creates the cards here in the
            // order of the slots.
            manager.PointsStages.Add([.. layout.Slots.Select((slot, card) => Card(board, card, slot, layout.CardSize, back, manager))]);
        }

        // The miss's words stand over the lowest row of the larger boards: drawn in front of the cards, they are read whole.
        miss.Node.SiblingIndex = game.Children.Count - 1;
    }

    /// <summary>
    /// Layers one card from back to front: shadow, glow, face. The glow is 1.24 times the card's
    /// size and the shadow 1.1 times, so both show around the face that covers their middle.
    /// </summary>
    private static Point Card(Node board, int index, MemorySlot slot, Vector2 size, Sprite back, Manager manager)
    {
        var card = board.AddChild($"Card {index + 1}").At(slot.At).Sized(size);
        card.AddChild("Shadow").At(6, -8).Sized(size * 1.1f).Add(new Image { Sprite = Assets.Sprite(Parts, "card-shadow") });
        var glow = card.AddChild("Glow", active: false).Sized(size * 1.24f);
        glow.Add(new Image { Sprite = Assets.Sprite(Parts, "card-glow") });
        // The card starts face down: the image shows the back, and the same sprite is kept as
        // defaultSprite. This is the one part that takes hits, so the wider glow and shadow do not
        // enlarge the touch area.
        var image = card.AddChild("Face").Sized(size).Add(new Image { Sprite = back, TakesHits = true });
        // The id comes from the stored slot; the index serves only to name the node.
        return card.Add(new Point { id = slot.Id, defaultSprite = back, spriteRendenrer = image, manager = manager, Glow = glow });
    }
}
