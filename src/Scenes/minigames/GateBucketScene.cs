using Korvel_Brackle;
using Zenu_Common.Zenu_Extra_3;

namespace Zenu.Scenes.MiniGames;

/// <summary>
/// "Zenu_EarnedCoins_P3": the ball game's cabinet in a clockmaker's workshop, its twenty stages of gears, paddles and
/// buckets under the copper hopper, and beside it the stage, the countdown to the next ball and the two arrows.
/// </summary>
public static class GateBucketScene
{
    private const string Pieces = "minigames/gatebucket/pieces", Workshop = "minigames/gatebucket/workshop";

    /// <summary>The balls and buckets by colour number.</summary>
    public static readonly IReadOnlyList<string> Colours = ["red", "blue", "green", "yellow", "purple", "orange"];

    public static void Register() => SceneLoader.Register(EarnedCoinsGame.Find(3)!.SceneName, Build);

    private static void Build(Node root)
    {
        var game = root.AddChild("Gear Game").Stretched().OnLayer(EarnCoinTemplate.Layer - 10);
        game.Add(new Image { Sprite = Assets.Art(Workshop).Backdrop, TakesHits = true });
        game.AddChild("Camera").Tag = "EarnCoinCameraTag";
        var bridge = game.Add(new EarnedCoinsPuzzleManager { CurrentPuzzleName = "GearGame" });
        var art = new GateArt(name => Assets.Sprite(Pieces, name), Colours);

        // The widest boards fill the cabinet at this scale; the rules keep to world units.
        var board = game.AddChild("Board").At(-144, -12);
        board.Scale = new Vector2(.86f);
        var top = game.Add(new ZenuBallBinManager
        {
            earnedCoinsPuzzleManager = bridge,
            audioManager = game.Add(new SoundSource { Group = SoundGroup.SFX }),
            Clips = [.. new[] { "gate-drop", "gate-open", "gate-fill", "gate-miss", "gate-win" }.Select(Assets.TrySound)],
        });
        var stages = GateStages.Stored();
        foreach (var (data, index) in stages.Select((data, index) => (data, index)))
        {
            var stage = board.AddChild($"Stage {index + 1}", active: false);
            top.stages.Add(stage);
            top.stageManagers.Add(stage.Add(new Manager { mainManager = top, Data = data, Art = art, IsLast = index == stages.Count - 1 }));
        }

        var side = game.AddChild("Side").At(700, 170);
        top.levelText = ShooterParts.Plate(side, "Stage Plate", "Zenu_Common_Level", new Vector2(0, 150));
        top.timerText = Countdown(side);
        var left = side.IconButton("Left", Icon.Left, 130, Tone.Amber).At(-75, -190);
        var right = side.IconButton("Right", Icon.Right, 130, Tone.Amber).At(75, -190);
        left.Does(() => top.Press(left: true));
        right.Does(() => top.Press(left: false));
        var tip = game.Panel("First Tip", 380, 330, Skin.Parchment).At(700, -330).Node;
        tip.Label("Text", "Zenu_MG_Gate_Tip", 350, 300, TextStyle.Ink with { Size = 25 }).Stretched(new Insets(18, 14));
        top.FirstTip = tip;
        RulesButton.Add(side, tip, new Vector2(175, 150));
    }

    /// <summary>The seconds to the next ball, under "Next ball in" and over the word for seconds, so that it reads as time.</summary>
    private static Text Countdown(Node side)
    {
        var plate = side.Panel("Next Ball", 250, 170, Skin.Pill).At(0, -10).Node;
        plate.Label("Caption", "Zenu_MG_Gate_Next", 220, 44, TextStyle.Heading with { Size = 26 }).At(0, 50);
        plate.Label("Unit", "Zenu_MG_Gate_Seconds", 220, 36, TextStyle.Heading with { Size = 22 }).At(0, -54);
        return plate.Value("Value", "0", 200, 56, TextStyle.Number).At(0, -4);
    }
}
