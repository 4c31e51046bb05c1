/*
 * Reads the news document and spreads its values over the saved game data and the shared
 * UtilityData fields. DownloadXML fetches the text and passes it to ParseXML, which takes the
 * values in a fixed order and saves as it goes. A game id that differs from the saved one goes to
 * AnnounceGame, which can restart a finished new-release schedule. CheckPromotion separately feeds
 * the counters that PromotionCheck reads on the menu page.
 */
using System.Globalization;
using System.Xml;
using UTF;

namespace Korvel_Brackle;

// The news of a new release: its store link, whether it is a beta, a promotion code, and the announced game.
public sealed partial class DataManager
{
    /// <summary>
    /// A failed download changes nothing and simply ends, so the menu's schedule still runs
    /// afterwards with the values already held.
    /// </summary>
    public IEnumerable<Wait> DownloadXML()
    {
        using var request = WebRequest.Get(UtilityData.newsNewReleasePromotionNewsPageXmlAndLevelsComingSoon);
        yield return Wait.For(request);
        if (!request.Result.IsSuccess)
        {
            Log.Warning("Failed to download XML file: " + request.Result.Error);
            yield break;
        }
        ParseXML(request.Result.Text);
    }

    /// <summary>A value that is not a whole number ends the reading there; what came before stays.</summary>
    public void ParseXML(string text)
    {
        XmlDocument document;
        try
        {
            document = PromotionXml.Document(text);
        }
        catch (XmlException error)
        {
            Log.Warning("The news could not be read: " + error.Message);
            return;
        }
        // Takes the first element of that name at any depth. Null means there is none; an empty
        // element is still found, and counts as malformed where a number is needed.
        string? First(string name) => document.GetElementsByTagName(name) is { Count: > 0 } found ? found[0]!.InnerText.Trim() : null;

        if (First("link") is { } link)
        {
            gameData.linkText = UtilityData.defaultPromotionImgUrl = link;
            SaveGameData();
        }
        else
            Log.Info("NewsLisk1 not found in XML");
        if (First("version") is { } version)
            UtilityData.checkNewReleaseOrBetaRelease = version;
        if (First("promocode") is { } code)
        {
            gameData.newPromoCode = code;
            SaveGameData();
        }
        else
            Log.Info("NewsLisk1 not found in XML");
        // Missing and malformed differ: without this element the reading goes on, but a value such
        // as "ten" returns here, so the game id and the offers below are not read.
        if (First("promocodecoin") is not { } coins)
            Log.Info("promocodecoin notfound");
        else if (Whole(coins) is { } amount)
            UtilityData.promocodeCoins = amount;
        else
            return;
        // An id equal to the saved one is passed over, so reading the same news again does not
        // restart anything.
        if (First("fullpromotiongameid") is not { } gameId)
            Log.Info("fullpromotion gameid  notfound");
        else if (Whole(gameId) is not { } id)
            return;
        else if (id != gameData.currentScenarioGameID)
            AnnounceGame(id);
        var offers = document.GetElementsByTagName("offerId");
        if (offers.Count == 0)
        {
            Log.Info("offerid notfound");
            return;
        }
        // At least four offers are needed and the first four must all be whole numbers, though
        // only the first is used.
        if (offers.Count < 4 || Enumerable.Range(0, 4).Select(i => Whole(offers[i]!.InnerText.Trim())).ToList() is not [{ } offer, { }, { }, { }])
            return;
        if (offer != gameData.offerID)
        {
            gameData.offerID = offer;
            SaveGameData();
        }
    }

    /// <summary>Counts towards the level-count schedule of the new-release panel.</summary>
    public void CheckPromotion()
    {
        if (promoImg is null)
            return;
        // Once entry 0 is 1, this sets entry 1 too, which completes the pair PromotionCheck needs
        // to leave condition "000".
        if (gameData.promotionLvlCompletion[0] == 1)
        {
            gameData.promotionLvlCompletion[1] = 1;
            SaveGameData();
        }
        if (gameData.promotionCondition == "100")
        {
            gameData.promotionappClose++;
            SaveGameData();
        }
    }

    /// <summary>
    /// Setting newDownload to 1 makes LoadSavedImage fetch a picture even if one is kept. The
    /// schedule goes back to stage 0 only if it had ended; one still under way keeps its stage for
    /// the new game.
    /// </summary>
    private void AnnounceGame(int id)
    {
        gameData.currentScenarioGameID = id;
        UtilityData.newDownload = 1;
        SaveGameData();
        if (gameData.newPromotionIndex != UtilityData.lastPromotionIndex)
            return;
        gameData.newPromotionIndex = gameData.newPromotionScenarioCompleted = 0;
        SaveGameData();
    }

    /// <summary>
    /// Null for text such as "3.5" or a number too large for an int; a leading sign is accepted.
    /// </summary>
    private static int? Whole(string text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;
}
