using Zenu_Common.Zenu_Level_279;


namespace Zenu.Scenes.Levels.Level279;

// The things the story itself puts into the bag, the rewards of the searches. Their pictures lie in a panel that nothing
// opens; the story moves them in.
public sealed partial class Boathouse
{
    /// <summary>The lantern tile of the door's panel, the tackle heap's reward (the fourth tile of its set).</summary>
    public const int PaintedTile = 0, TilePiece = 3;

    /// <summary>The net lockers' rewards: the six tide cards of the card track (the fourth of their set), and the winch's crank.</summary>
    public const int TideCards = 6, CardsPiece = 3, Crank = 7, CrankPiece = 1;

    /// <summary>Picked up in the boathouse: the tide table, which the locker's lock takes, and the workshop's key.</summary>
    public const int TideTable = LevelManager_279.LockKey, WorkshopKey = 8;

    /// <summary>The motor's way: the can of fuel by the drum, the funnel in the sails. The lamp's way: the keeper's kerosene.</summary>
    public const int FuelCan = 35, Funnel = 34, Kerosene = 12;

    private const int WayObjects = 4;

    private void BuildBag()
    {
        (int Item, string Name, int Piece)[] rewards = [(PaintedTile, "tile", TilePiece), (TideCards, "cards", CardsPiece), (Crank, "crank", CrankPiece), (FuelCan, "can", 0), (Funnel, "funnel", 0)];
        var pictures = _level.Panel("items", id: 99);
        foreach (var (item, name, piece) in rewards)
        {
            _level.Item(item, name, Key($"Item_{item}"));
            pictures.Pickup($"bag-{name}", item, id: piece, textKey: Key($"Item_{item}"));
            pictures.Later($"bag-{name}");
        }

        _level.CountsProgress(-rewards.Length);
        _level.Item(Kerosene, "kerosene", Key($"Item_{Kerosene}"));
        _level.Item(TideTable, "page", Key($"Item_{TideTable}"));
        _level.Item(WorkshopKey, "key", Key($"Item_{WorkshopKey}"));
        // The motor's last four things and the lamp's four are one stretch: a player does one of the two.
        _level.CountsProgress(-WayObjects);
        // The second task's own steps, counted by the script as either way completes it.
        _level.CountsProgress(LevelManager_279.TaskProgressSteps);
    }
}
