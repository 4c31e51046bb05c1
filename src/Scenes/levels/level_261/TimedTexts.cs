using Korvel_Brackle;
using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level261;

/// <summary>
/// The level's timed lines, each a strip at the bottom of the screen: the opening line and the remarks at the snake, the
/// rat and the Quillock door. The story script shows each for its while.
/// </summary>
internal static class TimedTexts
{
    public const string Strip = "Timed Text";
    public static readonly string[] Keys = ["Zenu_L261_Starting", "Zenu_L261_Snake", "Zenu_L261_Rat", "Zenu_L261_Quillock"];

    /// <summary>One hidden strip per line, in the order of <see cref="Keys"/>.</summary>
    public static Node[] Add(Level level)
    {
        var root = level.Manager.Node.Parent!;
        return [.. Keys.Select((key, index) =>
        {
            var strip = root.AddChild($"{Strip} {index}", active: false).Anchored(Anchors.Bottom).At(0, 200).Sized(1500, 150).OnLayer(Layers.Hud + 2);
            var text = strip.Panel("Plate", 1500, 150, Skin.Pill).Node.Value("Text", "", 0, 0, TextStyle.Body).Stretched(new Insets(60, 12));
            strip.Add(new Localized { Text = text, Key = key });
            level.Frame.RemarkPlacing.KeepAbove(strip);
            return strip;
        })];
    }

    /// <summary>Fills a strip's text as it shows, in the language of the moment.</summary>
    private sealed class Localized : Component
    {
        public Text Text = null!;
        public string Key = "";

        protected override void OnEnabled() => Text.Value = LocalizationManager.Localize(Key);
    }
}
