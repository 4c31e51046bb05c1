namespace Korvel_Brackle;

/// <summary>The cloud save. There is no sign-in yet, and a player who is signed out has nothing saved.</summary>
public class GooglePlaySaveManager : Component
{
    public static GooglePlaySaveManager? Instance => Singleton<GooglePlaySaveManager>.Instance;

    /// <summary>The regular sync, which merges the cloud's progress into the device's the first time.</summary>
    public virtual void SaveGame() => Log.Info("Not signed in: nothing was saved to the cloud.");

    /// <summary>Writes the device's progress over the cloud's, also on a first sync.</summary>
    public virtual void SaveDeviceOverCloud() => Log.Info("Not signed in: nothing was saved to the cloud.");

    /// <summary>Replaces the device's progress by the cloud's and reports whether that worked.</summary>
    public virtual void LoadGameCallBack(Action<bool>? done) => done?.Invoke(false);

    public void LoadGame() => LoadGameCallBack(null);

    /// <summary>Calls back with null when there is no record to be had.</summary>
    public virtual void LoadGameData(Action<GameData?> loaded) => loaded(null);

    /// <inheritdoc cref="LoadGameData"/>
    public virtual void LoadLevelData(Action<LevelData?> loaded) => loaded(null);

    protected override void OnCreated() => Singleton<GooglePlaySaveManager>.Claim(this);
}
