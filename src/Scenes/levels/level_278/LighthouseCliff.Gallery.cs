using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level278;

// The lamp gallery at the top of the tower: the great lamp, dry and dark, and the postcard tucked in the window frame whose
// painted squares make the boat the radio's shutter wants.
public sealed partial class LighthouseCliff
{
    /// <summary>The gallery's clues: the postcard (107) is the radio's tiles' clue; the lamp's steps follow it.</summary>
    public const int PostcardClue = 107, MatchClue = 109;

    private static readonly int[] OilClues = [105, 111, 112], WickClues = [106, 108];

    public const int PostcardSequence = 8, LampSequence = 9, PostcardZoom = 14, PostcardZoomClue = 110;

    /// <summary>The lamp's steps: three cans of oil, two wicks, the match, and the lens turning by itself once the lamp is lit.</summary>
    public const int OilSteps = 3, WickSteps = 2, MatchStep = OilSteps + WickSteps, LensStep = MatchStep + 1;

    private void BuildGallery()
    {
        var card = _gallery.CloseUp("zs14", id: PostcardZoom, clue: PostcardZoomClue, hotspot: "postcard").Rereadable();
        var read = card.Click("postcard-close", sequence: PostcardSequence, step: 0, clue: PostcardClue).Sounding("paper")
            .Then(_story.BG4_SolvingClueViewed);
        card.Remark("postcard-close", Key("Postcard"));
        ReadOnSight(card, read, Key("Postcard"));
        // The gauge fills a third with each can, and each wick shows in the burner as it goes in.
        _gallery.Later([.. Enumerable.Range(0, OilSteps).Select(static oil => $"oil-{oil}"), .. Enumerable.Range(0, WickSteps).Select(static wick => $"wick-{wick}")]);
        for (var oil = 0; oil < OilSteps; oil++)
        {
            _gallery.Use(Bag(OilCan), on: "lamp", sequence: LampSequence, step: oil, clue: OilClues[oil]).WrongItem(Key("Lamp_Wrong"))
                .NotYet(Key("Lamp_Dry")).Shows($"oil-{oil}").Fades($"oil-{oil}", inward: true).Sounding("pour");
        }

        for (var wick = 0; wick < WickSteps; wick++)
        {
            _gallery.Use(Bag(Wick), on: "lamp", sequence: LampSequence, step: OilSteps + wick, clue: WickClues[wick])
                .WrongItem(Key("Lamp_Wrong")).NotYet(Key("Lamp_NoWick")).Shows($"wick-{wick}").Fades($"wick-{wick}", inward: true)
                .Sounding("cloth");
        }

        _gallery.Later("lamp-lit", "lamp-lens");
        _gallery.Use(Bag(Matches), on: "lamp", sequence: LampSequence, step: MatchStep, clue: MatchClue).WrongItem(Key("Lamp_Wrong"))
            .NotYet(Key("Lamp_NotReady")).Shows("lamp-lit", "lamp-lens").Fades("lamp-lit", inward: true).Sounding("match");
        // A lamp that glows is lit: its lens starts turning by itself and the lamp's task is done with it.
        _gallery.Auto("lamp-lens", sequence: LampSequence, step: LensStep).Swings("lamp-lens", 90).Sounding("gear")
            .Then(_story.FirstTaskCompleted).Then(() => ArmCall()).Then(TryEnding);
        _gallery.Prop("lamp-lit", Key("Lamp_Lit"));
        _gallery.Prop("empty-can", Key("Empty_Can")).Prop("gallery-coil", Key("Gallery_Coil")).Prop("gallery-bucket", Key("Gallery_Bucket"));
        _gallery.Exit("exit-room", to: _room);
    }
}
