using Korvel_Brackle;

namespace Zenu.Scenes.Shell;

/// <summary>The players' pictures and the countries' flags, drawn in assets/shell: made once a run, shown by index and by name.</summary>
internal static class Avatars
{
    private const string AvatarArt = "shell/avatars", FlagArt = "shell/flags";
    private const int AvatarCount = 12;

    /// <summary>The countries that have a flag, as the region look-up names them.</summary>
    private static readonly string[] Countries =
    [
        "Argentina", "Australia", "Austria", "Bangladesh", "Belgium", "Brazil", "Bulgaria", "Canada", "Chile", "China", "Colombia",
        "Czech Republic", "Denmark", "Egypt", "Estonia", "Finland", "France", "Germany", "Greece", "Hungary", "India", "Indonesia",
        "Ireland", "Italy", "Japan", "Latvia", "Lithuania", "Luxembourg", "Mexico", "Netherlands", "New Zealand", "Nigeria", "Norway",
        "Peru", "Philippines", "Poland", "Portugal", "Romania", "Russia", "South Africa", "South Korea", "Spain", "Sweden",
        "Switzerland", "Thailand", "Turkey", "Ukraine", "United Kingdom", "United States", "Vietnam",
    ];

    public static void Add(Node root)
    {
        root.AddChild("Profile Images").Add(new ZenuUserProfileImages
        {
            UserProfileImages = [.. Enumerable.Range(0, AvatarCount).Select(index => Assets.Sprite(AvatarArt, $"avatar-{index}"))],
        });
        root.AddChild("World Flags").Add(new ZenuWorldFlags
        {
            WorldFlags = [.. Countries.Select(name => new ZenuWorldFlags.WorldFlag(name, Assets.Sprite(FlagArt, FlagId(name))))],
            NoFlagSprite = Assets.Sprite(FlagArt, "flag-none"),
        });
    }

    private static string FlagId(string country) => "flag-" + country.ToLowerInvariant().Replace(' ', '-');

    /// <summary>A square for an avatar, showing the first until the page sets the player's.</summary>
    public static Image Picture(Node parent, string name, float size, int index = 0)
    {
        var image = parent.AddChild(name).Sized(size, size).Add(new Image { PreserveAspect = true });
        image.Sprite = ZenuUserProfileImages.Instance?.GetUserProfileImages(index) ?? Theme.Sprite(Icon.Profile);
        return image;
    }

    /// <summary>A flag's place, hidden until a country with a flag is shown in it.</summary>
    public static Image Flag(Node parent, string name, float width)
    {
        var image = parent.AddChild(name, active: false).Sized(width, width * 2 / 3).Add(new Image { PreserveAspect = true });
        return image;
    }
}
