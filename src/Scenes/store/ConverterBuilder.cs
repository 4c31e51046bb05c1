/*
 * Lays out the converter dialog and stores its buttons and counters in the StorePage. Row makes a
 * captioned line, Trade makes one card in it, and Stepper makes the panel for a variable number of
 * silver keys. The amounts on the cards are only printed: no trade is carried out or checked here,
 * so each printed cost and gain must agree with what the store does for the button in that field.
 * The collect effects come last because they are aimed at counters made earlier.
 */
using Korvel_Brackle;
using Zenu.Scenes.Shell;

namespace Zenu.Scenes.Store;

/// <summary>The converter page over the store: fifteen fixed trades in three rows and the silver-key stepper.</summary>
internal static class ConverterBuilder
{
    /// <summary>
    /// Sized so that the rows fit with their spacing of 20. Six cards take 6 × 236 + 5 × 20 = 1516
    /// of the 1560 available, and three take 3 × 236 + 2 × 20 = 748 of 760. A wider card would
    /// overrun both.
    /// </summary>
    private const float CardWidth = 236, CardHeight = 118;

    public static void Add(Node root, StorePage store)
    {
        var dialog = Dialog.Build(root, "Converter Page", "Zenu_Store_Converter", 1700, 940);
        var body = dialog.Body;
        store.ConverterPage = dialog.Root;
        store.ConverterPageCloseButton = body.CloseButton();

        var counters = body.AddChild("Counters").Anchored(Anchors.Top).At(0, -150);
        // Counter returns the text, so its parent is taken here as the whole pill. The pill is
        // needed again at the end, as the target of the key effect.
        var keyPill = counters.Counter("Keys", Icon.Key, new Vector2(-110, 0), 200).Node.Parent!;
        store.ConverterPageGoldCoinText = counters.Counter("Gold Coins", Icon.Gold, new Vector2(-330, 0), 200);
        store.ConverterPageKeyText = keyPill.GetBelow<Text>()!;
        store.ConverterPageSilverCoinText = counters.Counter("Silver Coins", Icon.Silver, new Vector2(110, 0), 200);
        store.ConverterPageSilverKeyText = counters.Counter("Silver Keys", Icon.SilverKey, new Vector2(330, 0), 200);

        var silverRow = Row(body, "Silver Coins To Gold", "Zenu_Store_SilverToGold", 0, 190, 1560);
        // The field numbers do not follow the order on screen: number 6 is the first and smallest
        // trade. Keep each field with its amounts when cards are moved, or a press would not match
        // its card.
        store.SilverCoinConverter6Button = Trade(silverRow, "10 To 1", 10, Icon.Silver, 1, Icon.Gold);
        store.SilverCoinConverter1Button = Trade(silverRow, "100 To 10", 100, Icon.Silver, 10, Icon.Gold);
        store.SilverCoinConverter2Button = Trade(silverRow, "200 To 23", 200, Icon.Silver, 23, Icon.Gold);
        store.SilverCoinConverter3Button = Trade(silverRow, "500 To 54", 500, Icon.Silver, 54, Icon.Gold);
        store.SilverCoinConverter4Button = Trade(silverRow, "1000 To 107", 1000, Icon.Silver, 107, Icon.Gold);
        store.SilverCoinConverter5Button = Trade(silverRow, "2000 To 215", 2000, Icon.Silver, 215, Icon.Gold);

        var keyRow = Row(body, "To Keys", "Zenu_Store_ToKeys", 0, 10, 1560);
        store.SilverKeyConverter1Button = Trade(keyRow, "10 Silver Keys", 10, Icon.SilverKey, 1, Icon.Key);
        store.SilverKeyConverter2Button = Trade(keyRow, "20 Silver Keys", 20, Icon.SilverKey, 2, Icon.Key);
        // This row mixes three currencies, all paying in keys: one key costs 10 silver keys, 50
        // silver coins or 10 gold coins.
        store.SilverKeyConverter3Button = Trade(keyRow, "50 Silver Coins", 50, Icon.Silver, 1, Icon.Key);
        store.SilverKeyConverter4Button = Trade(keyRow, "100 Silver Coins", 100, Icon.Silver, 2, Icon.Key);
        store.SilverKeyConverter5Button = Trade(keyRow, "10 Gold Coins", 10, Icon.Gold, 1, Icon.Key);
        store.SilverKeyConverter6Button = Trade(keyRow, "20 Gold Coins", 20, Icon.Gold, 2, Icon.Key);

        var keysRow = Row(body, "Keys To Gold", "Zenu_Store_KeysToGold", -400, -170, 760);
        // A key returns 5 gold here but costs 10 gold in the row above, so turning 10 gold into a
        // key and back leaves 5.
        store.keyConvertOne = Trade(keysRow, "1 Key", 1, Icon.Key, 5, Icon.Gold);
        store.keyConvertTwo = Trade(keysRow, "5 Keys", 5, Icon.Key, 25, Icon.Gold);
        store.keyConvertThree = Trade(keysRow, "10 Keys", 10, Icon.Key, 50, Icon.Gold);

        Stepper(body, store);
        // Only gold and keys get an effect, as no trade on this page pays out silver.
        store.ConverterPageGoldCoinCollectEffect = CollectEffectBuilder.Build(root, Reward.Gold, store.ConverterPageGoldCoinText.Node.Parent!);
        store.ConverterPageKeyCollectEffect = CollectEffectBuilder.Build(root, Reward.Key, keyPill);
    }

