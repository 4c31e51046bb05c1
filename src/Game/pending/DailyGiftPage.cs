/*
 * ShowDailyGift returns at once and shows nothing.
 */
namespace Korvel_Brackle;

public sealed class DailyGiftPage : Component
{
    public void ShowDailyGift() { }
}
