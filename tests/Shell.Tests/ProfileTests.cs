/*
 * Each change on the profile page is checked in up to three places: the page and local data, the
 * player's row on the server through OnServer, and a second game sharing that server. NewPlayer
 * makes a registered player with a fixed place and leaves the profile page open, which the tests
 * build on. DataManager, the pictures and the flags are reached through Instance, which follows
 * the game started last, so ids needed later are saved before another game starts. Where nothing
 * should happen, the tests run some steps first so that a wrong request would have time to show.
 */
using Zenu.Server.Online;

namespace Zenu.Shell.Tests;

/// <summary>The player's own profile page: a new name, a hidden country, and the account's deletion, as the server and another player see them.</summary>
public sealed class ProfileTests
{
    private static GameDriver NewPlayer(Zenu.Server.LocalServer? server = null)
    {
        // The place is given by settings, so the country, region and city are known in advance and
        // do not depend on where the test runs.
        var game = ShellGame.AtMenu(new GameOptions
        {
            SharedServer = server,
            Settings = new Dictionary<string, string> { ["ZENU_GEO_COUNTRY"] = "Portugal", ["ZENU_GEO_REGION"] = "Lisbon", ["ZENU_GEO_CITY"] = "Sintra" },
        });
        game.Click("Social Strip/Profile");
        // The id has to be on the page as well as registered, because the tests read it from the
        // page's text.
        game.Until(() => DataManager.Instance.userData.IsPlayerDeviceRegistered && game.TextOf("Profile Page/Id/Value").Length > 0);
        return game;
    }

    /// <summary>
    /// Reads the database directly, past the game's own requests. The result is null when the
    /// player does not exist, which the deletion test uses.
    /// </summary>
    private static Player? OnServer(GameDriver game, string id) => game.Platform.Server.Backend.Database.Run(sql => PlayerStore.Find(sql, id));

    [Fact]
    public void A_new_name_reaches_another_player_and_a_name_holding_a_separator_is_refused()
    {
        using var a = NewPlayer();
        var id = a.TextOf("Profile Page/Id/Value");
        Assert.Equal(id, DataManager.Instance.userData.PlayerID);
        a.Click("Profile Page/Id/Copy");
        Assert.Equal(id, a.Platform.Clipboard);

        var proposed = DataManager.Instance.userData.PlayerUserName;
        a.Click("Profile Page/Name Shown/Edit");
        a.Click("Profile Page/Name Editor/Name");
        a.Type("Ann|--|--|1");
        a.Click("Profile Page/Name Editor/Accept");
        // Time for a wrongly accepted name to reach the server. The refused one must leave the
        // local and the stored name untouched.
        a.Step(30);
        Assert.True(a.Sees("Profile Page/Name Editor/Accept"), "the editor stays open");
        Assert.Equal((proposed, proposed), (DataManager.Instance.userData.PlayerUserName, OnServer(a, id)!.Name));

        a.Click("Profile Page/Name Editor/Name");
        // Eleven backspaces for the eleven characters of the refused name: 3 letters, 7 of
        // separator and the final 1.
        for (var letters = 0; letters < 11; letters++)
            a.Press(Key.Backspace);
        a.Type("Annabel");
        a.Click("Profile Page/Name Editor/Accept");
        a.Until(() => OnServer(a, id)!.Name == "Annabel");
        Assert.Equal(("Annabel", "Annabel"), (DataManager.Instance.userData.PlayerUserName, a.TextOf("Profile Page/Name Shown/Name")));

        using var b = ShellGame.AtMenu(new GameOptions { SharedServer = a.Platform.Server });
        b.Click("Social Strip/Friends");
        b.Until(() => DataManager.Instance.userData.IsPlayerDeviceRegistered);
        b.Click("Friends Page/Tabs/Find Tab");
        b.Click("Friends Page/Find List/Search");
        // Part of the name in small letters is enough to find "Annabel", so the search ignores
        // case.
        b.Type("annab");
        b.Press(Key.Enter);
        b.Until(() => b.Sees("Friends Page/Find List/List/Content/Player"));
        Assert.Equal("Annabel", b.TextOf("Friends Page/Find List/List/Content/Player/Name"));
        // The searching game was given no place of its own, so this country is the one stored for
        // the player found.
        Assert.Equal("Portugal", b.TextOf("Friends Page/Find List/List/Content/Player/Place"));
    }

