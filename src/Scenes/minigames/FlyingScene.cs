/*
 * Builds the flying game's layers and hands them to ZenuFlapManager. Siblings are added from back
 * to front: sky, moon, hills, coins and posts, meadow, bird, sparkles, then the texts and the two
 * transition covers. While the layers are built, each picture that differs by day and night is
 * noted in one list, which the manager gets with the nodes. Coins and posts are not built up
 * front; the manager asks for them through MakeThing.
 */
using Korvel_Brackle;
using Zenu_Common.Earn_Coins_P6;

namespace Zenu.Scenes.MiniGames;

/// <summary>"Zenu_EarnedCoins_P6": the flying game's sky over far hills and a near meadow, the bird, its coins and posts, and the start button.</summary>
public static class FlyingScene
{
    private const string Pieces = "minigames/flying/pieces", Night = "minigames/flying/night", Day = "minigames/flying/day";
    private const float Piece = 960;

    public static void Register() => SceneLoader.Register(EarnedCoinsGame.Find(6)!.SceneName, Build);

    private static void Build(Node root)
    {
        var game = root.AddChild("Flying Game").Stretched().OnLayer(EarnCoinTemplate.Layer - 10);
        var sky = game.Add(new Image { Sprite = Assets.Art(Night).Backdrop, TakesHits = true });
        game.AddChild("Camera").Tag = "EarnCoinCameraTag";
        var bridge = game.Add(new EarnedCoinsPuzzleManager { CurrentPuzzleName = "Flying Game", RestartWords = ("Zenu_MG_Fly_Over", "Zenu_MG_Fly_OverText", "Zenu_MG_Fly_Again") });
        // Each entry is an image with its day sprite, then its night sprite; the order matters, as
        // nothing but position tells them apart. The two Layer calls add three entries each,
        // making seven with the sky.
        var looks = new List<(Image, Sprite?, Sprite?)> { (sky, Assets.Art(Day).Backdrop, Assets.Art(Night).Backdrop) };

        var moon = game.AddChild("Moon").At(560, 330).Sized(240, 240);
        moon.Add(new Image { Sprite = Assets.Sprite(Pieces, "moon"), PreserveAspect = true });
        List<Node> Layer(string name, string picture, float y, float height)
        {
            var layer = game.AddChild(name);
            // The pieces stand at x = -480, 480 and 1440, and each is 12 units wider than its step
            // of 960, so neighbours overlap and no seam shows. Spreading into a list runs the
            // lambda at once, so the looks are filled before the manager takes them.
            return [.. Enumerable.Range(0, 3).Select(index =>
            {
                var piece = layer.AddChild($"Piece {index + 1}").At(-Piece / 2 + index * Piece, y).Sized(Piece + 12, height);
                // The image starts without a sprite; its day and night pictures are only recorded
                // in the list.
                var image = piece.Add(new Image());
                looks.Add((image, Assets.Sprite(Pieces, $"{picture}-day"), Assets.Sprite(Pieces, $"{picture}-night")));
                return piece;
            })];
        }
        var far = Layer("Far", "hills", -200, 420);
        // Added between the hills and the meadow, so coins and posts pass in front of the first
        // and behind the second.
        var things = game.AddChild("Things");
        var near = Layer("Near", "meadow", -430, 300);
        var bird = game.AddChild("Bird").Sized(120, 100);
        bird.Add(new Image { Sprite = Assets.Sprite(Pieces, "bird"), PreserveAspect = true });
        var sparkles = game.AddChild("Sparkles");
        // The pool is built once and inactive. ToList matters: a lazy query would add new nodes
        // each time it was walked.
        var coinParts = Enumerable.Range(0, ZenuFlapManager.coinPartPoolCount).Select(index =>
        {
            var part = sparkles.AddChild($"Sparkle {index + 1}", active: false).Sized(150, 150);
            part.Add(new Image { Sprite = Assets.Sprite(Pieces, "sparkle"), PreserveAspect = true });
            return part;
        }).ToList();

        var coins = ShooterParts.Plate(game, "Coins", "Zenu_MG_Shot_Coins", new Vector2(0, 455));
        var tip = game.Panel("First Tip", 620, 110, Skin.Parchment).At(0, 130).Node;
        tip.Label("Text", "Zenu_MG_Fly_Tip", 580, 90, TextStyle.Ink with { Size = 28 }).Stretched(new Insets(20, 10));
        var start = game.TextButton("Start", "Zenu_MG_Shot_Start", Tone.Green, 360, 110, Icon.Play).At(0, -40);
        // Both covers come after the other nodes in the game, so they lie over all of them, and
        // stay inactive until a transition.
        var flash = game.AddChild("Flash", active: false).Stretched();
        flash.Add(new Image { Sprite = Assets.Sprite(Pieces, "flash") });
        var dusk = game.AddChild("Dusk", active: false).Stretched();
        dusk.Add(new Image { Sprite = Assets.Sprite(Pieces, "dusk") });

        var manager = game.Add(new ZenuFlapManager
        {
            earnCoinManager = bridge,
            Bird = bird,
            tapButton = start.Node,
            FirstTip = tip,
            Things = things,
            transitionToDay = flash,
            transitionToNight = dusk,
            coinPartPool = coinParts,
            Moon = moon,
            coinText = coins,
            paraBgs = near,
            paraBgs2 = far,
            bgMeshs = looks,
            AudioClips = [.. new[] { "flying-jump", "flying-coin", "flying-hit" }.Select(Assets.TrySound)],
            NightMusic = Assets.TrySound("flying-night"),
            DayMusic = Assets.TrySound("flying-day"),
            audioManager = game.Add(new SoundSource { Group = SoundGroup.SFX }),
            musicAudio = game.Add(new SoundSource { Group = SoundGroup.Music }),
            PostSprites = (Assets.Sprite(Pieces, "post-up"), Assets.Sprite(Pieces, "post-down")),
            MakeThing = thing =>
            {
                // Whatever is not a coin is built as a post.
                var coin = thing.objIdentity == ZenuFlapEnum.coin;
                // A coin has a fixed size. A post doubles the run's half size and converts it from
                // world units to screen units, so its picture follows the obstacle's size, with 6
                // units of extra width.
                var node = things.AddChild($"{(coin ? "Coin" : "Post")} {thing.Index + 1}")
                    .Sized(coin ? new Vector2(72) : FlyingRun.ObstacleHalf * 2 * Screen.UnitsPerWorldUnit + new Vector2(6, 0));
                // A post is stretched to its node, a coin keeps its proportions. Each post starts
                // with the downward picture; the manager holds both in PostSprites.
                node.Add(new Image { Sprite = Assets.Sprite(Pieces, coin ? "coin" : "post-down"), PreserveAspect = coin });
                return node;
            },
        });
        start.Does(manager.StartBird);
    }
}
