using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_267;

namespace Zenu.Scenes.Levels.Level267;

// The shop floor: the toy chest to search, the picture board on the wall whose hatch hides the robot, the top under the
// rocking horse, the empty shop window where the six toys go back, and the sign on the door.
public sealed partial class ToyShop
{
    public const int HorseClue = 3, TopClue = 5, RobotClue = 27, SignClue = 50, FirstSpotClue = 40, WindowSequence = 40, SignSequence = 47;

    /// <summary>The toy chest's six things, in the order of the coin search's objects.</summary>
    public static readonly string[] ChestThings = ["ho-0", "ho-1", "ho-2", "ho-3", "ho-4", "ho-5"];

    /// <summary>The toys as they go back into the window, spot by spot.</summary>
    public static readonly string[] WindowToys = ["top", "robot", "teddy", "kite", "bike", "boat"];

    private void BuildFloor()
    {
        var horse = _floor.CloseUp("zs05", id: LevelManager_267.HandZoom, clue: HorseClue, hotspot: "rocking-horse");
        // The first reach under the runners catches a splinter.
        horse.ClueViewed(() =>
        {
            if (Saved(Flags.HandText))
                return;
            _story.Save(Flags.HandText);
            _talk.PlayDialogue(LevelManager_267.HandEntry);
        });
        horse.Pickup("item-top", Top, TopClue, textKey: Key($"Item_{Top}")).Then(_story.ObjectSix);
        horse.Remark("runners", Key("Horse"));
        ToyChest();
        TreasuresIn(_floor, Button);
        TilePicture();
        Window();
    }

    /// <summary>The toy chest, searched for six things; the shop's tokens lie at its bottom.</summary>
    private void ToyChest()
    {
        var game = _floor.HiddenGame("ho-chest", id: 1, hotspot: "toy-chest", objects: ChestThings, clue: LevelManager_267.CoinGameClue,
            findFlags: static find => Flags.CoinObjects[find]);
        game.Record.HiddenGameCompletedSaveString = Flags.CoinGame;
        game.Record.OnCompleted.AddListener(_story.OnHiddenGameCompletedCoin);
        game.Record.OnCompleted.AddListener(() => _arming.Later(0, () => Once(ChestEntry)));
        // The chest stays in the shop once searched: the story is given no opener to hide.
        _story.hiddenGameManager = game.Record;
    }

    /// <summary>The window's six spots take the six toys; with the last one in, the sign on the door may be turned.</summary>
    private void Window()
    {
        var window = _level.Gate("Window", WindowToys.Length).Then(_story.SecondTaskCompleted);
        foreach (var (spot, toy) in WindowToys.Index())
        {
            var item = toy == "boat" ? Bag(Boat) : Bag(Array.IndexOf(ItemNames, toy));
            _floor.Later($"toy-{spot}");
            _floor.Use(item, on: $"spot-{spot}", sequence: WindowSequence + spot, step: 0, clue: FirstSpotClue + spot)
                .Hides($"spot-{spot}").Shows($"toy-{spot}").Fades($"toy-{spot}", inward: true).Sounding("place")
                .WrongItem(Key($"Spot_{spot}")).Then(window.Mark(spot));
        }

        _floor.Later("sign-open");
        _floor.Click("sign", sequence: SignSequence, step: 0, clue: SignClue).Waits()
            .Swings("sign", 180).Hides("sign").Shows("sign-open").Sounding("bell").NotYet(Key("Sign_NotYet"))
            .Then(_story.ThirdTaskCompleted).Then(_story.End);
        _arming.When(window, SignSequence, 0);
    }
}
