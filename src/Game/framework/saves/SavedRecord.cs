using Korvel_Brackle;

namespace Zenu_Common;

/// <summary>Where a record is kept. Both parts may come from downloaded content, so they are checked before use.</summary>
internal readonly record struct RecordPath(string Folder, string FileName, bool CreatesFolder = false)
{
    public string Checked => IsPlainName(Folder) && IsPlainName(FileName)
        ? $"{Folder}/{FileName}"
        : throw new InvalidDataException($"\"{Folder}\" and \"{FileName}\" do not name a save file.");

    public void TryCreateFolder()
    {
        try
        {
            Device.Storage.CreateFolder(Folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            BaseZenuCommonClass.ShowDebugText($"Failed To Create Folder {Folder} ERROR : {failure.Message}");
        }
    }

    private static bool IsPlainName(string name) => !name.Contains("..") && !name.AsSpan().ContainsAny('/', '\\');
}

/// <summary>The record of one kind that the game holds in memory. Failures of its file are logged and go no further.</summary>
internal sealed class SavedRecord<T>(string title) where T : class, new()
{
    private readonly WorldLocal<T> _record = new(() => new T());

    /// <summary>For a kind whose record in memory may belong to another file.</summary>
    public bool StartsFreshWhenUnreadable { get; init; }

    public T Value => _record.Value;

    public void Clear() => _record.Value = new T();

    public void Initialize(RecordPath file)
    {
        Clear();
        Save(file);
    }

    public void Edit(RecordPath file, Action<T> change)
    {
        Load(file);
        change(Value);
        Save(file);
    }

    public void Save(RecordPath file)
    {
        try
        {
            if (!SaveManager.IsInMemoryOnly && (file.CreatesFolder || Device.Storage.FolderExists(file.Folder)))
                RecordFile.Save(file.Checked, Value);
        }
        catch (Exception) when (!RecordFile.IsFirstFailure())
        {
        }
        catch (Exception failure)
        {
            BaseZenuCommonClass.ShowDebugText($"Failed To Save {title} ERROR : {failure.Message}");
        }
    }

    public void Load(RecordPath file)
    {
        if (SaveManager.IsInMemoryOnly)
            return;

        try
        {
            if (RecordFile.Exists(file.Checked))
                _record.Value = RecordFile.Load<T>(file.Checked);
            else
                Initialize(file);
        }
        catch (Exception failure)
        {
            BaseZenuCommonClass.ShowDebugText($"Failed To Load {title} ERROR : {failure.Message}");
            if (StartsFreshWhenUnreadable)
                Clear();
        }
    }
}
