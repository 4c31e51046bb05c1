using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_265;

namespace Zenu.Scenes.Levels.Level265;

// The inspection bay: the drain tub high in the rafters, the oil shelf, the work under Marigold once she stands on her ramps,
// and her bonnet, which opens when the service is done and the battery is out of Grandpa's toolbox.
public sealed partial class Garage
{
    public const int BonnetSequence = LevelManager_265.BonnetSequence, TraySequence = LevelManager_265.BatterySequence;
    public const int ServiceSequence = LevelManager_265.ServiceSequence;

    private Pickup _tub = null!, _oil = null!;

    private void BuildBay()
    {
        var rafters = _bay.CloseUp("zs62", id: 62, clue: 62, hotspot: "rafters");
        _tub = Take(rafters, "item-drain-tub", 3, clue: 65).Then(() => _story.Save(Flags.TubCollected));
        _story.TubCollectingButton = rafters.Piece("item-drain-tub");
        _story.afterCorrectSpecialObjectDragged.objectsToHide.AddRange([rafters.Piece("drain-tub"), _bay.Piece("drain-tub")]);
        _story.afterCorrectSpecialObjectDragged.objectsToShow.Add(rafters.Piece("item-drain-tub"));
        _level.CheckText(Key("Tub_High"));
        _level.CheckText(Key("SpecialBag_Open"));
        rafters.ButtonOn(rafters.Piece("drain-tub")).OnClick.AddListener(() =>
        {
            if (_story.bagOpenCount >= LevelManager_265.SpecialObjects && !_story.canStopBag)
            {
                _story.ShowBagBack();
                _level.Manager.ShowAlphaText(Key("SpecialBag_Open"));
            }
            else
                _level.Manager.ShowAlphaText(Key("Tub_High"));
        });

        var shelf = _bay.CloseUp("zs67", id: 67, clue: 67, hotspot: "oil-shelf");
        // The creeper board, with a ladder's top rung under it; the bay's own drawing of the rung goes with it.
        _bay.CloseUp("zs66", id: 66, clue: 66, hotspot: "creeper");
        _bay.Later("item-rung");
        void ShelfBare() => _bay.Piece("oil-can-shelf").SetActive(false);
        _oil = Take(shelf, "item-fresh-oil", 5, clue: 70).Then(ShelfBare).Replays(ShelfBare);
        Lamp();
        UnderTheVan();
        Bonnet();
    }

    public const int LampSequence = 31;

    private Step _lampOn = null!;

    /// <summary>The inspection lamp on its cable: until it is on, it is too dark under Marigold to work.</summary>
    private void Lamp()
    {
        var lamp = _bay.CloseUp("zs75", id: 75, clue: 76, hotspot: "lamp");
        lamp.Later("lamp-glow");
        var lit = _lampOn = lamp.Click("lamp-switch", sequence: LampSequence, step: 0, clue: 79).Fades("lamp-glow", inward: true).Shows("lamp-glow")
            .Shows(_bay, "lamp-lit").Sounding("switch").Then(() => _arming.Arm(ServiceSequence, 0)).Replays(() => _arming.Arm(ServiceSequence, 0));
        Shade(lit);
    }

    /// <summary>From the time Marigold rolls in until the lamp is on, the floor under her lies in shadow, in either order.</summary>
    private void Shade(Step lampOn)
    {
        var shade = _bay.Piece("bay-shade");
        _rampsSet.Then(() => shade.SetActive(!lampOn.IsDone)).Replays(() => shade.SetActive(!lampOn.IsDone));
        lampOn.Then(() => shade.SetActive(false));
    }

