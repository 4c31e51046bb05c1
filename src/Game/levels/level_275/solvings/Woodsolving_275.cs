using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_275.WoodSolving275;

/// <summary>
/// The woodpile's logs, pulled in the order the axe handle's notches give: a pulled log stands out larger. The pile starts
/// afresh each time its close-up opens or closes.
/// </summary>
public sealed class Woodsolving_275() : OrderClickSolving(Boards.LogOrder.Length)
{
    public const float MarkedScale = 1.3f, ScaleSeconds = .3f;

    protected override bool StartsAfresh => true;

    protected override void Mark(Node part, bool marked) => part.ScaleTo(marked ? MarkedScale : 1, ScaleSeconds);
}
