using UTF;

namespace Korvel_Brackle;

/// <summary>Marks that the invite page has been shown in this run.</summary>
public sealed class OneTimeInviteFriendsShow : Component
{
    public Node? inviteFriendsObj;

    protected override void OnStart()
    {
        if (!UtilityData.onTimeShowInviteFriends)
            UtilityData.onTimeShowInviteFriends = true;
    }
}
