namespace Korvel_Brackle;

public sealed partial class DataManager
{
    public void CheckVersionUpdate() { }
}
