namespace Zenu.Scenes.MiniGames;

/// <summary>
/// The small "?" of a coin game whose rules card shows only when the game begins: it opens the card on any later level or
/// run and puts it away again.
/// </summary>
internal static class RulesButton
{
    public static Button Add(Node parent, Node card, Vector2 at)
    {
        var button = parent.IconButton("Rules", Icon.Question, 84, Tone.Wood).At(at.X, at.Y);
        button.Does(() => card.SetActive(!card.ActiveSelf));
        return button;
    }
}
