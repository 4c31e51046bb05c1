/*
 * Makes pieces of a level's views clickable as graffiti, all registered with one manager that the
 * level builds, with its panel, on the first call and reuses for later ones.
 */
namespace Zenu.Scenes.Kit;

public abstract partial class Place
{
    /// <summary>A graffito to spot on a piece of this view: a click counts it, with a panel that slides in from the left.</summary>
    public Place Graffiti(string piece)
    {
        var graffiti = Level.Graffiti();
        // Read before the button is added, so it is the button's own position in the list: 0 for
        // the level's first graffito, 1 for the next, even on another place.
        var index = graffiti.Graffiti.Count;
        var button = ButtonOn(Piece(piece));
        graffiti.Graffiti.Add(button);
        button.OnClick.AddListener(() => graffiti.OnClickGraffiti(index));
        return this;
    }
}

public sealed partial class Level
{
    private GraffitiManager? _graffiti;

    internal GraffitiManager Graffiti()
    {
        if (_graffiti is not null)
            return _graffiti;
        var canvas = Frame.Root.AddChild("Graffiti", active: false).Stretched().OnLayer(Layers.Hud + 5);
        var panel = canvas.Panel("Graffiti Panel", 300, 110, Skin.Card).Anchored(Anchors.Left, Anchors.Center).At(-550, 260).Node;
        panel.Icon(Icon.Eye, 70).At(-90, 0);
        var count = panel.Value("Count", "0", 140, 80, TextStyle.Number with { Size = 48 }).At(50, 0);
        // The manager gets a node beside the canvas, not under it, since the canvas starts
        // inactive.
        return _graffiti = Frame.Root.AddChild("Graffiti Counter").Add(new GraffitiManager
        {
            BaseLevelManager = Manager,
            GraffitiCollectCanvas = canvas,
            GraffitiPanel = panel,
            CollectText = count,
        });
    }
}
