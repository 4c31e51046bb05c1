/*
 * Builds the level shooter's screen: the cabinet backdrop, the board, and a side column with the
 * level, the shots left and two buttons. ShooterParts supplies the board view and the plates, and
 * this code passes them to a LevelManager, which runs the play. The manager is created last, once
 * its parts exist, and only then are Restart and Skip wired to it.
 */
using Korvel_Brackle;
using Zenu_Common.Zenu_Extra_4;

namespace Zenu.Scenes.MiniGames;

/// <summary>"Zenu_EarnedCoins_P4": the level shooter's cabinet in an attic, its board of eleven columns under a brass bar, and beside it the level, the shots left, restart and skip.</summary>
public static class LevelShooterScene
{
    private const string Attic = "minigames/shooter/attic";

    public static void Register() => SceneLoader.Register(EarnedCoinsGame.Find(4)!.SceneName, Build);

    private static void Build(Node root)
    {
        var game = root.AddChild("Level Shooter Game").Stretched().OnLayer(EarnCoinTemplate.Layer - 10);
        game.Add(new Image { Sprite = Assets.Art(Attic).Backdrop, TakesHits = true });
        game.AddChild("Camera").Tag = "EarnCoinCameraTag";
        var bridge = game.Add(new EarnedCoinsPuzzleManager { CurrentPuzzleName = "BallShooterGame" });
        // The colours and the cannon's place come from the level shooter's own definitions, so the
        // view and the rules in LevelShooterBoard use the same point.
        var view = ShooterParts.Board(game, ShooterParts.LevelColours, LevelShooterBoard.CannonAt, new Vector2(-2.05f, -4.4f));

        var side = game.AddChild("Side").At(690, 200);
        var level = ShooterParts.Plate(side, "Level Plate", "Zenu_Common_Level", new Vector2(0, 120));
        var shots = ShooterParts.Plate(side, "Shots", "Zenu_MG_Shot_Shots", new Vector2(0, -40));
        var restart = side.TextButton("Restart", "Zenu_MG_Shot_Restart", Tone.Wood, 300, 92, Icon.Replay).At(0, -200);
        var skip = side.TextButton("Skip", "Zenu_MG_Shot_Skip", Tone.Amber, 300, 92, Icon.Skip).At(0, -320);
        var tip = game.Panel("First Tip", 440, 300, Skin.Parchment).At(-720, -250).Node;
        tip.Label("Text", "Zenu_MG_Shot_LevelTip", 400, 270, TextStyle.Ink with { Size = 28 }).Stretched(new Insets(20, 14));
        // The rules button is given the same panel as the manager's FirstTip, so both act on one
        // node.
        RulesButton.Add(side, tip, new Vector2(175, 120));

        var manager = game.Add(new LevelManager
        {
            earnedPuzzleManager = bridge,
            view = view,
            currentLevelNumText = level,
            ballLeftNumtext = shots,
            FirstTip = tip,
        });
        restart.Does(manager.RestartBalls);
        skip.Does(manager.SkipBalls);
    }
}
