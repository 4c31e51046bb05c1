/*
 * ShowForm calls closed before it returns, so the caller's next step runs at once.
 */
namespace Korvel_Brackle;

public sealed class GDPRScript : Component
{
    public static GDPRScript? Instance => null;

    public void ShowForm(Action closed) => closed();
}
