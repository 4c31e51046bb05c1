/*
 * Each test plays a game against its own server and compares three places where an identity lives:
 * the user data in DataManager, the saved user file, and the backend's database, read here with
 * SQL. Opening a social page or accepting a name starts the registration, which ends some steps
 * later, so the tests wait for IsPlayerDeviceRegistered before they read the id. Relaunches,
 * deleted files and server faults then take one of these places away to show which of the others
 * restores the identity. DataManager.Instance is read anew after a relaunch.
 */
using Zenu.Server.Online;

namespace Zenu.Shell.Tests;

/// <summary>The player's online identity, made on the backend the first time a social page is asked for, and found again by the device.</summary>
public sealed class OnlineIdentityTests
{
    [Fact]
    public void A_fresh_game_gets_an_id_and_keeps_it_after_a_relaunch_with_the_server_off_and_after_its_user_file_is_lost()
    {
        using var game = ShellGame.AtMenu();
        var backend = game.Platform.Server.Backend;
        game.Click("Social Strip/Profile");
        game.Until(() => DataManager.Instance.userData.IsPlayerDeviceRegistered);
        var user = DataManager.Instance.userData;
        var id = user.PlayerID;
        Assert.Matches("^[A-Z0-9]{8}$", id);
        Assert.Matches(@"^Player \d{6}$", user.PlayerUserName);
        Assert.Equal(user.PlayerUserName, backend.Database.Run(sql => PlayerStore.Find(sql, id))!.Name);
        // The device is stored with the player's id. This link is what finds the player again once
        // the local file is gone.
        Assert.Equal(id, backend.Database.Run(sql => PlayerStore.OfDevice(sql, Device.Info.DeviceId))?.Player);

        // Set before the relaunch, so the start itself has no server and the id can only come from
        // the saved file.
        game.Platform.Offline = true;
        game.Relaunch();
        game.UntilScene("NewMainMenu");
        Assert.Equal(id, DataManager.Instance.userData.PlayerID);
        game.Click("Social Strip/Profile");
        // Thirty steps give a failed request time to do harm, such as replacing the id with a new
        // one.
        game.Step(30);
        Assert.Equal(id, DataManager.Instance.userData.PlayerID);

        game.Platform.Offline = false;
        // The file is deleted while the game is closed, so the next start finds no identity on the
        // device. The social page below then has to ask the server who this device belongs to.
        game.Relaunch(whileClosed: () => game.Platform.Storage.Delete(DataManager.saveUserFileName));
        game.UntilScene("NewMainMenu");
        Assert.Equal("", DataManager.Instance.userData.PlayerID);
        game.Click("Social Strip/Profile");
        game.Until(() => DataManager.Instance.userData.PlayerID.Length > 0);
        Assert.Equal(id, DataManager.Instance.userData.PlayerID);
        // One row in all: the lost identity was found again and no second player was made in its
        // place.
        Assert.Equal(1, backend.Database.Run(sql => sql.Scalar<long>("SELECT COUNT(*) FROM players")));
    }

    [Fact]
    public void A_new_player_is_offered_a_name_once_the_first_visits_pages_are_done_and_keeps_the_one_typed_but_never_a_separator()
    {
        using var game = ShellGame.Start();
        game.FirstRun();
        // The first visit shows these pages in this order. Each one must be gone before the next
        // is looked for, and the part before the slash is the page's own name, as "Daily Gift" in
        // "Daily Gift/Close".
        foreach (var close in new[] { "Welcome Bonus/Collect", "Difficulty Panel/Beginner", "Daily Gift/Close" })
        {
            game.Find(close, 8);
            game.Click(close);
            game.Until(() => !game.Sees(close.Split('/')[0]), 10);
        }
        const string Page = "Create User Page/Body";
        game.Find(Page + "/Buttons/Play", 10);
        Assert.Matches(@"^Player \d{6}$", game.Find(Page + "/Name").Get<InputField>()!.Value);
        game.Wait(.5f);
        game.Picture("create-user");
        game.NoTextProblems();

        // Selecting everything first makes the typed name replace what the box holds, at first the
        // proposed name and later the refused one.
        void Name(string name)
        {
            game.Click(Page + "/Name");
            game.Press(Key.SelectAll);
            game.Type(name);
            game.Click(Page + "/Buttons/Play");
        }
        // The name holds the separator, so Play must refuse it, keep the page open and create no
        // user. The plain name after it goes through the same steps and is accepted.
        Name("Ann|--|--|1");
        Assert.True(game.Sees(Page + "/Refused"));
        Assert.False(DataManager.Instance.userData.IsPlayerUserCreated);
        Name("Ann");
        game.Until(() => DataManager.Instance.userData.IsPlayerDeviceRegistered);
        Assert.False(game.Sees("Create User Page"));
        var id = DataManager.Instance.userData.PlayerID;
        Assert.Equal("Ann", game.Platform.Server.Backend.Database.Run(sql => PlayerStore.Find(sql, id))!.Name);

        game.Relaunch();
        game.UntilScene("NewMainMenu");
        // Three seconds leave the page time to appear, so that its absence means something.
        game.Wait(3);
        Assert.False(game.Sees("Create User Page"));
        Assert.Equal(id, DataManager.Instance.userData.PlayerID);
    }

