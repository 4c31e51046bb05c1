/*
 * Both OpenStorePage overloads return at once, and the tab is not used.
 */
namespace Korvel_Brackle;

public sealed class StorePage : Component
{
    public SecondaryStorePage? secondaryStorePage;

    public void OpenStorePage() { }
    public void OpenStorePage(int tab) { }
}
