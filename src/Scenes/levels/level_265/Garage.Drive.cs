using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level265;

// The driveway: the log store under its tarpaulin, Marigold and her glovebox, the wheelbarrow with the ramps chained in it.
// Set before her wheels, the ramps take her up and into the bay, where she stays for her service.
public sealed partial class Garage
{
    public const int NoteSequence = 28, TarpSequence = 20, GloveboxSequence = 21, RampSequence = 22, PadlockSequence = 23, ChockSequence = 25;
    public const int RampsZoom = 1, SymbolClueView = 31;

    private Pickup _ramps = null!, _gloves = null!;
    private Step _rampsSet = null!;

    private void BuildDrive()
    {
        var logs = _drive.CloseUp("zs00", id: 0, clue: 0, hotspot: "log-store");
        logs.Click("tarpaulin", sequence: TarpSequence, step: 0, clue: 1).Slides("tarpaulin", 0, 180).Fades("tarpaulin").Hides("tarpaulin")
            .Shows("item-rake").Hides(_drive, "store-tarp").Sounding("cloth");

        // The side of the garage, where the broom leans among the garden things.
        _drive.CloseUp("zs03", id: 3, clue: 50, hotspot: "garage-side");
        var barrow = _drive.CloseUp("zs13", id: 13, clue: 13, hotspot: "wheelbarrow");
        // The drive's own drawing of the barrow loses its chain and its ramps with the close-up's.
        void BarrowEmpty() => _drive.Piece("barrow-ramps").SetActive(false);
        _ramps = Take(barrow, "ramps-in-barrow", 1, clue: 15).Then(BarrowEmpty).Replays(BarrowEmpty);
        // The ramps lie under the chain until it is off, and say so when pressed.
        _ramps.Record.CanClick = false;
        var chained = NotYetOn(barrow, "ramps-in-barrow", Key("Ramps_Chained")).Node;
        void Unchained()
        {
            _ramps.Record.CanClick = true;
            chained.SetActive(false);
        }

        barrow.Use(Bag(0), on: "barrow-padlock", sequence: PadlockSequence, step: 0, clue: 14).Fades("chain").Hides("chain")
            .Hides(_drive, "barrow-chain").Shows("chain-open").Sounding("unlock").NotYet(Key("Padlock_Key")).WrongItem(Wrong).Then(Unchained).Replays(Unchained);

        var van = _drive.CloseUp("zs08", id: 8, clue: 8, hotspot: "van");
        van.Prop("camper-window", Key("Camper_Window")).Prop("van-name", Key("Van_Name")).Prop("cab-window", Key("Cab_Window"));
        van.Later("glovebox-open", "item-work-gloves", "ramps-placed");
        van.Click("glovebox", sequence: GloveboxSequence, step: 0, clue: 9).Swaps("glovebox", with: "glovebox-open").Hides("glovebox")
            .Shows("glovebox-open", "item-work-gloves").Sounding("drawer");
        _gloves = Take(van, "item-work-gloves", 2, clue: 10);
        // Grandpa's note under the wiper: the service, and where the battery waits.
        var note = _level.Panel("ip00", id: 0, from: _drive, hotspot: "wiper-note", clue: 85).Rereadable();
        note.Click("note-paper", sequence: NoteSequence, step: 0, clue: 87).Sounding("paper");
        _rampsSet = van.Use(_ramps, on: "ramp-spot", sequence: RampSequence, step: 0, clue: 12).Shows("ramps-placed").Fades("ramps-placed", inward: true)
            .Sounding("engine").WrongItem(Wrong).Then(GlovesAlong).Then(IntoTheBay).Then(_story.BG1_CheckRampPlacement).Then(_story.FirstTaskComplete);
        // A game saved with her in the bay and the gloves left behind gets them too.
        _rampsSet.Replays(GlovesAlong);

        // Up on the ramps in the bay: her rear window carries Grandpa's first symbol, and her wheels want chocks.
        var onRamps = _bay.CloseUp("zs01", id: RampsZoom, clue: 36, hotspot: "van-bay");
        onRamps.Later("chock-set");
        onRamps.Click("chock", sequence: ChockSequence, step: 0, clue: 11).Slides("chock", 1700, -100).Hides("chock").Shows("chock-set")
            .Sounding("thud");
        onRamps.Click("sticker", sequence: ChockSequence + 1, step: 0, clue: SymbolClueView).Sounding("paper")
            .Then(_story.OnSymbolSolving_1st_ClueViewed);
        // The sticker is in plain sight on her rear window: seen, it is read, whether or not it is clicked.
        onRamps.ClueViewed(_story.OnSymbolSolving_1st_ClueViewed);

        // She rolls into the bay: gone from the drive, standing over the drain in the bay.
        _story.RampInteractionState.objectsToHide.AddRange([_drive.Piece("van"), _drive.Piece("van-front"), _drive.Piece("wiper-note")]);
        _story.RampInteractionState.objectsToShow.AddRange([_bay.Piece("van-bay"), _bay.Piece("underside"), _bay.Piece("van-bay-front")]);
        _bay.Later("van-bay", "underside", "van-bay-front");
    }

    /// <summary>
    /// Up on her ramps she rolls into the bay, and the player goes with her: the script then opens her close-up there, which
    /// shows nothing while its place is not on show.
    /// </summary>
    private void IntoTheBay() => _level.Manager.ChangeToBG(_bay.Index, useEffect: false);

    /// <summary>
    /// Her glovebox rolls into the bay with her, where no close-up shows it: work gloves still in it come along in the bag,
    /// or the service under her could never start.
    /// </summary>
    private void GlovesAlong()
    {
        if (_gloves.Record.IsCollected)
            return;
        _level.Manager.InventoryObjectManager.CollectInventoryObject(2, _gloves.Record.UniqueID);
        // The hint has nothing left to show at a glovebox out of sight.
        _level.Frame.Hints.CompleteGivenHints(9);
        _level.Frame.Hints.CompleteGivenHints(10);
        _level.Manager.ShowAlphaText(Key("Gloves_Along"));
    }
}
