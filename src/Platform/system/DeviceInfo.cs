using System.Runtime.InteropServices;
using System.Text;

namespace Zenu.Platform;

public interface IDeviceInfo
{
    /// <summary>32 hexadecimal digits that stay the same from run to run.</summary>
    string DeviceId { get; }

    string Model { get; }

    string OperatingSystem { get; }

    /// <summary>The game's version as players read it.</summary>
    string Version { get; }

    /// <summary>The number that update checks compare.</summary>
    int VersionCode { get; }
}

/// <summary>The id is drawn at random and kept in the data folder, so two folders are two players.</summary>
/// <param name="report">Told, in one line, of an id file that could not be read and was kept aside, or could not be saved.</param>
public sealed class DesktopInfo(IStorage storage, Action<string>? report = null) : IDeviceInfo
{
    private const string IdFile = "DeviceId.txt";

    public string DeviceId => field ??= StoredId() ?? NewId();

    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string Version => "1.0";

    public int VersionCode => 1;

    private string? StoredId()
    {
        if (!storage.Exists(IdFile))
            return null;
        if (Guid.TryParse(Encoding.ASCII.GetString(storage.Read(IdFile)), out var id))
            return id.ToString("N");
        DamagedFile.KeepAside(storage, IdFile, "it holds no id", report);
        return null;
    }

    /// <summary>A disk that takes no writes leaves the new id for this run alone, and says so.</summary>
    private string NewId()
    {
        var id = Guid.NewGuid().ToString("N");
        try
        {
            storage.Write(IdFile, Encoding.ASCII.GetBytes(id));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            report?.Invoke($"{IdFile} could not be saved, so this run's id is new to the next: {failure.Message}");
        }
        return id;
    }
}
