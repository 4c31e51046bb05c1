using System.Text.Json.Nodes;
using UTF;

namespace Korvel_Brackle;

// The player's own profile page: the name and its editor, the id and its copy, the counts, the place and whether others
// see it, and the deletion of the account.
public sealed partial class ZenuUserProfileManager
{
    public Node UserProfilePage = null!, DeleteConfirmation = null!, AvatarPicker = null!;
    public Image ProfileUserImage = null!, ProfileUserCountryImage = null!;

    /// <summary>The picker's pictures, each standing for the avatar of its index, and the mark on the one in use.</summary>
    public Image[] AvatarChoices = [];
    public Node AvatarChosenMark = null!;
    public Node[] ProfileUserNameEditObjects = [];
    public Text ProfileUserNameText = null!, ProfileUserIDText = null!, ProfileUserStarCountText = null!, ProfileUserLevelCompletedText = null!;
    public Text ProfileUserCountryText = null!;
    public Text? MainMenuUserNameText;
    public Text? ProfileUserRankText;
    public InputField ProfileUserNameUpdateInputField = null!;
    public Toggle ProfileUserCountryVisibilityToggle = null!;
    public string PlayerCountry = "", PlayerState = "", PlayerCity = "";
    public int PlayerCountryVisibility = 1;

    public void ShowUserProfilePage()
    {
        UserProfilePage.SetActive(true);
        ShowEditor(false);
        ShowProfileTexts();
        GetPlayerRank();
    }

    public void HideUserProfilePage()
    {
        AvatarPicker?.SetActive(false);
        UserProfilePage.SetActive(false);
    }

    public void ShowAvatarPicker()
    {
        AvatarPicker.SetActive(true);
        MarkChosenAvatar();
    }

    public void HideAvatarPicker() => AvatarPicker.SetActive(false);

    /// <summary>Takes another picture for the profile, saved first, then posted; the one in use changes nothing.</summary>
    public void ChangePlayerUserImage(int index)
    {
        AvatarPicker?.SetActive(false);
        if (index == PlayerUserImageIndex)
            return;
        PlayerUserImageIndex = User.PlayerUserImage = index;
        Data.SaveUserData();
        UpdateUI();
        ShowProfileTexts();
        StartRoutine(UpdatePlayerInDB());
    }

    private void MarkChosenAvatar()
    {
        if (AvatarChosenMark is null || User.PlayerUserImage < 0 || User.PlayerUserImage >= AvatarChoices.Length)
            return;
        AvatarChosenMark.SetParent(AvatarChoices[User.PlayerUserImage].Node, keepWorldPosition: false);
        AvatarChosenMark.SetActive(true);
    }

    public void EditProfileUserName()
    {
        ShowEditor(true);
        ProfileUserNameUpdateInputField.Value = "";
    }

    public void RejectEditProfileUserName()
    {
        ShowEditor(false);
        ProfileUserNameUpdateInputField.Value = "";
    }

    /// <summary>A new name, saved first, then posted. A name holding a reply separator would shift every record: it is refused.</summary>
    public void AcceptEditProfileName()
    {
        var name = ProfileUserNameUpdateInputField.Value.Trim();
        if (name.Length == 0 || !BackendReply.IsName(name))
            return;
        ShowEditor(false);
        ProfileUserNameUpdateInputField.Value = "";
        User.PlayerUserName = PlayerUserName = name;
        Data.SaveUserData();
        SetUserData();
        ShowProfileTexts();
        StartRoutine(UpdatePlayerInDB());
    }

    public void CopyUserIDToClipboard() => Sharing.Copy(User.PlayerID);

    /// <summary>Takes the place from the last look-up, or the saved one, and posts it when it changed or is asked to.</summary>
    /// <param name="post">For an id just made or found: the start's look-up may have saved the country before there was an id to post it for.</param>
    public void UpdatePlayerLocation(bool post = false)
    {
        if (User.PlayerID.Length == 0)
            return;
        PlayerCountryVisibility = User.PlayerCountryVisibility;
        if (UtilityData.jsonResponseIpApi.Length > 0 && Parse(UtilityData.jsonResponseIpApi) is { } place)
        {
            (PlayerCountry, PlayerState, PlayerCity) = (Member(place, "country"), Member(place, "regionName"), Member(place, "city"));
            if ((PlayerCountry, PlayerState, PlayerCity) != (User.PlayerCountry, User.PlayerState, User.PlayerCity))
            {
                (User.PlayerCountry, User.PlayerState, User.PlayerCity) = (PlayerCountry, PlayerState, PlayerCity);
                Data.SaveUserData();
                post = true;
            }
        }
        else
            (PlayerCountry, PlayerState, PlayerCity) = (User.PlayerCountry, User.PlayerState, User.PlayerCity);
        if (post)
            StartRoutine(UpdatePlayerLocationInDB());
        ShowProfileTexts();
    }

