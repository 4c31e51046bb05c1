using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level264;

// The special bag: five odd things about the nursery and the study, and the player's own hand. The story counts them, opens
// the bag for use after the fifth, and takes the crook at the ceiling hatch; the kit's bag shows them.
public sealed partial class StarLantern
{
    public const int Net = 0, Rod = 1, Crook = 2, Duster = 3, Bow = 4, Hand = 5;
    public const int FirstOddThingSequence = 40, LadderDownSequence = 55, OddThingClue = 170;

    private void BuildBag()
    {
        var bag = _level.SpecialBag(cells: 6).ShowsWhileShut(Key("BagLook")).SaysOnMiss(Key("BagMiss"));
        _level.CheckText(Key("BagFull"));
        for (var count = 1; count <= Zenu_Common.Zenu_Level_264.LevelManager_264.SpecialObjects; count++)
            _level.CheckText(Key($"OddThing_{count}"));
        (Place Place, string Piece)[] things =
        [
            (_nursery, "special-net"), (_nursery, "special-rod"), (_study, "special-crook"), (_study, "special-duster"), (_blockBox, "special-bow"),
        ];
        string[] pictures = [.. things.Select(static thing => thing.Piece), "special-hand"];
        foreach (var (id, picture) in pictures.Index())
            bag.Object(id, Pictures, picture);
        Pictures.Later(pictures);

        // The first four lie about the rooms and are clicked; the bow is found under the block box's lid.
        foreach (var id in (ReadOnlySpan<int>)[Net, Rod, Crook, Duster])
        {
            var (place, piece) = things[id];
            var thing = id;
            // Each has a clue of its own, so that the hint shows one when nothing else is left to do.
            var found = place.Click(piece, sequence: FirstOddThingSequence + id, step: 0, clue: OddThingClue + id).Hides(piece).Sounding("rustle")
                .Then(() => FindOddThing(thing));
            // The net leans by the wardrobe in two close-ups too; taken, it is gone from there as well.
            if (id == Net)
                found.Hides(_wardrobe, "net-leaning").Hides(_windowSeat, "net-leaning");
        }

        // Once all five are in, the bag opens for use wherever the player is, until the crook has pulled the hatch down.
        _level.AfterBuild(() => _level.Frame.Root.AddChild("Bag Ready").Add(new Calls(() =>
        {
            if (Enumerable.Range(0, Zenu_Common.Zenu_Level_264.LevelManager_264.SpecialObjects)
                .All(id => _level.Manager.HasFlag(Zenu_Common.Zenu_Level_264.Flags.SpecialObject(id))))
                ReadyForUse();
        })));

        _story.hiddenObjectManager = bag.Record;
        _story.hiddenObjectBagManager = bag.Bags;
        (Router.bagManager, Router.baseHidden) = (bag.Bags, bag.Record);
        for (var id = 0; id < Zenu_Common.Zenu_Level_264.LevelManager_264.SpecialObjects; id++)
            _story.allSpecialObjects[id] = bag.FoundPicture(id, pictures[id], Pictures);
        // The crook catches the ring in the hatch's close-up, or on the hatch as the study shows it; the others are too short or
        // have no hook.
        void Pulled()
        {
            _story.BG2_OnSpecialObjectUsed(Crook);
            _story.BG2_OnCorrectSpecialObjectDragged();
            _level.Manager.AnimationManager.PlayAnimation(LadderDownSequence, 0, true);
        }

        bag.Target(_hatch, "hatch-ring", Crook, then: Pulled, wrongKey: Key("Hatch_Wrong"));
        bag.Target(_study, "ceiling-hatch", Crook, then: Pulled, wrongKey: Key("Hatch_Wrong"));
    }

    /// <summary>All five are found: the bag's button now takes them out for use, in any room.</summary>
    private void ReadyForUse()
    {
        if (!_story.canStopBag)
            _story.hiddenObjectBagManager!.CanOpenClose = true;
        // A look in the bag now says what the five are for, no longer that some are still to be found.
        _story.hiddenObjectBagManager!.LookKey = Key("BagFull");
    }

    private void FindOddThing(int id)
    {
        // The bag opens for use at the ceiling hatch, where its one right thing is wanted; found, a thing only goes into it.
        _story.BG1_OnSpecialObjectCollect(id);
        if (_story.bagOpenCount >= Zenu_Common.Zenu_Level_264.LevelManager_264.SpecialObjects)
            ReadyForUse();
        // Each find after the first counts aloud, so that the player knows how many are still about.
        if (_level.Manager.HasFlag($"{FirstOddThingDialogue}Ended"))
            _level.Manager.ShowAlphaText(Key($"OddThing_{Math.Clamp(_story.bagOpenCount, 1, Zenu_Common.Zenu_Level_264.LevelManager_264.SpecialObjects)}"));
        else
            Once(FirstOddThingDialogue);
    }
}
