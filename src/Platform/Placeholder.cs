/*
 * Declares an empty static class, with no members or behaviour.
 */
namespace Zenu.Platform;

internal static class Placeholder;
