/*
 * Describes each exchange as a Trade, a cost in one purse and a gain in another, and lets Convert
 * carry it out. Balance turns a purse into a reference to its counter, so the same code can test,
 * charge and credit any currency. The silver-key stepper builds its own trade from
 * SilverKeyChangeValue, which moves in tens. When the effect ends, InvokeUIUpdate asks for a
 * refresh; UpdateUI then calls ResetConverterPage, which puts the stepper back to ten.
 */
namespace Korvel_Brackle;

// Fixed trades between silver coins, silver keys, gold coins and keys. A trade is saved before its animation starts,
// so leaving the page or the game meanwhile keeps it.
public sealed partial class StorePage
{
    private const int StepperStep = 10;

    public Node? ConverterPage;
    public Text? ConverterPageGoldCoinText, ConverterPageKeyText, ConverterPageSilverCoinText, ConverterPageSilverKeyText;
    public Text? SilverKeyChangeText, KeyChangeKeyText;
    public Node? convertKeyObj, convertSilverObj;
    public Node[] SilverKeyCountObjects = [];
    public CollectEffect? ConverterPageGoldCoinCollectEffect, ConverterPageKeyCollectEffect;
    public Button? ConverterButton, SilverCoinGoldCoinCovertButton, SilverKeyToKeyConvertButton, ConverterPageCloseButton;
    public Button? SilverCoinConverter1Button, SilverCoinConverter2Button, SilverCoinConverter3Button;
    public Button? SilverCoinConverter4Button, SilverCoinConverter5Button, SilverCoinConverter6Button;
    public Button? SilverKeyConverter1Button, SilverKeyConverter2Button, SilverKeyConverter3Button;
    public Button? SilverKeyConverter4Button, SilverKeyConverter5Button, SilverKeyConverter6Button;
    public Button? SilverKeyConvertButton, SilverKeyConvertMinusButton, SilverKeyConvertPlusButton;
    public Button? keyConvertOne, keyConvertTwo, keyConvertThree;
    public Button? ConvertSilverCoinButton, ConvertSilverKeyButton;

    /// <summary>
    /// Silver keys the stepper would spend. It stays a multiple of StepperStep, so the division
    /// that gives the keys leaves no remainder.
    /// </summary>
    public int SilverKeyChangeValue = StepperStep;

    /// <summary>
    /// Balance treats Keys as its default case, so a new purse needs a case of its own there or it
    /// would spend and fill the key counter.
    /// </summary>
    private enum Purse { SilverCoins, SilverKeys, GoldCoins, Keys }

    /// <summary>
    /// Cost and Gain must be positive: Convert does not test their sign, and a negative cost would
    /// pass the balance test and add to the purse.
    /// </summary>
    private sealed record Trade(Purse From, int Cost, Purse To, int Gain);

    private static readonly Trade Silver10 = new(Purse.SilverCoins, 10, Purse.GoldCoins, 1);
    private static readonly Trade Silver100 = new(Purse.SilverCoins, 100, Purse.GoldCoins, 10);
    /// <summary>
    /// Gains are set by hand and follow no single rate: this trade gives 23 gold coins where two
    /// trades of 100 give 20.
    /// </summary>
    private static readonly Trade Silver200 = new(Purse.SilverCoins, 200, Purse.GoldCoins, 23);
    private static readonly Trade Silver500 = new(Purse.SilverCoins, 500, Purse.GoldCoins, 54);
    private static readonly Trade Silver1000 = new(Purse.SilverCoins, 1000, Purse.GoldCoins, 107);
    private static readonly Trade Silver2000 = new(Purse.SilverCoins, 2000, Purse.GoldCoins, 215);
    private static readonly Trade SilverKeys10 = new(Purse.SilverKeys, 10, Purse.Keys, 1);
    private static readonly Trade SilverKeys20 = new(Purse.SilverKeys, 20, Purse.Keys, 2);
    private static readonly Trade SilverForKey = new(Purse.SilverCoins, 50, Purse.Keys, 1);
    private static readonly Trade SilverForKeys = new(Purse.SilverCoins, 100, Purse.Keys, 2);
    private static readonly Trade GoldForKey = new(Purse.GoldCoins, 10, Purse.Keys, 1);
    private static readonly Trade GoldForKeys = new(Purse.GoldCoins, 20, Purse.Keys, 2);
    /// <summary>
    /// A key sells for 5 gold coins while GoldForKey charges 10, so buying and selling back loses
    /// half. A gain above 10 per key would turn that loop into a profit.
    /// </summary>
    private static readonly Trade Key1 = new(Purse.Keys, 1, Purse.GoldCoins, 5);
    private static readonly Trade Key5 = new(Purse.Keys, 5, Purse.GoldCoins, 25);
    private static readonly Trade Key10 = new(Purse.Keys, 10, Purse.GoldCoins, 50);

