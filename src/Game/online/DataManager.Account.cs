using UTF;

namespace Korvel_Brackle;

// Signing in: the game services' account first, then the services side with a one-time code from it.
public sealed partial class DataManager
{
    /// <summary>Asks the player to sign in; a cancelled or refused sign-in ends here, changing nothing.</summary>
    public void StartSignIn()
    {
        if (GameServices.Instance is { } services)
            services.ManuallyAuthenticate(ProcessAuthentication);
    }

    public void ProcessAuthentication(SignInStatus status)
    {
        if (status != SignInStatus.Success)
            return;
        GameServices.Instance!.RequestServerSideAccess(forceRefreshToken: true, code =>
        {
            UtilityData.Token = code;
            SignInToServices(code, _ => SignInCompleted?.Invoke());
        });
    }

    /// <summary>A fresh code for a player signed in already; reports whether the services took it.</summary>
    public void ServerCodeCallBack(Action<bool> complete)
    {
        if (GameServices.Instance is not { } services || !GameServices.IsSignedIn)
        {
            complete(false);
            return;
        }

        services.RequestServerSideAccess(forceRefreshToken: true, code =>
        {
            if (code.Length == 0)
            {
                Log.Error("Failed to get authorization code.");
                complete(false);
                return;
            }

            UtilityData.Token = code;
            SignInToServices(code, accepted =>
            {
                SignInCompleted?.Invoke();
                if (accepted)
                    Log.Info("Sign-in completed successfully.");
                complete(accepted);
            });
        });
    }

    /// <summary>The services' sign-in with the account's code; a refusal is logged and answered false.</summary>
    public void SignInToServices(string code, Action<bool> done)
    {
        if (ServicesPlatform.Instance is not { } platform)
        {
            done(false);
            return;
        }

        platform.SignInWithCode(code, accepted =>
        {
            if (accepted)
                Log.Info("Sign-in is successful.");
            else
                Log.Warning("The services refused the sign-in.");
            done(accepted);
        });
    }

    /// <summary>The sign-in of every start, by the kept account, without asking and without telling the pages.</summary>
    public void SignInSilently()
    {
        if (GameServices.Instance is not { } services)
            return;
        services.SignIn(signedIn =>
        {
            Log.Info(signedIn ? "Sign-in is successful." : "Playing signed out.");
            if (!signedIn)
                return;
            // The menu syncs when it starts signed in; one that started before the answer came syncs now.
            if (SceneLoader.Find<MainMenuPage>() is not null)
                GooglePlaySaveManager.Instance?.SaveGame();
            services.RequestServerSideAccess(forceRefreshToken: true, code =>
            {
                UtilityData.Token = code;
                SignInToServices(code, _ => { });
            });
        });
    }
}
