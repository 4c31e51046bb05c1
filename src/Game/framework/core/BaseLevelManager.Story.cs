/*
 * Reads and writes the level's record in SaveManager.LevelData, with the story flags kept as plain
 * strings in customSave. Adding or removing a flag saves the level only when the list really
 * changed.
 */
namespace Zenu_Common;

// The level's record and its story flags.
public partial class BaseLevelManager
{
    public string GetFolderName() => FolderName.ToString();

    public void SaveLevel() => SaveManager.SaveLevelData(GetFolderName(), CurrentLevelName);

    public bool HasFlag(string flag) => SaveManager.LevelData.customSave.Contains(flag);

    public void AddCustomStringToSaveData(string customValue)
    {
        if (SaveManager.LevelData.customSave.AddOnce(customValue))
            SaveLevel();
    }

    public void RemoveCustomStringFromSaveData(string customValue)
    {
        if (SaveManager.LevelData.customSave.Remove(customValue))
            SaveLevel();
    }

    private void LoadCurrentLevelSaveData()
    {
        SaveManager.CreateChapterFolder(GetFolderName());
        // A record already in memory under this name is kept; loading would replace its state with
        // the saved one.
        if (SaveManager.LevelData.currentLevelName == CurrentLevelName)
            return;

        SaveManager.LoadLevelData(GetFolderName(), CurrentLevelName);
        SaveManager.LevelData.currentLevelName = CurrentLevelName;
        SaveLevel();
    }
}
