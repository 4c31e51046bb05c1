/*
 * Puts saved games on the driver's own server with a plain HTTP client, then restores them through
 * the running game by clicks. Each test starts at the menu, fills the cloud before the player
 * signs in, and gives the device a gold count that differs from the cloud's, so that a wrong
 * source shows up in the numbers. The results are read from the page's texts, from the DataManager
 * singleton and, for a copy that must stay untouched, from the server again. The game works
 * through its requests over several steps, so the tests wait on conditions before they assert.
 */
using System.Text;

namespace Zenu.Shell.Tests;

/// <summary>The restore page of a signed-in player: it shows what the cloud holds, and takes it only when it is this game's record.</summary>
public sealed class CloudRestoreTests
{
    private const string Account = "X-Zenu-Account";

    /// <summary>Signs in to the account over the server's own door and writes the game record's saved game as it stands.</summary>
    private static void WriteCloud(GameDriver game, string? text, string name = "LanternValeSavedFile")
    {
        using var http = new HttpClient();
        var signIn = http.PostAsync($"{game.Platform.Server.Address}/services/account/signin",
            new FormUrlEncodedContent([KeyValuePair.Create("name", "Ann"), KeyValuePair.Create("password", "lantern")])).GetAwaiter().GetResult();
        // GetValues throws when the header is missing and Single when it holds several values, so
        // a sign-in without a token fails here rather than at the later PUT.
        var token = signIn.Headers.GetValues(Account).Single();
        // Null signs in but writes nothing, which gives the restore test its empty cloud.
        if (text is null)
            return;
        var write = new HttpRequestMessage(HttpMethod.Put, $"{game.Platform.Server.Address}/services/saves/{name}") { Content = new StringContent(text) };
        write.Headers.Add(Account, token);
        write.Headers.Add("X-Zenu-Description", "Game Save Description");
        Assert.True(http.Send(write).IsSuccessStatusCode);
    }

    /// <summary>
    /// The reply's status is not checked and the body is returned whatever it is, so it is the
    /// caller's comparison with the text it wrote that notices a missing save.
    /// </summary>
    private static string ReadCloud(GameDriver game)
    {
        using var http = new HttpClient();
        var signIn = http.PostAsync($"{game.Platform.Server.Address}/services/account/signin",
            new FormUrlEncodedContent([KeyValuePair.Create("name", "Ann"), KeyValuePair.Create("password", "lantern")])).GetAwaiter().GetResult();
        var read = new HttpRequestMessage(HttpMethod.Get, $"{game.Platform.Server.Address}/services/saves/LanternValeSavedFile");
        read.Headers.Add(Account, signIn.Headers.GetValues(Account).Single());
        return http.Send(read).Content.ReadAsStringAsync().GetAwaiter().GetResult();
    }

    private static void SignInFromSettings(GameDriver game)
    {
        game.Click("Menu Buttons/Settings");
        game.Click("Settings Page/Sign In");
        GameServicesTests.SignIn(game, "Ann", "lantern");
        // The sign-in completes some steps after the form is sent, and the Restore click that
        // follows needs a signed-in player.
        game.Until(() => GameServices.IsSignedIn);
    }

