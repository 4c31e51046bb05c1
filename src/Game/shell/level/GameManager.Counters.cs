namespace Korvel_Brackle;

// The wallet across the top of the level, each counter a shortcut into its tab of the store. The silver counters show only
// once there is something to spend: a coin, or the ten keys that buy anything.
public sealed partial class GameManager
{
    private const int FewestSilverKeysShown = 10;

    public Button GoldCoinButton = null!;
    public Button? HintCountButton, SkipCountButton, VideoCountButton, SilverCoinButton, SilverKeyButton;
    public Text GoldCoinCountText = null!, HintCountText = null!, SkipCountText = null!, VideoCountText = null!;
    public Text? SilverCoinCountText, SilverKeyCountText;

    public void UpdateUI()
    {
        GoldCoinCountText.Value = $"{Game.GoldCoinCount}";
        HintCountText.Value = $"{Game.HintCount}";
        SkipCountText.Value = $"{Game.SkipCount}";
        VideoCountText.Value = $"{Game.VideoCount}";
        SilverCoinCountText?.Value = $"{Game.SilverCoinCount}";
        SilverKeyCountText?.Value = $"{Game.SilverKeyCount}";
        SilverCoinButton?.Node.SetActive(Game.SilverCoinCount > 0);
        SilverKeyButton?.Node.SetActive(Game.SilverKeyCount >= FewestSilverKeysShown);
    }

    public void SetGoldCoin() => GoldCoinCountText.Value = $"{Game.GoldCoinCount}";

    protected override void OnStart()
    {
        (Button? Button, StorePageID Tab)[] shortcuts =
        [
            (GoldCoinButton, StorePageID.Coin), (HintCountButton, StorePageID.Hint), (SkipCountButton, StorePageID.Skip),
            (VideoCountButton, StorePageID.Video), (SilverCoinButton, StorePageID.SilverCoin), (SilverKeyButton, StorePageID.SilverKey),
        ];
        foreach (var (button, tab) in shortcuts)
            button?.OnClick.AddListener(() => OpenStorePage(tab));
        Data.OnUIUpdate += UpdateUI;
        UpdateUI();
    }

    protected override void OnDestroyed()
    {
        if (DataManager.Instance is { } data)
            data.OnUIUpdate -= UpdateUI;
    }
}
