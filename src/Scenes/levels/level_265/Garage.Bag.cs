using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_265;

namespace Zenu.Scenes.Levels.Level265;

// The special bag: six odd things about the place, each shown big for a moment as it is picked up. With all six in, the bag
// opens for use; the boat hook, in its fifth cell, lifts the drain tub down from the rafters. After that it stays shut.
public sealed partial class Garage
{
    public const int FirstSpecialSequence = 40, SpecialObjectClue = LevelManager_265.SpecialObjectClue;

    /// <summary>The six by object id: where each lies, its clue, and the bag's cell it takes (the boat hook the fifth).</summary>
    /// <remarks>The boat hook leans on the oil drum (close-up 38), the rung lies under the creeper (close-up 66).</remarks>
    public static readonly (string Piece, string Picture, int Clue, int Cell)[] SpecialThings =
    [
        ("item-fishing-rod", "bag-fishing-rod", 4, 0), ("item-rake", "bag-rake", 2, 1), ("item-dog-lead", "bag-dog-lead", 59, 2),
        ("item-boat-hook", "bag-boat-hook", 5, HintManager_265.WantedSlot), ("item-broom", "bag-broom", 3, 3), ("item-rung", "bag-rung", 6, 5),
    ];

    private void BuildSpecialBag()
    {
        var bag = _level.SpecialBag(cells: LevelManager_265.SpecialObjects);
        var button = bag.Bags.OpenCloseBagButton.Node;
        // The button counts the odd things found, so that each find shows where it went.
        var count = button.Badge("Found", 66);
        void Count() => count.Value = $"{SpecialThings.Index().Count(thing => _level.Manager.HasFlag(Flags.SpecialObject(thing.Index)))}/{SpecialThings.Length}";
        _level.Replay(replay => replay.When(static _ => true, Count));
        Count();
        var pictures = _level.Places().OfType<InnerPanel>().First(panel => panel.ArtName == "items");
        Place[] places = [_workshop, Art("zs00"), Art("zs57"), Art("zs38"), Art("zs03"), Art("zs66")];
        foreach (var (id, (piece, picture, clue, cell)) in SpecialThings.Index())
        {
            pictures.Later(picture);
            bag.Object(id, pictures, picture);
            bag.Record.HiddenObjects[id].SlotIndex = cell;
            var place = places[id];
            var objectId = id;
            // Each odd thing twinkles where it lies, so that it reads as something to pick up.
            place.Twinkles(piece);
            var found = place.Click(piece, sequence: FirstSpecialSequence + id, step: 0, clue: clue).Fades(piece).Hides(piece).Sounding("collect")
                .Then(() =>
                {
                    _story.BG1_OnSpecialObjectCollect(objectId);
                    _story.SpecialObjectText();
                    if (_story.bagOpenCount >= LevelManager_265.SpecialObjects)
                        bag.Bags.CanOpenClose = true;
                });
            // The broom is also drawn leaning on the garage in the drive's picture; it goes from there too.
            if (piece == "item-broom")
                found.Hides(_drive, "item-broom");
            _story.allSpecialObjects[id] = bag.FoundPicture(id, picture, pictures, landed: Count);
        }

        var rafters = _level.Places().First(place => place.ArtName == "zs62");
        bag.Target(rafters, "drain-tub", Codes.WantedSpecialObject, then: () =>
        {
            _story.BG2_OnSpecialObjectUsed(Codes.WantedSpecialObject);
            _story.BG2_OnCorrectSpecialObjectDragged();
            _level.Frame.Progress.SetProgressPercent();
        }, wrongKey: Key("Tub_Reach"));
        (_story.hiddenObjectManager, _story.hiddenObjectBagManager) = (bag.Record, bag.Bags);
        (Router.bagManager, Router.baseHidden) = (bag.Bags, bag.Record);
        var wanted = _level.Clues.Add(SpecialObjectClue, rafters, rafters, HintType.Custom, rafters.Piece("drain-tub"), completesOnAct: false);
        wanted.IsReady = () => _level.Manager.HasFlag(Flags.AllSpecialObjects) && !_level.Manager.HasFlag(Flags.CorrectSpecialObject);
        _level.CountProgress();

        // Until all six are in, the bag's button only says so.
        var notYet = bag.Bags.OpenCloseBagButton.Node.AddChild("Not Yet").Stretched();
        notYet.Add<HitArea>();
        _level.CheckText(Key("SpecialObjects_NotYet"));
        _story.SpecialObjectsText = notYet.Add(new OnClickShowMultipleTexts { BaseLevelManager = _level.Manager, AlphaTexts = [Key("SpecialObjects_NotYet")], CanShowText = true });
        _story.SpecialObjectAlphaObj = notYet;
        // The bag opens for use once all six are in, until the wanted one has gone to the tub.
        _level.Replay(replay => replay.When(static saved => saved.Contains(Flags.AllSpecialObjects) && !saved.Contains(Flags.CorrectSpecialObject),
            () => bag.Bags.CanOpenClose = true).When(static saved => !saved.Contains(Flags.AllSpecialObjects) || saved.Contains(Flags.CorrectSpecialObject),
            () => bag.Bags.CanOpenClose = false));
    }

    private Place Art(string name) => _level.Places().First(place => place.ArtName == name);
}
