using Korvel_Brackle;
using Zenu_Common.ExtraHex;

namespace Zenu.Scenes.MiniGames;

/// <summary>"Zenu_EarnedCoins_P9": the hex merge puzzle, a tray of nineteen points on a desk and the cradle of the next tile.</summary>
public static class HexMergeScene
{
    private const string Desk = "minigames/hexmerge/desk", Tiles = "minigames/hexmerge/tiles";
    private const float Size = 92;
    private static readonly Vector2 Tray = new(-120, -30), Cradle = new(600, -30);

    /// <summary>A point's box: a hexagon standing on a corner, a little short of touching its neighbours.</summary>
    private static readonly Vector2 Cell = new Vector2(MathF.Sqrt(3), 2) * Size * .96f;

    public static void Register() => SceneLoader.Register(EarnedCoinsGame.Find(9)!.SceneName, Build);

    /// <summary>Where a point lies on the tray, in canvas units from its middle.</summary>
    public static Vector2 PointAt(int cell)
    {
        var (q, r) = HexMergeBoard.Cells[cell];
        return Tray + new Vector2(Size * MathF.Sqrt(3) * (q + r / 2f), -Size * 1.5f * r);
    }

    private static void Build(Node root)
    {
        var game = root.AddChild("Hex Merge Game").Stretched().OnLayer(EarnCoinTemplate.Layer - 10);
        game.Add(new Image { Sprite = Assets.Art(Desk).Backdrop, TakesHits = true });
        game.AddChild("Camera").Tag = "EarnCoinCameraTag";
        var bridge = game.Add(new EarnedCoinsPuzzleManager { CurrentPuzzleName = "8TH" });

        game.Label("Title", "Zenu_MG_Game9", 600, 60, TextStyle.Title with { Size = 44 }).Anchored(Anchors.Top).At(0, -70);
        game.Label("Next", "Zenu_MG_Hex_Next", 300, 50, TextStyle.OnScene with { Size = 30 }).At(Cradle.X, Cradle.Y + 150);
        var tip = game.Panel("First Tip", 1200, 84, Skin.Parchment).Anchored(Anchors.Bottom).At(0, 56).Node;
        tip.Label("Text", "Zenu_MG_Hex_Tip", 1140, 70, TextStyle.Ink with { Size = 28 }).Stretched(new Insets(30, 6));
        var lost = game.Label("Lost", "Zenu_MG_Restart_Title", 420, 60, TextStyle.OnScene with { Size = 32 }).At(Cradle.X, Cradle.Y - 160).Node;

        var points = game.AddChild("Points");
        var socket = Assets.Sprite(Tiles, "socket");
        var allPoints = HexMergeBoard.Cells.Select((_, cell) =>
        {
            var point = points.AddChild($"Point {cell + 1}").At(PointAt(cell)).Sized(Cell);
            point.Add(new Image { Sprite = socket, PreserveAspect = true });
            return point;
        }).ToList();
        var spawn = game.AddChild("Spawn Point").At(Cradle);
        var cards = game.AddChild("Cards");

        var manager = game.Add(new Manager
        {
            earnedCoins = bridge,
            spwanPoint = spawn,
            cardsParent = cards,
            allPoints = allPoints,
            looseText = lost,
            FirstTip = tip,
            audioManager = game.Add(new SoundSource { Group = SoundGroup.SFX }),
            AudioClips = [.. new[] { "hex-place", "hex-merge", "hex-back", "hex-lose" }.Select(Assets.TrySound)],
        });
        var made = 0;
        manager.MakeCard = value =>
        {
            var sprite = Assets.Sprite(Tiles, $"tile-{value}");
            var node = cards.AddChild($"Tile {++made}", active: false).Sized(Cell * 1.04f);
            node.Add(new Image { Sprite = sprite, PreserveAspect = true, TakesHits = true });
            return node.Add(new Card { value = value, manager = manager });
        };
        // Enough of each tier for a full board and the waiting tile; more are made if a run ever needs them.
        for (var value = 1; value <= HexMergeBoard.Tiers; value++)
            manager.Types.Add([.. Enumerable.Range(0, 4).Select(_ => manager.MakeCard(value))]);
    }
}
