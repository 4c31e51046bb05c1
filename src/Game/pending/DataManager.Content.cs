/*
 * Version checks, level downloads and file deletion return at once without effect.
 */
namespace Korvel_Brackle;

public sealed partial class DataManager
{
    public void CheckVersionUpdate() { }
    public void DownloadSpecificLevel(int index) { }
    public void DeleteFiles(int level) { }
}
