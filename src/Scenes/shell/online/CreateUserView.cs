using Korvel_Brackle;

namespace Zenu.Scenes.Shell;

/// <summary>
/// The page that a new player meets on the first visit with a connection, after the visit's gifts: a name proposed in a
/// field to keep or change, or the game services' account to play under.
/// </summary>
internal static class CreateUserView
{
    public static void Add(Node menu, ZenuUserProfileManager manager)
    {
        var page = Dialog.Build(menu, "Create User Page", "Zenu_C_CreateUser", 1000, 640);
        page.Root.OnLayer(Layers.PopUp - 20);
        var body = page.Body;
        body.Label("Text", "Zenu_C_CreateUserText", 840, 110).At(0, 140);
        manager.CreateUserNameInputField = body.InputField("Name", "Zenu_C_NewName", 620, 84).At(0, 20);
        manager.CreateUserNameInputField.CharacterLimit = 20;
        manager.CreateUserNameRefused = body.Label("Refused", "Zenu_C_NameRefused", 800, 50, TextStyle.Small).At(0, -60).Node;
        manager.CreateUserNameRefused.SetActive(false);
        var buttons = page.ButtonRow();
        manager.PlayGamesSignInButton = buttons.TextButton("Sign In", "Zenu_C_SignIn", Tone.Blue, 300, 92, Icon.Profile).Does(manager.OnClickUserAuthenticate);
        buttons.TextButton("Play", "Zenu_C_Play", Tone.Green, 300, 92, Icon.Play).Does(manager.CreateNewUser);
        manager.CreateUserPage = page.Root;
    }
}
