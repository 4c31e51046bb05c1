/*
 * Forwards each call to the library of whichever world is current, so callers need no reference to
 * one; caching, lookup order and exceptions are all the library's.
 */
namespace Zenu.Engine;

/// <summary>The <see cref="AssetLibrary"/> of the current world.</summary>
public static class Assets
{
    /// <summary>
    /// Looked up again at every call, never stored, so a change of world takes effect at once.
    /// </summary>
    private static AssetLibrary Library => World.Current.Assets;

    public static Artwork Art(string name) => Library.Art(name);

    public static Artwork? TryArt(string name) => Library.TryArt(name);

    public static Sprite Sprite(string artwork, string id) => Library.Sprite(artwork, id);

    /// <summary>
    /// Null if the artwork, the piece or the piece's own picture is missing.
    /// </summary>
    public static Sprite? TrySprite(string artwork, string id) => Library.TrySprite(artwork, id);

    public static SoundClip Sound(string name) => Library.Sound(name);

    public static SoundClip? TrySound(string name) => Library.TrySound(name);

    public static byte[] Bytes(string path) => Library.Bytes(path);

    public static byte[]? TryBytes(string path) => Library.TryBytes(path);

    public static bool Contains(string path) => Library.Contains(path);

    public static void Mount(IAssetSource source) => Library.Mount(source);

    public static void Unmount(IAssetSource source) => Library.Unmount(source);

    /// <summary>
    /// Matches whole path segments: "theme" covers "theme/icons" but not "themes/icons".
    /// </summary>
    public static Task Preload(string folder) => Library.Preload(folder);

    public static void Unload(string folder) => Library.Unload(folder);
}
