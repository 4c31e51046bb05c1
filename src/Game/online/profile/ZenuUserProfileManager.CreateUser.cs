namespace Korvel_Brackle;

// A new player's first visit with a connection: a device that the backend knows gets its player back; otherwise the player
// is offered a name (or the game services' account) before their id is made.
public sealed partial class ZenuUserProfileManager
{
    public Node? CreateUserPage;
    public InputField? CreateUserNameInputField;
    public Button? PlayGamesSignInButton;

    /// <summary>Says that the typed name cannot be taken.</summary>
    public Node? CreateUserNameRefused;

    /// <summary>The page's place among the pages a first visit opens by itself: after them all.</summary>
    public PageTurns.Turn? CreateUserTurn;

    private bool _offersName;

    /// <summary>Puts the create-user page in line after the first visit's own pages; it passes when no name is to be asked.</summary>
    public void TakeCreateUserTurn(PageTurns turns)
    {
        if (CreateUserPage is null)
            return;
        CreateUserTurn = turns.Place(CreateUserPage);
        if (!_offersName)
            CreateUserTurn.Passed();
    }

    public void CheckIfPlayerExists() => CheckPlayerDeviceIDIsInDB((found, id) =>
    {
        if (found)
        {
            PlayerID = id;
            StartRoutine(GetPlayerFromDB());
        }
        else if (id.Length > 0)
            Log.Warning("The device check went unanswered; the player is asked again at the next visit.");
        else if (GameServices.IsSignedIn)
            CheckOnSocialUserAuthenticated();
        else if (CreateUserTurn is { } turn)
        {
            turn.Wanted(ShowCreateUserPage);
            return;
        }
        else
            ShowCreateUserPage();
        CreateUserTurn?.Passed();
    });

    public void ShowCreateUserPage()
    {
        if (CreateUserPage is null || CreateUserNameInputField is null)
            return;
        CreateUserPage.SetActive(true);
        Log.Info("A name is offered to the new player.");
        if (GameServices.IsSignedIn)
            (PlayerUserName, PlayerUserID) = (GameServices.UserName, GameServices.UserId ?? "");
        else
            PlayerUserName = DefaultName();
        CreateUserNameInputField.Value = PlayerUserName;
        CreateUserNameRefused?.SetActive(false);
        PlayGamesSignInButton?.Node.SetActive(true);
    }

    /// <summary>Signs in to the game services; their account's name then becomes the player's.</summary>
    public void OnClickUserAuthenticate()
    {
        void Signed()
        {
            Data.SignInCompleted -= Signed;
            if (!GameServices.IsSignedIn || User.IsPlayerUserCreated)
                return;
            CreateUserPage?.SetActive(false);
            CheckOnSocialUserAuthenticated();
        }
        Data.SignInCompleted += Signed;
        Data.StartSignIn();
    }

    /// <summary>The typed name, or the proposed one when the field is empty; a name holding a record separator is refused.</summary>
    public void CreateNewUser()
    {
        var typed = CreateUserNameInputField?.Value.Trim() ?? "";
        if (!BackendReply.IsName(typed))
        {
            CreateUserNameRefused?.SetActive(true);
            return;
        }
        if (typed.Length > 0)
            PlayerUserName = typed;
        CreateUserPage?.SetActive(false);
        (User.PlayerUserID, User.PlayerUserName, User.IsPlayerUserCreated) = (PlayerUserID, PlayerUserName, true);
        Data.SaveUserData();
        UpdateUI();
        StartRoutine(AddNewPlayerToDB());
    }

    public void CheckOnSocialUserAuthenticated()
    {
        (PlayerUserID, PlayerUserName) = (GameServices.UserId ?? "", GameServices.UserName);
        (User.PlayerUserID, User.PlayerUserName, User.IsPlayerUserCreated) = (PlayerUserID, PlayerUserName, true);
        Data.SaveUserData();
        UpdateUI();
        StartRoutine(AddNewPlayerToDB());
    }
}
