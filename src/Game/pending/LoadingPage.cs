/*
 * isLoading is false at all times, and showLoadingPage leaves LevelNumber unchanged.
 */
namespace Korvel_Brackle;

public sealed class LoadingPage : Component
{
    public static bool isLoading => false;
    public int LevelNumber { get; set; }
    public void showLoadingPage(int id) { }
}
