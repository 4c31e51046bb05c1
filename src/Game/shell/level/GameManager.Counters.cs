using UTF;

namespace Korvel_Brackle;

/// <summary>
/// The wallet across the top of the level, each counter a shortcut into its tab of the store. The silver counters show only
/// once there is something to spend: a coin, or the ten keys that buy anything.
/// </summary>
public sealed partial class GameManager
{
    private const int FewestSilverKeysShown = 10;

    public Button GoldCoinButton = null!;
    public Button? HintCountButton, SkipCountButton, VideoCountButton, SilverCoinButton, SilverKeyButton;
    public Button? SilverCoinCountButton, SilverKeyCountButton, PopGlitterButton;
    public Text GoldCoinCountText = null!, HintCountText = null!, SkipCountText = null!, VideoCountText = null!;
    public Text? SilverCoinCountText, SilverKeyCountText, SilverKeyCountTextRI;
    public Text glitterCountText = null!;
    public Node? ShowTaggleOn, HideTaggleoff;

    public void UpdateUI()
    {
        GoldCoinCountText.Value = $"{Game.GoldCoinCount}";
        HintCountText.Value = $"{Game.HintCount}";
        SkipCountText.Value = $"{Game.SkipCount}";
        VideoCountText.Value = $"{Game.VideoCount}";
        ShowGlitterPrice();
        SilverCoinCountText?.Value = $"{Game.SilverCoinCount}";
        SilverKeyCountTextRI?.Value = $"{Game.SilverKeyCount}";
        SilverKeyCountText?.Value = $"{Game.SilverKeyCount}";
        ReadPackTimer();
        SilverCoinButton?.Node.SetActive(Game.SilverCoinCount > 0);
        SilverKeyButton?.Node.SetActive(Game.SilverKeyCount >= FewestSilverKeysShown);
    }

    public void SetGoldCoin() => GoldCoinCountText.Value = $"{Game.GoldCoinCount}";

    private static bool IsGlitterOwned => Game.LevelGlitterSave.ElementAtOrDefault(Game.CurrentLevel - 1) || Game.PackType5;

    private void ShowGlitterPrice()
    {
        var owned = IsGlitterOwned;
        glitterCountText.Value = owned ? "0" : $"-{UtilityData.levelGlitterCost}";

        // Something not bought is neither on nor off.
        ShowTaggleOn?.SetActive(owned && Game.glitterConfirmation);
        HideTaggleoff?.SetActive(owned && !Game.glitterConfirmation);
    }

    /// <summary>Owned, it asks whether to switch the sparkle; otherwise it offers it for coins.</summary>
    public void ShowGlitterPopUP()
    {
        if (IsGlitterOwned)
            CoinPopUpPage?.CustomShowPopup(PopPageID.CONFIRMATION_PANEL_GLITTER_TOGGLE);
        else
            CoinPopUpPage?.CustomShowGoldPopUp(PopUpPageID.LEVELGLITTERPOP);
        UtilityClass.AnalyticsCLICK_GLITTER();
    }
}
