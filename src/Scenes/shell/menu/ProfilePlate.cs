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
        var portrait = plate.Panel("Portrait", 104, 104, Skin.Inset).Anchored(Anchors.Left).At(62, 0).Node;
        manager.MainMenuUserImage = Avatars.Picture(portrait, "Avatar", 88);
        manager.MainMenuUserCountryImage = Avatars.Flag(portrait, "Flag", 42).Anchored(Anchors.BottomRight).At(-8, 8);

        // The column right of the picture: the name over two rows of figures, each an icon before its number.
        const float Left = -46, Right = 146, Column = (Left + Right) / 2;
        manager.MainMenuUserNameText = plate.Value("Name", "", Right - Left, 40, TextStyle.Number.Left with { Size = 28 }).At(Column, 42);
        var small = TextStyle.Number.Left with { Size = 24 };
        Text Figure(string name, Icon icon, float left, float y, float width)
        {
            var figure = plate.AddChild(name).At(left + width / 2, y);
            figure.Icon(icon, 30).At(-width / 2 + 15, 0);
            return figure.Value("Count", "", width - 34, 36, small).At(17, 0);
        }

        manager.MainMenuUserStarCountText = Figure("Stars", Icon.Star, Left, 4, 72);
        manager.MainMenuUserLevelCompletedText = Figure("Levels", Icon.Book, Left + 74, 4, Right - Left - 74);
        manager.MainMenuUserRankText = Figure("Rank", Icon.Trophy, Left, -36, 140);
        manager.MainMenuUserRankText.Value = "-";
        plate.IconButton("Refresh", Icon.Replay, 46, Tone.Blue).At(Right - 20, -38).Does(manager.ClickMainMenuRefresh);
    }
}
