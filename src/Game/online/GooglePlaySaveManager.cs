namespace Korvel_Brackle;

/// <summary>The cloud save. There is no sign-in yet, and a player who is signed out has nothing saved.</summary>
public sealed class GooglePlaySaveManager : Component
{
    public static GooglePlaySaveManager? Instance => Singleton<GooglePlaySaveManager>.Instance;

    public void SaveGame() => Log.Info("Not signed in: nothing was saved to the cloud.");
}
