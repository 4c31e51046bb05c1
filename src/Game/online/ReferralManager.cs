using UTF;

namespace Korvel_Brackle;

/// <summary>
/// The referral scheme's two sides. A game installed through a player's link credits that player's device with coins on
/// the backend, once; the sharer's game picks its coins up at each start and keeps them until the invite page grants them.
/// Lives for the whole run.
/// </summary>
public sealed class ReferralManager : Component
{
    public const string referrals = "referrals", COINS = "Coins", REFERRED = "Referred";

    /// <summary>The key of a referral link's token, as the link's address writes it.</summary>
    private const string ReferrerKey = "referrer=";

    /// <summary>Referrer texts that stores write for installs that came through no link.</summary>
    private static readonly string[] OrganicReferrers = ["utm_source=google-play&utm_medium=organic", "utm_source=(not%20set)&utm_medium=(not%20set)"];

    public string referredPersonToken = "test";
    public int giveCoin = 10;

    /// <summary>The own device id.</summary>
    public string myToken = "";

    /// <summary>Coins were picked up and the reward pop-up is due.</summary>
    public bool OpenIntsallPopUp;

    /// <summary>Raised when coins were picked up; the invite page listens while it is open.</summary>
    public readonly Signal OpenReferralPopUp = new();

    private bool _crediting;

    public static ReferralManager? Instance => Singleton<ReferralManager>.Instance;

    public int GetCoinValue => giveCoin;

    private static DataManager Data => DataManager.Instance;

    private static GameData Game => Data.gameData;

    protected override void OnCreated()
    {
        if (Singleton<ReferralManager>.Claim(this))
            GenerateTokenForUser();
    }

    protected override void OnStart()
    {
        GenerateTokenForUser();
        if (Game.referralCoinsToGrant > 0)
            Due(Game.referralCoinsToGrant);
        if (!Game.OneTimeRefferalCheck && Game.FirstTimeInstallRefferal)
        {
            Game.OneTimeRefferalCheck = true;
            Data.SaveGameData();
            var referrer = DataManager.TokenIn(Device.DeepLinks.LaunchLink, ReferrerKey);
            if (referrer.Length > 0)
                ProcessReferredToken(Uri.UnescapeDataString(referrer));
        }
        if (Game.IsUserShareThroughLink)
            NewDailyDataFetch();
        AfterLevelCompleteGiveCoins();
    }

    public void GenerateTokenForUser() => myToken = Device.Info.DeviceId;

    /// <summary>The backend knows this device's player from now on: a credit or a pick-up waiting for that can go.</summary>
    public void DeviceBound()
    {
        AfterLevelCompleteGiveCoins();
        if (Game.IsUserShareThroughLink)
            NewDailyDataFetch();
    }

    public bool IsValidReferral(string text) =>
        !OrganicReferrers.Contains(text) && !text.Contains("gclid", StringComparison.Ordinal) && !text.Contains("gbraid", StringComparison.Ordinal)
        && text != myToken;

    /// <summary>The referrer text of this install: a token naming the sharer's device and player.</summary>
    public void ProcessReferredToken(string text)
    {
        referredPersonToken = text;
        if (!IsValidReferral(text))
        {
            Log.Info("not valid referral id");
            return;
        }
        // A token that names no device, or this one, is the player's own link or nobody's.
        if (DecryptToken(text) is not { } shared || !BackendReply.IsId(shared.name) || shared.name == myToken)
        {
            Log.Info("not valid referral data");
            return;
        }
        Game.InstallThroughLink = 1;
        Game.referredPerson = shared.name;
        Game.referredPlayerId = BackendReply.IsId(shared.playerId) ? shared.playerId : "";
        Data.SaveGameData();
        AfterLevelCompleteGiveCoins();
        UtilityClass.InstallThroughReferral();
    }

    public ReferralData? DecryptToken(string token) => Data.ReadToken<ReferralData>(token);

