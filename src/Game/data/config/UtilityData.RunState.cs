/*
 * Keeps the mutable state that components share, one dictionary for each world, so two worlds
 * never see each other's values. A property passes its starting value to PerRun, which files a box
 * under the property's name at first use and returns a reference into it. Reading, assigning and
 * incrementing the property all work on that box. ClearOnQuit puts a chosen few back to their
 * starting values; the others keep what they hold as long as their world's dictionary lasts.
 */
using System.Runtime.CompilerServices;
using Korvel_Brackle;

namespace UTF;

// Values that components share while the game runs. Every launch starts from the ones given here.
public static partial class UtilityData
{
    /// <summary>
    /// Maps a property's name to its StrongBox. The value type is object because the boxes hold
    /// different types.
    /// </summary>
    private static readonly WorldLocal<Dictionary<string, object>> RunValues = new(() => []);

    public static ref int cloudInstantiated => ref PerRun(0);
    public static ref bool IsAdShown => ref PerRun(false);
    /// <summary>
    /// Starting at the earliest date puts the last advert far more than AdIntervalTime seconds in
    /// the past until a real time is stored.
    /// </summary>
    public static ref DateTime LastAdTime => ref PerRun(DateTime.MinValue);
    public static ref int WatchAdTimesCount => ref PerRun(0);
    /// <summary>
    /// The property shares its name with its type, and C# resolves StorePageID.Coin to the type's
    /// member here.
    /// </summary>
    public static ref StorePageID StorePageID => ref PerRun(StorePageID.Coin);
    public static ref int mainMenuId => ref PerRun(0);
    public static ref bool popUp => ref PerRun(false);
    public static ref bool storePageOpen => ref PerRun(false);
    public static ref bool isStoreOpen => ref PerRun(false);
    public static ref bool isStart => ref PerRun(false);
    public static ref bool MainMenuAnimShown => ref PerRun(false);
    public static ref bool brightnessCheck => ref PerRun(false);
    public static ref bool inappUpdate => ref PerRun(false);
    public static ref bool ONE_TIME_SHOW_DAILY_OFFER_CHECK => ref PerRun(false);
    public static ref bool onTimeShowInviteFriends => ref PerRun(false);
    public static ref bool LoginShowPopUp => ref PerRun(false);
    public static ref bool LeaderboardTesting => ref PerRun(false);
    public static ref int LEVEL_SKIPED => ref PerRun(0);
    public static ref string Token => ref PerRun("");
    public static ref string NotificationType => ref PerRun("");
    public static ref bool bIsStartOrderDone => ref PerRun(false);
    public static ref int bIsAdmin => ref PerRun(0);
    public static ref string jsonResponseIpApi => ref PerRun("");
    public static ref string currentPuzzleName => ref PerRun("");
    public static ref int dailyPuzzleState => ref PerRun(0);
    public static ref bool isEarnedPuzzleLoaded => ref PerRun(false);
    public static ref bool InMinigame => ref PerRun(false);
    public static ref string miniGameSceneName => ref PerRun("EarnedCoins_P13_Init");
    public static ref bool SetPortrait => ref PerRun(false);
    public static ref bool rewardedIntertitialAdsShowInLevelLoading => ref PerRun(false);
    public static ref int onceRefferalCheck => ref PerRun(0);
    public static ref bool isFailed => ref PerRun(false);
    public static ref bool ERROR_404 => ref PerRun(false);
    public static ref bool isInRussia => ref PerRun(true);
    public static ref bool RussianApk => ref PerRun(true);

    /// <summary>-1 while unknown, 0 for none, 1 when one was found.</summary>
    public static ref int bADBlockDetected => ref PerRun(-1);

    /// <summary>Forgets what must not outlast a run.</summary>
    internal static void ClearOnQuit()
    {
        // The values assigned here match the ones the properties pass to PerRun, so a change to
        // one of those starting values belongs here too.
        newDownload = onceRefferalCheck = 0;
        isStart = IsAdShown = rewardedIntertitialAdsShowInLevelLoading = ONE_TIME_SHOW_DAILY_OFFER_CHECK = false;
        LoginShowPopUp = LeaderboardTesting = onTimeShowInviteFriends = SetPortrait = false;
        jsonResponseIpApi = "";
    }

    /// <summary>The current world's variable behind the calling property.</summary>
    private static ref T PerRun<T>(T initial, [CallerMemberName] string name = "")
    {
        // The box is made once and initial is ignored afterwards: WatchAdTimesCount++ first stores
        // 0 and raises it to 1, and the next access finds 1. Renaming a property only changes its
        // key, but two properties must not pass the same name with different types, or the cast
        // below throws.
        if (!RunValues.Value.TryGetValue(name, out var box))
            RunValues.Value[name] = box = new StrongBox<T>(initial);
        // The reference points into the box and not into the dictionary's own storage, so it stays
        // valid when later entries make the dictionary grow.
        return ref ((StrongBox<T>)box).Value!;
    }
}
