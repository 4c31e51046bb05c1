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
internal sealed class SavedRecord<T> where T : class, new()
{
    private readonly string _title;
    private readonly WorldLocal<T> _record = new(() => new T());
    private readonly WorldLocal<RecordPath?> _waiting = new();
    private readonly Action _writeWaiting;

    public SavedRecord(string title) => (_title, _writeWaiting) = (title, WriteWaiting);

    /// <summary>For a kind whose record in memory may belong to another file.</summary>
    public bool StartsFreshWhenUnreadable { get; init; }

    /// <summary>
    /// Whether the saves of one frame reach the disk as one write, at the frame's end. The record is changed in several
    /// places in a frame (a step, its handlers' flags, the progress it earns, the item it takes), and a game ended between
    /// two of those writes would keep a state that no frame ever had.
    /// </summary>
    public bool WritesOncePerFrame { get; init; }

    public T Value => _record.Value;

    public void Clear()
    {
        WriteWaiting();
        _record.Value = new T();
    }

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
        if (!WritesOncePerFrame)
        {
            Write(file);
            return;
        }
        if (SaveManager.IsInMemoryOnly)
            return;
        if (_waiting.Value is { } other && other != file)
            WriteWaiting();
        _waiting.Value = file;
        World.Current.AtFrameEnd(_writeWaiting);
    }

    public void Load(RecordPath file)
    {
        if (SaveManager.IsInMemoryOnly)
            return;

        WriteWaiting();
        try
        {
            if (RecordFile.Exists(file.Checked))
                _record.Value = RecordFile.Load<T>(file.Checked);
            else
                Initialize(file);
        }
        catch (Exception failure)
        {
            BaseZenuCommonClass.ShowDebugText($"Failed To Load {_title} ERROR : {failure.Message}");
            if (StartsFreshWhenUnreadable)
                Clear();
        }
    }

    private void WriteWaiting()
    {
        if (_waiting.Value is not { } file)
            return;
        _waiting.Value = null;
        Write(file);
    }

    private void Write(RecordPath file)
    {
        try
        {
            if (!SaveManager.IsInMemoryOnly && (file.CreatesFolder || Device.Storage.FolderExists(file.Folder)))
                RecordFile.Save(file.Checked, Value, _title);
        }
        catch (InvalidDataException failure)
        {
            BaseZenuCommonClass.ShowDebugText($"Failed To Save {_title} ERROR : {failure.Message}");
        }
    }
}
