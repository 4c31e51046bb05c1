/*
 * Builds the endless shooter's scene: backdrop, shell bridge, ball board, side plates, rules tip
 * and start button. Build makes the views first, because the manager receives them in its
 * initializer, and binds the start button last, once there is a manager to call.
 */
using Korvel_Brackle;
using Zenu_Common.Zenu_Extra_9;

namespace Zenu.Scenes.MiniGames;

/// <summary>"Zenu_EarnedCoins_P8": the endless shooter's stall at a night fair, its board of nineteen columns, the stars won for the star total, the misses left before the board comes down and the start button.</summary>
public static class EndlessShooterScene
{
    private const string Fairground = "minigames/shooter/fairground";

    public static void Register() => SceneLoader.Register(EarnedCoinsGame.Find(8)!.SceneName, Build);

    private static void Build(Node root)
    {
        var game = root.AddChild("Ball Shooter Game").Stretched().OnLayer(EarnCoinTemplate.Layer - 10);
        game.Add(new Image { Sprite = Assets.Art(Fairground).Backdrop, TakesHits = true });
        game.AddChild("Camera").Tag = "EarnCoinCameraTag";
        // The three restart words are text keys that replace nothing on screen here; they travel
        // with the bridge.
        var bridge = game.Add(new EarnedCoinsPuzzleManager { CurrentPuzzleName = "Ball Shooter", RestartWords = ("Zenu_MG_Shot_Over", "Zenu_MG_Shot_OverText", "Zenu_MG_Fly_Again") });
        var view = ShooterParts.Board(game, ShooterParts.EndlessColours, EndlessShooterBoard.CannonAt, new Vector2(-2.1f, -4.4f));

        // The plates, tip and rules button are placed from this node, so moving it shifts them
        // together; the misses plate, for example, lands at y = 215 - 150 = 65.
        var side = game.AddChild("Side").At(-805, 215);
        var stars = ShooterParts.Plate(side, "Stars", "Zenu_Common_Stars", Vector2.Zero);
        var misses = ShooterParts.Plate(side, "Misses", "Zenu_MG_Shot_MissesLeft", new Vector2(0, -150));
        // The same tip node goes to both the rules button and the manager, so both act on one
        // panel.
        var tip = side.Panel("First Tip", 270, 330, Skin.Parchment).At(0, -420).Node;
        tip.Label("Text", "Zenu_MG_Shot_Tip", 240, 300, TextStyle.Ink with { Size = 26 }).Stretched(new Insets(16, 14));
        RulesButton.Add(side, tip, new Vector2(0, -640));
        var start = game.TextButton("Start", "Zenu_MG_Shot_Start", Tone.Green, 360, 110, Icon.Play).At(0, -160);

        var manager = game.Add(new BallShooterManager
        {
            earnedCoins = bridge,
            view = view,
            startButton = start.Node,
            coinCountText = stars,
            missesLeftText = misses,
            FirstTip = tip,
        });
        start.Does(manager.StartButton);
    }
}
