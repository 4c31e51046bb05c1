namespace Zenu.Scenes;

/// <summary>
/// A short caption that says what a button is for, shown on a card beside it while the pointer rests on it: for the small
/// round buttons whose picture alone does not say it.
/// </summary>
public sealed class HoverCaption : Component, IHoverHandler
{
    public Node Card { get; init; } = null!;

    public void OnPointerEnter(PointerEvent pointer) => Card.SetActive(true);

    public void OnPointerLeave(PointerEvent pointer) => Card.SetActive(false);

    protected override void OnDisabled() => Card.SetActive(false);
}

public static partial class Widgets
{
    /// <summary>Gives a button a caption in the language, on a card at <paramref name="at"/> from its middle, shown on hover.</summary>
    public static HoverCaption Caption(this Node button, string key, Vector2 at, float width = 300)
    {
        var card = button.Panel("Caption", width, 56, Skin.Card).At(at.X, at.Y).Node.Hidden();
        card.Label("Words", key, 0, 0, TextStyle.Small with { Color = Palette.Cream, Size = 26 }).Stretched(new Insets(12, 4));
        return button.Add(new HoverCaption { Card = card });
    }
}
