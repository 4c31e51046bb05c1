namespace Zenu_Common.Zenu_Level_267;

/// <summary>The story flags of level 267, letter for letter as saved games hold them.</summary>
public static class Flags
{
    public const string BallObject = "isBallObjectCollected", FirstTask = "FirstTaskCompleted";
    public const string SecondTask = "SecondTaskCompleted", ThirdTask = "ThirdTaskCompleted";
    public const string CoinRepeat = "CoinrepeatAni", ShopGame = "ShopMiniGameCompleted", MiniGame = "MiniGameCompleted";
    public const string MonkeyGame = "MonkeeyMiniGameCompleted", CharText = "Chartext", MedicineText = "MedicineText";
    public const string CycleText = "cycleText", End = "End", FishrodOff = "FishrodDragoff", FishrodOn = "FishrodDragTrue";
    public const string Res = "rescomplete", CoinGame = "CoinHiddenCompleted", BallGame = "BallHiddenGame";
    public const string StartingCut = "satartingCut", BoxOpen = "Boxopen", HandText = "HandcutText";
    public const string BoatPlay = "boatplay", IssueBoat = "IssueBoat";
    public const string ShowKey = "Skey", ShowAxe = "Saxe", KeyGone = "Key1", AxeGone = "Axe1";

    /// <summary>The six things of the first task, found in this order of handlers.</summary>
    public static readonly string[] FirstTaskObjects = ["ObjectOne", "ObjectTwo", "Objectthree", "Objectfour", "Objectfive", "ObjectSix"];

    /// <summary>The coin game's objects, by their index in the game.</summary>
    public static readonly string[] CoinObjects = ["Headphone", "apple", "Bottle", "Tshirt", "Choclate", "Pipe"];

    /// <summary>The ball game's clues, by index; "Bottle" also names the coin game's third object.</summary>
    public static readonly string[] BallClues = ["Cloth", "Eagle", "Bottle", "Teddy", "Plant", "Monkey", "Dog", "Gear", "Key", "Axe"];

    public static string Started(int entry) => $"{entry}Started";

    public static string Ended(int entry) => $"{entry}Ended";
}
