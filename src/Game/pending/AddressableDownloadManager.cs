namespace Korvel_Brackle;

public sealed class AddressableDownloadManager : Component
{
    public static AddressableDownloadManager? Instance => null;

    public void DeleteZenuLevel(int chapter, int level) { }
}
