/*
 * Checks how an account's cloud save and a device's own progress are merged, with two game drivers
 * that share one server. The first game uploads its progress by opening a level, and the second
 * then signs in to the same account with different numbers and syncs in the same way. The order
 * matters: the second game's first sync merges into the device, and only its next one changes the
 * cloud. What the cloud holds is read both straight from the server and from the first game's
 * restore page.
 */
using System.Text.Json.Nodes;
using UTF;

namespace Zenu.Shell.Tests;

/// <summary>Two copies of the game on one server signing in to one game account: the cloud save between them, by clicks.</summary>
public sealed class CloudSaveTests
{
    /// <summary>
    /// Looked up anew at each use, not kept in a field: once the second game has started, the same
    /// name reaches that game's record.
    /// </summary>
    private static GameData Game => DataManager.Instance.gameData;

    private static ChapterProgress Chapter => DataManager.Instance.levelData[EnumLevelCategory.Zenu13];

    private static void SignInFromMenu(GameDriver game, string name, string password)
    {
        game.Click("Small Buttons/Achievements");
        game.Click("LeaderboardPanel/Sign In");
        GameServicesTests.SignIn(game, name, password);
        game.Until(() => game.Sees("Achievements Screen"));
        // The sign-in leads on to the achievements screen, which is closed so that the caller is
        // back at the menu and can open a level.
        game.Click("Achievements Screen/Close");
    }

    /// <summary>The first level from its map slot, which runs the sync; the best-times pop-up of a signed-in player's first play is closed.</summary>
    private static void OpenFirstLevel(GameDriver game, bool firstPlay = true)
    {
        game.ScrollTo("Mystery/Chapter 13");
        game.Click("Mystery/Chapter 13");
        game.Click("Story Telling/Play");
        game.Click("Level Selection/Level 1");
        game.UntilScene(UtilityData.sceneName + 261, 120);
        // On a later play the pop-up does not come, and waiting for it would run into the time
        // limit.
        if (!firstPlay)
            return;
        game.Until(() => game.Sees("Top Times"));
        game.Click("Top Times/Ok");
    }

    private static void GoHome(GameDriver game)
    {
        // A pop-up earned in the level may still be showing, so it is waited out before the HUD is
        // clicked.
        game.Until(() => !game.Sees("Achievement Pop Up"));
        game.Click("HUD/Settings");
        game.Click("Level Settings Page/Body/Leave/Home");
        game.UntilScene("NewMainMenu");
    }

    /// <summary>What the restore page shows of the cloud: gold, keys and finished levels.</summary>
    private static (string Gold, string Keys, string Levels) CloudNumbers(GameDriver game)
    {
        // Must be called at the menu. Both pages are closed again before returning, so a second
        // call can start from the same place.
        game.Click("Menu Buttons/Settings");
        game.Click("Settings Page/Restore");
        game.Until(() => game.Sees("Restore Progress"));
        var shown = (game.TextOf("Restore Progress/Cloud/Gold/Count"), game.TextOf("Restore Progress/Cloud/Key/Count"), game.TextOf("Restore Progress/Cloud/Star/Count"));
        game.Picture("cloud-restore-page");
        game.Click("Restore Progress/Close");
        game.Click("Settings Page/Close");
        return shown;
    }

    /// <summary>A saved game of Ann's account as the server holds it: its text and its description.</summary>
    private static (string Text, string Description) SavedGame(GameDriver game, string name)
    {
        using var http = new HttpClient();
        var signIn = http.PostAsync($"{game.Platform.Server.Address}/services/account/signin",
            new FormUrlEncodedContent([KeyValuePair.Create("name", "Ann"), KeyValuePair.Create("password", "lantern")])).GetAwaiter().GetResult();
        var read = new HttpRequestMessage(HttpMethod.Get, $"{game.Platform.Server.Address}/services/saves/{name}");
        read.Headers.Add("X-Zenu-Account", signIn.Headers.GetValues("X-Zenu-Account").Single());
        var reply = http.Send(read);
        return (reply.Content.ReadAsStringAsync().GetAwaiter().GetResult(), reply.Headers.GetValues("X-Zenu-Description").Single());
    }

