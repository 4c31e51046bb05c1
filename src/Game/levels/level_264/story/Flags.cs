using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_264;

/// <summary>The story flags of level 264, spelt as its saves hold them.</summary>
public static class Flags
{
    /// <summary>The paid solution hints, saved by the router when they are shown.</summary>
    public const string LockPinHint = "LockPinSolving", CatHint = "CatSolving", BookHint = "BookSolving";
    public const string OrderHint = "OrderSolving", AnimalHint = "AnimalSolving", NumberLockHint = "BaseNumberSolving";

    /// <summary>
    /// Saved by the scene as the step plays: the study door, the laser board, the attic door, the clock's door, the castle's
    /// banner seen, the hand used.
    /// </summary>
    public const string StudyDoor = "BG1DoorOpen", LaserBoard = "PuzzleCompleted", AtticDoor = "SideDoorOpen", ClockOpened = "ClockZS";
    public const string CastleBanner = "BookClue", HandUsed = "Hand Used";

    public const string CatToyDoor = "CatToyDoorOpen", LockCuboard = "LockCuboardOpen", Dome = "BG3PuzzleCompleted";
    public const string Globe = "GlobeAni", GlobeTurned = "Count4", DollClue = "DollClue";
    public const string KeyBox = "KeyBoxOpen", WoodenBox = "WoodenBoxOpen", Lantern = "GadgetAppear", BookDoor = "BookSolvingDoor";
    public const string OrderClue = "OrderClue", CatClue = "CatClue", ClockClue = "ClockClue1";
    public const string DollDanceBox = "DollDanceBoxObjCollect", ClueSolving = "clueSolvingCompleted";
    public const string HiddenGame = "HiddenGameComplete";
    public const string GroundDoll = "GroundDollColl", GroundSolved = "SolCom", GroundDone = "GroundZSFalse";
    public const string BoyClimbed = "IsTheBoyJumped";
    public const string TaskShown = "isTaskShowned", FirstTask = "Task1Completed", SecondTask = "Task2Completed", ThirdTask = "Task3Completed";
    public const string CorrectSpecialObject = SpecialBag.RightObjectDragged;

    /// <summary>The dialogue player's start and end strings of the cut-scenes' entries and of Pip's words through the speaking tube.</summary>
    public const string OpeningEnded = "7Ended", MiddleStarted = "8Started", MiddleEnded = "8Ended";
    public const string EndingStarted = "9Started", EndingEnded = "11Ended";
    public const string TubeStarted = "12Started", TubeEnded = "12Ended";

    /// <summary>
    /// The ending cut-scene was started. Saved before its first dialogue begins, so that a quit in between still leads back to it.
    /// </summary>
    public const string Ending = "EndingCutscene";

    /// <summary>The level's completion was asked for; a quit before it arrived ends the level on the next visit.</summary>
    public const string LevelComplete = "onlevelcomplete";

    public static string SpecialObject(int id) => SpecialBag.Found(id);

    public static string SpecialObjectUsed(int id) => SpecialBag.Used(id);

    /// <summary>The curio cabinet's finds "image1" to "image6", by the find's index.</summary>
    public static string Find(int index) => $"image{index + 1}";
}
