using Korvel_Brackle;
using UTF;

namespace Zenu_Common;

/// <summary>
/// The framework's own start menu, for a level run without the shell: its one button opens the level scene, either the
/// scene after this one in the build list or a scene fetched by content key after looking for catalogue updates.
/// </summary>
public sealed class ZenuMainMenu : Component
{
    public static readonly string SceneTemplateKey = $"Assets/Zenu/All Common/Scenes/Zenu Scene Template{UtilityData.SceneExtension}";

    public static int LevelSceneIndex => 1;

    public Button LoadButton = null!;
    public bool bLoadCustomScene;
    public string levelName = SceneTemplateKey;

    private ContentHandle<List<string>>? checkHandle;
    private ContentHandle<List<string>>? updateHandle;

    /// <summary>The scene load of the last press, if it got that far; for the caller that wants to wait for it.</summary>
    public ContentHandle<ContentScene>? SceneHandle { get; private set; }

    protected override void OnStart() => LoadButton.OnClick.AddListener(LoadCustomLevel);

    public void LoadCustomLevel()
    {
        if (bLoadCustomScene)
            LoadAddressableScene();
        else
            SceneLoader.Load(LevelSceneIndex);
    }

    public void LoadAddressableScene() => ContentSystem.InitializeAsync().Completed += _ => CheckForUpdates();

    public void CheckForUpdates()
    {
        checkHandle = ContentSystem.CheckForCatalogUpdates();
        checkHandle.Completed += _ => OnCheckCompleted();
    }

    public void OnCheckCompleted()
    {
        if (checkHandle is { Status: ContentStatus.Succeeded, Result.Count: > 0 } found)
            StartRoutine(DownloadUpdateDependencies(found.Result, levelName));
        else
            StartRoutine(DownloadDependencies(levelName));
    }

    private IEnumerable<Wait> DownloadUpdateDependencies(List<string> catalogs, string key)
    {
        updateHandle = ContentSystem.UpdateCatalogs(catalogs);
        yield return Wait.Until(() => updateHandle.IsDone);
        if (updateHandle.Status != ContentStatus.Succeeded)
        {
            BaseZenuCommonClass.ShowDebugText("Failed to update assets: " + updateHandle.OperationException?.Message, "#FF0000");
            yield break;
        }
        yield return Wait.For(DownloadDependencies(key));
    }

    private IEnumerable<Wait> DownloadDependencies(string key)
    {
        var size = ContentSystem.GetDownloadSizeAsync(key);
        while (!size.IsDone)
        {
            BaseZenuCommonClass.ShowDebugText("Downloading Assets");
            yield return Wait.Frame;
        }
        if (size.Result >= 1)
        {
            var download = ContentSystem.DownloadDependenciesAsync(key);
            while (!download.IsDone)
                yield return Wait.Frame;
            download.Release();
        }

        var load = SceneHandle = ContentSystem.LoadSceneAsync(key, LoadMode.Single, activateOnLoad: false);
        while (!load.IsDone)
            yield return Wait.Frame;
        if (load.Status == ContentStatus.Succeeded)
        {
            BaseZenuCommonClass.ShowDebugText("Scene loaded successfully!", "#00FF00");
            load.Result!.ActivateAsync();
        }
        else
            BaseZenuCommonClass.ShowDebugText("Failed to load the scene: " + load.OperationException?.Message, "#FF0000");
    }
}
