/*
 * Builds the player's own profile page, with the delete confirmation and the avatar picker as
 * dialogs over it, and stores each control that changes in ZenuUserProfileManager. The buttons
 * call the manager's methods directly, and the manager answers by writing to the stored texts,
 * images and nodes. Add has to run before the manager touches any of them. The picker's choices
 * are made once, from the images known at that moment.
 */
using Korvel_Brackle;

namespace Zenu.Scenes.Shell;

/// <summary>The player's own profile: name and its editor, id and its copy, stars, levels and place, and the account's deletion.</summary>
internal static class ProfilePageView
{
    public static void Add(Node menu, ZenuUserProfileManager manager)
    {
        var page = Dialog.Build(menu, "Profile Page", "Zenu_C_Profile", 1240, 900);
        page.Root.OnLayer(Layers.PopUp);
        page.Closable(manager.HideUserProfilePage);
        manager.UserProfilePage = page.Root;
        var body = page.Body;

        var portrait = body.Panel("Portrait", 220, 220, Skin.Inset).At(-400, 170).Node;
        manager.ProfileUserImage = Avatars.Picture(portrait, "Avatar", 190);
        // The portrait itself and the small button on its corner open the same picker.
        portrait.AsButton().Does(manager.ShowAvatarPicker);
        portrait.IconButton("Change", Icon.Book, 64, Tone.Wood).Anchored(Anchors.BottomRight).At(-10, 10).Does(manager.ShowAvatarPicker);

        var shown = body.AddChild("Name Shown").At(130, 250);
        manager.ProfileUserNameText = shown.Value("Name", "", 560, 70, TextStyle.Heading with { Size = 48 }).At(-60, 0);
        shown.IconButton("Edit", Icon.Book, 76, Tone.Wood).At(290, 0).Does(manager.EditProfileUserName);
        // The editor lies at the same spot as the shown name and starts inactive, so one of the
        // two is seen at a time.
        var editing = body.AddChild("Name Editor", active: false).At(130, 250);
        manager.ProfileUserNameUpdateInputField = editing.InputField("Name", "Zenu_C_NewName", 520, 76).At(-80, 0);
        manager.ProfileUserNameUpdateInputField.CharacterLimit = 20;
        editing.IconButton("Accept", Icon.Tick, 76, Tone.Green).At(240, 0).Does(manager.AcceptEditProfileName);
        editing.IconButton("Reject", Icon.Cross, 76, Tone.Red).At(330, 0).Does(manager.RejectEditProfileUserName);
        // The order counts: the shown name is at 0 and its editor at 1.
        manager.ProfileUserNameEditObjects = [shown, editing];

        var id = body.AddChild("Id").At(130, 150);
        id.Label("Label", "Zenu_C_FriendId", 220, 50, TextStyle.Small).At(-250, 0);
        manager.ProfileUserIDText = id.Value("Value", "", 280, 60).At(0, 0);
        id.IconButton("Copy", Icon.Share, 72, Tone.Wood).At(230, 0).Does(manager.CopyUserIDToClipboard);

        // Four pills of 250 with gaps of 24 take 1072 of the page's 1240; at the default width of
        // 300 they would need 1272 and run over.
        var counts = body.Row("Counts", 24).At(0, -10);
        manager.ProfileUserRankText = ProfileFigures.Count(counts, "Rank", Icon.Trophy, 250);
        manager.ProfileUserStarCountText = ProfileFigures.Count(counts, "Stars", Icon.Star, 250);
        manager.ProfileUserLevelCompletedText = ProfileFigures.Count(counts, "Levels", Icon.Book, 250);
        manager.ProfileUserFriendsCountText = ProfileFigures.Count(counts, "Friends", Icon.Friends, 250);
        (manager.ProfileUserChallengeWinText, manager.ProfileUserChallengeLostText, manager.ProfileUserChallengeWinRateText) = ProfileFigures.Challenges(body, -120);

        var place = body.AddChild("Place").At(0, -235);
        place.Label("Label", "Zenu_C_B335", 240, 56, TextStyle.Small).At(-380, 0);
        manager.ProfileUserCountryText = place.Value("Country", "-", 300, 60).At(-60, 0);
        manager.ProfileUserCountryImage = Avatars.Flag(place, "Flag", 72).At(-240, 0);
        manager.ProfileUserCountryVisibilityToggle = place.Toggle("Visible", 64).At(200, 0);
        place.Label("Visible Label", "Zenu_C_ShowCountry", 300, 56, TextStyle.Small).At(400, 0);

        var row = page.ButtonRow();
        // The share button gets no handler here; it is given to the AddFriendsShare component.
        page.Body.Add(new AddFriendsShare { shareButton = row.TextButton("Share", "Zenu_C_InviteFriend", Tone.Green, 420, 92, Icon.Share) });
        // This press only asks. The deletion itself is bound to the red button of the confirmation
        // below, so the two handlers must not be exchanged.
        row.TextButton("Delete", "Zenu_C_DeleteAccount", Tone.Red, 420, 92, Icon.Bin).Does(manager.AskToDeletePlayerAccount);

        var confirm = Dialog.Build(page.Root, "Delete Confirmation", "Zenu_C_DeleteAccount", 900, 560);
        confirm.Root.OnLayer(Layers.PopUp + 5);
        confirm.Body.Label("Text", "Zenu_C_DeleteAccountText", 760, 200).At(0, 40);
        var buttons = confirm.ButtonRow();
        buttons.TextButton("Delete", "Zenu_C_Delete", Tone.Red, 300, 92).Does(manager.DeletePlayerAccount);
        buttons.TextButton("Keep", "Zenu_C_Keep", Tone.Green, 300, 92).Does(manager.CancelDeletePlayerAccount);
        manager.DeleteConfirmation = confirm.Root;
        AvatarPicker(page.Root, manager);
    }

