using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_268;

namespace Zenu.Scenes.Levels.Level268;

// The store room behind the television room: shelves crammed with the things of many summers, and the back door onto
// the beach path. Six beach things found on the shelves, three at a time, go into the beach bag; the bag hung by the back
// door, Rosa's guest book signed, her brother's kit packed and the beach towel from my suitcase taken out of the door
// settle the stay.
public sealed partial class HolidayFlat
{
    public const int BeachBag = LevelManage_268r_.HiddenItem, SearchClue = 126, ItemsPanel = 90, BeachSequence = 46;
    public const string SearchHost = "ho-store Game";

    /// <summary>The six beach things on the shelves, found three at a time.</summary>
    public static readonly string[] ShelfFinds = ["ho-0", "ho-1", "ho-2", "ho-3", "ho-4", "ho-5"];

    /// <summary>The guest book's flag, saved as its last page is marked.</summary>
    private string _signed = "";

    private void BuildStoreRoom()
    {
        // The bag's picture, for the search's reward that the story hands over.
        var pictures = _level.Panel("items", id: ItemsPanel);
        Take(pictures, "bag-beach-bag", BeachBag);
        pictures.Later("bag-beach-bag");
        _level.CountsProgress(-1);
        var search = _storeRoom.HiddenGame("ho-store", id: 1, hotspot: "shelves-search", objects: ShelfFinds, clue: SearchClue,
            sets: [LevelManage_268r_.FindsInSet, LevelManage_268r_.FindsInSet], findFlags: Flags.Find);
        search.Game.HiddenGameCompletedSaveString = Flags.HiddenObject;
        search.Game.OnCompleted.AddListener(_story.hiddenobject);
        // Found, the beach things are off the shelves and in the bag; the bucket no longer shows through the open door either.
        void Cleared()
        {
            _storeRoom.Piece("shelf-beach-things").SetActive(false);
            _tvRoom.Piece("store-bucket").SetActive(false);
        }

        search.Game.OnCompleted.AddListener(Cleared);
        _level.Replay(replay => replay.On(Flags.HiddenObject, Cleared));
        (_story.hidenGameManager, _story.HiddenGameHintManager) = (search.Game, search.GameHints);
        var button = _storeRoom.Piece("shelves-search");
        (_story.Hiddenbutton, Router.HiddenOpeningButton) = (button, button);
        // The router points at the search itself.
        _arming.OnEveryStart(() => Router.GetHintClueObject(SearchClue)?.HintType = Zenu_Common.HintType.Custom);

        _storeRoom.Use(Bag(BeachBag), on: "beach-door", sequence: BeachSequence, step: 0, clue: 129).NotYet(Key("Beach_NotYet"))
            .Shows("bag-on-hook").Sounding("place").WrongItem(Key("Beach_Wrong")).Then(() => _level.Manager.ShowAlphaText(Key("Beach_Towel")))
            .Then(_story.taskshow3).Then(ArmTowel);
        _storeRoom.Use(Bag(Towel), on: "beach-door", sequence: BeachSequence, step: 1, clue: 130).Waits().NotYet(Key("Beach_BagFirst"))
            .Shows("beach-open").Fades("beach-open", inward: true).Sounding("door").WrongItem(Key("Beach_Wrong"))
            .Then(_story.Task2Completed).Then(_story.taskshow4);
    }

    /// <summary>Out of the back door only with the beach bag hung by it, Rosa's guest book signed and her brother's kit packed.</summary>
    private void ArmTowel()
    {
        if (_arming.IsDone(BeachSequence, 0) && _level.Manager.HasFlag(_signed) && _arming.IsDone(PocketNoteSequence, 0))
            _arming.Arm(BeachSequence, 1);
    }
}
