namespace Zenu_Common.Zenu_Level_275.WoodSolving275;

/// <summary>The woodpile's logs, pulled in the order the axe handle's notches give: a pulled log stands out larger.</summary>
public sealed class Woodsolving_275() : OrderClick(Boards.LogOrder.Length)
{
    public const float MarkedScale = 1.3f, ScaleSeconds = .3f;

    protected override void Mark(Node part, bool marked) => part.ScaleTo(marked ? MarkedScale : 1, ScaleSeconds);
}
