using Korvel_Brackle;
namespace Zenu.Scenes.Shell;

/// <summary>
/// The player's plate at the top left, beside the menu buttons: picture and flag, name, stars, levels done of all, and the
/// world rank with a button that asks for it again.
/// </summary>
internal static class ProfilePlate
{
    private const float Width = 330, Height = 140;

    public static void Add(Node menu, ZenuUserProfileManager manager)
    {
        var plate = menu.Panel("Profile Plate", Width, Height, Skin.Panel).Anchored(Anchors.TopLeft).At(318, -76).Node;
        var portrait = plate.Panel("Portrait", 108, 108, Skin.Inset).Anchored(Anchors.Left).At(66, 0).Node;
        manager.MainMenuUserImage = Avatars.Picture(portrait, "Avatar", 92);
        manager.MainMenuUserCountryImage = Avatars.Flag(portrait, "Flag", 44).Anchored(Anchors.BottomRight).At(-10, 10);

        const float Column = 68, Inner = 184;
        manager.MainMenuUserNameText = plate.Value("Name", "", Inner, 40, TextStyle.Number.Left with { Size = 28 }).At(Column, 40);
        var small = TextStyle.Number.Left with { Size = 26 };
        Text Figure(string name, Icon icon, float x, float y, float width)
        {
            var figure = plate.AddChild(name).At(x, y);
            figure.Icon(icon, 34).At(-width / 2 + 2, 0);
            return figure.Value("Count", "", width - 40, 36, small).At(20, 0);
        }

        manager.MainMenuUserStarCountText = Figure("Stars", Icon.Star, Column - 46, 0, 92);
        manager.MainMenuUserLevelCompletedText = Figure("Levels", Icon.Book, Column + 50, 0, 100);
        manager.MainMenuUserRankText = Figure("Rank", Icon.Trophy, Column - 28, -40, 128);
        manager.MainMenuUserRankText.Value = "-";
        plate.IconButton("Refresh", Icon.Replay, 48, Tone.Blue).At(Column + 74, -40).Does(manager.ClickMainMenuRefresh);
    }
}