    /// <summary>
    /// Credits the sharer once the install is referred and this device is bound to a player (the backend takes a credit
    /// only from such a device). The credit counts as made only when the backend has stored it; until then each start and
    /// each new binding tries again.
    /// </summary>
    public void AfterLevelCompleteGiveCoins()
    {
        if (Game.InstallThroughLink != 1 || _crediting || !Data.userData.IsPlayerDeviceRegistered || Game.referredPerson is not { } sharer
            || !BackendReply.IsId(sharer))
            return;
        _crediting = true;
        var read = Realtime(sharer, null);
        read.WhenDone(() =>
        {
            var old = read.Error is null && int.TryParse(read.Result, out var stored) ? stored : 0;
            var write = Realtime(sharer, $"{old + giveCoin}");
            write.WhenDone(() =>
            {
                _crediting = false;
                if (write.Error is { } failure)
                {
                    Log.Warning("Error giving coins: " + failure.Message);
                    // A device that has credited already is done with its credit.
                    if (failure is not AlreadyCredited)
                        return;
                }
                Game.InstallThroughLink = 2;
                Data.SaveGameData();
                Log.Info("The referral's coins went to the sharer.");
            });
        });
    }

    /// <summary>Picks up the coins that referred installs left for this device, and takes them off the backend.</summary>
    public void NewDailyDataFetch()
    {
        if (!Data.userData.IsPlayerDeviceRegistered)
            return;
        var read = Realtime(myToken, null);
        read.WhenDone(() =>
        {
            if (read.Error is not null || !int.TryParse(read.Result, out var coins) || coins < 1)
                return;
            Game.referralCoinsToGrant += coins;
            Data.SaveGameData();
            var taken = Remove(myToken);
            taken.WhenDone(() =>
            {
                if (taken.Error is { } failure)
                    Log.Warning("The referral coins stay on the backend: " + failure.Message);
            });
            Due(Game.referralCoinsToGrant);
        });
    }

    /// <summary>Turns the coins picked up into gold, once: run by the invite page.</summary>
    /// <returns>The coins granted, or 0 when none were due.</returns>
    public int Grant()
    {
        if (!OpenIntsallPopUp || Game.referralCoinsToGrant < 1)
            return 0;
        UtilityClass.AnalyticsClaimReward();
        OpenIntsallPopUp = false;
        var coins = UtilityData.REFERRAL_GIVE_COINS = Game.referralCoinsToGrant;
        Game.referralCoinsToGrant = 0;
        Data.AddGoldCoinCount(coins, 0);
        Game.referredCount++;
        Data.SaveGameData();
        UtilityClass.AnalyticsReferredCount(Game.referredCount);
        return coins;
    }

    private void Due(int coins)
    {
        UtilityData.REFERRAL_GIVE_COINS = coins;
        OpenIntsallPopUp = true;
        OpenReferralPopUp.Invoke();
    }

    private static string Address(string device) => $"{Device.Settings.Server}/realtime/{referrals}/{device}";

    /// <summary>Reads a device's coins, or writes them.</summary>
    private static Operation<string> Realtime(string device, string? coins) =>
        Send(new HttpCall($"{Address(device)}/{COINS}") { Method = coins is null ? null : "PUT", Body = coins });

    private static Operation<string> Remove(string device) => Send(new HttpCall(Address(device)) { Method = "DELETE" });

    private static Operation<string> Send(HttpCall call)
    {
        var headers = new Dictionary<string, string> { [BackendReply.DeviceHeader] = Device.Info.DeviceId };
        if (Data.userData.PlayerSecret is { Length: > 0 } secret)
            headers[BackendReply.SecretHeader] = secret;
        var request = new WebRequest(call with { Headers = headers });
        var answer = new Operation<string>();
        request.WhenDone(result =>
        {
            request.Dispose();
            if (result.IsSuccess)
                answer.Complete(result.Text);
            else if (result.Status == 409)
                answer.Fail(new AlreadyCredited());
            else
                answer.Fail(new IOException($"The referral service answered {result.Error}"));
        });
        return answer;
    }

    /// <summary>The backend has this device's credit already.</summary>
    private sealed class AlreadyCredited() : IOException("This device has credited its referral already.");
}
