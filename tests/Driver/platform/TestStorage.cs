namespace Zenu.Driver;

/// <summary>The real storage, without waiting for the disk unless asked to, and with a hook into each step of a write.</summary>
public sealed class TestStorage(string root) : FileStorage(root)
{
    /// <summary>Every write fails at this step.</summary>
    public WriteStep? FailAt { get; set; }

    /// <summary>Refuses every write as a full disk (at its first byte) or a read-only folder (at its creation) does.</summary>
    public DiskRefusal Refusal { get; set; }

    /// <summary>Sees each step, with the file's full path, before it is taken.</summary>
    public Action<WriteStep, string>? OnStep { get; set; }

    /// <summary>Whether a write waits until the disk itself has the bytes, as the game's own storage does: for measuring.</summary>
    public bool WaitsForDisk { get; set; }

    protected override bool FlushesToDisk => WaitsForDisk;

    protected override void BeforeStep(WriteStep step, string path)
    {
        OnStep?.Invoke(step, path);
        if (step == FailAt)
            throw new IOException($"The disk failed at step {step}.");
        if (Refusal == DiskRefusal.Full && step == WriteStep.Write)
            throw new IOException("No space left on device.");
        if (Refusal == DiskRefusal.ReadOnly && step == WriteStep.Create)
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
    }
}

public enum DiskRefusal { None, Full, ReadOnly }