    [Fact]
    public void A_failed_device_check_makes_no_new_player()
    {
        // The device check answers with an error, which does not say that the device is unknown.
        // Making a player on that ground could give a known device a second identity.
        using var game = ShellGame.AtMenu(platform => platform.Server.Faults.Fail("/web/tidewatch/new/checkplayerdeviceid.php", 503));
        Assert.False(game.Sees("Create User Page"));
        game.Click("Social Strip/Profile");
        // Enough steps for the failed answer to arrive and for a wrongly made player to reach the
        // database.
        game.Step(60);
        Assert.False(DataManager.Instance.userData.IsPlayerUserCreated);
        Assert.Equal("", DataManager.Instance.userData.PlayerID);
        Assert.Equal(0, game.Platform.Server.Backend.Database.Run(sql => sql.Scalar<long>("SELECT COUNT(*) FROM players")));
    }

    [Fact]
    public void The_push_token_counts_as_registered_only_once_the_server_took_it_and_is_registered_again_for_a_new_id()
    {
        // Only the call that stores the push token fails. The device still gets its id, so the two
        // flags can be told apart.
        using var game = ShellGame.AtMenu(platform => platform.Server.Faults.Fail("/web/tidewatch/new/adduser.php"));
        var backend = game.Platform.Server.Backend;
        game.Click("Social Strip/Friends");
        game.Until(() => DataManager.Instance.userData.IsPlayerDeviceRegistered);
        // Registration is done at this point, and the extra steps let the token call be made and
        // fail.
        game.Step(60);
        var first = DataManager.Instance.userData.PlayerID;
        Assert.False(DataManager.Instance.userData.IsPlayerAddedToDB);
        Assert.Equal("", backend.Database.Run(sql => PlayerStore.PushToken(sql, first)));

        game.Platform.Server.Faults.Clear();
        // No social page is opened after this relaunch, so the game has to retry the token by
        // itself at the start.
        game.Relaunch();
        game.UntilScene("NewMainMenu");
        game.Until(() => DataManager.Instance.userData.IsPlayerAddedToDB);
        var token = backend.Database.Run(sql => PlayerStore.PushToken(sql, first));
        Assert.NotEqual("", token);
        // The token, the player's secret and the device id must not reach the log.
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains(token, StringComparison.Ordinal)
            || entry.Message.Contains(DataManager.Instance.userData.PlayerSecret, StringComparison.Ordinal)
            || entry.Message.Contains(Device.Info.DeviceId, StringComparison.Ordinal));

        // Another id on the same device: its token is registered for it too.
        backend.Database.Run(sql => sql.Exec("DELETE FROM devices"));
        // The file goes as well as the device rows, because either one alone would bring the first
        // id back.
        game.Relaunch(whileClosed: () => game.Platform.Storage.Delete(DataManager.saveUserFileName));
        game.UntilScene("NewMainMenu");
        game.KeepProposedName();
        // Both conditions are needed: with its file gone the game no longer holds the first id, so
        // a different id alone does not show that the token was stored.
        game.Until(() => DataManager.Instance.userData.IsPlayerAddedToDB && DataManager.Instance.userData.PlayerID != first);
        Assert.Equal(token, backend.Database.Run(sql => PlayerStore.PushToken(sql, DataManager.Instance.userData.PlayerID)));
    }
}
