namespace Zenu_Common.Zenu_Level_261;

/// <summary>Turns a piece round its centre with the pointer, keeping the angle at which it was gripped.</summary>
internal struct DialGrip
{
    private const float Degrees = 57.29578f;

    private Vector2 _centre;
    private float _angleOffset;

    public void Take(Node piece, PointerEvent pointer)
    {
        _centre = piece.Position;
        _angleOffset = piece.WorldRotation - PointerAngle(pointer);
    }

    public readonly void Turn(Node piece, PointerEvent pointer) => piece.Rotation = PointerAngle(pointer) + _angleOffset;

    private readonly float PointerAngle(PointerEvent pointer)
    {
        var towards = pointer.WorldPosition - _centre;
        return MathF.Atan2(towards.Y, towards.X) * Degrees;
    }
}
