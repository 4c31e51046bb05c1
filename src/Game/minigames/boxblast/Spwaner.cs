namespace Zenu_Common.ZavuZived;

/// <summary>The editor's palette: one level object of each kind at its spawn point, put back whenever one has been taken away.</summary>
public sealed class Spwaner : Component
{
    /// <summary>The kind of level object at each spawn point, by the index of the point.</summary>
    public List<int> LevelObjets = [];
    public List<Node> spwanPoints = [];

    /// <summary>Makes a level object of a kind under the given node.</summary>
    public Func<Node, int, Node> Make = null!;

    protected override void OnStart() => spwanObjects();

    public void spwanObjects()
    {
        for (var index = 0; index < spwanPoints.Count && index < LevelObjets.Count; index++)
        {
            var point = spwanPoints[index];
            var layer = point.Parent!;
            if (layer.Children.Any(child => child != point && child.Get<BoxView>() is { isForLevelArrange: true } && Vector2.Distance(child.LocalPosition, point.LocalPosition) < 1))
                continue;
            Make(layer, LevelObjets[index]).LocalPosition = point.LocalPosition;
        }
    }
}
