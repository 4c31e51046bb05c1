using System.Runtime.CompilerServices;

namespace Korvel_Brackle;

// A level kept from an earlier download is judged against the server's content version of now before it opens.
public static partial class ContentSystem
{
    /// <summary>
    /// Learns the latest content version of the key's level from the server that its bundle is asked of now, so that its texts and
    /// folders kept from an earlier download are checked against it before they open: a kept one that is not as listed is then
    /// deleted and fetched again. The result tells whether a version was learned; without one, what is kept opens as it is. Its
    /// progress is the share that the server has packed, when it packs the level anew.
    /// </summary>
    public static ContentHandle<bool> LearnLevelVersionAsync(string key)
    {
        var handle = new ContentHandle<bool>();
        if (ContentCatalog.Current.Locate(key) is not { } locations || LevelBundleOf(locations) is not { } level)
        {
            handle.Succeed(false);
            return handle;
        }
        var packed = new StrongBox<float>();
        handle.Follow(() => Volatile.Read(ref packed.Value));
        var fetch = Operation.From(VersionFetch.Start(level.Location, level.Number, share => Volatile.Write(ref packed.Value, share)));
        fetch.WhenDone(() =>
        {
            if (fetch.Result is { } listed)
                ListedVersions.Learn(listed);
            else
                Log.Warning($"The content version of level {level.Number} could not be fetched, so what is kept of it opens as it is.");
            handle.Succeed(fetch.Result is not null);
        });
        return handle;
    }
}
