using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_268.HumanSolving;

/// <summary>
/// The figure whose parts are clicked in a fixed order: each right click hides its part, a wrong one shakes the figure and
/// brings every part back. With the last part gone the solving completes a second later.
/// </summary>
public sealed class HumanSolving() : OrderClickSolving(Boards.HumanParts)
{
    protected override int ClickSound => 1;

    protected override void Mark(Node part, bool marked) => part.SetActive(!marked);
}
