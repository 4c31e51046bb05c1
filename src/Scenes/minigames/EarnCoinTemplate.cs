using Korvel_Brackle;

namespace Zenu.Scenes.MiniGames;

/// <summary>
/// "Earned Coins/Zenu Earn Coin Manager": what the shell lays over every coin-earning game. Home and the level at the top left,
/// the counters at the top right, and the modal panels: the win with its collect into the star total, reset, out of moves,
/// restart, and the store.
/// </summary>
public static class EarnCoinTemplate
{
    public const int Layer = Layers.Page + 30;

    public static void Register() =>
        Resources.Register(BaseZenuCommonClass.EarnedCoinsPuzzleManagerPath, new Template<ZenuEarnCoinManager>("Zenu Earn Coin Manager", Build));

    private static ZenuEarnCoinManager Build(Node root)
    {
        root.Stretched();
        var canvas = root.AddChild("Earn Coin Canvas").Stretched().OnLayer(Layer);
        var home = canvas.IconButton("Home", Icon.Home, 110, Tone.Wood).Anchored(Anchors.TopLeft).At(90, -80);

        var bar = canvas.AddChild("Counters").Anchored(Anchors.TopRight).At(-140, -70);
        bar.Add(new ClearOfTopBanner());
        var stars = bar.Counter("Stars", Icon.Star, new Vector2(-2 * 210, 0), 190);
        var silver = bar.Counter("Silver Coins", Icon.Silver, new Vector2(-210, 0), 190);
        var gold = bar.Counter("Gold Coins", Icon.Gold, Vector2.Zero, 190);

        // The canvas draws in this order: the stars fly over the game, its counters and the win panel they leave from, and
        // under the panels that end a run and the store, whose dimmers cover whatever is still on its way.
        var (win, caption, amount, collect) = WinPanel(canvas);
        var effect = StarEffect(canvas, stars.Node.Parent!);
        AmountFrame(effect);
        var runtime = StarEffect(canvas, stars.Node.Parent!, "Runtime Star Effect");
        var fromPlace = canvas.AddChild("Runtime Start");
        var placed = StarEffect(fromPlace, stars.Node.Parent!, "Placed Star Effect");
        var (reset, resetButton) = Notice(canvas, "Reset Panel", "Zenu_MG_Reset_Title", "Zenu_MG_Reset_Text", "Zenu_MG_TryAgain");
        var (outOfMoves, outButton) = Notice(canvas, "Out Of Moves Panel", "Zenu_MG_OutOfMoves_Title", "Zenu_MG_OutOfMoves_Text", "Zenu_MG_TryAgain");
        var (restart, restartButton) = Notice(canvas, "Restart Panel", "Zenu_MG_Restart_Title", "Zenu_MG_Restart_Text", "Zenu_MG_Restart");

        var manager = root.Add(new EarnCoinManager
        {
            canvas = canvas,
            GoldText = silver,
            GoldCoinText = gold,
            StarText = stars,
            winPanel = win,
            coinText = caption,
            oldCoinText = amount,
            collect = collect,
            Home = home,
            CoinCollectEffect = effect,
            ResetPanelObj = reset,
            ResetBtn = resetButton,
            OutOfMovesObj = outOfMoves,
            OutOfMovesBtn = outButton,
            RestartPanelObj = restart,
            RestartBtn = restartButton,
            giveCoinsEffectRuntime = runtime,
            giveCostsEffectRuntimePosition = placed,
            silverPosition = fromPlace,
            audioManager = root.Add(new SoundSource { Group = SoundGroup.SFX }),
            AudioClips = [Assets.TrySound("coins")],
        });
        var store = EarnedCoinStoreBuilder.Build(canvas, manager);
        (manager.EarnedCoins10Objs, manager.Store) = (store.Node, store);
        return root.Add(new ZenuEarnCoinManager { BaseEarnCoinManager = manager });
    }

    private static (Node Panel, Text Caption, Text Amount, Button Collect) WinPanel(Node canvas)
    {
        var dialog = Dialog.Build(canvas, "Win Panel", null, 900, 600);
        var caption = Dialog.TitleRibbon(dialog.Body, "Zenu_C_B392", 700);
        var plate = dialog.Body.Panel("Reward", 420, 170, Skin.Inset).At(0, 40).Node;
        plate.Icon(Icon.Star, 130).Anchored(Anchors.Left).At(110, 0);
        var amount = plate.Value("Amount", "0", 220, 130, TextStyle.Title with { Size = 88 }).Anchored(Anchors.Right).At(-130, 0);
        dialog.Body.Label("Explained", "Zenu_MG_Win_Text", 760, 70, TextStyle.Body with { Size = 30 }).At(0, -90);
        var collect = dialog.ButtonRow().TextButton("Collect", "Zenu_C_Collect", Tone.Green, 320, 96, Icon.Star);
        return (dialog.Root, caption, amount, collect);
    }

    /// <summary>A panel that ends a round: its message, the way back into the game and, beside it, the way home.</summary>
    private static (Node Panel, Button Button) Notice(Node canvas, string name, string title, string message, string button)
    {
        var dialog = Dialog.Build(canvas, name, title, 900, 520);
        dialog.Body.Label("Message", message, 740, 160, TextStyle.Body).At(0, 20);
        var row = dialog.ButtonRow();
        row.TextButton("Home", "Zenu_MG_Home", Tone.Wood, 260, 96, Icon.Home);
        return (dialog.Root, row.TextButton("Again", button, Tone.Green, 340, 96, Icon.Replay));
    }

    /// <summary>
    /// What the collect shows at once, over the win panel's reward, before its stars fly: the amount and the word for stars.
    /// Without it the collect's first second would show nothing but the button going grey.
    /// </summary>
    private static void AmountFrame(CollectEffect effect)
    {
        var frame = effect.Node.Panel("Collect Frame", 620, 200, Skin.Parchment).At(0, 40).Hidden().Node;
        frame.Icon(Icon.Star, 120).Anchored(Anchors.Left).At(100, 0);
        var amount = frame.Value("Amount", "0", 150, 120, TextStyle.Ink with { Font = Font.SerifBold, Size = 80 }).Anchored(Anchors.Left).At(250, 0);
        var word = frame.Value("Headline", "", 260, 110, TextStyle.Ink with { Font = Font.SerifBold, Size = 44 }).Anchored(Anchors.Right).At(-160, 0);
        frame.SiblingIndex = 0;
        (effect.CollectFrame, effect.OldCollectText, effect.CollectText, effect.LocalizationKey) = (frame, amount, word, "Zenu_Common_Stars");
    }

    /// <summary>Stars that fly from the middle to the star counter.</summary>
    private static CollectEffect StarEffect(Node parent, Node target, string name = "Star Collect Effect")
    {
        var root = parent.AddChild(name, active: false).Stretched();
        Vector2[] starts = [new(0, 0), new(-150, 60), new(150, 60), new(-90, -110), new(90, -110), new(0, 140)];
        var icons = starts.Select((start, index) =>
        {
            var icon = root.Icon(Icon.Star, 110 / CollectEffect.IconScale, $"Star {index + 1}").Node.At(start);
            icon.Scale = Vector2.Zero;
            return icon;
        });
        root.SetActive(true);
        return root.Add(new CollectEffect { m_gameObject = [.. icons], targetPosition = target });
    }
}
