namespace Zenu_Common.Zenu_Extra_3;

/// <summary>A coloured ball of the cannon. It is out of play until the cannon drops it.</summary>
public sealed class Ball
{
    public const float Radius = .22f;

    public Ball(int index, int colorCode) => (Index, this.colorCode, Marble) = (index, colorCode, new Marble(Radius, this));

    public int Index { get; }
    public int colorCode { get; }
    public Marble Marble { get; }
}
