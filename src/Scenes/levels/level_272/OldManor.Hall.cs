using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_272;

namespace Zenu.Scenes.Levels.Level272;

// The hall: the four children's portraits on the left wall, the stopped clock, the stairs going up into the dark, and the
// library's double door swollen shut in its frame.
public sealed partial class OldManor
{
    /// <summary>The hall's clues: the portraits' close-up (14), Ned's crooked portrait (15), the crowbar on the library door (16).</summary>
    public const int PortraitsClue = 14, CrookedClue = 15, LibraryDoorClue = 16, PortraitsZoom = 2;

    /// <summary>The crowbar forcing the library door (the door then swings open as the story's sequence 4); Ned's portrait set straight.</summary>
    public const int LibraryForceSequence = 5, CrookedSequence = 6;

    public const int Portraits = 4;

    private CloseUp _portraits = null!;

    private void BuildHall()
    {
        _hall.Exit("exit-garden", to: _garden);

        // Each portrait tells one wheel of the window seat's lock: the first look at them views all four clues.
        _portraits = _hall.CloseUp("zs02", id: PortraitsZoom, clue: PortraitsClue, hotspot: "portraits")
            .ClueViewed(() =>
            {
                _story.BG2_Clue1Viewed();
                _story.BG2_Clue2Viewed();
                _story.BG2_Clue3Viewed();
                _story.BG2_Clue4Viewed();
            });
        for (var portrait = 0; portrait < Portraits; portrait++)
            _portraits.Remark($"portrait-{portrait}", Key($"Portrait_{portrait}"));
        _portraits.Click("portrait-3-crooked", sequence: CrookedSequence, step: 0, clue: CrookedClue).Fades("portrait-3-crooked")
            .Hides("portrait-3-crooked").Shows("portrait-3").Sounding("place");

        // The crowbar works at the swollen door, and the player watches it give a second later.
        _hall.Use(Bag(Crowbar), on: "library-door", sequence: LibraryForceSequence, step: 0, clue: LibraryDoorClue).Swings("library-door", 3)
            .Sounding("creak").WrongItem(Key("Library_Wrong")).Then(_story.BG2_DoorOpen)
            .Then(() => _arming.Later(LevelManager_272.DoorSeconds, static () => { }, block: true));
        // Forced, the door swings open a second later; a quit in that second opens it on the next visit.
        _hall.Auto("library-door", sequence: LevelManager_272.Bg2DoorSequence, step: 0).Waits().Swings("library-door", 12).Fades("library-door")
            .Hides("library-door").Shows("library-open").Sounding("door");
        _level.Replay(replay => replay.Play(Flags.Bg2DoorOpened, LevelManager_272.Bg2DoorSequence, 0));
        _hall.Remark("library-door", Key("Library_Stuck"));
        _hall.Exit("library-open", to: _library);

        // The nursery key from the library's shelves opens the door at the top of the stairs.
        _hall.Use(Bag(NurseryKey), on: "nursery-door", sequence: NurseryDoorSequence, step: 0, clue: NurseryDoorClue).Fades("nursery-door")
            .Hides("nursery-door").Shows("nursery-open").Sounding("unlock").WrongItem(Key("Nursery_Wrong"));
        _hall.Remark("nursery-door", Key("Nursery_Locked"));
        _hall.Exit("nursery-open", to: _nursery);

        // The study key from the music box opens the low door under the stairs.
        _hall.Use(Bag(StudyKey), on: "study-door", sequence: StudyDoorSequence, step: 0, clue: StudyDoorClue).Swings("study-door", -8)
            .Fades("study-door").Hides("study-door").Shows("study-open").Sounding("unlock").WrongItem(Key("Study_Wrong"));
        _hall.Remark("study-door", Key("Study_Locked"));
        _hall.Exit("study-open", to: _study);

        _hall.Prop("stairs", Key("Stairs")).Prop("clock", Key("Clock")).Prop("coat-stand", Key("CoatStand")).Prop("side-table", Key("Lamp_Hall"));
    }
}