    [Fact]
    public void The_page_shows_the_clouds_gold_keys_and_levels_and_choosing_the_cloud_takes_them()
    {
        using var game = ShellGame.AtMenu();
        WriteCloud(game, Encoding.UTF8.GetString(RecordFile.ToJson(new GameData { GoldCoinCount = 50, KeyCount = 3 })));
        var levels = new LevelData();
        // Two threes and 18 zeros fill 20 entries; the entry at index 1 is the one the test later
        // waits for.
        levels[EnumLevelCategory.Zenu13].LevelStars = [3, 3, .. new int[18]];
        WriteCloud(game, Encoding.UTF8.GetString(RecordFile.ToJson(levels)), "ZenuSagaLevelDataSaveFile");
        DataManager.Instance.gameData.GoldCoinCount = 20;
        // Set on the device only, so the check after the restore shows that taking the cloud's
        // levels does not wipe it.
        DataManager.Instance.levelData.FirstTimeLogin = true;
        SignInFromSettings(game);
        game.Click("Settings Page/Restore");
        game.Until(() => game.Sees("Restore Progress"));
        Assert.Equal(("50", "3"), (game.TextOf("Restore Progress/Cloud/Gold/Count"), game.TextOf("Restore Progress/Cloud/Key/Count")));
        Assert.Equal("20", game.TextOf("Restore Progress/Device/Gold/Count"));

        game.Click("Restore Progress/Cloud/Choose");
        game.Click("ConfirmationLoadingCloudPanel/Yes");
        var updates = 0;
        // Subscribed before the game is stepped again, so that the updates of both records, at
        // least two, are counted.
        DataManager.Instance.OnUIUpdate += () => updates++;
        game.Until(() => DataManager.Instance.gameData.GoldCoinCount == 50);
        Assert.Equal(3, DataManager.Instance.gameData.KeyCount);
        // The level record comes after the game record, and tells the pages too; the device keeps its note that it has synced.
        game.Until(() => DataManager.Instance.levelData[EnumLevelCategory.Zenu13].LevelStars[1] == 3);
        Assert.True(DataManager.Instance.levelData.FirstTimeLogin);
        Assert.True(updates >= 2);
        // A relaunch drops what is only in memory, so the 50 read afterwards must have been saved
        // to disk.
        game.Relaunch();
        Assert.Equal(50, DataManager.Instance.gameData.GoldCoinCount);
    }

    /// <summary>
    /// The three clouds are an empty one, a JSON text cut off after a key, and a whole JSON text
    /// with a field that the record does not know, which is refused just like the broken one. Both
    /// texts carry 5000 gold, so even a partly applied copy would show against the device's 20.
    /// </summary>
    [Theory]
    [InlineData(null, "Zenu_C_Cloud_Empty")]
    [InlineData("{\"GoldCoinCount\": 5000, \"KeyCount\"", "Zenu_C_Cloud_Unreadable")]
    [InlineData("{\"GoldCoinCount\": 5000, \"AFieldOfANewerGame\": true}", "Zenu_C_Cloud_Unreadable")]
    public void A_restore_from_an_empty_or_unreadable_cloud_changes_nothing_and_says_why(string? cloud, string said)
    {
        using var game = ShellGame.AtMenu();
        WriteCloud(game, cloud);
        DataManager.Instance.gameData.GoldCoinCount = 20;
        SignInFromSettings(game);
        game.Click("Settings Page/Restore");
        if (cloud is null)
        {
            // An empty cloud shows the device's own numbers; choosing it then changes nothing.
            game.Until(() => game.Sees("Restore Progress"));
            Assert.Equal("20", game.TextOf("Restore Progress/Cloud/Gold/Count"));
            game.Click("Restore Progress/Cloud/Choose");
            game.Click("ConfirmationLoadingCloudPanel/Yes");
        }
        game.Until(() => game.Sees("Cloud Notice"));
        // An unreadable copy never gets as far as the two columns of numbers: the waiting panel
        // reports the failure by itself, so there is nothing to choose.
        if (cloud is not null)
            Assert.True(game.Sees("Restore Progress Waiting/Failed"));
        Assert.True(game.Sees("Cloud Notice"));
        Assert.Equal(LocalizationManager.Localize(said), game.TextOf("Cloud Notice/Reason"));
        game.Picture("cloud-notice-" + (cloud is null ? "empty" : "unreadable"));
        game.Click("Cloud Notice/Ok");
        Assert.Equal(20, DataManager.Instance.gameData.GoldCoinCount);

        // The sync that a level's opening runs leaves a copy it cannot read as it found it.
        GooglePlaySaveManager.Instance!.SaveGame();
        // SaveGame only starts the sync; gold and cloud are compared once isSaving has cleared, or
        // the check would run before the sync had a chance to change them.
        game.Until(() => !GooglePlaySaveManager.Instance.isSaving);
        Assert.Equal(20, DataManager.Instance.gameData.GoldCoinCount);
        if (cloud is not null)
            Assert.Equal(cloud, ReadCloud(game));
    }
}
