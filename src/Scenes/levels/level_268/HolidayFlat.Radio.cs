using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level268;

// Rosa's brother's cassette radio on the lab's workbench: plugged in, and with his cassette from the drawer in it, its play
// key shows. The tape is his song, and a note to himself about the figures' cabinet.
public sealed partial class HolidayFlat
{
    public const int RadioView = 36, Cassette = 46, PlugSequence = 48, CassetteSequence = 49, SongSequence = 69;

    private void BuildRadio(CloseUp drawer)
    {
        Take(drawer, "item-cassette", Cassette, clue: 102);
        var radio = _lab.CloseUp("zs36", id: RadioView, clue: 91, hotspot: "radio");
        radio.Click("radio-plug", sequence: PlugSequence, step: 0, clue: 92).Hides("radio-plug").Shows("plug-in").Sounding("switch")
            .Then(_story.Innerlab1);
        radio.Use(Bag(Cassette), on: "cassette-door", sequence: CassetteSequence, step: 0, clue: 93).Shows("cassette-in").Sounding("clink")
            .WrongItem(Key("Radio_Wrong")).Then(_story.Innerlab2);
        _story.Songbutton = radio.Piece("play-key");
        radio.Click("play-key", sequence: SongSequence, step: 0, clue: 94).Shows("radio-lit").Sounding("bell")
            .Then(() => _level.Manager.ShowAlphaText(Key("Song")));
    }
}