    private static Node Row(Node body, string name, string key, float x, float y, float width)
    {
        var line = body.AddChild(name).At(x, y).Sized(width, 170);
        line.Label("Caption", key, 600, 44, TextStyle.Small.Left).Anchored(Anchors.TopLeft).At(310, -20);
        // Returns the inner row, not the captioned line, so that cards added by the caller are
        // spaced out beneath the caption.
        return line.Row("Trades", 20).At(0, -20);
    }

    private static Button Trade(Node row, string name, int cost, Icon from, int gain, Icon to)
    {
        var card = row.Picture(name, Theme.ButtonSprite(Tone.Blue)).Sized(CardWidth, CardHeight).Node;
        StoreParts.Amounts(card, "Cost", 46, ($"{cost}", from)).At(0, 24);
        // The first pair has an empty text, so the arrow stands without a number, followed by the
        // gain and its icon.
        StoreParts.Amounts(card, "Gain", 46, ("", Icon.Down), ($"{gain}", to)).At(0, -24);
        return card.AsButton();
    }

    private static void Stepper(Node body, StorePage store)
    {
        var stepper = body.Panel("Stepper", 760, 150, Skin.Inset).At(400, -190).Node;
        store.SilverKeyConvertMinusButton = stepper.IconButton("Minus", Icon.Minus, 80).Anchored(Anchors.Left).At(60, 0);
        var silver = stepper.Row("Silver Keys", 4).Anchored(Anchors.Left).At(200, 0);
        // The starting 10 and the 1 set for keys below form a pair, at the same rate as the fixed
        // trade of 10 silver keys for one key. Change both together.
        store.SilverKeyChangeText = silver.Value("Value", "10", 90, 60);
        silver.Icon(Icon.SilverKey, 56);
        store.SilverKeyConvertPlusButton = stepper.IconButton("Plus", Icon.Plus, 80).Anchored(Anchors.Left).At(340, 0);
        var keys = stepper.Row("Keys", 4).Anchored(Anchors.Left).At(460, 0);
        keys.Icon(Icon.Right, 44);
        store.KeyChangeKeyText = keys.Value("Value", "1", 60, 60);
        keys.Icon(Icon.Key, 56);
        store.SilverKeyConvertButton = stepper.TextButton("Convert", "Zenu_Store_Convert", Tone.Green, 190, 84).Anchored(Anchors.Right).At(-110, 0);
    }
}
