/*
 * Runs the gift page: its wiring, its paging, the sizes of the free gifts and its closing.
 * OnCreated attaches the buttons once, while OnEnabled and OnDisabled add and remove the listeners
 * on DataManager, so a hidden page hears none of its events. Presses and watched adverts lead to
 * the Collect methods, whose effects end in InvokeUIUpdate; that refreshes the display and closes
 * the page if a single gold or key claim was made. Hiding the page marks the offer completed and
 * saves it.
 */
using UTF;

namespace Korvel_Brackle;

/// <summary>
/// The daily gift: four tracks (gold coins, keys, mini-game minutes, mini-game lives), each a free claim and four steps
/// paid after their number of adverts. The tracks start afresh with every page object.
/// </summary>
public sealed partial class DailyGiftPage : Component
{
    private const float ThrobberSeconds = 3;
    private const int TimerFreeMinutes = 45;
    private const int LifeFreeLives = 5;

    /// <summary>One step of a track.</summary>
    public sealed class RewardType
    {
        /// <summary>
        /// The ID decides which track a watched advert pays. TotalWatched rises to AdCount, and at
        /// that point the step is spent.
        /// </summary>
        public int ID, RewardValue, AdCount, TotalWatched;
        public Button ClaimButton = null!;
        public Node? Locked, Claimed;
        public Text? AdCountText, WatchedCountText;
    }

    public Node DailyPagePanel = null!;
    public Button? CloseButton, DailyPanelClosePopUpClose, DailyPanelClosePopUpCloseOk, LeftNavButton, RightNavButton;
    public Node? DailyPanelClosePopUp, LoadingThrobber, LeftPoint, RightPoint;
    public Node[] DailyGiftPages = [];
    public int PageIndex;
    public RewardType? CurrentRewardType;
    public TextImageChanger? TextImageChanger;
    public Text? goldCoinRewardText, KeyValueText;
    /// <summary>
    /// The free amounts are fixed before the press, so the claim pays the number on show.
    /// claimCount counts free gold and key claims only.
    /// </summary>
    public int GoldCountValue, KeyCountValue, claimCount;

    private static DataManager Data => DataManager.Instance;
    private static GameData Game => Data.gameData;

    public void ShowDailyGift() => DailyPagePanel.SetActive(true);

    public void CloseBtnCheck() => HideDailyGift();

    public void HideDailyGift()
    {
        // Closing completes the offer even when nothing was claimed; CheckDailyGift opens it
        // again.
        CompleteDailyGift();
        DailyPagePanel.SetActive(false);
        UtilityClass.AnalyticsDailyReward(Gold.CollectCount, Key.CollectCount, Timer.CollectCount, Life.CollectCount);
    }

    public void CompleteDailyGift()
    {
        Game.DailyGiftOffer.completed = true;
        Data.SaveGameData();
    }

    public void CheckAutoClose()
    {
        // One claim closes the page when its effect ends. If gold and key are both claimed before
        // the first effect lands, the count is 2 and the page stays open.
        if (claimCount == 1)
            HideDailyGift();
    }

    public void SetCoinAndKeyCountValue()
    {
        // A player with 29 coins is offered 10, one with 30 is offered 5.
        GoldCountValue = Game.GoldCoinCount < 30 ? 10 : 5;
        goldCoinRewardText?.Value = $"{GoldCountValue}";
        KeyValueText?.Value = $"{KeyCountValue}";
    }

    public void SetKeyValue()
    {
        // Tops the keys up to three, but gives at least one: 0 keys give 3, 1 gives 2, and 2 or
        // more give 1.
        KeyCountValue = Game.KeyCount >= 2 ? 1 : 3 - Game.KeyCount;
        KeyValueText?.Value = $"{KeyCountValue}";
    }

    public void GoToLeftPage()
    {
        Page(PageIndex)?.SetActive(false);
        // Wraps round the three pages, not the five panels: left of 0 is 2.
        PageIndex = PageIndex == 0 ? 2 : PageIndex - 1;
        SetPages();
    }

    public void GoToRightPage()
    {
        Page(PageIndex)?.SetActive(false);
        PageIndex = PageIndex == 2 ? 0 : PageIndex + 1;
        SetPages();
    }

