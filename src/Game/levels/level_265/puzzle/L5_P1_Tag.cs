namespace Zenu_Common.Zenu_Level_265.Puzzle1;

/// <summary>A pickable tile of the line puzzle: its match key, and the sprite that lights when it is matched.</summary>
public sealed class L5_P1_Tag : Component
{
    public string Tag = "";
    public Graphic? Tile;
}
