using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_270;

namespace Zenu.Scenes.Levels.Level270;

/// <summary>
/// Level 270, the forest camp: Uncle Bram's camp under the pines at dusk, left in a hurry. The builder reads like the
/// walkthrough, place by place; each partial file holds one place. The level's own script saves and restores the story;
/// the scene wires every hotspot, step and host to its handlers. The camp, the hide, the creek, the path, the lake shore, the
/// boathouse and the old cabin in the far clearing, where Uncle Bram is found.
/// </summary>
public sealed partial class ForestCamp
{
    public const string Scene = "Zenu_270", Name = "Zenu_L270";

    public static readonly LevelSetup Setup = new(Scene, Name, "levels/level_270", Number: 270, Music: "sounds/music-calm",
        Hints: () => new HintManager_270());

    public const int Matches = 1;

    private readonly Level _level;
    private readonly Arming _arming;
    private Background _camp = null!, _hide = null!, _creek = null!, _shore = null!, _inside = null!, _cabin = null!;

    private ForestCamp(Level level)
    {
        _level = level;
        _arming = Arming.In(level);
    }

    public static void Register() => Level.Register(Setup, level => new ForestCamp(level).Build());

    private HintManager_270 Router => (HintManager_270)_level.Frame.Hints;

    private void Build()
    {
        LevelTexts.Keep(_level, _arming);
        _level.Item(Matches, "matches", Key($"Item_{Matches}"));
        _level.Item(FlareGun, "flare-gun", Key($"Item_{FlareGun}"));
        _camp = _level.Background("bg0");
        _hide = _level.Background("bg1");
        _creek = _level.Background("bg2");
        _shore = _level.Background("bg3");
        _inside = _level.Background("bg4");
        _cabin = _level.Background("bg5");

        BuildScript();
        BuildCamp();
        BuildHide();
        BuildCreek();
        BuildPath();
        BuildShore();
        BuildBoathouse();
        BuildInside();
        BuildCabin();
        // The trail shows once the tent is open and the stone is off Uncle Bram's mark.
        _camp.Exit("trail-way", to: _hide);
        _story.BG2navigationtrue = _camp.Piece("trail-way");
        _hide.Exit("exit-camp", to: _camp).Exit("trail-on", to: _creek);
        // The first arrivals at the hide, the creek and the cabin bring the player's lines there, as soon as no other lines play.
        _hide.Node.Add(new EachFrame(() => Say(HideDialogue)));
        _cabin.Node.Add(new EachFrame(() => Say(CabinDialogue)));
        _creek.Node.Add(new EachFrame(() =>
        {
            if (!_story.bg3startingcutseen1 && !_talk.started)
                _story.bg3startingcutseen();
        }));
        _creek.Exit("exit-hide", to: _hide);
        BuildStory();
    }

    private static string Key(string name) => $"{Name}_{name}";

    /// <summary>A bag pickup whose name is the item's own text.</summary>
    private static Pickup Take(Place place, string piece, int item, int? clue = null) =>
        place.Pickup(piece, item, clue, textKey: Key($"Item_{item}"));

    private Item Bag(int item) => _level.Item(item, textKey: Key($"Item_{item}"));
}
