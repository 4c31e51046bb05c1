using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_275;

namespace Zenu.Scenes.Levels.Level275;

// The keeper's yard: the fawn caught in the fence, the keeper's slate and the stepping stones in the brook, the woodpile with
// the axe, the lodge's shuttered window with a little compartment behind it, and the lodge door.
public sealed partial class KeepersHollow
{
    /// <summary>The slate (the stones' clue), the stones, the axe handle (the logs' clue) and the woodpile.</summary>
    public const int SlateZoom = 3, StonesZoom = 4, WoodpileZoom = 5, AxeZoom = 6;

    public const int SlateClue = 20, StonesHostClue = 22, LodgeKeyClue = 25, LodgeDoorClue = 26;
    public const int AxeClue = 76, WoodpileClue = 78, LatchKeyClue = 81, ShutterClue = 10, CompartmentClue = 11;
    public const int TinClue = 13, WhistleClue = 14;

    public const int LodgeDoorSequence = 2, ShutterDropSequence = 6, CompartmentDropSequence = 23, SlateSequence = 50, AxeSequence = 51;
    public const int StonesGlowSequence = 52, LogsGlowSequence = 53, BeamGlowSequence = 54, TallySequence = 55;

    public const int StonesSolving = HintManager_275_.StonesHint, LogsSolving = HintManager_275_.LogsHint;

    private void BuildYard()
    {
        Stones();
        Woodpile();

        // The key under the loose stepping stone opens the lodge.
        _yard.Use(Bag(LodgeKey), on: "lodge-door", sequence: LodgeDoorSequence, step: 0, clue: LodgeDoorClue).Fades("lodge-door").Hides("lodge-door")
            .Shows("lodge-door-open").Sounding("unlock").WrongItem(Key("Door_Wrong"));
        _yard.Later("lodge-door-open");
        _yard.Remark("lodge-door", Key("Door_Locked"));
        _yard.Exit("lodge-door-open", to: _lodge);

        // The crowbar prises the nailed shutter open; behind it, a little box is built into the wall, shut with a latch.
        _yard.Use(Bag(Crowbar), on: "shutter", sequence: ShutterDropSequence, step: 0, clue: ShutterClue).Sounding("creak")
            .WrongItem(Key("Shutter_Wrong")).Then(_story.BG1_shutter);
        _yard.Auto("shutter", sequence: LevelManager_275.ShutterSequence, step: 0).Waits().Fades("shutter").Hides("shutter")
            .Shows("shutter-open", "compartment");
        _yard.Remark("shutter", Key("Shutter_Nailed"));
        _yard.Later("compartment", "compartment-open");
        var tin = Take(_yard, "item-first-aid-tin", Tin, TinClue, uses: 3);
        _yard.Use(Bag(LatchKey), on: "compartment", sequence: CompartmentDropSequence, step: 0, clue: CompartmentClue).Sounding("unlock")
            .WrongItem(Key("Compartment_Wrong")).Then(_story.hiddenopen);
        _yard.Auto("compartment", sequence: LevelManager_275.CompartmentSequence, step: 0).Waits().Fades("compartment").Hides("compartment")
            .Shows("compartment-open", "find-whistle").Shows(tin);
        _yard.Remark("compartment", Key("Compartment_Shut")).Remark("compartment-open", Key("Compartment_Open"));
        SpecialFind(_yard, "find-whistle", 0, WhistleClue);

        _yard.Prop("lantern", Key("Lantern")).Prop("basket", Key("Basket")).Prop("bucket", Key("Bucket")).Prop("horseshoe", Key("Horseshoe"));
    }

    /// <summary>
    /// The stepping stones, trodden in the order of the hoof prints on the keeper's slate. With the last the loose stone can be
    /// tipped, and the lodge key lies under it.
    /// </summary>
    private void Stones()
    {
        var slate = _yard.CloseUp("zs03", id: SlateZoom, clue: SlateClue, hotspot: "slate").Rereadable();
        var stones = _yard.CloseUp("zs04", id: StonesZoom, clue: StonesHostClue, hotspot: "stones-spot");
        var host = Row(stones, new Zenu_Common.Zenu_Level_275.DiffNumberSolving275.Numbersolving1_275(),
            new("Stones", "stone", "print", Boards.StoneOrder, StonesSolving, LevelManager_275.StonesClue, "stone-slide", "stones-glow", StonesGlowSequence,
                Flags.Stones, LevelManager_275.StonesSequence), _story.nubersolving1);
        (_story.clueee, _story.nubersolving, Router.nubersolving) = (host, host, host);
        _story.solving3buttonn = _yard.Piece("stones-spot");
        // Dead leaves lie over the slate; brushed off, its hoof prints can be read.
        slate.Click("leaves", sequence: SlateSequence, step: 0).Fades("leaves").Hides("leaves").Sounding("rustle").Then(_story.nubersolvingclue);
        slate.Remark("chalk", Key("Slate"));

        var key = Take(_yard, "item-lodge-key", LodgeKey, LodgeKeyClue);
        // The last stone trodden, the rock on the bank rolls over, and the key lies where it stood.
        _yard.Auto("stone-loose", sequence: LevelManager_275.StonesSequence, step: 0).Waits().Slides("stone-loose", 60, -20)
            .Hides("stone-loose").Shows("stone-tipped").Shows(key).Sounding("stone-slide");
        _yard.Remark("stone-loose", Key("Stone_Firm"));
        _yard.Later("stone-tipped", "item-lodge-key");
    }

    /// <summary>The signed logs, pulled in the order the axe handle's carvings give; the loose log then slides out on the latch key.</summary>
    private void Woodpile()
    {
        var axe = _yard.CloseUp("zs06", id: AxeZoom, clue: AxeClue, hotspot: "axe").Rereadable();
        var pile = _yard.CloseUp("zs05", id: WoodpileZoom, clue: WoodpileClue, hotspot: "woodpile-spot");
        // The pile fills the view: its buttons stand in a column beside it.
        var host = Row(pile, new Zenu_Common.Zenu_Level_275.WoodSolving275.Woodsolving_275(),
            new("Logs", "log", "log", Boards.LogOrder, LogsSolving, LevelManager_275.LogsClue, "thud", "logs-glow", LogsGlowSequence,
                Flags.Logs, LevelManager_275.LogsSequence, Beside: true), _story.woodsolving1);
        (_story.wood, _story.Woodsolving, Router.Woodsolving) = (host, host, host);
        _story.solving4buttonn = _yard.Piece("woodpile-spot");
        // Cobwebs hide the handle's carvings until they are wiped away.
        axe.Click("cobweb", sequence: AxeSequence, step: 0).Fades("cobweb").Hides("cobweb").Sounding("cloth").Then(_story.woodsolvingclue);
        axe.Remark("carvings", Key("Axe_Handle"));

        var latch = Take(_yard, "item-latch-key", LatchKey, LatchKeyClue);
        // The last log pulled, the loose one slides out of the pile on the latch key hidden behind it.
        _yard.Auto("log-loose", sequence: LevelManager_275.LogsSequence, step: 0).Waits().Slides("log-loose", 40, 30)
            .Hides("log-loose").Shows("woodpile-gap").Shows(latch).Sounding("thud");
        _yard.Remark("log-loose", Key("Log_Stuck"));
        _yard.Later("woodpile-gap", "item-latch-key");
    }
}
