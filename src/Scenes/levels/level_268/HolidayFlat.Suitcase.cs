using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level268;

// My green suitcase in the hall: eighteen things to put away, one click each, in any order and over as many visits as it
// takes. Empty, its lining's pocket unzips on the beach towel.
public sealed partial class HolidayFlat
{
    public const int SuitcaseView = 5, SuitcaseThings = 18, FirstThingSequence = 50, PocketSequence = 68, Towel = 45;

    private void BuildSuitcase()
    {
        var suitcase = _hall.CloseUp("zs05", id: SuitcaseView, clue: 175, hotspot: "green-suitcase");
        for (var thing = 0; thing < SuitcaseThings; thing++)
        {
            var each = thing;
            suitcase.Click($"pack-{thing}", sequence: FirstThingSequence + thing, step: 0, clue: 176 + thing, seconds: .4f)
                .Fades($"pack-{thing}").Hides($"pack-{thing}").Sounding("paper").Then(() => _story.GreenFind(each));
        }

        // What to do with eighteen loose things is said on each look while any is still out.
        suitcase.OnOpened(() =>
        {
            if (Enumerable.Range(0, SuitcaseThings).Any(thing => suitcase.Piece($"pack-{thing}").ActiveSelf))
                _level.Manager.ShowAlphaText(Key("Suitcase_Pack"));
        });

        _story.GreensuitcaseButton = suitcase.Piece("case-pocket");
        suitcase.Click("case-pocket", sequence: PocketSequence, step: 0, clue: 195).Shows("item-towel").Sounding("drawer").Then(_story.taskshow2);
        Take(suitcase, "item-towel", Towel, clue: 196);
    }
}