    [Fact]
    public void A_picture_taken_from_the_picker_outlives_a_relaunch_and_reaches_another_player_with_the_flag_of_the_country()
    {
        using var a = NewPlayer();
        var id = a.TextOf("Profile Page/Id/Value");
        var pictures = ZenuUserProfileImages.Instance!;
        // Same compares the sprite object itself, so a look-alike picture would not pass. A new
        // player starts with picture 0.
        Assert.Same(pictures.GetUserProfileImages(0), a.Find("Profile Page/Portrait/Avatar").Get<Image>()!.Sprite);
        Assert.True(a.Sees("Profile Page/Place/Flag"));
        var flags = ZenuWorldFlags.Instance!;
        Assert.Same(flags.GetWorldFlag("Portugal"), a.Find("Profile Page/Place/Flag").Get<Image>()!.Sprite);

        a.Click("Profile Page/Portrait");
        a.Until(() => a.Sees("Avatar Picker"));
        Assert.All(Enumerable.Range(0, 12), index => Assert.True(a.Sees($"Avatar Picker/Avatar {index}")));
        Assert.True(a.Sees("Avatar Picker/Avatar 0/Chosen"));
        a.Picture("avatar-picker");
        // The number of updates sent so far is noted because choosing the picture already in use
        // must send none.
        var posts = a.Platform.Server.Requests.Under("/web/tidewatch/new/updateplayer.php").Count;
        a.Click("Avatar Picker/Avatar 0");
        a.Step(30);
        Assert.Equal(posts, a.Platform.Server.Requests.Under("/web/tidewatch/new/updateplayer.php").Count);
        // The picker opens from this button as well as from the portrait itself.
        a.Click("Profile Page/Portrait/Change");
        a.Click("Avatar Picker/Avatar 7");
        a.Until(() => OnServer(a, id)!.Avatar == 7);
        Assert.False(a.Sees("Avatar Picker"));
        Assert.Same(pictures.GetUserProfileImages(7), a.Find("Profile Page/Portrait/Avatar").Get<Image>()!.Sprite);
        a.Picture("profile-avatar");

        // Another player sees the picture and the flag in the list of players to ask.
        using var b = ShellGame.AtMenu(new GameOptions { SharedServer = a.Platform.Server });
        b.Click("Social Strip/Friends");
        b.Until(() => DataManager.Instance.userData.IsPlayerDeviceRegistered);
        b.Click("Friends Page/Tabs/Find Tab");
        b.Until(() => b.Sees("Friends Page/Find List/List/Content/Player"));
        // Single requires exactly one row, so the searching player must not be listed too.
        var row = b.Visible("Friends Page/Find List/List/Content/Player").Single().Get<ZenuPlayerRow>()!;
        Assert.Same(ZenuUserProfileImages.Instance!.GetUserProfileImages(7), row.PlayerProfileImage.Sprite);
        Assert.Same(ZenuWorldFlags.Instance!.GetWorldFlag("Portugal"), row.CountryImage.Sprite);
        Assert.True(row.CountryImage.Node.IsActive);
        b.Picture("find-avatar-flag");

        a.Relaunch();
        a.UntilScene("NewMainMenu");
        a.Click("Social Strip/Profile");
        a.Until(() => a.TextOf("Profile Page/Id/Value") == id);
        // The picture set is asked for again, since the one held above was taken before the second
        // game started and this one was relaunched.
        Assert.Same(ZenuUserProfileImages.Instance!.GetUserProfileImages(7), a.Find("Profile Page/Portrait/Avatar").Get<Image>()!.Sprite);
    }

    /// <summary>
    /// Three rows are other names that lead to a listed flag. The rest find none, and "Turkey "
    /// shows that a trailing space is not trimmed away.
    /// </summary>
    [Theory]
    [InlineData("Türkiye", "Turkey")]
    [InlineData("The Netherlands", "Netherlands")]
    [InlineData("Czechia", "Czech Republic")]
    [InlineData("Turkey ", null)]
    [InlineData("", null)]
    [InlineData("Atlantis", null)]
    public void A_country_finds_its_flag_by_its_other_names_and_anything_unknown_the_blank_one(string country, string? flagOf)
    {
        using var game = ShellGame.AtMenu();
        var flags = ZenuWorldFlags.Instance!;
        // The expected flag is looked up by its listed name, and Single fails the test if that
        // name is missing or listed twice.
        Assert.Same(flagOf is null ? flags.NoFlagSprite : flags.WorldFlags.Single(flag => flag.Name == flagOf).Flag, flags.GetWorldFlag(country));
    }

