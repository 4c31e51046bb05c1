namespace Korvel_Brackle;

/// <summary>
/// A coin-earning game as the hub knows it: its id, the name that each page saves for it, and for a downloadable game the
/// scene that its bundle opens with.
/// </summary>
public sealed record EarnedCoinsGame(int Id, string? MenuName, string? StoreName, string? SceneKey = null)
{
    public static readonly IReadOnlyList<EarnedCoinsGame> All =
    [
        new(1, "EasyMemoryGame", "EasyMemoryGame"), new(2, "FruitGame", "FruitGame"), new(3, "GearGame", "GearGame"),
        new(4, null, "BallShooterGame"), new(5, "HardMemoryGame", "HardMemoryGame"), new(6, null, "Flying Game"),
        new(8, null, "Ball Shooter"), new(9, null, "8TH"), new(10, "Hexa_Puzzle", "Hexa Puzzle"), new(11, "Box_Slide", "Box Slide"),
        new(12, "Box_Blast", "Box Blast"),
        new(13, "Screw_Game", null, "EarnedCoins_P13_Init"), new(14, "Dot_Game", null, "Zenu_EarnedCoins_P14"),
        new(15, "Tile_Match_Game", null, "Zenu_EarnedCoins_P15_Init"), new(16, "Bubble_Shooter", null, "Zenu_EarnedCoins_P16_main"),
        new(17, "Tap_to_Blast", null, "Zenu_EarnedCoins_P17_Loader"), new(19, "Bus_Traffic", null, "Zenu_EarnedCoins_P19_Init"),
    ];

    /// <summary>The main menu's cards, in their order, and the game that each starts: the two numbers differ.</summary>
    public static readonly IReadOnlyList<(int Card, int Game)> Cards =
    [
        (1, 1), (2, 2), (3, 3), (4, 5), (5, 10), (6, 11), (7, 12), (8, 13), (9, 14), (10, 16), (11, 15), (12, 17), (13, 19),
    ];

    /// <summary>The store-tab page's buttons: the button's number is the game's id.</summary>
    public static readonly IReadOnlyList<int> StoreButtons = [1, 2, 3, 4, 5, 6, 8, 9, 10, 11, 12];

    public const string BundlePrefix = "earnedcoins_p";

    /// <summary>Games from 13 on come as a bundle of their own and play upright.</summary>
    public bool IsDownloadable => Id > 12;

    /// <summary>The file that a downloadable game comes in.</summary>
    public string BundleName => BundlePrefix + Id;

    /// <summary>The scene of a game that is built into this one.</summary>
    public string SceneName => $"Zenu_EarnedCoins_P{Id}";

    /// <summary>Whether this build can open the game: a built-in game needs its scene; a downloadable one is fetched when it opens.</summary>
    public bool IsPlayable => IsDownloadable ? SceneLoader.Exists(SceneKey!) : SceneLoader.Exists(SceneName);

    public static EarnedCoinsGame? Find(int id) => All.FirstOrDefault(game => game.Id == id);

    public static EarnedCoinsGame? OfCard(int card) =>
        Cards.FirstOrDefault(entry => entry.Card == card) is { Card: > 0 } found ? Find(found.Game) : null;
}
