namespace Korvel_Brackle;

public sealed class LoadingPage : Component
{
    public static bool isLoading => false;
}
