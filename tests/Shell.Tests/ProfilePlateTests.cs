/*
 * The plate is compared with two sources, the game's own data for name, stars and levels, and the
 * server for the rank. Registered gives a game with an online profile and FinishFirstLevel plays a
 * level to the end, so the first test can follow the numbers from the plate to the backend. A
 * second game on the same server then overtakes the first to show when the rank is asked for
 * again. Once that second game has started, DataManager.Instance gives its data, so the first
 * player's id is kept in a variable beforehand.
 */
namespace Zenu.Shell.Tests;

/// <summary>The player's plate on the main menu: what it shows after a level, the rank it asks for again, and offline.</summary>
public sealed class ProfilePlateTests
{
    /// <summary>
    /// The total is taken from the game's data, so the expected text stays right when levels are
    /// added.
    /// </summary>
    private static string LevelsOf(int done) => $"{done} / {DataManager.Instance.GetTotalLevelsCount()}";

    /// <summary>Level 1 played from its slot to its end, its third chest opened, and back to the menu by the page's Home.</summary>
    private static void FinishFirstLevel(GameDriver game)
    {
        game.Click("Current Chapter/Levels");
        game.Click("Level Selection/Level 1");
        game.UntilScene("Zenu_261", 120);
        // Single makes the test fail if level 261 has no play script or more than one.
        LevelPlay.All.Single(level => level.Number == 261).PlayToEnd(game);
        game.UntilScene(UTF.UtilityData.congratulationPage, 60);
        game.ClaimChest();
        game.Until(() => game.Sees("Results/Stars"), 10);
        game.Wait(3);
        // The review prompt does not have to come. After the wait it is closed if it is there,
        // since it would cover Home.
        if (game.Sees("Review/No"))
            game.Click("Review/No");
        game.Click("Results/Home");
        game.UntilScene("NewMainMenu");
    }

    /// <summary>At the menu, with an online profile made from the profile page.</summary>
    internal static GameDriver Registered(Zenu.Server.LocalServer? server)
    {
        // With null the game gets a server of its own. Passing another game's server puts both
        // players in one database and one ranking.
        var game = ShellGame.AtMenu(new GameOptions { SharedServer = server });
        game.Click("Social Strip/Profile");
        game.Until(() => DataManager.Instance.userData.IsPlayerDeviceRegistered);
        // The profile page is closed again so that the plate can be seen and clicked.
        game.Click("Profile Page/Close");
        return game;
    }

    [Fact]
    public void The_plate_shows_the_name_then_the_stars_and_levels_of_a_finished_level_and_the_refresh_brings_the_new_rank()
    {
        using var a = Registered(null);
        var user = DataManager.Instance.userData;
        var id = user.PlayerID;
        Assert.Equal(user.PlayerUserName, a.TextOf("Profile Plate/Name"));
        Assert.Equal("0", a.TextOf("Profile Plate/Stars/Count"));
        Assert.Equal(LevelsOf(0), a.TextOf("Profile Plate/Levels/Count"));
        // The rank comes from the server, so it is waited for, while the name and counts are there
        // at once.
        a.Until(() => a.TextOf("Profile Plate/Rank/Count") == "#1");

        FinishFirstLevel(a);
        var stars = DataManager.Instance.gameData.TotalStarCount;
        Assert.InRange(stars, 1, 3);
        Assert.Equal($"{stars}", a.TextOf("Profile Plate/Stars/Count"));
        Assert.Equal(LevelsOf(1), a.TextOf("Profile Plate/Levels/Count"));
        // Both numbers have to arrive. The pattern also covers a player not found, which simply
        // keeps the wait going.
        a.Until(() => a.Platform.Server.Backend.Database.Run(sql => Zenu.Server.Online.PlayerStore.Find(sql, id)) is { Levels: 1 } player && player.Stars == stars);
        a.Picture("profile-plate");
        // The backend hears of the gold as it changes.
        DataManager.Instance.gameData.GoldCoinCount = 123;
        // The count was set directly, so the change is announced by hand for the plate and the
        // upload to take notice.
        DataManager.Instance.InvokeUIUpdate();
        a.Until(() => a.Platform.Server.Backend.Database.Run(sql => Zenu.Server.Online.PlayerStore.Number(sql, id, "gold")) == 123);

        // Another player with more stars goes ahead; the plate learns of it only when asked.
        using var b = Registered(a.Platform.Server);
        var other = DataManager.Instance.userData.PlayerID;
        // Nine stars are sure to lead, because the first player has at most 3 from one level.
        DataManager.Instance.gameData.TotalStarCount = 9;
        DataManager.Instance.InvokeUIUpdate();
        b.Until(() => b.Platform.Server.Backend.Database.Run(sql => Zenu.Server.Online.PlayerStore.Find(sql, other))?.Stars == 9);
        Assert.Equal("9", b.TextOf("Profile Plate/Stars/Count"));
        a.Step();
        // These steps give the first game time to change its rank unasked. It must still read #1,
        // though the server already has another leader.
        a.Step(30);
        Assert.Equal("#1", a.TextOf("Profile Plate/Rank/Count"));
        // Refresh asks the server again, and the rank falls from 1 to 2.
        a.Click("Profile Plate/Refresh");
        a.Until(() => a.TextOf("Profile Plate/Rank/Count") == "#2");
        a.NoTextProblems();
    }

    [Fact]
    public void Offline_the_plate_shows_what_the_game_knows_and_the_refresh_says_there_is_no_connection()
    {
        using var game = ShellGame.AtMenu(platform => platform.Offline = true);
        // The proposed name exists without a server, so the plate has something to show from the
        // first start.
        Assert.Matches(@"^Player \d{6}$", game.TextOf("Profile Plate/Name"));
        Assert.Equal(DataManager.Instance.userData.PlayerUserName, game.TextOf("Profile Plate/Name"));
        Assert.Equal("0", game.TextOf("Profile Plate/Stars/Count"));
        Assert.Equal(LevelsOf(0), game.TextOf("Profile Plate/Levels/Count"));
        // A rank needs the server, so a dash stands for it, before and after the failed refresh.
        Assert.Equal("-", game.TextOf("Profile Plate/Rank/Count"));
        Assert.False(game.Sees("Profile Plate/Portrait/Flag"));

        game.Click("Profile Plate/Refresh");
        game.Until(() => game.Sees("No Internet"));
        Assert.Equal("-", game.TextOf("Profile Plate/Rank/Count"));
        game.Picture("profile-plate-offline");
        game.Click("No Internet/Buttons/Ok");
        Assert.False(game.Sees("No Internet"));
    }
}
