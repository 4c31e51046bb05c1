namespace Zenu.Shell.Tests;

/// <summary>The challenge hub's invitation: the referral link, sent as text, that credits this device when a friend installs.</summary>
public sealed class InviteLinkTests
{
    [Fact]
    public void The_hubs_invitation_sends_the_referral_link_of_the_device()
    {
        using var game = ShellGame.AtMenu();
        game.Click("Social Strip/Challenges");
        game.Click("Challenges/Body/Tabs/Add Friend");
        game.Click("Challenges/Body/Add Friend Page/Invite");
        var invitation = Assert.Single(game.Platform.Shared);
        Assert.Equal("Invite your Friends", invitation.Subject);
        Assert.StartsWith(UTF.UtilityData.ReferralLink, invitation.Text);
        Assert.Equal(Device.Info.DeviceId, DataManager.Instance.ReadToken<ReferralData>(invitation.Text[UTF.UtilityData.ReferralLink.Length..])?.name);
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains(invitation.Text[UTF.UtilityData.ReferralLink.Length..], StringComparison.Ordinal));
        // A desktop shares through the clipboard, and says so for a moment.
        Assert.Equal(LocalizationManager.Localize("Zenu_C_Copied"), game.TextOf("Share Notice/Copied/Strip/Text"));
        game.Wait(.3f);
        game.Picture("challenge-invite");
        game.NoTextProblems();
        game.Wait(2.3f);
        Assert.False(game.Sees("Share Notice/Copied"));
    }
}