    /// <summary>Under the van: gloves on, the old filter off, the new one on; the tub under the sump, the plug out, fresh oil in.</summary>
    private void UnderTheVan()
    {
        var under = _bay.CloseUp("zs71", id: 71, clue: 71, hotspot: "underside");
        // Until the lamp is on, the lamp under her hangs cold and the underside lies in the dark.
        _lampOn.Hides(under, "under-dark");
        var gloves = under.Use(_gloves, on: "hands", sequence: ServiceSequence, step: 0, clue: 74).Waits().NotYet(Key("Too_Dark")).Shows("gloves-on").Fades("gloves-on", inward: true)
            .Sounding("cloth").WrongItem(Wrong).Then(_story.OnGlovesDragged);
        gloves.NotYet(Key("Gloves_First"), after: _lampOn);
        under.Use(_spanner, on: "old-filter", sequence: ServiceSequence, step: 1, clue: 78).Waits().NotYet(Key("Filter_Hot")).NotYet(Key("Filter_Spanner"), after: gloves)
            .Slides("old-filter", 0, 260).Fades("old-filter").Hides("old-filter").Sounding("clink").WrongItem(Wrong).Then(_story.OnFilterOut);
        under.Use(_filter, on: "filter-seat", sequence: ServiceSequence, step: 2, clue: 80).Waits().Shows("new-filter")
            .NotYet(Key("Filter_First")).Fades("new-filter", inward: true).Sounding("place").WrongItem(Wrong).Then(_story.CheckFilterChange).Then(_story.CheckVehichle);
        var tub = under.Use(_tub, on: "tub-spot", sequence: ServiceSequence, step: 3, clue: 81).Waits().NotYet(Key("Gloves_First")).Shows("tub-under").Fades("tub-under", inward: true)
            .Sounding("place").WrongItem(Wrong).Then(_story.OnTubDragged);
        tub.NotYet(Key("Tub_Spot"), after: gloves);
        under.Use(_spanner, on: "drain-plug", sequence: ServiceSequence, step: 4, clue: 83).Waits().NotYet(Key("Plug_NotYet")).NotYet(Key("Plug_Spanner"), after: tub)
            .Swings("drain-plug", -180).Hides("drain-plug").Shows("plug-out").Sounding("water").WrongItem(Wrong).Then(_story.OnOilOut);
        under.Use(_oil, on: "filler-neck", sequence: ServiceSequence, step: 5, clue: 73).Waits().NotYet(Key("Oil_NotYet"))
            .Swings("filler-neck", 8, .3f).Sounding("pour").WrongItem(Wrong)
            .Then(_story.CheckOilChange).Then(_story.SecondTaskComplete).Then(_story.CheckVehichle);
        // Gloves first; then the filter and the tub in either order, each opening its own next step.
        _level.Frame.Animations.Animations.Find(sequence => sequence.UniqueID == ServiceSequence)!.FollowOrder = false;
    }

    /// <summary>The bonnet: its latch, the battery tray's clamp, the battery and its leads, which wake the engine.</summary>
    private void Bonnet()
    {
        var bonnet = _bay.CloseUp("zs16", id: 16, clue: 16, hotspot: "van-bay-front");
        _story.BonetInteractionAlpha = NotYetOn(bonnet, "bonnet-shut", Key("Bonnet_NotYet")).Node;
        _story.BonetOpeningAnimButton = bonnet.Piece("bonnet-latch");
        bonnet.Click("bonnet-latch", sequence: BonnetSequence, step: 0, clue: 17).Waits().NotYet(Key("Battery_NotYet"))
            .Swaps("bonnet-shut", with: "bonnet-open").Hides("bonnet-shut", "bonnet-latch").Shows("bonnet-open", "battery-tray", "engine", "tray-clamp").Sounding("creak");
        bonnet.Later("battery-in", "battery-leads");
        var clamp = bonnet.Click("tray-clamp", sequence: TraySequence, step: 0, clue: 18).Slides("tray-clamp", 0, -160).Fades("tray-clamp")
            .Hides("tray-clamp").Sounding("clink");
        // Until its clamp bar is lifted the tray says so; then it says that the battery goes in.
        var battery = bonnet.Use(Bag(9), on: "battery-tray", sequence: TraySequence, step: 1, clue: 19).NotYet(Key("Tray_Clamp")).NotYet(Key("Tray_Empty"), after: clamp)
            .Shows("battery-in", "battery-leads").Fades("battery-in", inward: true).Sounding("place").WrongItem(Wrong);
        bonnet.Click("battery-leads", sequence: TraySequence, step: 2, clue: 21).Sounding("electric")
            .Then(_story.ThirdTaskComplete).Then(_story.ShowEndingText);
    }
}
