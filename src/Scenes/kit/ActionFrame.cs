namespace Zenu.Scenes.Kit;

/// <summary>
/// A level's own game on the mini-game host, drawn in one artwork: a full-screen stage with the drawing (its middle at 0, 0),
/// the rule on a strip above it, close and skip; and, for a game that can be lost, a lose panel whose button starts it over
/// (the host's reset) beside a paid skip. The level plays the game on the stage and raises the host's completion or loss.
/// </summary>
public sealed class ActionFrame
{
    private ActionFrame(MiniGameManager host, Node stage, Artwork art) => (Host, Stage, Art) = (host, stage, art);

    public MiniGameManager Host { get; }

    public Node Stage { get; }

    public Artwork Art { get; }

    /// <param name="lost">The lose panel's title and its button's text, for a game that can be lost; none for one that cannot.</param>
    public static ActionFrame Build(Level level, int id, int clue, string art, string ruleKey, (string Title, string Again)? lost = null)
    {
        var canvas = level.Frame.Root.AddChild($"Action Game {id}", active: false).Stretched().OnLayer(Layers.Host);
        canvas.AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        var artwork = level.TryArt(art) ?? throw new LevelException(level.Setup.Name, [$"there is no artwork \"{art}\""]);
        var stage = canvas.AddChild("Stage");
        artwork.Place(stage);
        level.CheckText(ruleKey);
        var ribbon = canvas.Panel("Rule", 1300, 110, Skin.Parchment).Anchored(Anchors.Top).At(0, -70).Node;
        ribbon.Label("Text", ruleKey, 1240, 96, TextStyle.Ink);
        var buttons = canvas.Row("Buttons", 30).Anchored(Anchors.Bottom).At(760, 90);
        var skip = buttons.IconButton("Skip", Icon.Skip, 100, Tone.Amber);
        var close = canvas.CloseButton().Anchored(Anchors.TopRight).At(-90, -90);
        Button[] skips = [skip], resets = [];
        Node lose;
        if (lost is var (title, again))
        {
            level.CheckText(title);
            level.CheckText(again);
            var panel = Dialog.Build(canvas, "Lost", title, 760, 420);
            var row = panel.ButtonRow();
            resets = [row.TextButton("Again", again, Tone.Green, 280, 86)];
            skips = [skip, row.IconButton("Skip", Icon.Skip, 86, Tone.Amber)];
            lose = panel.Root;
        }
        else
        {
            lose = canvas.AddChild("Lost", active: false);
        }

        var block = canvas.AddChild("Block", active: false).Stretched().Add(new HitArea()).Node;
        var hints = canvas.AddChild("Hints", active: false).Stretched();
        var none = hints.AddChild("None", active: false);
        var host = canvas.Add(new MiniGameManager
        {
            BaseLevelManager = level.Manager,
            MiniGameUniqueID = id,
            MiniGameGameObject = stage,
            MiniGameCanvas = canvas,
            MiniGameLoseCanvas = lose,
            SkipButtons = skips,
            ResetButtons = resets,
            CloseMiniGameButton = close,
            CoinButton = canvas.AddChild("Coins", active: false).AsButton(),
            HintCanvasGameObject = hints,
            FreeHintPanel = none,
            PaidHintPanel = none,
            FullBlockCanvas = block,
            HintUniqueID = clue,
        });
        // Each skip says what it costs before it is pressed.
        host.MiniGameSkipText = Priced(skip);
        if (skips.Length > 1)
            host.MiniGameLoseSkipText = Priced(skips[1]);
        level.Frame.Container.MiniGameManagers.Add(host);
        return new ActionFrame(host, stage, artwork);
    }

    /// <summary>A price badge on a paid button, filled in by the level's container as prices change.</summary>
    public static ValueCountButton Priced(Button button)
    {
        var badge = button.Node.CoinPrice();
        return new ValueCountButton { ReduceCountText = badge, ReduceValueText = badge };
    }
}
