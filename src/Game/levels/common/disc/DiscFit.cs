namespace Zenu_Common.Families;

/// <summary>
/// A disc turned by hand that snaps to whole steps when let go, and pieces that fit on it one at a time: at each piece's
/// own angle that piece, and only it, may be fixed to the disc, and then turns with it. Solved when every piece is fixed.
/// </summary>
public sealed class DiscFit(float snapDegrees, params float[] fitAngles) : IPuzzleCore
{
    private readonly bool[] _fixed = new bool[fitAngles.Length];

    /// <summary>The disc's angle, -180 up to 180 (180 reads as -180).</summary>
    public float Angle { get; private set; }

    public int Pieces => fitAngles.Length;

    /// <summary>The piece that may be fixed at the disc's angle; -1 for none.</summary>
    public int Fittable { get; private set; } = -1;

    public bool IsSolved => Array.TrueForAll(_fixed, static done => done);

    public bool IsFixed(int piece) => _fixed[piece];

    /// <summary>The piece's angle on the disc.</summary>
    public float FitAngle(int piece) => fitAngles[piece];

    /// <summary>The disc let go at an angle: it snaps to the nearest step (a half to the even one) and says which piece fits.</summary>
    public float Snap(float angle)
    {
        var turned = (angle % 360 + 360) % 360;
        Angle = Signed(MathF.Round(turned / snapDegrees, MidpointRounding.ToEven) * snapDegrees);
        Fittable = Array.FindIndex(fitAngles, fit => MathF.Abs(Signed(fit) - Angle) < .01f);
        return Angle;
    }

    /// <summary>Fixes the piece to the disc when it may be fixed now.</summary>
    public bool Fit(int piece)
    {
        if (piece != Fittable || _fixed[piece])
            return false;
        _fixed[piece] = true;
        return true;
    }

    public void Reset()
    {
        Array.Clear(_fixed);
        (Angle, Fittable) = (0, -1);
    }

    public void SolveAll() => Array.Fill(_fixed, true);

    private static float Signed(float angle)
    {
        var turned = (angle % 360 + 360) % 360;
        return turned >= 180 ? turned - 360 : turned;
    }
}
