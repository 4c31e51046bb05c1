namespace Zenu.Engine;

/// <summary>An asset is missing or broken. The message names it.</summary>
public sealed class AssetException(string message, Exception? cause = null) : Exception(message, cause);
