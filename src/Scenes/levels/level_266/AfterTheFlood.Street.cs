using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_266;

namespace Zenu.Scenes.Levels.Level266;

// The flooded street: the bus shelter with its four people on the roof, the first-aid kit in the volunteers' boat, the
// umbrella on the lamp post, and the café's tea trays floating by.
public sealed partial class AfterTheFlood
{
    public const int FirstAidSequence = 2, UmbrellaSequence = 30, StreetTraySequence = 31, StarTraySequence = 32, WhistleSequence = 33;
    public const int ShelterView = 10;

    private void BuildStreet()
    {
        var kit = Take(_street, "first-aid", FirstAid, clue: 3, uses: Story.FirstAids);
        var shelter = _street.CloseUp("zs10", id: ShelterView, clue: 5, hotspot: "shelter");
        shelter.Later("wrapped-0", "wrapped-1", "wrapped-2", "wrapped-3");
        // One use of the kit for each of the four, in any order.
        int[] clues = [9, 10, 11, 12];
        var seen = Remark("Person_Seen");
        _level.CheckText(AidOne);
        _level.CheckText(AidAll);
        for (var person = 0; person < Story.FirstAids; person++)
        {
            var aid = shelter.Use(kit, on: $"person-{person}", sequence: FirstAidSequence + person, step: 0, clue: clues[person])
                .Shows($"wrapped-{person}").Fades($"wrapped-{person}", inward: true).Sounding("cloth").WrongItem(Key("People_Wrong"))
                .Then(FirstAidGiven).AfterPlayed(() => LeaveRoof(shelter));
            // Bandaged, the cut hand goes in under the foil with the rest of him.
            if (person == CutHand)
                aid.Hides("cut-hand");
            var wrapped = shelter.Piece($"wrapped-{person}");
            var waiting = Remark(person == CutHand ? "Person_Cut" : "Person_Waiting");
            Says(shelter, $"person-{person}", () => wrapped.ActiveSelf ? seen : waiting);
        }

        _level.Replay(replay => replay.On(Flags.FirstTask, () => LeaveRoof(shelter)));
        var sign = Remark("Stop_Sign");
        Says(shelter, "stop-sign", () => sign);

        _story.savehuman = [.. Enumerable.Range(0, Story.FirstAids).SelectMany(person => (Node[])[
            _street.Piece($"person-{person}"), shelter.Piece($"person-{person}"), shelter.Piece($"wrapped-{person}")])];

        shelter.Click("item-whistle", sequence: WhistleSequence, step: 0, clue: 8).Fades("item-whistle").Hides("item-whistle").Sounding("clink")
            .Then(() => Found(0));
        // The umbrella hangs high on the lamp post, out of reach from the water: the boat hook brings it down, and it reaches
        // the bag once it has been carried off.
        var hook = Take(_street, "boat-hook", BoatHook, clue: 87);
        var umbrellaDown = Remark("Umbrella_Down");
        _street.Use(hook, on: "item-umbrella", sequence: UmbrellaSequence, step: 0, clue: 23).Slides("item-umbrella", 0, -260).Fades("item-umbrella")
            .Hides("item-umbrella").Sounding("cloth").NotYet(Remark("Umbrella_High")).WrongItem(Remark("Umbrella_High")).Then(() =>
            {
                _level.Manager.ShowAlphaText(umbrellaDown);
                _story.Save(Flags.UmbrellaPicked);
                _story.SpecialObjectU();
            });
        foreach (var key in (ReadOnlySpan<string>)["Trays_1", "Trays_2", "Trays_3", "Tray_Stray"])
            _level.CheckText(Key(key));
        _story.tray1 = [_street.Piece("trays-0")];
        _street.Click("trays-0", sequence: StreetTraySequence, step: 0, clue: 25).Fades("trays-0").Hides("trays-0").Sounding("clink")
            .Then(_story.BG1_TrayColleted).Then(TraysSaid);
        _story.BG1_Treay = _street.Piece("star-tray");
        _street.Click("star-tray", sequence: StarTraySequence, step: 0, clue: 27).Fades("star-tray").Hides("star-tray").Sounding("clink")
            .Then(_story.Star_BG1Treay).Then(StrayTraySaid);
    }

    /// <summary>A group of trays taken, with a word that says how many groups are still about; the third is the whole set.</summary>
    private void TraysSaid() => _level.Manager.ShowAlphaText(Key($"Trays_{Math.Clamp(_story.Tray, 1, 3)}"));

    private void StrayTraySaid() => _level.Manager.ShowAlphaText(Key("Tray_Stray"));

    private static readonly string AidOne = Key("Aid_One"), AidAll = Key("Aid_All");

    /// <summary>The man with the cut hand, the last of the four on the roof.</summary>
    private const int CutHand = 3;

    /// <summary>One of the four seen to, with a word; the fourth ends the first task and the boat takes them off.</summary>
    private void FirstAidGiven()
    {
        _story.FirstAidCountFun();
        var all = _story.FirstaidCound == Story.FirstAids;
        _level.Manager.ShowAlphaText(all ? AidAll : AidOne);
        if (all && !Saved(Flags.FirstTask))
            _story.FirstTaskCompleted();
    }

    /// <summary>Once all four are off the roof, no foil blanket is left lying where they sat.</summary>
    private void LeaveRoof(CloseUp shelter)
    {
        if (!Saved(Flags.FirstTask))
            return;
        for (var person = 0; person < Story.FirstAids; person++)
            shelter.Piece($"wrapped-{person}").SetActive(false);
    }
}