    public void ConvertSilverCoin10() => Convert(Silver10);
    public void ConvertSilverCoin100() => Convert(Silver100);
    public void ConvertSilverCoin200() => Convert(Silver200);
    public void ConvertSilverCoin500() => Convert(Silver500);
    public void ConvertSilverCoin1000() => Convert(Silver1000);
    public void ConvertSilverCoin2000() => Convert(Silver2000);
    public void ConvertSilverKeyButton1() => Convert(SilverKeys10);
    public void ConvertSilverKeyButton2() => Convert(SilverKeys20);
    /// <summary>
    /// In spite of the names, only the first two of these six spend silver keys. This one and the
    /// next spend silver coins, the last two gold coins.
    /// </summary>
    public void ConvertSilverKeyButton3() => Convert(SilverForKey);
    public void ConvertSilverKeyButton4() => Convert(SilverForKeys);
    public void ConvertSilverKeyButton5() => Convert(GoldForKey);
    public void ConvertSilverKeyButton6() => Convert(GoldForKeys);
    public void KeyConvert1() => Convert(Key1);
    public void KeyConvert2() => Convert(Key5);
    public void KeyConvert3() => Convert(Key10);

    public void ConvertSilverKey()
    {
        // Convert would refuse the same shortage without a word; this test adds the log line.
        if (Game.SilverKeyCount < SilverKeyChangeValue)
        {
            Log.Info("LESS SILVER KEY");
            return;
        }
        // A stepper at 30 costs 30 silver keys and gives 3 keys.
        Convert(new Trade(Purse.SilverKeys, SilverKeyChangeValue, Purse.Keys, SilverKeyChangeValue / StepperStep));
    }

    public void ConvertSilverKeyPlus()
    {
        SilverKeyChangeValue += StepperStep;
        SilverKeyConvertMinusButton?.Interactable = true;
        // Plus stays enabled only while the next step is affordable. With 35 silver keys it works
        // at 10 and at 20, and switches off at 30, because 40 is too many. The method itself
        // checks no limit, so this flag is what stops the stepper.
        SilverKeyConvertPlusButton?.Interactable = Game.SilverKeyCount >= SilverKeyChangeValue + StepperStep;
        ShowStepper();
    }

    public void ConvertSilverKeyMinus()
    {
        SilverKeyChangeValue -= StepperStep;
        // Minus switches off at ten, which keeps the stepper from reaching zero and offering an
        // empty trade.
        SilverKeyConvertMinusButton?.Interactable = SilverKeyChangeValue > StepperStep;
        SilverKeyConvertPlusButton?.Interactable = true;
        ShowStepper();
    }

    public void OpenConverterPage()
    {
        ConverterPage?.SetActive(true);
        ResetConverterPage();
    }

    public void OpenSilverKeyConverterPage() => OpenConverterPage();

    public void CloseConverterPage() => ConverterPage?.SetActive(false);

