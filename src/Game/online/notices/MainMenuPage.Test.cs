namespace Korvel_Brackle;

public sealed partial class MainMenuPage
{
    /// <summary>The developer's check of notifications: one in a minute.</summary>
    public void Test() => NativeNotificationController.Instance?.ScheduleNotificationTest();
}
