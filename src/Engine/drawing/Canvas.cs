namespace Zenu.Engine;

/// <summary>
/// Lifts a node and all below it out of tree order: higher sorting orders are drawn in front and take the pointer
/// first. Whatever has no canvas above it has order 0. Clipping and opacity are still inherited.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Null keeps the order of the canvas above.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>Null, or a camera that is switched off, keeps the camera of the canvas above.</summary>
    public Camera? Camera { get; set; }
}

/// <summary>Cuts drawing and hits, on and below its node, to the node's rectangle. The node should stand upright.</summary>
public sealed class Clip : Component;
