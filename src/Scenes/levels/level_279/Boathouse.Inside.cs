using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_279;

namespace Zenu.Scenes.Levels.Level279;

// Inside the boathouse: the boat up on its slip, the winch that lets it down, the net lockers to search, the tide table on
// the shelf and the keeper's locker, whose four wheels stand under the days of the week. In the locker lies the key to the
// workshop at the back.
public sealed partial class Boathouse
{
    public const int LockersClue = 42, WinchClue = 31, LockerClue = 33, LockerDoorClue = 34, WorkshopDoorClue = 36, WorkshopClue = 37;

    public const int WinchSequence = 5, WorkshopDoorSequence = 3, LockerZoom = 28;

    /// <summary>The nine things of the net lockers, in three rounds of three.</summary>
    public static readonly string[] LockerThings =
        ["net-bell", "net-glove", "net-pipe", "net-candle", "net-hammer", "net-spyglass", "net-horseshoe", "net-padlock", "net-cup"];

    /// <summary>The tide table's heights for Monday to Thursday, as the locker's wheels stand under those days.</summary>
    public const string LockerCode = "4172";

    /// <summary>How long the workshop door takes to swing open before the way is asked.</summary>
    public const float DoorSeconds = 1.2f;

    /// <summary>How long the oilcloth takes to slip off the key, slowly enough to be seen doing it once the locker is open.</summary>
    public const float UncoverSeconds = 1.8f;

    private NumberLock _lockerCode = null!;

    private void BuildInside()
    {
        NetLockers();
        _boathouse.Use(Bag(Crank), on: "winch", sequence: WinchSequence, step: 0, clue: WinchClue).WrongItem(Key("Winch_Wrong"))
            .Shows("winch-crank").Slides("boat", 0, 160).Hides("boat").Shows("boat-afloat", "boat-lamp").Sounding("chain");
        _boathouse.Later("winch-crank", "boat-afloat", "boat-lamp", "boat-lamp-lit", "workshop-open", "locker-ajar");
        // Up on its slip the boat's lamp is out of reach, and says so.
        _boathouse.Remark("boat", Key("Boat_Up")).NearMiss("boat", Bag(Kerosene), Key("Lamp_Up")).Remark("winch", Key("Winch_Look"))
            .NearMiss("boat-afloat", Bag(Kerosene), Key("Lamp_There"));
        _boathouse.Prop("shelf-jar", Key("Jar")).Prop("shelf-bottle", Key("Linseed")).Prop("shelf-book", Key("Logbook")).Prop("toolbox", Key("Toolbox"))
            .Prop("sack", Key("Floats")).Prop("boathouse-ladder", Key("Rafters")).Prop("boathouse-barrel", Key("Rain_Barrel"))
            .Prop("boat-old-motor-up", Key("Old_Motor")).Prop("boat-old-motor", Key("Old_Motor"));
        _boathouse.Remark("boat-afloat", Key("Boat_Afloat")).Remark("boat-lamp", Key("Lamp_Dry")).Remark("boat-lamp-lit", Key("Lamp_Lit"));
        KeepersLocker(_tideTable);
        // The door is seen to swing open before the question of which way the boat will go.
        _boathouse.Use(Bag(WorkshopKey), on: "workshop-door", sequence: WorkshopDoorSequence, step: 0, clue: WorkshopDoorClue, seconds: DoorSeconds)
            .WrongItem(Key("WorkshopDoor_Wrong")).Fades("workshop-door").Fades("workshop-open", inward: true).Hides("workshop-door").Shows("workshop-open")
            .Sounding("unlock").Asks(_fork, oncePlayed: true);
        _boathouse.Remark("workshop-door", Key("WorkshopDoor_Locked"));
    }

    /// <summary>The nets and floats in the lockers: nine things in three rounds; the tide cards and the winch's crank were among them.</summary>
    private void NetLockers()
    {
        var game = _boathouse.HiddenGame("ho-lockers", id: 2, hotspot: "net-lockers", objects: LockerThings, clue: LockersClue, sets: [3, 3, 3],
            findFlags: find => Flags.Finds[1][find]);
        _boathouse.Twinkles("net-lockers");
        // The gloves and rope at the net's foot answer for themselves: a click on them opens nothing.
        _boathouse.Prop("net-gloves", Key("Net_Gloves"));
        Story(game, 1, _story.HiddenObjectTrue2, () => _story.hidden2openBtn = _boathouse.Piece("net-lockers"));
    }

    /// <summary>The keeper's locker: its wheels open at the tide table's heights, and inside, under an oilcloth, lies a key.</summary>
    private void KeepersLocker(InnerPanel page)
    {
        var locker = _boathouse.CloseUp("zs-locker", id: LockerZoom, clue: LockerClue, hotspot: "locker").WhenEmptied(Key("Locker_Empty"));
        _lockerCode = locker.NumberLock("dial", LockerCode, clue: LevelManager_279.LockClue).CluesIn(page).Dead(Key("Locker_Dead")).Shows("locker-door");
        locker.Later("locker-door");
        var inside = locker.Inside("zs-locker-open", id: LevelManager_279.LockZoom, clue: LockerDoorClue, hotspot: "locker-door");
        inside.Later("item-key");
        // The oilcloth slips off the shelf as the locker swings open, played by the lock's opening.
        inside.Auto("oilcloth", sequence: LevelManager_279.LockSequence, step: 0, seconds: UncoverSeconds).WaitsForScript()
            .Slides("oilcloth", 260, -40).Hides("oilcloth").Shows("item-key").Sounding("rustle")
            .AfterPlayed(_level.TimedText(Key("Oilcloth_Off"), 3.5f).Show);
        inside.Pickup("item-key", WorkshopKey, clue: WorkshopClue, textKey: Key($"Item_{WorkshopKey}"));
        inside.Prop("locker-lantern", Key("Locker_Lantern")).Prop("locker-book", Key("Locker_Almanac"));
        _story.BaseNumberSolving = Router.Solving1 = _lockerCode.Record;
        // Opened, the locker stands open in the boathouse too.
        void Ajar() => _boathouse.Piece("locker-ajar").SetActive(true);
        _level.Board(_lockerCode).Then(_story.numberlocksolving1).Then(Ajar).Replays(Ajar);
    }
}