    /// <summary>Three pages over five panels: 0 and 1, then 2 and 3, then 4 and 0.</summary>
    public void SetPages()
    {
        // All are hidden first, because panel 0 belongs to two pages and sits on the left in one
        // and on the right in the other.
        foreach (var panel in DailyGiftPages)
            panel.SetActive(false);
        (int Left, int Right)? shown = PageIndex switch { 0 => (0, 1), 1 => (2, 3), 2 => (4, 0), _ => null };
        // An index outside 0 to 2 gives null, which does not match, and no panel is shown.
        if (shown is var (left, right))
        {
            Place(Page(left), LeftPoint);
            Place(Page(right), RightPoint);
        }
        UpdateUI();
    }

    public void ShowLoadingThrobber()
    {
        LoadingThrobber?.SetActive(true);
        // Ends the wait even if no advert arrives; a paid reward or a closed advert hides the
        // throbber sooner.
        After(ThrobberSeconds, HideLoadingThrobber);
    }

    public void HideLoadingThrobber() => LoadingThrobber?.SetActive(false);

    public void InvokeUIUpdate()
    {
        // The refresh comes before the check, which may hide the page and so remove its listeners.
        Data.InvokeUIUpdate();
        CheckAutoClose();
    }

    protected override void OnCreated()
    {
        LeftNavButton?.OnClick.AddListener(GoToLeftPage);
        RightNavButton?.OnClick.AddListener(GoToRightPage);
        Gold.FreeClaimButton?.OnClick.AddListener(OnGoldCoinFreeClaim);
        Key.FreeClaimButton?.OnClick.AddListener(OnKeyFreeClaim);
        Timer.FreeClaimButton?.OnClick.AddListener(OnTimerFreeClaim);
        Life.FreeClaimButton?.OnClick.AddListener(OnLifeFreeClaim);
        // Each listener captures its own step and claim method, so the steps must be in the lists
        // before OnCreated runs; one added later gets no listener.
        foreach (var (track, claim) in new (Track, Action<RewardType>)[]
                 { (Gold, OnGoldCoinDailyGiftClaim), (Key, OnKeyDailyGiftClaim), (Timer, OnTimerDailyGiftClaim), (Life, OnLifeDailyGiftClaim) })
            foreach (var step in track.Steps)
                step.ClaimButton.OnClick.AddListener(() => claim(step));
        CloseButton?.OnClick.AddListener(CloseBtnCheck);
        DailyPanelClosePopUpCloseOk?.OnClick.AddListener(HideDailyGift);
        DailyPanelClosePopUpClose?.OnClick.AddListener(() => DailyPanelClosePopUp?.SetActive(false));
        // Hidden by then, it is brought up to date when it shows, and a frame with nothing to show makes no new texts.
        After(1, () =>
        {
            if (Node.IsActive)
                UpdateUI();
        });
        SetCoinAndKeyCountValue();
    }

    protected override void OnEnabled()
    {
        Listen(Data, true);
        UpdateUI();
        // Worked out at each showing, from the keys held at that time.
        SetKeyValue();

        // An advert that is still loading when a step is tapped shows once it arrives only while a store is open: the gift counts as one.
        UtilityData.storePageOpen = true;
    }

    protected override void OnDisabled()
    {
        UtilityData.storePageOpen = false;
        // The manager may already be gone when the page is disabled, and then there is nothing to
        // detach from.
        if (DataManager.Instance is { } data)
            Listen(data, false);
    }

    /// <summary>
    /// One list serves both directions, so whatever is attached is also detached. The delegates go
    /// by ref so that Toggle can replace them.
    /// </summary>
    private void Listen(DataManager data, bool on)
    {
        StorePage.Toggle(ref data.OnUIUpdate, UpdateUI, on);
        StorePage.Toggle(ref data.OnGoldCoinCollectEffect, OnGoldCoinCollectEffect, on);
        StorePage.Toggle(ref data.OnKeyCollectEffect, OnKeyCollectEffect, on);
        StorePage.Toggle(ref data.OnTimerCollectEffect, OnTimerCollectEffect, on);
        StorePage.Toggle(ref data.OnLifeCollectEffect, OnLifeCollectEffect, on);
        StorePage.Toggle(ref data.OnDailyGiftAdWatched, OnDailyGiftAdWatched, on);
        StorePage.Toggle(ref data.RewardedIntertitialAdsClosed, HideLoadingThrobber, on);
    }

    /// <summary>
    /// Null for a missing panel, so a page with fewer panels shows what it has.
    /// </summary>
    private Node? Page(int index) => index >= 0 && index < DailyGiftPages.Length ? DailyGiftPages[index] : null;

    private static void Place(Node? panel, Node? point)
    {
        if (panel is null)
            return;
        panel.SetActive(true);
        if (point is not null)
            panel.Position = point.Position;
    }
}
