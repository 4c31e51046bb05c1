using System.Text.Json;
using UTF;

namespace Korvel_Brackle;

/// <summary>Shares the link that makes whoever opens it a friend of this player.</summary>
public sealed class AddFriendsShare : Component
{
    public Button? shareButton;
    public string? myToken;

    private string _tokenFor = "";

    private static UserData User => DataManager.Instance.userData;

    public void GenerateTokenForUser()
    {
        _tokenFor = User.PlayerID;
        myToken = DataManager.Instance.EncryptString(JsonSerializer.Serialize(new AddFriendsShareData(_tokenFor)), UtilityData.key, UtilityData.iv);
    }

    public void ShareText() => ShareLink();

    /// <summary>
    /// A token made while the player had no id yet would make nobody a friend: it is made again once there is one. With no
    /// id at all there is nothing to share.
    /// </summary>
    public void ShareLink()
    {
        if (User.PlayerID.Length == 0)
        {
            Log.Info("There is no player id to share yet.");
            return;
        }
        if (_tokenFor != User.PlayerID)
            GenerateTokenForUser();
        Sharing.Offer(new SharedContent("Milestone alert!", "Let's join with us: " + UtilityData.AddFriendsLink + myToken));
        Log.Info("The add-friend link went to the share sheet.");
    }

    protected override void OnStart()
    {
        GenerateTokenForUser();
        shareButton?.OnClick.AddListener(ShareText);
    }
}
