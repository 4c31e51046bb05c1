using System.Globalization;
using System.Text;
using UTF;

namespace Korvel_Brackle;

// The content-version check: the news list gives each level's content version, and a newer one deletes the cached level first.
public sealed partial class LoadingPage
{
    private const string VersionElement = "Level";
    private const int ShortestFolderName = 3;

    public void MainLoadScene() => StartRoad(DownloadXML());

    /// <summary>Compares the list's version of the current level with the one seen last; a newer one deletes the level's folder.</summary>
    public bool isDeleted(string xml)
    {
        var level = Game.CurrentLevel;
        var versions = XmlTexts.Of(xml, VersionElement);
        if (level < 1 || level > versions.Count || !int.TryParse(versions[level - 1].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var version))
            return false;

        // The record holds fewer entries than there are levels, so it grows to take a later level's version.
        if (Game.currentint.Length < level)
            Array.Resize(ref Game.currentint, level);
        if (Game.currentint[level - 1] == version)
            return false;
        Game.currentint[level - 1] = version;
        Data.SaveGameData();
        Log.Info("removefile");
        // A newer version has newer texts too; a deleted level or a removed folder keeps the texts it had.
        DataManager.DeleteLevelTexts(level);
        DeleteFiles(level);
        return true;
    }

    /// <summary>
    /// Deletes the level's recorded cache folder and its record. The name comes from the save file, so only a plain name of a folder
    /// directly in the cache counts; anything else is not found.
    /// </summary>
    public void DeleteFiles(int level)
    {
        var folder = Data.RetrieveDeleteFolderData(level);
        var shared = Path.Combine(Device.Storage.Root, ContentSystem.CacheFolder);
        var path = Path.Combine(shared, folder);
        Log.Info("Path Delete Files: " + shared);
        Log.Info("Path Delete Files Name: " + folder);
        Log.Info(path);
        if (folder.Length < ShortestFolderName || !DataManager.IsPlainName(folder) || !Device.Storage.FolderExists(ContentSystem.PathOf(folder)))
        {
            Log.Info("Folder not found: " + path);
            return;
        }
        ContentSystem.Unmount(folder);
        Device.Storage.DeleteFolder(ContentSystem.PathOf(folder));
        Data.RemoveDeleteFolderData(level);
        Log.Info("Folder deleted Test: " + path);
    }

    private IEnumerable<Wait> DownloadXML()
    {
        using var request = WebRequest.Get(UtilityData.newsNewReleasePromotionNewsPageXmlAndLevelsComingSoon);
        yield return Wait.For(request);
        if (!request.Result.IsSuccess)
        {
            Log.Error("Failed to download XML file: " + request.Result.Error);
            yield break;
        }
        var text = Encoding.UTF8.GetString(request.Result.Body);
        Log.Info("xml123" + text);
        isDeleted(text);
        LoadAddressableScene();
    }
}
