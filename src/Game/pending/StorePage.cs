namespace Korvel_Brackle;

public sealed class StorePage : Component
{
    public void OpenStorePage() { }
    public void OpenStorePage(int tab) { }
}
