namespace Korvel_Brackle;

public sealed partial class DataManager
{
    public void CheckVersionUpdate() { }
    public void DeleteFiles(int level) { }
}
