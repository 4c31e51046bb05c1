using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_267;

namespace Zenu.Scenes.Levels.Level267;

// The shop floor: the toy chest to search, the picture board on the wall whose hatch hides the robot, the top under the
// rocking horse, the empty shop window where the six toys go back, and the sign on the door.
public sealed partial class ToyShop
{
    public const int HorseClue = 3, TopClue = 5, RobotClue = 27, SignClue = 50, FirstSpotClue = 40, WindowSequence = 40, SignSequence = 47;
    public const int RodClue = 117, HookClue = 119, HookSequence = 48;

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
        Says(horse, "runners", Key("Horse"));
        ToyChest();
        TreasuresIn(_floor, Button);
        _floor.Pickup("item-rod", Rod, RodClue, textKey: Key($"Item_{Rod}"));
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

    /// <summary>
    /// The window's six spots take the six toys; with the last one in and the sign's snapped hook glued, the sign on the
    /// door may be turned.
    /// </summary>
    private void Window()
    {
        var door = _level.Gate("Door", 2);
        var window = _level.Gate("Window", WindowToys.Length).Then(_story.SecondTaskCompleted).Then(door.Mark(0));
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
            .Swings("sign", 180).Hides("sign", "hook-fixed").Shows("sign-open").Sounding("bell")
            .Then(_story.ThirdTaskCompleted).Then(_story.End);
        _arming.When(door, SignSequence, 0);
        var (notYet, hookBroken) = (Key("Sign_NotYet"), Key("Hook_Broken"));
        _level.CheckText(notYet);
        _level.CheckText(hookBroken);
        _floor.ButtonOn(_floor.Piece("sign")).OnClick.AddListener(() =>
        {
            if (!door.IsOpen)
                _level.Manager.ShowAlphaText(window.IsOpen ? hookBroken : notYet);
        });

        // The tube of glue mends the sign's snapped hook.
        _floor.Later("hook-fixed");
        _floor.Use(Bag(Tube), on: "sign-hook", sequence: HookSequence, step: 0, clue: HookClue).Hides("sign-hook").Shows("hook-fixed")
            .Fades("hook-fixed", inward: true).Sounding("place").WrongItem(Key("Hook_Wrong")).Then(door.Mark(1));
        Says(_floor, "sign-hook", hookBroken);
    }
}
