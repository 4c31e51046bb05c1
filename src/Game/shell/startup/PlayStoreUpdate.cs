/*
 * Fetches a small XML file at the start, compares its version with the installed one and records a
 * newer one in the saved game data. The work runs as a routine that waits for two requests in
 * turn. A failure in either is logged and leaves the flag as it was.
 */
using UTF;

namespace Korvel_Brackle;

/// <summary>Notes, once a run, that a newer version of the game has been published.</summary>
public sealed class PlayStoreUpdate : Component
{
    public bool isDebug;

    protected override void OnStart()
    {
        if (!isDebug)
            StartRoutine(DownloadXML());
    }

    private static IEnumerable<Wait> DownloadXML()
    {
        using var versionFile = WebRequest.Get(UtilityData.linkForUpdatePopUp);
        yield return Wait.For(versionFile);
        if (!versionFile.Result.IsSuccess)
        {
            Log.Info($"Failed to download XML file: {versionFile.Result.Error}");
            yield break;
        }

        // The downloaded text is used only if this second request succeeds too.
        using var probe = WebRequest.Get($"{Device.Settings.WebBase.TrimEnd('/')}/generate_204");
        yield return Wait.For(probe);
        if (probe.Result.IsSuccess)
            ParseXML(versionFile.Result.Text);
        else
            Log.Info("No Internet Connection");
    }

    /// <summary>
    /// Only the first version element counts. With 41 installed, 42 sets the flag and saves; 41, or
    /// a text such as "4.2", changes nothing. Once the flag is set, nothing is saved again.
    /// </summary>
    private static void ParseXML(string xmlText)
    {
        var data = DataManager.Instance;
        if (XmlTexts.Of(xmlText, "version") is not [var newest, ..])
        {
            Log.Info("NewsLisk1 not found in XML");
        }
        else if (int.TryParse(newest, out var version) && UtilityClass.GetBundleVersionCode() < version && !data.gameData.ischeckUpdate)
        {
            data.gameData.ischeckUpdate = true;
            data.SaveGameData();
        }
    }
}
