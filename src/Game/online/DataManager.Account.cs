namespace Korvel_Brackle;

public sealed partial class DataManager
{
    public void StartSignIn() => GameServices.SignIn(signedIn =>
    {
        if (signedIn)
            SignInCompleted?.Invoke();
        else
            Log.Info("Sign-in failed.");
    });

    /// <summary>Acts only during a friend challenge, which a guest cannot start.</summary>
    public void OnChallengeLeftAsync() { }
}
