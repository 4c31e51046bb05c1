using Zenu.Scenes.Shell;

namespace Zenu.Scenes.Store;

/// <summary>The pieces that the store's pages share: tiles, notices, the busy indicator and the amounts drawn with their icons.</summary>
internal static class StoreParts
{
    /// <summary>A card offering a reward for watching an advert; returns its button.</summary>
    /// <param name="wholeCard">Makes the card itself the button, for a tile that its page may hide whole.</param>
    public static Button AdvertTile(Node parent, string name, Icon reward, string amount, string captionKey, Vector2 at = default, bool wholeCard = false)
    {
        const float Width = 330, Height = 400;
        var card = parent.Panel(name, Width, Height, Skin.Card).Node.At(at);
        card.Icon(reward, 150).At(0, 90);
        card.Value("Amount", amount, Width - 40, 70, TextStyle.Title with { Color = Palette.Gold }).At(0, -20);
        card.Label("Caption", captionKey, Width - 40, 60, TextStyle.Small with { Color = Palette.Cream }).At(0, -80);
        if (!wholeCard)
            return card.TextButton("Watch", "Zenu_Store_Watch", Tone.Green, Width - 60, 84, Icon.Play).Anchored(Anchors.Bottom).At(0, 60);
        var plate = card.Picture("Watch", Theme.ButtonSprite(Tone.Green)).Sized(Width - 60, 84).Anchored(Anchors.Bottom).At(0, 60).Node;
        plate.Label("Caption", "Zenu_Store_Watch", 0, 0, TextStyle.Button).Stretched(new Insets(24, 10, 24, 12));
        return card.AsButton();
    }

    /// <summary>A line of numbers and icons, such as "100 (silver) → 10 (gold)", centred in a node of its own.</summary>
    public static Node Amounts(Node parent, string name, float height, params (string Text, Icon? Icon)[] parts)
    {
        var row = parent.Row(name, 6);
        foreach (var (index, (text, icon)) in parts.Index())
        {
            if (text.Length > 0)
                row.Value($"Text {index}", text, height * .5f * text.Length + 8, height, TextStyle.Number with { Size = height * .75f });
            if (icon is { } picture)
                row.Icon(picture, height, $"Icon {index}");
        }
        return row;
    }

    public static Node Notice(Node parent, string name, string titleKey, string textKey, Icon icon, int layer)
    {
        var notice = SocialStrip.Notice(parent, name, titleKey, textKey, icon);
        notice.OnLayer(layer);
        return notice;
    }

    /// <summary>A turning hourglass over a dim screen, for while an advert is prepared.</summary>
    public static Node Throbber(Node parent, int layer)
    {
        var root = parent.AddChild("Loading Throbber", active: false).Stretched().OnLayer(layer);
        root.Add(new Image { Color = Palette.Dim with { A = .35f }, TakesHits = true });
        var disc = root.Panel("Disc", 200, 200, Skin.Badge).Node;
        disc.Icon(Icon.Timer, 120).Node.Add(new Spinner());
        return root;
    }

    /// <summary>A round button with the piggy bank on it.</summary>
    public static Button PiggyButton(Node parent, string name, float size)
    {
        var button = parent.IconButton(name, Icon.Star, size, Tone.Amber);
        ShowPiggy(button);
        return button;
    }

    /// <summary>Puts the piggy bank in place of a button's icon.</summary>
    public static Button ShowPiggy(Button button)
    {
        button.Node.Find("Star Icon")!.Get<Image>()!.Sprite = StoreArt.Sprite("piggy-bank");
        return button;
    }

    /// <summary>A counter pill whose text code writes.</summary>
    public static Text Counter(Node parent, string name, Icon icon, Vector2 at, float width = 190) => parent.Counter(name, icon, at, width);

    /// <summary>Turns its node steadily, in real time, so it moves also while the game stands still.</summary>
    private sealed class Spinner : Component
    {
        protected override void OnUpdate() => Node.Rotation -= 180 * Time.RealDelta;
    }
}
