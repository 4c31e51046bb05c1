using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_275;
using KitBag = Zenu.Scenes.Kit.SpecialBag;

namespace Zenu.Scenes.Levels.Level275;

// The special bag: five of the keeper's things found about the hollow, each shown big for a moment as it flies in, and the
// hand, in it from the start until it frees the fawn. With all five in, the cellar door's wheel opens the bag, and the wheel
// handle in its fourth cell turns the wheel.
public sealed partial class KeepersHollow
{
    /// <summary>The five by object id, then the hand; each takes the bag's cell of its id.</summary>
    public static readonly string[] SpecialPictures = ["sp-whistle", "sp-button", "sp-horseshoe", "sp-handle", "sp-bell", "sp-hand"];

    public const int WheelHandle = 3, Hand = LevelManager_275.Hand, SpecialSequence = 40;

    private KitBag _bag = null!;

    private void BuildSpecialBag()
    {
        _bag = _level.SpecialBag(cells: SpecialPictures.Length).ShowsWhileShut(Key("Bag_Look"));
        var pictures = Pictures;
        foreach (var (id, picture) in SpecialPictures.Index())
        {
            pictures.Later(picture);
            _bag.Object(id, pictures, picture);
            _bag.Record.HiddenObjects[id].SlotIndex = id;
            if (id < LevelManager_275.SpecialObjects)
                _story.allSpecialObjects[id] = _bag.FoundPicture(id, picture, pictures);
        }

        (_story.hiddenObjectManager, _story.hiddenObjectBagManager) = (_bag.Record, _bag.Bags);
        (Router.bagManager, Router.baseHidden) = (_bag.Bags, _bag.Record);

        // The hand: the bag opens on the fawn while the hand is still in it.
        _bag.Target(_yard, "fawn", Hand, then: () =>
        {
            _story.HandUsed();
            _level.Frame.Hints.CompleteGivenHints(HintManager_275_.HandClue);
            _story.CloseBagBack();
            _story.deertrips();
        }, wrongKey: Key("Fawn_NotThat"));
        _yard.ButtonOn(_yard.Piece("fawn")).OnClick.AddListener(() =>
        {
            if (_story.isHandUsed)
                return;
            _level.Manager.ShowAlphaText(Key("Fawn_Caught"));
            Zenu_Common.Families.SpecialBag.OpenForUse(_story, _level.Manager, _bag.Bags);
        });
        _level.CheckText(Key("Fawn_Caught"));
        var hand = _level.Clues.Add(HintManager_275_.HandClue, _yard, _yard, HintType.Custom, _yard.Piece("fawn"), completesOnAct: false);
        hand.IsReady = () => !_story.isHandUsed;
        _level.CheckText(Key("Fawn_Dressed"));
        _level.Replay(replay => replay.When(static _ => true, OpenableBag));
    }

    /// <summary>The bag opens and closes while the hand waits in it, and again once all five things are in until the door is open.</summary>
    private void OpenableBag() =>
        _bag.Bags.CanOpenClose = !_story.isHandUsed || (_story.bagOpenCount >= LevelManager_275.BagThreshold && !_story.canStopBag);

    /// <summary>A thing of the special bag lying in a place: a click puts it in the bag, shown big for a moment.</summary>
    private Step SpecialFind(Place place, string piece, int id, int clue)
    {
        place.Later(piece);
        return place.Click(piece, sequence: SpecialSequence + id, step: 0, clue: clue).Hides(piece).Sounding("magic").Then(() =>
        {
            _story.BG1_OnSpecialObjectCollect(id);
            OpenableBag();
        });
    }
}
