namespace Korvel_Brackle;

/// <summary>What an interactive sign-in ended with.</summary>
public enum SignInStatus
{
    Success,
    Canceled,
    InternalError,
}

/// <summary>
/// The player's account at the game services, which keeps their saved games, achievements and board scores on the game's
/// server. The player signs in on the game's own sheet by a name and a password; the token the server gives back is kept
/// in its own encrypted file, so the next start signs in silently. A run starts signed out until then.
/// </summary>
public sealed partial class GameServices : Component
{
    public const string AccountFileName = "ServicesAccount.json";

    private ServicesAccountData _saved = new();
    private (string UserId, string Name)? _user;

    /// <summary>Where the player types their name and password; drawn by the scene.</summary>
    public SignInSheet? Sheet;

    public static GameServices? Instance => Singleton<GameServices>.Instance;

    public static bool IsSignedIn => Instance?._user is not null;

    public static string UserName => Instance?._user?.Name ?? "Guest";

    public static string? UserId => Instance?._user?.UserId;

    /// <summary>Proves the account on each call that reads or writes its own things.</summary>
    internal (string Header, string Token) Proof => (ServiceCall.AccountHeader, _saved.AccountToken);

    /// <summary>Signs in by the kept token, without asking the player; calls back with whether the player is signed in now.</summary>
    public void SignIn(Action<bool> done)
    {
        if (_saved.AccountToken.Length == 0)
        {
            done(IsSignedIn);
            return;
        }

        ServiceCall.Send(new HttpCall(ServiceCall.Address("account")), Proof, result =>
        {
            var reply = ServiceCall.Json(result);
            if (reply is not null)
                _user = (ServiceCall.Text(reply, "user"), ServiceCall.Text(reply, "name"));
            else if (result.Status == 401)
                Forget();
            done(IsSignedIn);
        });
    }

    /// <summary>Opens the sign-in sheet; the player signs in there or cancels. Without a sheet the sign-in cannot be made.</summary>
    public void ManuallyAuthenticate(Action<SignInStatus> done)
    {
        if (Sheet is null)
            done(SignInStatus.InternalError);
        else
            Sheet.Open(done);
    }

    /// <summary>Signs in to the named account, which the server makes on its first sign-in; calls back with the reason of a refusal, or null.</summary>
    public void SignInWith(string name, string password, Action<string?> answered)
    {
        var form = new Dictionary<string, string> { ["name"] = name, ["password"] = password };
        ServiceCall.Send(new HttpCall(ServiceCall.Address("account/signin")) { Form = form }, null, result =>
        {
            if (ServiceCall.Json(result) is { } reply && result.Headers.TryGetValue(ServiceCall.AccountHeader.ToLowerInvariant(), out var token) && token.Length > 0)
            {
                _user = (ServiceCall.Text(reply, "user"), ServiceCall.Text(reply, "name"));
                _saved = new ServicesAccountData { AccountName = _user.Value.Name, AccountToken = token };
                RecordFile.Save(AccountFileName, _saved, "Services Account");
                answered(null);
            }
            else
                answered(result.Status switch
                {
                    403 => "Zenu_C_SignIn_WrongPassword",
                    400 => "Zenu_C_SignIn_BadName",
                    _ => "Zenu_C_SignIn_NoServer",
                });
        });
    }

    /// <summary>A one-time code for the services side; an empty text when none could be had.</summary>
    public void RequestServerSideAccess(bool forceRefreshToken, Action<string> codeArrived)
    {
        if (!IsSignedIn)
        {
            codeArrived("");
            return;
        }

        ServiceCall.Send(new HttpCall(ServiceCall.Address("account/code")) { Form = new Dictionary<string, string>() }, Proof,
            result => codeArrived(ServiceCall.Text(ServiceCall.Json(result), "code")));
    }

    /// <summary>The name last signed in with, to offer it again on the sheet.</summary>
    public string LastName => _saved.AccountName;

    protected override void OnCreated()
    {
        if (!Singleton<GameServices>.Claim(this) || !RecordFile.Exists(AccountFileName))
            return;
        try
        {
            _saved = RecordFile.Load<ServicesAccountData>(AccountFileName);
        }
        catch (InvalidDataException unreadable)
        {
            Log.Warning($"The services account could not be read, so the player signs in again: {unreadable.Message}");
        }
    }

    private void Forget()
    {
        _saved = new ServicesAccountData { AccountName = _saved.AccountName };
        RecordFile.Save(AccountFileName, _saved, "Services Account");
    }
}

/// <summary>The account the player last signed in to; the token is a credential and never logged.</summary>
public sealed class ServicesAccountData
{
    public string AccountName = "";
    public string AccountToken = "";
}
