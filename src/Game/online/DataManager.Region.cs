/*
 * Works out whether the player gets the regional content addresses and saves the answer with the
 * game data. The web look-up hands its verdict to a callback, and OnRegionKnown acts on such a
 * verdict, trying the device's time zone when it is false. A successful look-up also records the
 * player's country. Apart from that, a coroutine probes for advert blockers, and activated links
 * are read for a friend's token.
 */
using UTF;

namespace Korvel_Brackle;

public sealed partial class DataManager
{
    /// <summary>An address that advert blockers refuse.</summary>
    public static string testUrl => Device.Settings.Get("ZENU_AD_PROBE", Device.Settings.Server + "/probe/adverts");

    /// <summary>Makes the regional content addresses the default ones.</summary>
    public void SetUpRussian()
    {
        // Overwrites shared fields, so only what reads them after this call gets the regional
        // addresses.
        UtilityData.LocalizationLevelFilePathPrimary = UtilityData.RULocalizationLevelFilePathPrimary;
        UtilityData.LocalizationLevelFilePathAlternative = UtilityData.RULocalizationLevelFilePathAlternative;
        UtilityData.CommonShaderAlternativePath = UtilityData.RUCommonShaderAlternativePath;
        UtilityData.CommonShaderKorvelPath = UtilityData.RUCommonShaderKorvelPath;
        UtilityData.EaredCoinsPuzzleAlternativePath = UtilityData.RUEaredCoinsPuzzleAlternativePath;
        UtilityData.EaredCoinsPuzzleShaderKorvelPath = UtilityData.RUEaredCoinsPuzzleShaderKorvelPath;
    }

    public IEnumerable<Wait> CheckAdBlocker()
    {
        using var probe = WebRequest.Get(testUrl);
        yield return Wait.For(probe);
        // Any failed probe gives 1, whatever made it fail.
        UtilityData.bADBlockDetected = probe.Result.IsSuccess ? 0 : 1;
        if (probe.Result.IsSuccess)
            Log.Info("No Ad Blocker Detected.");
        else
            Log.Warning("The advert probe failed: " + probe.Result.Error);
    }

    /// <summary>The regions' time zones, matched as parts of the device's zone id.</summary>
    private static readonly string[] RegionTimeZones =
    [
        "Russian Standard Time", "Kaliningrad Standard Time", "Sakhalin Standard Time", "Vladivostok Standard Time",
        "Omsk Standard Time", "Samara Standard Time", "Yekaterinburg Standard Time", "Irkutsk Standard Time",
    ];

    /// <summary>Asks where the player is; the verdict is whether the reply names the region's country, written compactly.</summary>
    public IEnumerable<Wait> CheckIfPlayerIsInRussiaAndChinaReturnOnlyRussiaStatus(Action<bool> callback)
    {
        using var lookup = WebRequest.Get(UtilityData.apiUrl);
        yield return Wait.For(lookup);
        // Stays false when the look-up fails, and the callback runs on success and failure alike,
        // so a failed request still gets an answer.
        var verdict = false;
        if (lookup.Result.IsSuccess)
        {
            // Stored first because GetPlayerLocation reads the reply from this field, not from a
            // parameter.
            UtilityData.jsonResponseIpApi = lookup.Result.Text;
            GetPlayerLocation();
            verdict = lookup.Result.Text.Contains("\"country\":\"Russia\"", StringComparison.Ordinal);
        }
        else
        {
            DailtLoginAnalytics();
            CheckFirstTimeUniquePlayer();
            Log.Info("Failed to get location: " + lookup.Result.Error);
        }
        callback(verdict);
    }

    /// <summary>The country of the last look-up, saved with the player's record; a reply that is no JSON object changes nothing.</summary>
    public void GetPlayerLocation()
    {
        if (UtilityData.jsonResponseIpApi.Length == 0)
            return;
        try
        {
            // Valid JSON of another kind, such as an array, leaves by this return; text that is
            // not JSON throws and is logged below.
            if (System.Text.Json.Nodes.JsonNode.Parse(UtilityData.jsonResponseIpApi) is not System.Text.Json.Nodes.JsonObject reply)
                return;
            // A missing or non-text country is saved as an empty string over the earlier one, so a
            // reply with the number 7 as its country clears the name.
            userData.PlayerCountry = reply["country"] is System.Text.Json.Nodes.JsonValue country && country.TryGetValue<string>(out var name) ? name : "";
            SaveUserData();
        }
        catch (System.Text.Json.JsonException failure)
        {
            Log.Warning("The location reply cannot be read: " + failure.Message);
        }
    }

    /// <summary>
    /// Matches parts of the id in exact case, so a longer id that contains a listed name counts
    /// too.
    /// </summary>
    public bool IsInRussia()
    {
        var zone = Device.Clock.TimeZoneId;
        Log.Info("Time zone: " + zone);
        return RegionTimeZones.Any(name => zone.Contains(name, StringComparison.Ordinal));
    }

    /// <summary>An add-friend link makes its sharer a friend, once the player has an id; the token itself is never logged.</summary>
    private void Instance_LinkActivated(LinkActivation link)
    {
        Log.Info("Link activated: " + link.Uri.Split('?')[0]);
        // Leaves quietly when the link has no token or ReadToken gives null, which it does both
        // for a failed decryption and for plain text that is not the expected JSON.
        if (TokenIn(link.Uri, "addfriends=") is not { Length: > 0 } token || ReadToken<AddFriendsShareData>(token) is not { } shared)
            return;
        if (!BackendReply.IsId(shared.playerId) || shared.playerId == userData.PlayerID)
        {
            Log.Warning("The add-friend link names no other player.");
            return;
        }
        _friendFromLink = shared.playerId;
        TakeFriendFromLink();
    }

    private void OnRegionKnown(bool isInRegion)
    {
        if (isInRegion)
        {
            Log.Info("Player is in Russia.");
            gameData.isInRussia = UtilityData.isInRussia = true;
            SetUpRussian();
            CheckFirstTimeUniquePlayer();
            SaveGameData();
            DailtLoginAnalytics();
            return;
        }
        DailtLoginAnalytics();
        CheckFirstTimeUniquePlayer();
        gameData.isInRussia = false;
        SaveGameData();
        // A false verdict can also come from a failed look-up, so the time zone gets the last
        // word. False has already been saved above, so the save after this block is what keeps a
        // change to true.
        if (IsInRussia())
        {
            gameData.isInRussia = UtilityData.isInRussia = true;
            SetUpRussian();
        }
        SaveGameData();
    }
}
