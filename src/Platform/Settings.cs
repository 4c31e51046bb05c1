namespace Zenu.Platform;

/// <summary>Named values of a deployment, each with a working default. Some are secrets: never log one.</summary>
/// <param name="lookUp">Gives the value of a name, or null when it is not set.</param>
public sealed class Settings(Func<string, string?> lookUp)
{
    public const string DataFolderName = "ZENU_DATA";
    public const string ServerName = "ZENU_SERVER";

    /// <summary>Where the server listens when it runs alone.</summary>
    public const string DefaultServer = "http://127.0.0.1:5261";

    public static Settings FromEnvironment() => new(Environment.GetEnvironmentVariable);

    public string DataFolder => Get(DataFolderName, Path.Combine(UserFolder, "Zenu"));

    public string Server => Address(ServerName, DefaultServer);

    /// <summary>The maker's web host. Like the other bases, it has no slash at its end.</summary>
    public string WebBase => Address("ZENU_WEB", Server + "/web");

    public string ContentBase => Address("ZENU_CDN", Server + "/content");

    public string BucketBase => Address("ZENU_BUCKET", Server + "/bucket");

    public string RegionalBase => Address("ZENU_REGIONAL", Server + "/regional");

    /// <summary>16 bytes as hexadecimal text. Files saved under another key cannot be read.</summary>
    public string SaveKey => Get("ZENU_SAVE_KEY", "5be1c07d92a84f36b7d40e6a13f9c258");

    public string SaveIv => Get("ZENU_SAVE_IV", "c4097ae35d1b48f2a6830fd7e9215b6c");

    /// <summary>16 digits.</summary>
    public string ShareTokenKey => Get("ZENU_SHARE_KEY", "7305918426650271");

    public string MediationAppKey => Get("ZENU_MEDIATION_KEY", "4e7a19c3d");

    /// <summary>
    /// What is wrong with the settings that the game cannot start under, in one line, naming the setting but never its value;
    /// null when nothing is. A save key that is not 16 bytes would read every intact save as damaged and write none.
    /// </summary>
    public string? Misconfigured()
    {
        foreach (var (name, value) in new[] { ("ZENU_SAVE_KEY", SaveKey), ("ZENU_SAVE_IV", SaveIv) })
        {
            if (value.Length != 32 || !value.All(char.IsAsciiHexDigit))
                return $"{name} must be 32 hexadecimal digits (16 bytes); the one set has {value.Length} characters{(value.All(char.IsAsciiHexDigit) ? "" : ", not all of them hexadecimal digits")}.";
        }
        return null;
    }

    private static string UserFolder =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    public bool Has(string name) => !string.IsNullOrEmpty(lookUp(name));

    public string Get(string name, string fallback) => lookUp(name) is { Length: > 0 } value ? value : fallback;

    /// <summary>These settings with one value replaced.</summary>
    public Settings With(string name, string value) => new(asked => asked == name ? value : lookUp(asked));

    private string Address(string name, string fallback) => Get(name, fallback).TrimEnd('/');
}
