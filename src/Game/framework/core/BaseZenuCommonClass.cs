/*
 * Gathers the asset paths, mixer group names and small helpers that level code shares. The helpers
 * keep no state: they build a name, text or size from their arguments, or pass the request on to
 * SceneLoader, Sprite or Log. The path of a chapter's game manager is built from the number of its
 * category.
 */
using Korvel_Brackle;

namespace Zenu_Common;

/// <summary>The compiled configuration of everything inside a level.</summary>
public static partial class BaseZenuCommonClass
{
    public const string MainContainerCSV = "";
    public const string TextFontPath = "Fonts/NotoSans-Regular";
    public const string NewTextFontPath = "Fonts/Merienda-New";
    public const string AudioMixerPath = "Audio Mixer/Base Audio Mixer";
    public const string EarnedCoinsPuzzleManagerPath = "Earned Coins/Zenu Earn Coin Manager";
    public const string AudioMixerMusicGroupName = "Music";
    public const string AudioMixerSFXGroupName = "SFX";
    public const string ZenuMainMenuSceneName = "Zenu Main Menu";

    /// <summary>
    /// Also the default type in ShowDebugText, so a call that names no type is logged.
    /// </summary>
    private const int FailureLogType = 2;

    /// <summary>The sink of developer notes. Only failures (type 2) reach the log.</summary>
    public static void ShowDebugText(string debugText, string textColor = "#FF0000", int logType = FailureLogType)
    {
        if (logType == FailureLogType)
            Log.Warning(debugText);
    }

    public static Node? FindInactiveGameObject(string name) => SceneLoader.FindNode(name);

    public static Sprite MakeBackgroundTexture(int width, int height, Color color) => Sprite.Flat(new Vector2(width, height), color);

    /// <summary>
    /// An index outside the text returns it unchanged; otherwise index 1 and the letter u turn cat
    /// into cut.
    /// </summary>
    public static string ChangeCharInString(string str, int index, char c) =>
        index >= 0 && index < str.Length ? $"{str[..index]}{c}{str[(index + 1)..]}" : str;

    public static Vector2 GetInventoryCollectImageSize(EnumLevelCategory levelCategory) => levelCategory switch
    {
        EnumLevelCategory.Zenu7 => new(300, 275),
        EnumLevelCategory.Zenu14 => new(497, 497),
        _ => new(225, 175),
    };

    public static string GetZenuGameManagerPath(EnumLevelCategory levelCategory) => $"Game Manager/{GetZenuGameManagerName(levelCategory)}";

    /// <summary>
    /// The number is one above the enum value: value 6 gives Zenu 7 Game Manager.
    /// </summary>
    public static string GetZenuGameManagerName(EnumLevelCategory levelCategory) => $"Zenu {(int)levelCategory + 1} Game Manager";
}
