/*
 * The three load calls go straight to ShowRefresh(true) without starting a download; abandoning
 * downloads and reporting progress have no effect.
 */
namespace Korvel_Brackle;

public sealed partial class LoadingPage
{
    public const string CustomGamesFolder = "CustomGames";

    public void LoadAddressableScene() => ShowRefresh(true);
    public void LoadPuzzleAddressableScene() => ShowRefresh(true);
    public void LoadCustomEarnedCoinsGame() => ShowRefresh(true);
    private static void AbandonDownloads() { }
    private static void UpdateProgress(int id, float progress) { }
}
