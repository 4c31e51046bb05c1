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
        (top.timerText, top.NextBallParts, top.PlateNote) = Countdown(side);
        var left = side.IconButton("Left", Icon.Left, 130, Tone.Amber).At(-75, -190);
        var right = side.IconButton("Right", Icon.Right, 130, Tone.Amber).At(75, -190);
        left.Does(() => top.Press(left: true));
        right.Does(() => top.Press(left: false));
        top.FilledText = ShooterParts.Plate(side, "Buckets Plate", "Zenu_MG_Gate_Filled", new Vector2(0, -360));
        StartCard(game, top);
        RulesButton.Add(side, top.StartCard!, new Vector2(175, 150));
    }

    /// <summary>The card each stage opens behind: its number, its balls and how they come, the rules, and the start.</summary>
    private static void StartCard(Node game, ZenuBallBinManager top)
    {
        var card = game.Panel("Start Card", 760, 500, Skin.Parchment).At(-144, -12).Node;
        card.Add(new Image { TakesHits = true, Color = default });
        var title = card.Label("Title", "Zenu_MG_Gate_Stage", 680, 60, TextStyle.Ink with { Font = Font.SerifBold, Size = 44 }).At(0, 185);
        var balls = card.Label("Balls", "Zenu_MG_Gate_Balls", 680, 100, TextStyle.Ink with { Size = 28 }).At(0, 100);
        card.Label("Text", "Zenu_MG_Gate_Tip", 680, 150, TextStyle.Ink with { Size = 26 }).At(0, -30);
        var start = card.TextButton("Start", "Zenu_MG_Shot_Start", Tone.Green, 300, 96, Icon.Play).At(0, -180);
        start.Does(top.Begin);
        (top.StartCard, top.CardTitle, top.CardBalls, top.CardButton) = (card, title.Localized(), balls.Localized(), start.Localized());
    }

    /// <summary>
    /// The seconds to the next ball, under "Next ball in" and over the word for seconds, so that it reads as time; before
    /// the first ball and once the last is out a note takes their place.
    /// </summary>
    private static (Text Value, Node Parts, LocalizeText Note) Countdown(Node side)
    {
        var plate = side.Panel("Next Ball", 250, 170, Skin.Pill).At(0, -10).Node;
        var parts = plate.AddChild("Countdown").Stretched();
        parts.Label("Caption", "Zenu_MG_Gate_Next", 220, 44, TextStyle.Heading with { Size = 26 }).At(0, 50);
        parts.Label("Unit", "Zenu_MG_Gate_Seconds", 220, 36, TextStyle.Heading with { Size = 22 }).At(0, -54);
        var value = parts.Value("Value", "0", 200, 56, TextStyle.Number).At(0, -4);
        var note = plate.Label("Note", "Zenu_MG_Gate_First", 180, 130, TextStyle.Heading with { Size = 26 });
        note.Node.SetActive(false);
        return (value, parts, note.Localized());
    }
}
