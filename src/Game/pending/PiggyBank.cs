/*
 * OpenPiggyBank returns at once and opens nothing.
 */
namespace Korvel_Brackle;

public sealed class PiggyBank : Component
{
    public void OpenPiggyBank() { }
}
