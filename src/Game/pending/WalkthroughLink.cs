/*
 * GetLink answers null for every level, so callers must handle having no link.
 */
namespace Korvel_Brackle;

public static class WalkthroughLink
{
    public static string? GetLink(int level, EnumLevelCategory category) => null;
}
