/*
 * Wires the counter buttons to their store tabs on start and writes the counts from the game data
 * into the texts on request. A derived page supplies PopUps and has to call ShowCounters when
 * counts may have changed, as nothing in the class does so. The key and silver key counters are
 * also hidden while their counts are too low.
 */
namespace Korvel_Brackle;

/// <summary>A page that shows the player's seven counters, each a shortcut to its tab of the store.</summary>
public abstract class CounterPage : Component
{
    private const int SilverKeysWorthShowing = 10;

    public Button GoldCoinCountButton = null!, HintCountButton = null!, SkipCountButton = null!, VideoCountButton = null!;
    public Button KeyCountButton = null!, SilverCoinCountButton = null!, SilverKeyCountButton = null!;
    public Text GoldCoinCountText = null!, HintCountText = null!, SkipCountText = null!, VideoCountText = null!;
    public Text KeyCountText = null!, SilverCoinCountText = null!, SilverKeyCountText = null!;
    public StorePage? StorePageScript;
    public LoadingPage loadingPage = null!;

    protected static DataManager Data => DataManager.Instance;
    protected static GameData Game => Data.gameData;
    protected abstract PopUpPage PopUps { get; }

    public void showPopUp(POPUPID id) => PopUps.ShowPopup(id);

    public void OpenStorePage(StorePageID tab)
    {
        // Stored before the store opens, since OpenStorePage takes no tab. It stays set even if
        // there is no store and the popup shows instead.
        UTF.UtilityData.StorePageID = tab;
        if (StorePageScript is null)
            showPopUp(POPUPID.COMING_SOON_PANEL);
        else
            StorePageScript.OpenStorePage();
    }

    /// <summary>
    /// A derived page that overrides this must call it, or the counters lose their shortcuts.
    /// </summary>
    protected override void OnStart()
    {
        (Button Button, StorePageID Tab)[] shortcuts =
        [
            (GoldCoinCountButton, StorePageID.Coin), (KeyCountButton, StorePageID.Key), (HintCountButton, StorePageID.Hint),
            (SkipCountButton, StorePageID.Skip), (VideoCountButton, StorePageID.Video),
            (SilverCoinCountButton, StorePageID.SilverCoin), (SilverKeyCountButton, StorePageID.SilverKey),
        ];
        foreach (var (button, tab) in shortcuts)
            button.OnClick.AddListener(() => OpenStorePage(tab));

        if (Game.KeyCount <= 0)
            KeyCountButton.Node.SetActive(false);
    }

    protected void ShowCounters()
    {
        GoldCoinCountText.Value = $"{Game.GoldCoinCount}";
        HintCountText.Value = $"{Game.HintCount}";
        SkipCountText.Value = $"{Game.SkipCount}";
        VideoCountText.Value = $"{Game.VideoCount}";
        KeyCountText.Value = $"{Game.KeyCount}";
        SilverCoinCountText.Value = $"{Game.SilverCoinCount}";
        SilverKeyCountText.Value = $"{Game.SilverKeyCount}";
        // A counter that was hidden while empty shows as soon as it has something, not only on the next start.
        KeyCountButton.Node.SetActive(Game.KeyCount > 0);
        // Silver keys need a higher count than keys do: 9 stay hidden, 10 show, while a single key
        // is enough for its button.
        SilverKeyCountButton.Node.SetActive(Game.SilverKeyCount >= SilverKeysWorthShowing);
    }
}
