using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_271;

/// <summary>One exchange of two figures of this level: the lift, the glide past each other and the settle.</summary>
internal static class Exchange
{
    public const float Glide = .25f, Seconds = .25f + 1 + .25f;
}

/// <summary>The four statues by the photo frame: they stand where the photograph shows them, left to right.</summary>
public sealed class SwapSolving_271() : StatueSwap(new SwapBoard(Boards.StatueTargets, Boards.StatueStarts) { SwapSeconds = Exchange.Seconds }, Exchange.Glide);

/// <summary>The five pieces on the gate of the third background, once all four dropped pieces are in.</summary>
public sealed class PieceSolving_271() : StatueSwap(new SwapBoard(Boards.PieceTargets, Boards.PieceStarts) { SwapSeconds = Exchange.Seconds }, Exchange.Glide);
