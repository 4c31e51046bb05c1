namespace Korvel_Brackle;

public sealed partial class DataManager
{
    public void StartSignIn() => GameServices.SignIn(signedIn =>
    {
        Log.Info(signedIn ? "Sign-in is successful." : "Sign-in failed.");
        (signedIn ? SignInCompleted : NoInternetPopUp)?.Invoke();
    });

    /// <summary>Acts only during a friend challenge, which a guest cannot start.</summary>
    public void OnChallengeLeftAsync() { }
}
