using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_275.DiffNumberSolving275;

/// <summary>
/// The stepping stones, pressed in the order of the hoof prints on the keeper's slate: a pressed stone lights. The stones
/// start afresh each time their close-up opens or closes.
/// </summary>
public sealed class Numbersolving1_275() : OrderClickSolving(Boards.StoneOrder.Length)
{
    protected override bool StartsAfresh => true;

    protected override void Mark(Node part, bool marked) => part.SetActive(marked);
}
