using Korvel_Brackle;
namespace Zenu.Scenes.Shell;

/// <summary>The paintings behind the shell's pages.</summary>
internal static class Backdrop
{
    public const string Harbour = "shell/harbour";

    /// <summary>The whole painting, filling the screen, behind whatever comes after it.</summary>
    public static Node Add(Node parent, string artwork)
    {
        var node = parent.AddChild("Backdrop").Stretched();
        node.Add(new Image { Sprite = Assets.Art(artwork).Backdrop });
        return node;
    }
}

/// <summary>The shell's own pictures.</summary>
internal static class Art
{
    public static Sprite Logo => Assets.Sprite("shell/pictures", "logo");

    public static Sprite Sprite(string id) => Assets.Sprite("shell/pictures", id);

    /// <summary>A chapter's cover; every chapter without one of its own shares the one of those to come.</summary>
    public static Sprite Cover(int chapter) => Assets.TrySprite("shell/pictures", $"cover-{(EnumLevelCategory)chapter}".ToLowerInvariant()) ?? Assets.Sprite("shell/pictures", "cover-soon");

    /// <summary>One entry a chapter, as the pages index them.</summary>
    public static Sprite[] Covers() => [.. Enumerable.Range(0, Korvel_Brackle.Chapter.All.Count).Select(Cover)];
}
