using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_269;

namespace Zenu.Scenes.Levels.Level269;

// The forest road: Bramble, Aunt Mira's old estate car, steaming at the verge. Fanned clear of its smoke, the car can be
// looked over: the boot with Mira's toolbox and the empty can, the front seat with the glovebox and the road map, the
// bonnet over the dry radiator. A picnic table at the verge is heaped with what the last picnic left.
public sealed partial class Breakdown
{
    public const int SmokeSequence = 20, TailgateStep = 0, GloveboxSequence = 4, RadiatorSequence = 6, MapSequence = 23;
    public const int MemoPanel = 1, MapPanel = 32, ItemsPanel = 99;

    /// <summary>The finds of the picnic table, in their two sets.</summary>
    public static readonly string[] PicnicFinds = ["ho-0", "ho-1", "ho-2", "ho-3", "ho-4", "ho-5"];

    private Step _cap = null!;

    private void BuildRoad()
    {
        Smoke();
        var tailgate = _road.Click("back-door", sequence: LevelManager_269.CarSequence, step: TailgateStep, clue: 3)
            .Swaps("tailgate", with: "tailgate-open").Hides("tailgate", "back-door").Shows("tailgate-open", "boot").Sounding("creak")
            .Then(_story.CarBackDoor1);
        _ = tailgate;
        Boot();
        FrontSeat();
        Bonnet();
        Picnic();
    }

    /// <summary>Three puffs of smoke round the car, each waved away by a click; the last one clears the air.</summary>
    private void Smoke()
    {
        Action[] handlers = [_story.SmokeClick1, _story.SmokeClick2, _story.SmokeClick3];
        for (var spot = 0; spot < LevelManager_269.Spots; spot++)
        {
            _road.Click($"smoke-{spot}", sequence: SmokeSequence + spot, step: 0, clue: spot).Fades($"smoke-{spot}").Hides($"smoke-{spot}")
                .Sounding("steam").Then(handlers[spot]).Then(SmokeGone);
        }

        (_story.Smoke, _story.ButtonsTrue, _story.Seattable, _story.CarBackDoor) =
            (_road.Piece("smoke-haze"), _road.Piece("car-spots"), _road.Piece("table-spot"), _road.Piece("back-door"));
        _road.Remark("smoke-haze", Key("Car_Smoke"));
        _road.Prop("roof-box", Key("Roof_Box"));
        Greenery(_road);
    }

    /// <summary>The last puff waved away, the car can be looked over: the words name where to look.</summary>
    private void SmokeGone()
    {
        if (_level.Manager.HasFlag(Flags.SmokeRemove))
            _level.Manager.ShowAlphaText(Key("Smoke_Gone"));
    }

    /// <summary>The boot: the empty water can, and Mira's toolbox with its eagle lock; the open toolbox holds the brass wings.</summary>
    private void Boot()
    {
        var boot = _road.CloseUp("zs01", id: 1, clue: 15, hotspot: "boot");
        Take(boot, "item-can", 5, clue: 6);
        boot.Prop("spare-tyre", Key("Spare_Tyre")).Prop("rope", Key("Rope")).Prop("umbrella", Key("Umbrella")).Prop("toolbox-open", Key("Toolbox_Tools"));
        var toolbox = boot.Inside("zs02", id: 2, clue: 12, hotspot: "toolbox");
        boot.Auto("toolbox-open", sequence: LevelManager_269.Bg1SolvingSequence, step: 0).Waits().Swaps("toolbox", with: "toolbox-open")
            .Hides("toolbox").Shows("toolbox-open", "item-wings").Sounding("unlock");
        Take(boot, "item-wings", 4, clue: 16);
        Eagle(toolbox);
    }

    /// <summary>The front seat: the glovebox with Ivo's memo, and the road map of the forest on the seat.</summary>
    private void FrontSeat()
    {
        var seat = _road.CloseUp("zs03", id: 3, clue: 8, hotspot: "car-door");
        seat.Click("glovebox", sequence: GloveboxSequence, step: 0, clue: 9).Swaps("glovebox", with: "glovebox-open").Hides("glovebox")
            .Shows("glovebox-open", "item-memo").Sounding("drawer");
        Take(seat, "item-memo", 1, clue: 5);
        seat.Prop("gauge", Key("Gauge")).Prop("cup", Key("Cup")).Prop("spectacles", Key("Spectacles")).Prop("torch", Key("Torch")).Prop("seat", Key("Seat"));

        var map = _level.Panel("ip32", id: MapPanel, from: seat, hotspot: "road-map", clue: 32);
        map.Click("route", sequence: MapSequence, step: 0, clue: 29).Shows("route-line").Fades("route-line", inward: true).Sounding("paper");

        // Ivo's memo, read from the bag: the door code, which wakes the hut's keypad.
        var memo = _level.Panel("ip01", id: MemoPanel);
        Bag(1).Opens(memo, clue: 31);
        memo.ClueViewed(_story.BG2SolvingClue);
    }

    /// <summary>The bonnet over the boiled-dry radiator: the cap off, then the can of water in, and Bramble is ready to go.</summary>
    private void Bonnet()
    {
        var bonnet = _road.CloseUp("zs05", id: 5, clue: 10, hotspot: "bonnet");
        _cap = bonnet.Click("radiator-cap", sequence: RadiatorSequence, step: 0, clue: 11).Swings("radiator-cap", -120).Hides("radiator-cap")
            .Shows("cap-off").Sounding("clink");
        bonnet.Use(Bag(7), on: "radiator", sequence: RadiatorSequence, step: 1, clue: 14).NotYet(Key("Radiator_Cap")).Shows("water-in")
            .Fades("water-in", inward: true).Sounding("pour").WrongItem(Key("Radiator_Wrong")).Then(_story.Task3Completed).Then(Finale);
        bonnet.Remark("engine", Key("Engine_Hot"));
    }

    /// <summary>
    /// The picnic table: six things left from the last picnic, three at a time. Each find is saved as the script's "Image"n;
    /// the search's end gives the funnel, which the script hands over.
    /// </summary>
    private void Picnic()
    {
        var pictures = _level.Panel("items", id: ItemsPanel);
        Take(pictures, "bag-funnel", LevelManager_269.HiddenGameReward);
        pictures.Later("bag-funnel");
        _level.CountsProgress(-1);
        var game = _road.HiddenGame("ho-picnic", id: 1, hotspot: "hidden-game-button", objects: PicnicFinds, clue: LevelManager_269.HiddenGameClue,
            sets: [LevelManager_269.FindsInSet, LevelManager_269.FindsInSet], findFlags: Flags.Find);
        game.Game.HiddenGameCompletedSaveString = Flags.HiddenGameCompleted;
        game.Game.OnCompleted.AddListener(_story.HiddenGameCompleted);
        (_story.hidenGameManager, _story.HiddenGameHintManager) = (game.Game, game.GameHints);
        var button = _road.Piece("hidden-game-button");
        (_story.HiddenBtn, Router.HiddenBtn) = (button, button);
    }
}
