namespace Korvel_Brackle;

/// <summary>A language's id, which saves and tables hold, is its value plus 1.</summary>
public enum Languages
{
    ENGLISH, ARABIC, FRENCH, GERMAN, GREEK, ITALIAN, POLISH, PORTUGUESE, RUSSIAN, TURKISH, CHINESE_SIMPLIFIED, CHINESE_TRADITIONAL, DANISH,
    JAPANESE, KOREAN, MALAY, SPANISH, SWEDISH, VIETNAMESE, DUTCH, CZECH, HEBREW, INDONESIAN, THAI, HUNGARIAN, HINDI,
}
