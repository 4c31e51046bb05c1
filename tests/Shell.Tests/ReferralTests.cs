/*
 * Follows one invite from the share button to the gold it earns, with two games on one server. The
 * sharer's link launches the friend's game, which writes the credit to the server's realtime store
 * under the sharer's device id. The sharer's next start removes that entry, and the invite page
 * pays it out. InstallThroughLink in the friend's data carries the state: 1 while the credit is
 * due, 2 once it has been made.
 */
using Zenu.Server.Online;

namespace Zenu.Shell.Tests;

/// <summary>A player's invite link, a friend who installs through it, and the coins it brings back to the player.</summary>
public sealed class ReferralTests
{
    /// <summary>
    /// Opening the friends page registers the device. The id comes from the static Device, so it is
    /// read straight after this game has run and before another one does.
    /// </summary>
    private static string Join(GameDriver game)
    {
        game.Click("Social Strip/Friends");
        game.Until(() => DataManager.Instance.userData.IsPlayerDeviceRegistered);
        game.Click("Friends Page/Close");
        return Device.Info.DeviceId;
    }

    /// <summary>
    /// Must start from the main menu. The closing Find makes sure that the page is up before the
    /// caller clicks on it or starts to measure time.
    /// </summary>
    private static void OpenInvitePage(GameDriver game)
    {
        game.Click("Current Chapter/Levels");
        game.Click("Level Selection/Top Left/Referral");
        game.Find("ReferralPanel/Share");
    }

    /// <summary>
    /// Reads the database directly, without going through a game. Null means that there is no
    /// entry: either nothing was credited yet or the sharer has already picked it up.
    /// </summary>
    private static string? Coins(GameDriver game, string device) =>
        game.Platform.Server.Backend.Database.Run(sql => RealtimeStore.Get(sql, $"referrals/{device}/Coins"));

    [Fact]
    public void A_friend_installed_through_the_link_brings_ten_gold_once_also_when_the_first_credit_failed()
    {
        using var a = ShellGame.AtMenu();
        var sharer = Join(a);
        OpenInvitePage(a);
        a.Picture("invite-page");
        a.Click("ReferralPanel/Share");
        var shared = Assert.Single(a.Platform.Shared);
        Assert.StartsWith("Let's join with us: " + a.Platform.Server.Settings.WebBase + "/commonrefferal?gameid=", shared.Text);
        Assert.True(DataManager.Instance.gameData.IsUserShareThroughLink);
        // Cuts the greeting off, so that the bare link can be used to launch the friend's game.
        var link = shared.Text["Let's join with us: ".Length..];
        // The 9 is the length of "referrer=", so the slice is the value after it, and no log entry
        // may contain that value.
        Assert.DoesNotContain(a.Log, entry => entry.Message.Contains(link[(link.IndexOf("referrer=", StringComparison.Ordinal) + 9)..], StringComparison.Ordinal));
        a.Click("ReferralPanel/Close");

        // The friend's first credit fails: the install stays due and is credited at the next start.
        a.Platform.Server.Faults.Fail("/realtime/referrals/");
        using var c = ShellGame.AtMenu(new GameOptions { SharedServer = a.Platform.Server, LaunchLink = link });
        Join(c);
        // Gives the failing credit time to be tried before the state is read as still due.
        c.Step(60);
        Assert.Equal((1, sharer), (DataManager.Instance.gameData.InstallThroughLink, DataManager.Instance.gameData.referredPerson));
        Assert.Null(Coins(a, sharer));
        a.Platform.Server.Faults.Clear();
        c.Relaunch();
        c.UntilScene("NewMainMenu");
        c.Until(() => DataManager.Instance.gameData.InstallThroughLink == 2);
        Assert.Equal("10", Coins(a, sharer));
        // A further start in state 2 must not credit again, or the entry would no longer read 10.
        c.Relaunch();
        c.UntilScene("NewMainMenu");
        c.Step(60);
        Assert.Equal("10", Coins(a, sharer));

        // The sharer's next start picks the coins up; the invite page grants them once, four seconds after it opens.
        a.Relaunch();
        a.UntilScene("NewMainMenu");
        a.Until(() => Coins(a, sharer) is null);
        // Read after the pick-up and before the page opens, so the later rise of 10 can come only
        // from the page.
        var gold = DataManager.Instance.gameData.GoldCoinCount;
        OpenInvitePage(a);
        // 3.5 seconds and then .7 more make 4.2, which brackets the moment of the grant from both
        // sides.
        a.Wait(3.5f);
        Assert.False(a.Sees("ReferralPanel/Reward"));
        a.Wait(.7f);
        Assert.True(a.Sees("ReferralPanel/Reward"));
        Assert.Equal(("1", "10"), (a.TextOf("ReferralPanel/Reward/Friends/Count"), a.TextOf("ReferralPanel/Reward/Amount/Value")));
        Assert.Equal(gold + 10, DataManager.Instance.gameData.GoldCoinCount);
        a.Picture("invite-reward");
        a.NoTextProblems();
        a.Click("ReferralPanel/Reward/Claim");
        a.Until(() => !a.Sees("ReferralPanel/Reward"));
        a.Click("ReferralPanel/Close");

        a.Relaunch();
        a.UntilScene("NewMainMenu");
        OpenInvitePage(a);
        // Five seconds go past the four-second mark, so a second grant would have shown by now.
        a.Wait(5);
        Assert.False(a.Sees("ReferralPanel/Reward"));
        Assert.Equal(gold + 10, DataManager.Instance.gameData.GoldCoinCount);
    }
}
