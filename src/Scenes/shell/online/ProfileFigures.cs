/*
 * Makes the pills for a player's figures, shared by the player's own profile and the page of
 * another player. Each method returns the text to write the figure into, and the caller must keep
 * it, as nothing here does.
 */
namespace Zenu.Scenes.Shell;

/// <summary>The figures that a player's page shows: counts in pills, and the challenges won, lost and the share won.</summary>
internal static class ProfileFigures
{
    public static Text Count(Node row, string name, Icon icon, float width = 300)
    {
        // At a width of 300 the figure gets 180 around 30, so it starts at -60, just past the
        // icon, which ends at -65.
        var pill = row.Panel(name, width, 96, Skin.Pill).Node;
        pill.Icon(icon, 70).Anchored(Anchors.Left).At(50, 0);
        return pill.Value("Value", "0", width - 120, 60).At(30, 0);
    }

    public static (Text Won, Text Lost, Text Rate) Challenges(Node parent, float y)
    {
        var row = parent.Row("Challenges", 24).At(0, y);
        return (Captioned(row, "Won", "Zenu_C_Won", "0"), Captioned(row, "Lost", "Zenu_C_Lost", "0"), Captioned(row, "Rate", "Zenu_C_WinRate", "0%"));
    }

    private static Text Captioned(Node row, string name, string captionKey, string value)
    {
        // The caption ends 175 from the left, exactly where the 110 wide figure begins, so
        // widening either makes them overlap.
        var pill = row.Panel(name, 300, 96, Skin.Pill).Node;
        pill.Label("Caption", captionKey, 160, 50, TextStyle.Small).Anchored(Anchors.Left).At(95, 0);
        return pill.Value("Value", value, 110, 60).Anchored(Anchors.Right).At(-70, 0);
    }
}
