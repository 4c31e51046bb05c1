using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_267;
using KitBag = Zenu.Scenes.Kit.SpecialBag;

namespace Zenu.Scenes.Levels.Level267;

// The bag: the three things the story itself puts in it (the tokens, the toy chest's reward; the toy boat that the ball
// stall gives; the tube of glue that the fishing rod hooks), and the special bag of Pip's seven treasures. He hid them about
// the shop, the harbour and the road; with six of them back, touching him on the pier opens the special bag, and the banana
// in its fourth cell buys the kite back.
public sealed partial class ToyShop
{
    public const int Button = 0, Shell = 1, Whistle = 2, Banana = 3, Marble = 4, Balls = LevelManager_267.BallSpecialObject, Ribbon = 6;

    /// <summary>The seven by object id, with their bag pictures; each takes the bag's cell of its id, the banana the fourth.</summary>
    public static readonly string[] Treasures = ["bag-button", "bag-shell", "bag-whistle", "bag-banana", "bag-marble", "bag-balls", "bag-ribbon"];

    /// <summary>Where each treasure but the balls lies, by object id: its place's piece, its step's sequence and clue.</summary>
    private static readonly (int Id, string Piece, int Sequence, int Clue)[] TreasureSpots =
    [
        (Button, "odd-button", 50, 110), (Shell, "odd-shell", 51, 111), (Whistle, "odd-whistle", 52, 112), (Banana, "odd-banana", 53, 113),
        (Marble, "odd-marble", 54, 114), (Ribbon, "odd-ribbon", 56, 116),
    ];

    private KitBag _treasures = null!;

    private void BuildBag()
    {
        _level.Item(Tokens, "tokens", Key($"Item_{Tokens}"));
        _level.Item(Boat, "boat", Key($"Item_{Boat}"));
        _level.Item(Rod, "rod", Key($"Item_{Rod}"));
        _level.Item(Tube, "tube", Key($"Item_{Tube}"));
        var pictures = _level.Panel("items", id: 99);
        pictures.Pickup("bag-tokens", Tokens, textKey: Key($"Item_{Tokens}"));
        pictures.Pickup("bag-boat", Boat, textKey: Key($"Item_{Boat}"));
        pictures.Pickup("bag-tube", Tube, textKey: Key($"Item_{Tube}"));
        pictures.Later("bag-tokens", "bag-boat", "bag-tube");
        _level.CountsProgress(-3);

        _treasures = _level.SpecialBag(cells: LevelManager_267.SpecialObjects);
        foreach (var (id, picture) in Treasures.Index())
        {
            pictures.Later(picture);
            _treasures.Object(id, pictures, picture);
            _treasures.Record.HiddenObjects[id].SlotIndex = id;
            _story.allSpecialObjects[id] = _treasures.FoundPicture(id, picture, pictures);
        }

        (_story.hiddenObjectManager, _story.hiddenObjectBagManager) = (_treasures.Record, _treasures.Bags);
        (Router.bagManager, Router.baseHidden) = (_treasures.Bags, _treasures.Record);
        _level.Replay(replay => replay.When(static _ => true, BagUnlocked));
    }

    /// <summary>Treasures lying about a place, each found by a click.</summary>
    private void TreasuresIn(Place place, params int[] ids)
    {
        foreach (var id in ids)
        {
            var (_, piece, sequence, clue) = Array.Find(TreasureSpots, spot => spot.Id == id);
            place.Click(piece, sequence: sequence, step: 0, clue: clue).Fades(piece).Hides(piece).Sounding("collect").Then(() => Found(id));
        }
    }

    /// <summary>A treasure found: into the special bag, its picture big for a moment.</summary>
    private void Found(int id)
    {
        _story.BG1_OnSpecialObjectCollect(id);
        BagUnlocked();
    }

    /// <summary>The special bag opens by hand once it holds something, until the banana has been given.</summary>
    private void BagUnlocked() => _treasures.Bags.CanOpenClose = _story.bagOpenCount > 0 && !_story.canStopBag;

}
