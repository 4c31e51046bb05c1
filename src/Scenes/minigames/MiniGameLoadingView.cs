using Korvel_Brackle;

namespace Zenu.Scenes.MiniGames;

/// <summary>The overlay that covers the screen while the game goes home from a coin-earning game; it lives with the data manager.</summary>
internal static class MiniGameLoadingView
{
    public static void Add(Node root, DataManager data)
    {
        var overlay = root.AddChild("Mini Game Loading", active: false).Stretched().OnLayer(Layers.Loading + 10);
        overlay.Add(new Image { Color = Palette.Night, TakesHits = true });
        overlay.Icon(Icon.Timer, 140).At(0, 60);
        overlay.Label("Text", "Zenu_C_Loading", 800, 80, TextStyle.Title).At(0, -80);
        data.MiniGameLoading = overlay;
    }
}
