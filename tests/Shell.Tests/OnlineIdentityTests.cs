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
        Assert.Equal(id, backend.Database.Run(sql => PlayerStore.OfDevice(sql, Device.Info.DeviceId))?.Player);

        game.Platform.Offline = true;
        game.Relaunch();
        game.UntilScene("NewMainMenu");
        Assert.Equal(id, DataManager.Instance.userData.PlayerID);
        game.Click("Social Strip/Profile");
        game.Step(30);
        Assert.Equal(id, DataManager.Instance.userData.PlayerID);

        game.Platform.Offline = false;
        game.Relaunch(whileClosed: () => game.Platform.Storage.Delete(DataManager.saveUserFileName));
        game.UntilScene("NewMainMenu");
        Assert.Equal("", DataManager.Instance.userData.PlayerID);
        game.Click("Social Strip/Profile");
        game.Until(() => DataManager.Instance.userData.PlayerID.Length > 0);
        Assert.Equal(id, DataManager.Instance.userData.PlayerID);
        Assert.Equal(1, backend.Database.Run(sql => sql.Scalar<long>("SELECT COUNT(*) FROM players")));
    }

    [Fact]
    public void A_failed_device_check_makes_no_new_player()
    {
        using var game = ShellGame.AtMenu();
        game.Platform.Server.Faults.Fail("/web/tidewatch/new/checkplayerdeviceid.php", 503);
        game.Click("Social Strip/Profile");
        game.Step(60);
        Assert.False(DataManager.Instance.userData.IsPlayerUserCreated);
        Assert.Equal("", DataManager.Instance.userData.PlayerID);
        Assert.Equal(0, game.Platform.Server.Backend.Database.Run(sql => sql.Scalar<long>("SELECT COUNT(*) FROM players")));
    }

    [Fact]
    public void The_push_token_counts_as_registered_only_once_the_server_took_it_and_is_registered_again_for_a_new_id()
    {
        using var game = ShellGame.AtMenu();
        var backend = game.Platform.Server.Backend;
        game.Platform.Server.Faults.Fail("/web/tidewatch/new/adduser.php");
        game.Click("Social Strip/Friends");
        game.Until(() => DataManager.Instance.userData.IsPlayerDeviceRegistered);
        game.Step(60);
        var first = DataManager.Instance.userData.PlayerID;
        Assert.False(DataManager.Instance.userData.IsPlayerAddedToDB);
        Assert.Equal("", backend.Database.Run(sql => PlayerStore.PushToken(sql, first)));

        game.Platform.Server.Faults.Clear();
        game.Relaunch();
        game.UntilScene("NewMainMenu");
        game.Until(() => DataManager.Instance.userData.IsPlayerAddedToDB);
        var token = backend.Database.Run(sql => PlayerStore.PushToken(sql, first));
        Assert.NotEqual("", token);
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains(token, StringComparison.Ordinal)
            || entry.Message.Contains(DataManager.Instance.userData.PlayerSecret, StringComparison.Ordinal)
            || entry.Message.Contains(Device.Info.DeviceId, StringComparison.Ordinal));

        // Another id on the same device: its token is registered for it too.
        backend.Database.Run(sql => sql.Exec("DELETE FROM devices"));
        game.Relaunch(whileClosed: () => game.Platform.Storage.Delete(DataManager.saveUserFileName));
        game.UntilScene("NewMainMenu");
        game.Click("Social Strip/Friends");
        game.Until(() => DataManager.Instance.userData.IsPlayerAddedToDB && DataManager.Instance.userData.PlayerID != first);
        Assert.Equal(token, backend.Database.Run(sql => PlayerStore.PushToken(sql, DataManager.Instance.userData.PlayerID)));
    }
}