    /// <summary>Whether others see the country; kept with the player's record so that it outlives the run.</summary>
    public void UpdatePlayerCountryVisibility(bool visible)
    {
        PlayerCountryVisibility = User.PlayerCountryVisibility = visible ? 1 : 0;
        Data.SaveUserData();
        ShowProfileTexts();
        if (User.PlayerID.Length > 0)
            StartRoutine(UpdatePlayerLocationInDB());
    }

    private IEnumerable<Wait> UpdatePlayerLocationInDB()
    {
        using var request = BackendReply.Post(DatabaseLink.URLUpdatePlayerLocationInDBLink, new()
        {
            ["PlayerID"] = User.PlayerID,
            ["PlayerCountry"] = User.PlayerCountry,
            ["PlayerState"] = User.PlayerState,
            ["PlayerCity"] = User.PlayerCity,
            ["PlayerCountryVisibility"] = $"{User.PlayerCountryVisibility}",
        });
        yield return Wait.For(request);
        BackendReply.Succeeded(request.Result, "Location update");
    }

    public void AskToDeletePlayerAccount() => DeleteConfirmation.SetActive(true);

    public void CancelDeletePlayerAccount() => DeleteConfirmation.SetActive(false);

    public void DeletePlayerAccount() => StartRoutine(DeletePlayerInDB());

    /// <summary>Only a deletion that the backend confirms forgets the player; any other answer keeps everything and says so.</summary>
    private IEnumerable<Wait> DeletePlayerInDB()
    {
        DeleteConfirmation.SetActive(false);
        using var request = BackendReply.Post(DatabaseLink.URLDeletePlayerInDBLink, new() { ["PlayerID"] = User.PlayerID });
        yield return Wait.For(request);
        if (!BackendReply.Says(request.Result, "Delete account", Successful))
        {
            Data.NoInternetPopUp?.Invoke();
            yield break;
        }
        listener?.Stop();
        listener = null;
        ZenuLive.Instance?.Reset();
        ChatManager.Instance?.ResetStore();
        UserFriendIDs.Clear();
        OurRequestIDs.Clear();
        Data.ZenuUserProfileData.Clear();
        Data.DeleteUserData();
        After(2, () => SceneLoader.Load(UtilityData.BrackleAnimationPage));
    }

    private void ShowEditor(bool editing)
    {
        if (ProfileUserNameEditObjects.Length < 2)
            return;
        ProfileUserNameEditObjects[0].SetActive(!editing);
        ProfileUserNameEditObjects[1].SetActive(editing);
    }

    private void ShowProfileTexts()
    {
        ShowMainMenuStrip();
        if (ProfileUserNameText is null)
            return;
        ProfileUserNameText.Value = User.PlayerUserName;
        ProfileUserIDText.Value = User.PlayerID;
        ProfileUserStarCountText.Value = $"{User.PlayerStarCount}";
        ProfileUserLevelCompletedText.Value = $"{User.PlayerLevelCount} / {Data.GetTotalLevelsCount()}";
        var country = User.PlayerCountry;
        ProfileUserCountryText.Value = country.Length == 0 || User.PlayerCountryVisibility == 0 ? "-" : country;
        // The flag shows whether or not the country's name is hidden from others.
        if (ProfileUserCountryImage is not null)
            ZenuWorldFlags.Show(ProfileUserCountryImage, country);
        if (ProfileUserImage is not null)
            ZenuUserProfileImages.Show(ProfileUserImage, User.PlayerUserImage);
        ProfileUserCountryVisibilityToggle.SetWithoutNotify(User.PlayerCountryVisibility == 1);
    }

    private static JsonObject? Parse(string json)
    {
        try
        {
            return JsonNode.Parse(json) as JsonObject;
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    private static string Member(JsonObject json, string name) =>
        json[name] is JsonValue value && value.TryGetValue<string>(out var text) && BackendReply.IsName(text) ? text : "";
}