    [Fact]
    public void A_hidden_country_reads_as_a_dash_after_a_relaunch_and_on_the_server()
    {
        using var a = NewPlayer();
        var id = a.TextOf("Profile Page/Id/Value");
        Assert.Equal("Portugal", a.TextOf("Profile Page/Place/Country"));
        // A missing player gives the default tuple, which fails the comparison in place of a null
        // error.
        Assert.Equal(("Portugal", "Lisbon", "Sintra", 1), OnServer(a, id) is { } seen ? (seen.Country, seen.State, seen.City, seen.Visibility) : default);

        a.Click("Profile Page/Place/Visible");
        a.Step(30);
        Assert.Equal("-", a.TextOf("Profile Page/Place/Country"));
        // Hiding lowers the visibility to 0, and this value decides what others may see.
        Assert.Equal(0, OnServer(a, id)!.Visibility);

        a.Relaunch();
        a.UntilScene("NewMainMenu");
        a.Click("Social Strip/Profile");
        Assert.Equal("-", a.TextOf("Profile Page/Place/Country"));
        Assert.False(a.Find("Profile Page/Place/Visible").Get<Toggle>()!.IsOn);
        // Opening the page after a relaunch sets the toggle from saved data. The steps make sure
        // that this does not send the country as visible again.
        a.Step(30);
        Assert.Equal(0, OnServer(a, id)!.Visibility);
    }

    [Fact]
    public void A_failed_deletion_stays_and_a_confirmed_one_shows_the_intro_after_2_seconds_and_leads_to_a_new_id()
    {
        using var a = NewPlayer();
        var id = DataManager.Instance.userData.PlayerID;
        using var b = NewPlayer(a.Platform.Server);
        var friend = DataManager.Instance.userData.PlayerID;
        // The friendship is made so that the deletion has local data to clear.
        TwoGames.Befriend(a, id, friend);
        a.Click("Profile Page/Close");
        a.Click("Social Strip/Friends");
        // The friend has to be loaded into this game first. Otherwise the empty list checked after
        // the deletion would prove nothing.
        a.Until(() => a.TextOf("Friends Page/Tabs/Friends Tab/Count") == "(1)");
        a.Click("Friends Page/Close");
        a.Click("Social Strip/Profile");
        a.Until(() => a.Sees("Profile Page"));
        // The server refuses the deletion, so the id, the page and the player's row must all
        // remain, and the player is told.
        a.Platform.Server.Faults.Fail("/web/tidewatch/new/deleteplayer.php");
        a.Click("Profile Page/Buttons/Delete");
        a.Click("Delete Confirmation/Buttons/Delete");
        a.Until(() => a.Sees("No Internet"));
        Assert.Equal(id, DataManager.Instance.userData.PlayerID);
        Assert.True(a.Sees("Profile Page"));
        Assert.NotNull(OnServer(a, id));
        a.Click("No Internet/Buttons/Ok");

        a.Platform.Server.Faults.Clear();
        a.Click("Profile Page/Buttons/Delete");
        a.Click("Delete Confirmation/Buttons/Delete");
        // The local id is cleared only after the server has deleted the player, so this also marks
        // the start of the two seconds.
        a.Until(() => DataManager.Instance.userData.PlayerID.Length == 0);
        Assert.Null(OnServer(a, id));
        Assert.Empty(DataManager.Instance.ZenuUserProfileData.PlayerFriends);
        // Just under two seconds: the menu must still be there now, and the intro must follow
        // within the next wait.
        a.Wait(1.8f);
        Assert.True(SceneLoader.IsLoaded("NewMainMenu"));
        a.UntilScene(UTF.UtilityData.BrackleAnimationPage, 3);
        a.UntilScene("NewMainMenu");
        a.KeepProposedName();
        a.Until(() => DataManager.Instance.userData.IsPlayerDeviceRegistered);
        // The device was known under the old id, so a different one shows that the deletion
        // removed that link too.
        Assert.NotEqual(id, DataManager.Instance.userData.PlayerID);
    }
}