    /// <summary>Every picture a player may take, four to a row; the one in use carries a tick.</summary>
    private static void AvatarPicker(Node page, ZenuUserProfileManager manager)
    {
        var picker = Dialog.Build(page, "Avatar Picker", "Zenu_C_ChooseAvatar", 1100, 860);
        picker.Root.OnLayer(Layers.PopUp + 5);
        picker.Closable(manager.HideAvatarPicker);
        const int PerRow = 4;
        const float Size = 160, Gap = 24;
        // Without an images instance the count is 0, and the picker opens with no choices and no
        // error. The count is read only here, so images added later get no choice.
        var count = ZenuUserProfileImages.Instance?.UserProfileImages.Count ?? 0;
        // Division rounded up, so that a part row counts as a row: 10 pictures give (10 + 3) / 4 =
        // 3 rows, and 0 give 0.
        var rows = (count + PerRow - 1) / PerRow;
        manager.AvatarChoices = [.. Enumerable.Range(0, count).Select(index =>
        {
            // Places the grid around the middle, with steps of 160 + 16 + 24 = 200. Of 10
            // pictures, index 5 is column 1, row 1, so x is (1 - 1.5) * 200 = -100 and y is (1 -
            // 1) * 200 + 20 = 20. Row 0 comes out highest.
            var (column, row) = (index % PerRow, index / PerRow);
            var choice = picker.Body.Panel($"Avatar {index}", Size + 16, Size + 16, Skin.Inset)
                .At((column - (PerRow - 1) / 2f) * (Size + 16 + Gap), ((rows - 1) / 2f - row) * (Size + 16 + Gap) + 20);
            // The index is the lambda's own parameter, so each button keeps its own number. That
            // number also picks the picture and is the place in AvatarChoices, so the three must
            // stay in step.
            choice.Node.AsButton().Does(() => manager.ChangePlayerUserImage(index));
            return Avatars.Picture(choice.Node, "Picture", Size, index);
        })];
        // A single tick serves all choices. It starts hidden on the picker's body, and the manager
        // holds it to mark the picture in use.
        manager.AvatarChosenMark = picker.Body.Icon(Icon.Tick, 64, "Chosen").Anchored(Anchors.BottomRight).At(-4, 4).Node;
        manager.AvatarChosenMark.SetActive(false);
        manager.AvatarPicker = picker.Root;
    }
}
