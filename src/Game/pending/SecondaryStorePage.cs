/*
 * The claim, request, borrow and donate calls return at once without effect.
 */
namespace Korvel_Brackle;

public sealed class SecondaryStorePage : Component
{
    public void OpenClaimPage() { }
    public void OpenRequestPage() { }
    public void Borrow(bool status) { }
    public void Donate(bool status) { }
}
