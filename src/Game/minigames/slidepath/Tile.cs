namespace Zenu_Common.Earned_Coins.P11;

/// <summary>
/// A tile on screen, in its cell. It shows itself after a short random wait by growing from a tenth of its size, turns a
/// quarter clockwise at 900 degrees a second and slides at 15 units a second. A won board stays whole, so that the player
/// sees the track that won it.
/// </summary>
public sealed class Tile : Component
{
    public const float movSpeed = 15, rotationSpeed = 900, growSpeed = 3;

    public SlideTile Model = null!;
    public int row, column;
    public bool rotating, scaleAnim, connected;
    public float randomTime, timer, rotation, targetZ;

    /// <summary>The star lying on the tile, while it lies there.</summary>
    public Node? Star;

    public bool isStartTile => Model.Kind == SlideTileKind.Start;
    public bool isGoalTile => Model.Kind == SlideTileKind.Goal;
    public bool isFixed => Model.isFixed;
    public bool isSolid => Model.Kind == SlideTileKind.Block;
    public bool isRotatable => Model.isRotatable;

    /// <summary>The turn that shows the tile's track ends as the model has them, from its drawing (ends up, or up and right).</summary>
    public static float AngleOf(SlideTile tile)
    {
        var drawn = tile.Kind switch
        {
            SlideTileKind.Start or SlideTileKind.Goal => SlideTile.Up,
            SlideTileKind.Track => tile.Edges is 5 or 10 ? 5 : 3,
            _ => tile.Edges,
        };
        for (var quarter = 0; quarter < 4; quarter++, drawn = ((drawn << 1) | (drawn >> 3)) & 15)
        {
            if (drawn == tile.Edges)
                return -90 * quarter;
        }
        return 0;
    }

    public void Appear(float wait)
    {
        if (isStartTile || isGoalTile)
            return;
        randomTime = wait;
        Node.Opacity = 0;
        Node.Scale = new Vector2(.1f);
    }

    public void BeginRotation()
    {
        if (rotating)
            return;
        rotation = Node.Rotation;
        targetZ = rotation - 90;
        rotating = true;
    }

    protected override void OnUpdate()
    {
        var delta = Time.Delta;
        if (Node.Scale.X < 1 && !scaleAnim)
        {
            timer += delta;
            if (timer > randomTime)
            {
                Node.Opacity = 1;
                scaleAnim = true;
            }
        }
        if (scaleAnim)
        {
            var grown = Node.Scale.X + growSpeed * delta;
            Node.Scale = new Vector2(Math.Min(grown, 1));
            scaleAnim = grown < 1;
        }
        if (rotating)
        {
            if (targetZ < rotation - rotationSpeed * delta)
                rotation -= rotationSpeed * delta;
            else
                (rotation, rotating) = (targetZ, false);
            Node.Rotation = rotation;
        }
    }
}
