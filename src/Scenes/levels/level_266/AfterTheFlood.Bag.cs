using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_266;
using KitBag = Zenu.Scenes.Kit.SpecialBag;

namespace Zenu.Scenes.Levels.Level266;

// The special bag: seven odd things found on the way, each shown big for a moment as it goes in. With six in and Pepper
// still up the tree, touching her opens the bag, and the laser pointer in its fourth cell leads her down.
public sealed partial class AfterTheFlood
{
    /// <summary>The seven by object id, with their bag pictures; each takes the bag's cell of its id, the laser the fourth.</summary>
    public static readonly string[] SpecialPictures = ["bag-whistle", "bag-umbrella", "bag-sling", "bag-laser", "bag-trays", "bag-chair", "bag-torch"];

    private KitBag _bag = null!;

    private void BuildSpecialBag()
    {
        _bag = _level.SpecialBag(cells: Story.SpecialObjects).ShowsWhileShut(Key("BagLook")).SaysOnMiss(Key("BagMiss"));
        // The button counts the finds Pepper waits for, so that each find shows where it went and how many are still wanted.
        var count = _bag.Bags.OpenCloseBagButton.Node.Badge("Found", 66);
        void Count()
        {
            count.Node.Parent!.SetActive(!Saved(Zenu_Common.Families.SpecialBag.RightObjectDragged));
            count.Value = $"{Math.Min(Found(), Story.BagThreshold)}/{Story.BagThreshold}";
        }

        _level.Replay(replay => replay.When(static _ => true, Count));
        Count();
        var pictures = _level.Places().OfType<InnerPanel>().First(panel => panel.ArtName == "items");
        foreach (var (id, picture) in SpecialPictures.Index())
        {
            pictures.Later(picture);
            _bag.Object(id, pictures, picture);
            _bag.Record.HiddenObjects[id].SlotIndex = id;
            _story.allSpecialObjects[id] = _bag.FoundPicture(id, picture, pictures, landed: Count);
        }

        // The third tray group's picture is the trays' own.
        _story.allSpecialObjects[Story.SpecialObjects] = _bag.FoundPicture(Array.IndexOf(SpecialPictures, "bag-trays"), "bag-trays", pictures, landed: Count);
        _bag.Target(_garden, "cat-up", Story.Laser, then: () =>
        {
            _story.CloseBagBack();
            Count();
            _level.Frame.Progress.SetProgressPercent();
            _story.LasershotAnimation();
        }, wrongKey: Key("Cat_NotThat"));
        (_story.hiddenObjectManager, _story.hiddenObjectBagManager) = (_bag.Record, _bag.Bags);
        (Router.bagManager, Router.baseHidden) = (_bag.Bags, _bag.Record);
        var wanted = _level.Clues.Add(Story.BagClue, _garden, _garden, HintType.Custom, _garden.Piece("cat-up"), completesOnAct: false);
        wanted.IsReady = () => _story.bagOpenCount >= Story.BagThreshold && !_story.canStopBag && Saved(Flags.SlingEnd);
        _level.CountProgress();
        _level.Replay(replay => replay.When(static _ => true, () => _bag.Bags.CanOpenClose = _story.bagOpenCount >= Story.BagThreshold && !_story.canStopBag));
    }

    /// <summary>A special thing found: into the bag, its picture big for a moment; the bag opens for use at the sixth.</summary>
    private void Found(int id)
    {
        _story.BG1_OnSpecialObjectCollect(id);
        _bag.Bags.CanOpenClose = _story.bagOpenCount >= Story.BagThreshold && !_story.canStopBag;
    }

    /// <summary>How many of the odd things have been found, those already put to work among them.</summary>
    private int Found() => Enumerable.Range(0, Story.SpecialObjects).Count(id => Saved(Zenu_Common.Families.SpecialBag.Found(id)));

    /// <summary>A special thing put to work by a click: it leaves the bag as its scene begins.</summary>
    private void Uses(int id) => _bag.Record.RemoveHiddenObjectFromUI(id);

}