    public void ResetConverterPage()
    {
        // The stepper must be reset before its texts and buttons are set, since they are worked
        // out from this value.
        SilverKeyChangeValue = StepperStep;
        ShowStepper();
        (Button? Button, Trade Trade)[] trades =
        [
            (SilverCoinConverter6Button, Silver10), (SilverCoinConverter1Button, Silver100), (SilverCoinConverter2Button, Silver200),
            (SilverCoinConverter3Button, Silver500), (SilverCoinConverter4Button, Silver1000), (SilverCoinConverter5Button, Silver2000),
            (SilverKeyConverter1Button, SilverKeys10), (SilverKeyConverter2Button, SilverKeys20), (SilverKeyConverter3Button, SilverForKey),
            (SilverKeyConverter4Button, SilverForKeys), (SilverKeyConverter5Button, GoldForKey), (SilverKeyConverter6Button, GoldForKeys),
            (SilverKeyConvertButton, SilverKeys10),
        ];
        // The stepper's own convert button is listed with the ten-key trade because the stepper
        // has just gone back to ten. The key-to-gold buttons are not in the list;
        // CheckInteractable sets them.
        foreach (var (button, trade) in trades)
            button?.Interactable = Balance(trade.From) >= trade.Cost;
        SilverKeyConvertMinusButton?.Interactable = false;
        SilverKeyConvertPlusButton?.Interactable = Game.SilverKeyCount >= SilverKeyChangeValue + StepperStep;
    }

    /// <summary>The key-to-gold controls, which follow the balance only at set-up and when an effect of the page ends.</summary>
    public void CheckInteractable()
    {
        // The limits come from the trades themselves, so a changed cost moves its button's limit
        // too.
        keyConvertOne?.Interactable = Game.KeyCount >= Key1.Cost;
        keyConvertTwo?.Interactable = Game.KeyCount >= Key5.Cost;
        keyConvertThree?.Interactable = Game.KeyCount >= Key10.Cost;
        convertKeyObj?.SetActive(Game.KeyCount >= 1);
        convertSilverObj?.SetActive(Game.SilverCoinCount >= 1);
    }

    private void ShowStepper()
    {
        SilverKeyChangeText?.Value = $"{SilverKeyChangeValue}";
        KeyChangeKeyText?.Value = $"{SilverKeyChangeValue / StepperStep}";
    }

    private void Convert(Trade trade)
    {
        // The button states date from the last refresh, so the balance is tested again here;
        // without this a second press during the effect could push the purse below zero.
        if (Balance(trade.From) < trade.Cost)
            return;
        Balance(trade.From) -= trade.Cost;
        // Only silver coins turned into gold coins count for this achievement, by the amount
        // spent. Silver coins spent on keys do not.
        if (trade.From == Purse.SilverCoins && trade.To == Purse.GoldCoins)
            AchievementManager.Instance?.CommonAchievements_46(trade.Cost);
        Balance(trade.To) += trade.Gain;
        // Saved only after both the charge and the credit, so a save made here holds the whole
        // trade and not half of it.
        Data.SaveGameData();

        // Anything other than gold coins uses the key effect, which fits as long as trades pay out
        // only gold coins or keys.
        var effect = trade.To == Purse.GoldCoins ? ConverterPageGoldCoinCollectEffect : ConverterPageKeyCollectEffect;
        if (effect is null)
            InvokeUIUpdate();
        else
            effect.ScaleAndMove(InvokeUIUpdate, trade.Gain);
    }

    /// <summary>
    /// Returns a reference, so the -= and += in Convert change the game data itself and not a copy.
    /// The counters must therefore stay fields, as an ordinary property cannot be returned by
    /// reference.
    /// </summary>
    private static ref int Balance(Purse purse)
    {
        var game = Game;
        switch (purse)
        {
            case Purse.SilverCoins: return ref game.SilverCoinCount;
            case Purse.SilverKeys: return ref game.SilverKeyCount;
            case Purse.GoldCoins: return ref game.GoldCoinCount;
            default: return ref game.KeyCount;
        }
    }
}
