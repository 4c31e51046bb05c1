namespace Zenu_Common.Zenu_Level_275.DiffNumberSolving275;

/// <summary>The stepping stones, pressed in the order of the hoof prints on the keeper's slate: a pressed stone lights.</summary>
public sealed class Numbersolving1_275() : OrderClick(Boards.StoneOrder.Length)
{
    protected override void Mark(Node part, bool marked) => part.SetActive(marked);
}
