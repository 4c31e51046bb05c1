/*
 * Writes a value to the node's Text, which is looked up on first use and then kept; with no Text
 * the value is dropped.
 */
namespace Korvel_Brackle;

public sealed class TextManager : Component
{
    public Text? TextUI;

    public void SetTextValue(string value) => (TextUI ??= Node.Get<Text>())?.Value = value;
}
