/*
 * Feeds the loading page content that it cannot use and checks how it recovers. Each test builds a
 * DownloadedLevelGame and works on the game inside it. Two of them plant a bad file at the path
 * where the loading page looks for a stored one, and the third asks for a puzzle that does not
 * exist. Recovery means a fresh download for texts, and a Refresh button for the puzzle and the
 * custom game.
 */
using UTF;

namespace Zenu.Shell.Tests;

/// <summary>What the loading page does with a bad text file, a puzzle that has no content, and a custom game's bad bundle.</summary>
public sealed class LoadingFaultTests
{
    /// <summary>
    /// It holds a key of level 262, but under language code 99, so a table can be found and still
    /// offer nothing to the player.
    /// </summary>
    private static readonly LocalizationScriptableObject OtherLanguageOnly = new()
    {
        languages = [new() { languageCode = "99", keyValues = [new() { key = "Zenu_262_Door", value = "?" }] }],
    };

    /// <summary>
    /// Each case fails one stage later: the bytes are no bundle, the bundle has a table for 999 but
    /// none for 262, and the table for 262 lacks the language.
    /// </summary>
    public static TheoryData<string, byte[]> BadTextFiles => new()
    {
        { "not a bundle", [1, 2, 3] },
        { "no table", BundleArchive.Pack([("Localization/Localization_Level_999.asset", OtherLanguageOnly.ToBytes())]) },
        { "no language", BundleArchive.Pack([("Localization/Localization_Level_262.asset", OtherLanguageOnly.ToBytes())]) },
    };

    [Theory]
    [MemberData(nameof(BadTextFiles))]
    public void A_text_file_that_gives_no_texts_is_fetched_afresh_and_the_level_opens(string kind, byte[] stored)
    {
        using var content = new DownloadedLevelGame();
        var game = content.Game;
        var file = Path.Combine(game.DataFolder, UtilityData.LOCALIZATION_FOLDER, UtilityData.LOCALIZATION_FILE_NAME + 262);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, stored);

        game.Click("Level Selection/Level 2");
        content.PercentsUntilOpen(262);

        Assert.Equal("The door of level 262", LocalizationManager.Localize("Zenu_262_Door"));
        // The bad bytes must be gone from the disk too, or the next start would meet them again.
        // The case's name serves as the failure message.
        Assert.False(File.ReadAllBytes(file).AsSpan().SequenceEqual(stored), kind);
        // Exactly one entry of warning level or above may name the file, so a silent recovery
        // fails and so does a repeated complaint.
        Assert.Single(game.Log, entry => entry.Level >= LogLevel.Warning && entry.Message.Contains(Path.GetFileName(file), StringComparison.Ordinal));
    }

    [Fact]
    public void The_daily_puzzle_that_has_no_content_leaves_Refresh_and_a_working_Home()
    {
        using var content = new DownloadedLevelGame();
        var game = content.Game;
        // Puzzle 1 is the easy memory game, which comes with the game; no puzzle 7 is made, so it has no content anywhere.
        game.Find<LevelSelectionManager>().DailyPuzzleNumber = 7;

        game.Click("Level Selection/Daily Puzzle");
        game.Find("Loading Page/Refresh");
        game.Picture("loading-puzzle-unavailable");
        Assert.True(game.Sees("Loading Page/Offline"));
        // The loading flag has to be down once the page has given up.
        Assert.False(game.Find<LoadingPage>().isLoadingAddressable);

        game.Click("Loading Page/Home");
        game.UntilScene("NewMainMenu");
    }

    [Fact]
    public void A_custom_games_bundle_that_does_not_open_is_deleted_and_the_screen_turns_back_to_landscape()
    {
        using var content = new DownloadedLevelGame();
        var game = content.Game;
        var file = Path.Combine(game.DataFolder, LoadingPage.CustomGamesFolder, "earnedcoins_p13");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, [1, 2, 3]);
        // The state has to match the number at the end of the planted file's name, p13, for the
        // page to pick up that file.
        UtilityData.dailyPuzzleState = 13;
        UtilityData.InMinigame = true;
        DataManager.Instance.gameData.loadingPageId = UtilityData.LOADEARNEDCOINSCUSTOMGAME;

        // The coin-earning hub that opens these games comes later; its call is made here.
        SceneLoader.Active.Root.Find("Loading Page")!.Get<LoadingPage>()!.showLoadingPage(UtilityData.LOADEARNEDCOINSCUSTOMGAME);
        game.Find("Loading Page/Refresh");

        Assert.False(File.Exists(file));
        // The flag and the real screen orientation are checked separately, since one could be
        // reset without the other.
        Assert.False(UtilityData.SetPortrait);
        Assert.Equal(Orientation.LandscapeLeft, Screen.Orientation);
    }
}
