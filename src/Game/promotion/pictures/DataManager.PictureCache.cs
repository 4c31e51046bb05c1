using UTF;

namespace Korvel_Brackle;

// A cache of single promotion pictures by file name, in "FullPromotionImg". Only a plain file name is taken, so a name
// from a document cannot reach another folder, and only a web address is fetched.
public sealed partial class DataManager
{
    public const string PictureCacheFolder = "FullPromotionImg";

    /// <summary>The kept picture, or a fresh download of the link that is then kept. Nothing is answered for a refused name or link.</summary>
    public void LoadSavedImage(string fileName, string link, Action<Sprite> done)
    {
        if (!PictureBundle.IsPlainName(fileName))
        {
            Log.Warning("A promotion picture needs a plain file name: " + fileName);
            return;
        }
        var path = PictureCacheFolder + "/" + fileName;
        if (Device.Storage.Exists(path) && UtilityData.newDownload == 0)
        {
            LoadImageFromFile(path, done);
            return;
        }
        LoadImage(link, (ok, picture, bytes) =>
        {
            if (!ok || picture is null)
                return;
            SaveImage(bytes, fileName);
            done(picture);
        });
    }

    public void LoadImageFromFile(string path, Action<Sprite> done)
    {
        if (Sprite.FromEncoded(path, Device.Storage.Read(path)) is { } picture)
            done(picture);
    }

    /// <summary>Fetches a picture from a web address; a connection or server failure answers nothing.</summary>
    public void LoadImage(string link, Action<bool, Sprite?, byte[]> done)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return;
        StartRoutine(FetchPicture(address.AbsoluteUri, done));
    }

    /// <summary>Keeps the picture; a failure only means it is fetched again next time.</summary>
    public void SaveImage(byte[] picture, string fileName)
    {
        if (!PictureBundle.IsPlainName(fileName))
            return;
        try
        {
            Device.Storage.Write(PictureCacheFolder + "/" + fileName, picture);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Info("The promotion picture was not kept: " + error.Message);
        }
    }

    private static IEnumerable<Wait> FetchPicture(string link, Action<bool, Sprite?, byte[]> done)
    {
        using var request = WebRequest.Get(link);
        yield return Wait.For(request);
        if (request.Result.Kind is HttpResultKind.ConnectionError or HttpResultKind.ProtocolError)
            yield break;
        var picture = request.Result.IsSuccess ? Sprite.FromEncoded(link, request.Result.Body) : null;
        done(picture is not null, picture, request.Result.Body);
    }
}
