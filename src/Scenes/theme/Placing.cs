/*
 * Mirrors the placing methods of Node for components, returning the component in its own type so
 * that a chain can go on to widget members. The methods pass through With, except Does and
 * OnLayer, which act on a button and a node directly.
 */
namespace Zenu.Scenes;

/// <summary>Places a widget's node and hands the widget on, so that building and placing read as one line.</summary>
public static class Placing
{
    public static T At<T>(this T widget, float x, float y) where T : Component => widget.With(node => node.At(x, y));

    public static T Sized<T>(this T widget, float width, float height) where T : Component => widget.With(node => node.Sized(width, height));

    public static T Anchored<T>(this T widget, Vector2 anchor, Vector2? pivot = null) where T : Component => widget.With(node => node.Anchored(anchor, pivot));

    public static T Stretched<T>(this T widget, Insets margin = default) where T : Component => widget.With(node => node.Stretched(margin));

    public static T Hidden<T>(this T widget) where T : Component => widget.With(node => node.Hidden());

    /// <summary>Wires a click.</summary>
    public static Button Does(this Button button, Action action)
    {
        button.OnClick.Wire(action);
        return button;
    }

    public static Node OnLayer(this Node node, int sortingOrder)
    {
        // Reuses a canvas that is already there, so a second call changes the order instead of
        // adding another canvas.
        node.GetOrAdd<Canvas>().SortingOrder = sortingOrder;
        return node;
    }

    private static T With<T>(this T widget, Action<Node> change) where T : Component
    {
        change(widget.Node);
        return widget;
    }
}