    /// <summary>
    /// Leaves out the finished levels, which the comparisons do not cover.
    /// </summary>
    private static (string, string) GoldAndKeys((string Gold, string Keys, string Levels) shown) => (shown.Gold, shown.Keys);

    /// <summary>
    /// Fills the two records directly, without playing: gold, keys and times belong to the game
    /// record and stars to the level record, so both are saved.
    /// </summary>
    private static void Progress(int gold, int keys, int seconds, int stars)
    {
        (Game.GoldCoinCount, Game.KeyCount) = (gold, keys);
        Game.bestTimeCompletions[261] = new BestTimeCompletion { initialCheck = true, bestTimeCompletion = seconds, lastTimeCompletion = seconds };
        Chapter.LevelStars[1] = stars;
        DataManager.Instance.SaveGameData();
        DataManager.Instance.SaveLevelData();
    }

    [Fact]
    public void A_second_copy_keeps_its_larger_gold_takes_the_clouds_keys_keeps_its_own_better_times_and_stars_and_its_next_sync_uploads_its_gold()
    {
        using var a = ShellGame.AtMenu();
        Progress(gold: 50, keys: 3, seconds: 200, stars: 1);
        SignInFromMenu(a, "Ann", "lantern");
        OpenFirstLevel(a);
        // The two records each carry their own flag, and both must be set before the server is
        // asked for both saved games.
        a.Until(() => Game.firstTimeLogin && DataManager.Instance.levelData.FirstTimeLogin);
        var (gameText, gameDescription) = SavedGame(a, UtilityData.onlineSaveFileName);
        var (levelText, levelDescription) = SavedGame(a, UtilityData.onlineLevelDataSaveFileName);
        Assert.Equal(("Game Save Description", "Game Save Description"), (gameDescription, levelDescription));
        Assert.Equal(50, JsonNode.Parse(gameText)!["GoldCoinCount"]!.GetValue<int>());
        Assert.IsType<JsonObject>(JsonNode.Parse(levelText));
        Assert.Equal(1, RecordFile.FromJson<LevelData>(System.Text.Encoding.UTF8.GetBytes(levelText))[EnumLevelCategory.Zenu13].LevelStars[1]);
        GoHome(a);
        Assert.Equal(("50", "3"), GoldAndKeys(CloudNumbers(a)));

        // The second game runs on the first one's server. Using declarations are disposed in
        // reverse order, so this game closes before the one that owns the server.
        using var b = ShellGame.AtMenu(new GameOptions { SharedServer = a.Platform.Server });
        Progress(gold: 80, keys: 1, seconds: 95, stars: 3);
        SignInFromMenu(b, "Ann", "lantern");
        OpenFirstLevel(b);
        b.Until(() => Game.firstTimeLogin && DataManager.Instance.levelData.FirstTimeLogin);
        // The device had 80 gold, 1 key, 95 seconds and 3 stars against the cloud's 50, 3, 200 and
        // 1. The larger gold, the cloud's keys, the shorter time and the higher stars remain,
        // giving 80, 3, 95 and 3.
        Assert.Equal((80, 3, 95, 3), (Game.GoldCoinCount, Game.KeyCount, Game.bestTimeCompletions[261].bestTimeCompletion, Chapter.LevelStars[1]));

        // The first sync put the cloud's copy back as it was; the next one writes the device's.
        a.Step();
        Assert.Equal("50", CloudNumbers(a).Gold);
        b.Step();
        GoHome(b);
        // Opening the level again is what runs the second sync, the one that uploads the merged
        // numbers.
        OpenFirstLevel(b, firstPlay: false);
        b.Until(() => !GooglePlaySaveManager.Instance!.isSaving);
        // The best-times pop-up came once, on the first play of the level.
        b.Wait(2);
        Assert.False(b.Sees("Top Times"));
        a.Step();
        // The 80 comes from the second device and the 3 from its merged keys, so the upload
        // carried the result of the merge and not the device's earlier 1 key.
        Assert.Equal(("80", "3"), GoldAndKeys(CloudNumbers(a)));
    }
}
