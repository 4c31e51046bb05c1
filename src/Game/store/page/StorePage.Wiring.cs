/*
 * Connects the store's buttons to the methods that answer them, in one table of button and action
 * pairs. SetUp calls WireControls once in the page's life, and from then on a press runs its
 * action directly. Tab buttons pair a panel index with an arrow index, and the two need not match:
 * earned coins use panel 5 with arrow 2.
 */
namespace Korvel_Brackle;

public sealed partial class StorePage
{
    /// <summary>
    /// Must run only once per page, since a second pass would add each listener again and a single
    /// press would then convert or ask twice. The hint, skip and video tiles set their code, ask
    /// the networks with that same code and then show the throbber, so the numbers 1, 2 and 3 here
    /// must agree with those in the Free...WatchAd methods.
    /// </summary>
    private void WireControls()
    {
        (Button? Button, Action Action)[] controls =
        [
            (CloseStoreButton, CloseStorePage),
            (GoldCoinButton, () => { ShowClickedType(0); SetArrow(0); }),
            (KeyButton, () => { ShowClickedType(1); SetArrow(1); }),
            (BoosterButton, () => ShowClickedType(3)),
            (EarnedCoinsbtn, () => { SetArrow(2); EarnCoinRewardBtnFunc(); }),
            (ConverterButton, OpenConverterPage), (SilverCoinGoldCoinCovertButton, OpenConverterPage),
            (SilverKeyToKeyConvertButton, OpenSilverKeyConverterPage), (ConverterPageCloseButton, CloseConverterPage),
            (piggyBankButton, () => piggyBank?.OpenPiggyBank()), (spinWheelButton, OpenSpinWheel),
            (FreeSpinWheelButton, () => FreeSpinWheelPage?.OpenFreeSpinWheel()),
            (FreeSpinWheelButton2, () => FreeSpinWheelPage?.OpenFreeSpinWheel()),
            (SilverCoinConverter1Button, ConvertSilverCoin100), (SilverCoinConverter2Button, ConvertSilverCoin200),
            (SilverCoinConverter3Button, ConvertSilverCoin500), (SilverCoinConverter4Button, ConvertSilverCoin1000),
            (SilverCoinConverter5Button, ConvertSilverCoin2000), (SilverCoinConverter6Button, ConvertSilverCoin10),
            (SilverKeyConverter1Button, ConvertSilverKeyButton1), (SilverKeyConverter2Button, ConvertSilverKeyButton2),
            (SilverKeyConverter3Button, ConvertSilverKeyButton3), (SilverKeyConverter4Button, ConvertSilverKeyButton4),
            (SilverKeyConverter5Button, ConvertSilverKeyButton5), (SilverKeyConverter6Button, ConvertSilverKeyButton6),
            (SilverKeyConvertButton, ConvertSilverKey), (SilverKeyConvertMinusButton, ConvertSilverKeyMinus),
            (SilverKeyConvertPlusButton, ConvertSilverKeyPlus),
            (keyConvertOne, KeyConvert1), (keyConvertTwo, KeyConvert2), (keyConvertThree, KeyConvert3),
            (ConvertSilverCoinButton, () => { }), (ConvertSilverKeyButton, () => { }),
            (FreeGoldCoinWatchAdButton, () => { FreeGoldCoinWatchAd(); ShowLoadingThrobber(); }),
            (FreeHintWatchAdButton, () => { FreeHintWatchAd(); AskEveryNetwork(1); ShowLoadingThrobber(); }),
            (FreeSkipWatchAdButton, () => { FreeSkipWatchAd(); AskEveryNetwork(2); ShowLoadingThrobber(); }),
            (FreeVideoWatchAdButton, () => { FreeVideoWatchAd(); AskEveryNetwork(3); ShowLoadingThrobber(); }),
            (FreeKeyWatchAdButton, FreeKeyWatchAd),
            (FreeSilverCoinWatchAdButton, FreeSilverCoinWatchAd), (SilverCoinRewardAdCollectButton, OnClickSilverCoinRewardAdCollectButton),
            (FreeGoldKeyWatchAdButton, FreeKeyWatchDoubleAd), (KeyRewardAdCollectButton, OnClickKeyRewardAdCollectButton),
        ];
        // The button fields are nullable, and one left unset in a scene is passed over without
        // stopping the rest.
        foreach (var (button, action) in controls)
            button?.OnClick.AddListener(action);
    }
}
