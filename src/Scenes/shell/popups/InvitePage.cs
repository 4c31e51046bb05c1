/*
 * Fills the body of the invite panel and hands its parts to ReferralUIManager. Add builds the coin
 * counts and share button first, then the reward pop-up, which starts hidden in the same body, and
 * last the two components that work on them. Both components sit on the body and not on the
 * reward, so they stay active while the reward is hidden.
 */
using Korvel_Brackle;

namespace Zenu.Scenes.Shell;

/// <summary>The invite page's body: the player's coins, the friends who joined, the share button, and the reward pop-up.</summary>
internal static class InvitePage
{
    /// <summary>
    /// Taller than the 560 a PanelSpec has by default, because the reward panel, 520 high and
    /// centred at 10, has to fit inside.
    /// </summary>
    public const float Height = 780;

    public static void Add(PopUpPage page, Node body)
    {
        var counts = body.Row("Counts", 40).At(0, 40);
        var gold = Count(counts, "Gold", Icon.Gold);
        var silver = Count(counts, "Silver", Icon.Silver);
        var share = body.TextButton("Share", "Zenu_C_InviteFriend", Tone.Green, 440, 96, Icon.Share).At(0, -110);

        // Covers the middle of the page when shown: it reaches from -250 to 270, over both the
        // counts at 40 and the share button at -110.
        var reward = body.Panel("Reward", 760, 520, Skin.Parchment).At(0, 10).Node;
        reward.SetActive(false);
        reward.Label("Title", "Zenu_C_ReferralReward", 660, 90, TextStyle.Heading with { Color = Palette.Ink }).At(0, 170);
        var friends = reward.Row("Friends", 16).At(0, 70);
        friends.Icon(Icon.Friends, 70);
        friends.Label("Label", "Zenu_C_FriendsJoined", 360, 60, TextStyle.Body with { Color = Palette.Ink });
        var joined = friends.Value("Count", "0", 100, 70, TextStyle.Number with { Size = 52, Color = Palette.Ink });
        var amount = reward.Panel("Amount", 260, 84, Skin.Pill).At(0, -40).Node;
        amount.Icon(Icon.Gold, 90).Anchored(Anchors.Left).At(24, 0);
        var coins = amount.Value("Value", "0", 0, 0, TextStyle.Number with { Size = 48 }).Stretched(new Insets(80, 6, 20, 6));
        var claim = reward.TextButton("Claim", "Zenu_C_Claim", Tone.Green, 300, 92).At(0, -170);

        body.Add(new OneTimeInviteFriendsShow { inviteFriendsObj = body });
        body.Add(new ReferralUIManager
        {
            shareButton = share,
            ClaimButton = claim,
            ReceiveCoinInstallPopUp = reward,
            goldCoinCount = gold,
            silverCoinCount = silver,
            numberOfReferredPerson = joined,
            rewardCoinCount = coins,
        });
    }

    /// <summary>
    /// Returns only the amount's Text, since the pill and its icon don't change afterwards. It
    /// reads "0" until the manager writes a count.
    /// </summary>
    private static Text Count(Node row, string name, Icon icon)
    {
        var pill = row.Panel(name, 260, 90, Skin.Pill).Node;
        pill.Icon(icon, 80).Anchored(Anchors.Left).At(20, 0);
        return pill.Value("Value", "0", 0, 0, TextStyle.Number with { Size = 44 }).Stretched(new Insets(80, 6, 20, 6));
    }
}
