using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_264;

namespace Zenu.Scenes.Levels.Level264;

// Grandfather's study: the desk, the cat night-light, the chandelier, the fireplace, the globe and its compass rose, the
// bookcase, the curio cabinet, the lighthouse and its laser board, the rug and the floor hatch, the speaking tube, the corner
// cupboard, the ceiling hatch and the attic ladder.
public sealed partial class StarLantern
{
    public const int CatBatterySequence = 45, HangerSequence = 46, WinderSequence = 47, CompassSequence = 48, LighthouseSequence = 49;
    public const int TubeSequence = 39, KnobSequence = 50, DancerSequence = 51, RugSequence = 31, ChandelierSequence = 17;
    public const int BannerSequence = 56, PenDrawerSequence = 58, BooksSequence = 33, FireSequence = 12, DeskSequence = 16, HatchSequence = 18;

    // What a compass point dropped before its turn says: the point that must go in before it.
    private static readonly string[] EarlyPoint = ["Compass_Order", "Compass_Order", "Compass_AfterNorth", "Compass_AfterEast"];

    public static readonly string[] CabinetFinds = ["ho-0", "ho-1", "ho-2", "ho-3", "ho-4", "ho-5"];

    private Pickup _doorKnob = null!, _windingKey = null!, _postcard = null!;
    private CloseUp _cupboard = null!, _cat = null!;

    private void BuildStudy()
    {
        // The three prisms, in their pickups' order: the chandelier's drop and the cabinet's, which the script hands over, and the sill's.
        Pictures.Pickup("bag-glass-prism", 27, id: LevelManager_264.ChandelierPrism, textKey: Key("Item_27"));
        Pictures.Pickup("bag-glass-prism", 27, id: LevelManager_264.CabinetPrism, textKey: Key("Item_27"));
        Pictures.Later("bag-glass-prism");
        // The script puts these two into the bag, and a pickup collected so counts no progress.
        _level.CountsProgress(-2);
        Take(_study, "item-prism", 27, clue: 52, id: 1);
        Desk();
        CatLight();
        _study.Later("chandelier-bare");
        _study.Click("chandelier", sequence: ChandelierSequence, step: 0, clue: 62).Swaps("chandelier", with: "chandelier-bare")
            .Hides("chandelier").Shows("chandelier-bare").Sounding("glass").Then(_story.LightObj);
        Fireplace();
        Take(_study, "item-east-point", 35, clue: 71);
        Globe();
        Bookcase();
        CurioCabinet();
        Lighthouse();
        Take(_study, "item-planet", 22, clue: 105, id: 0);
        Take(_study, "item-matches", 18, clue: 107);
        Take(_study, "item-gear", 29, clue: 109, id: 0);
        _study.Click("speaking-tube", sequence: TubeSequence, step: 0, clue: 84).Sounding("wind").Then(_story.BG2_charactertext);
        FloorHatch();
        CeilingHatch();
    }

    private void Desk()
    {
        var desk = _study.CloseUp("zs08", id: 8, clue: 53, hotspot: "desk");
        desk.Later("parcel-open", "item-grandfathers-note", "pen-drawer-open", "item-north-point", "secret-drawer-open", "item-winding-key");
        desk.Use(_scissors, on: "parcel-string", sequence: DeskSequence, step: 0, clue: 54).Hides("parcel-string").Shows("parcel-open", "item-grandfathers-note")
            .Sounding("cut").WrongItem(Wrong).NotYet(Key("Parcel_Tied"));
        // The note may come to hand after the lighthouse is lit: then the player reads it for what is still ahead.
        _level.CheckText(Key("Note_AfterLighthouse"));
        Take(desk, "item-grandfathers-note", 32, clue: 55).Then(() =>
        {
            if (_arming.IsDone(LighthouseSequence, 2))
                _level.Manager.ShowAlphaText(Key("Note_AfterLighthouse"));
        });
        Bag(32).Opens(_level.Panel("ip13", id: 13));
        desk.Use(_needle, on: "pen-drawer", sequence: PenDrawerSequence, step: 0, clue: 56).Hides("pen-drawer").Shows("pen-drawer-open", "item-north-point")
            .Sounding("drawer").WrongItem(Wrong).NotYet(Key("PenDrawer_Jammed"));
        Take(desk, "item-north-point", 25, clue: 57);
        // The laser board's solution opens the desk's secret drawer; the script plays it.
        desk.Auto("secret-drawer", sequence: LevelManager_264.SecretDrawerSequence, step: 0).Waits().Hides("secret-drawer")
            .Shows("secret-drawer-open", "item-winding-key").Sounding("drawer");
        _windingKey = Take(desk, "item-winding-key", 23, clue: 83, uses: 2);
    }

    /// <summary>The tin cat: a coin for its battery door, the battery, the card of fish; then its lamps, and its tummy door.</summary>
    private void CatLight()
    {
        _study.Later("item-cat-card");
        _study.Use(_hanger, on: "under-bookcase", sequence: HangerSequence, step: 0, clue: 64).Shows("item-cat-card").Hides("card-corner").Sounding("slide")
            .WrongItem(Wrong).NotYet(Key("Under_Bookcase"));
        Take(_study, "item-cat-card", 24);

        var cat = _cat = _study.CloseUp("zs10", id: 10, clue: 58, hotspot: "cat-light");
        cat.Later("battery-open", "battery-in", "card-in-frame", "tummy-open", "item-west-point");
        cat.Use(_sixpence, on: "battery-door", sequence: CatBatterySequence, step: 0, clue: 59).Hides("battery-door").Shows("battery-open")
            .Sounding("slide").WrongItem(Wrong).WrongItem(_battery, Key("BatteryOnCat")).NotYet(Key("Cat_Screw"))
            .Then(() => _level.Manager.ShowAlphaText(Key("Cat_Opened")));
        cat.Use(_battery, on: "battery-open", sequence: CatBatterySequence, step: 1, clue: 60).Shows("battery-in").Sounding("place").WrongItem(Wrong).NotYet(Key("Cat_Empty"));
        cat.Use(Bag(24), on: "card-frame", sequence: CatBatterySequence, step: 2, clue: 61).Shows("card-in-frame").Sounding("paper").WrongItem(Wrong)
            .NotYet(Key("Cat_Frame")).Then(_story.CatClue);
        var lamps = CatLamps(cat);
        lamps.CanShowSolvingCanvas = false;
        (_story.CatSolving, Router.CatSolving) = (lamps, lamps);
        var tummy = cat.Auto("tummy-door", sequence: LevelManager_264.CatToyDoorSequence, step: 0).Waits().AllowedBy(Flags.CatToyDoor)
            .Hides("tummy-door").Shows("tummy-open", "item-west-point").Sounding("door");
        _level.Board(lamps.OnSolvingCompleted).Then(() =>
        {
            _level.Manager.ShowAlphaText(Key("Cat_Lit"));
            ThenStory(tummy.Arm, _story.CatToyDoorOpen);
        });
        Take(cat, "item-west-point", 37, clue: 65);
    }

    private void Fireplace()
    {
        var fire = _fireplace = _study.CloseUp("zs11", id: 11, clue: 66, hotspot: "fireplace");
        fire.Later("item-star-glass");
        var screen = fire.Click("fire-screen", sequence: FireSequence, step: 0, clue: 67).Swings("fire-screen", 80).Hides("fire-screen").Sounding("creak");
        // Before the screen is folded back the chimney says it stands in the way; after, that a light is wanted.
        fire.Use(_torch, on: "chimney", sequence: FireSequence, step: 1, clue: 69).Shows("item-star-glass").Sounding("switch").WrongItem(Wrong)
            .NotYet(Key("Chimney_Dark")).NotYet(Key("Chimney_Lit"), after: screen);
        Take(fire, "item-star-glass", 33, clue: 70, id: 0);
    }

    /// <summary>The brass handle winds the globe round; the four compass points open it on a castle that flies the books' word.</summary>
    private void Globe()
    {
        var globe = _study.CloseUp("zs09", id: LevelManager_264.GlobeZoom, clue: 74, hotspot: "globe");
        globe.Later("compass-rose", "globe-open", "globe-castle", "winder-handle", "globe-ball-turned");
        _study.Later("globe-handle", "globe-opened");
        var turn = globe.Auto("globe-ball", sequence: LevelManager_264.GlobeSequence, step: 0, seconds: 1.2f).Waits().AllowedBy(Flags.Globe)
            .Swaps("globe-ball", with: "globe-ball-turned").Hides("globe-ball").Shows("globe-ball-turned", "compass-rose").Sounding("gear");
        // The script opens the globe's close-up; the globe turns once it stands open. The socket drawn on the close-up's stand
        // takes the handle as well as the small one in the study.
        var winder = _study.Use(Bag(13), on: "globe-winder", sequence: WinderSequence, step: 0, clue: 73).Sounding("gear").WrongItem(Wrong)
            .WrongItem(Bag(5), Key("Globe_Crank")).NotYet(Key("Globe_Socket")).AlsoOn(globe, "winder-socket").Shows("globe-handle").Shows(globe, "winder-handle").Then(() =>
            {
                _story.GlobeAni();
                _arming.Later(AfterStepSeconds, turn.Arm, block: true);
            });
        _level.CheckText(Key("Globe_Wound"));
        globe.ButtonOn(globe.Piece("winder-socket")).OnClick.AddListener(() =>
            _level.Manager.ShowAlphaText(winder.Record.IsDone ? Key("Globe_Wound") : Key("Globe_Socket")));

        var rose = globe.Inside("ip04", id: CompassView, clue: 90, hotspot: "compass-rose");
        rose.Later("point-n-in", "point-e-in", "point-s-in", "point-w-in");
        (string Hole, int Item, int Clue)[] points = [("point-n", 25, 91), ("point-e", 35, 92), ("point-s", 36, 106), ("point-w", 37, 108)];
        var placed = points.Select((point, step) => rose.Use(Bag(point.Item), on: point.Hole, sequence: CompassSequence, step: step, clue: point.Clue)
            .Shows($"{point.Hole}-in").Sounding("place").WrongItem(Wrong).NotYet(Key(EarlyPoint[step]))).ToArray();

        // The fourth point opens the globe in the same step, so that a quit cannot come between the two.
        placed[^1].Sounding("magic").Then(() =>
        {
            _story.PlayGlobeAnim();
            Once(GlobeDialogue);
        }).Shows(globe, "globe-open", "globe-castle").Hides(globe, "globe-ball", "globe-ball-turned")
            .Hides(_study, "globe-ball-shut").Shows(_study, "globe-opened");
        var castle = globe.Inside("ip03", id: CastleView, hotspot: "globe-castle");
        castle.Click("banner", sequence: BannerSequence, step: 0).Swings("banner", 12, .4f).Sounding("cloth")
            .Then(_level.TimedText(Key("Notes_Castle"), 4).Show);
        castle.ClueViewed(() => _story.Save(Flags.CastleBanner));
    }

    private void Bookcase()
    {
        var bookcase = _study.CloseUp("zs12", id: 12, clue: 76, hotspot: "bookcase");
        bookcase.Later("steps-along", "item-south-point", "compartment-open", "item-door-knob");
        bookcase.Click("library-steps", sequence: BooksSequence, step: 0, clue: 79).Slides("library-steps", 640, 0).Hides("library-steps")
            .Shows("steps-along", "item-south-point").Sounding("slide");
        Take(bookcase, "item-south-point", 36, clue: 80);
        _story.BookSolImage = bookcase.Piece("cover-board");
        var books = BookShelf(bookcase);
        books.CanShowSolvingCanvas = false;
        (_story.BookSolving, Router.BookSolving, _story.BookSol) = (books, books, books.Node);
        var compartment = bookcase.Auto("compartment", sequence: LevelManager_264.BookDoorSequence, step: 0).Waits().AllowedBy(Flags.BookDoor)
            .Hides("compartment").Shows("compartment-open", "item-door-knob").Sounding("creak");
        _level.Board(books.OnSolvingCompleted).Then(() => ThenStory(compartment.Arm, _story.BookSolvingDoor));
        _doorKnob = Take(bookcase, "item-door-knob", 16, clue: 81);
    }

    /// <summary>The curio cabinet's six curiosities; the script hands over the third prism from its little drawer.</summary>
    private void CurioCabinet()
    {
        var game = _study.HiddenGame("ho-cabinet", id: 1, hotspot: "curio-cabinet", objects: CabinetFinds, clue: LevelManager_264.HiddenGameClue);
        game.Record.OnCompleted.AddListener(_story.HiddenGameCompleted);
        // The fireplace's close-up shows the cabinet beside it: once searched, its shelves are bare there too.
        void CuriosGone() => _fireplace.Piece("cabinet-curios").SetActive(false);
        game.Record.OnCompleted.AddListener(CuriosGone);
        _level.Replay(lines => lines.OnAll([.. CabinetFinds.Select((_, index) => game.FindFlag(index))], CuriosGone));
        var cabinet = _study.Piece("curio-cabinet");
        (_story.HiddenBtn, Router.HiddenBtn) = (cabinet, cabinet);
    }

    private void Lighthouse()
    {
        // It stays open when its prisms are in: the laser board opens from it.
        var lighthouse = _study.CloseUp("zs13", id: 13, clue: 85, hotspot: "lighthouse").StaysOpen();
        lighthouse.Later("prism-0", "prism-1", "prism-2", "lamp-lit", "laser-board");
        Step lit = null!;
        // The three prisms are alike, so the lamp room takes them wherever they are dropped and fills its windows from the left.
        foreach (var (window, clue) in (ReadOnlySpan<(int, int)>)[(0, 86), (1, 87), (2, 88)])
        {
            var placed = lighthouse.Use(Bag(27), on: "lamp-room", sequence: LighthouseSequence, step: window, clue: clue).Shows($"prism-{window}")
                .Sounding("glass").WrongItem(Wrong).NotYet(Key("Lamp_Room"));
            if (window == 2)
                lit = placed.Shows("lamp-lit", "laser-board").Then(() => Once(LighthouseDialogue));
        }

        var board = LaserBoard(lighthouse);
        // The prisms in, the close-up counts as done and its opener goes dark; until its laser board is solved it must still
        // open, in this visit and after a restart.
        void KeepOpen()
        {
            if (!_level.Manager.HasFlag(Flags.LaserBoard) && _level.Manager.ZoomShotManager.FindZoomShot(lighthouse.Id) is { } view)
            {
                view.CanClick = true;
                view.SetTriggerButtonState(true);
            }
        }

        lit.AfterPlayed(KeepOpen).Replays(KeepOpen);
        Router.Puzzle1 = lighthouse.Piece("laser-board");
        _level.Board(board.OnPuzzleCompleted).Then(() =>
        {
            _story.Save(Flags.LaserBoard);
            _story.PuzzleCompleted();
            // The win opens a drawer in another close-up: say so, or the board just closes on nothing.
            _level.Manager.ShowAlphaText("Zenu_L264_LaserWon");
        });
    }

    private void FloorHatch()
    {
        _study.Later("rug-rolled", "floor-hatch", "floor-hatch-hole");
        _study.Click("rug", sequence: RugSequence, step: 0, clue: 100).Swaps("rug", with: "rug-rolled").Hides("rug").Shows("rug-rolled", "floor-hatch")
            .Sounding("cloth");
        var hatch = _study.CloseUp("zs15", id: 15, clue: 101, hotspot: "floor-hatch");
        hatch.Later("hatch-open", "item-postcard", "item-gear");
        hatch.Use(_crank, on: "hatch-bolt", sequence: HatchSequence, step: 0, clue: 102).Hides("hatch-bolt", "hatch-lid")
            .Shows("hatch-open", "item-postcard", "item-gear").Sounding("creak").WrongItem(Wrong).NotYet(Key("Hatch_Bolt"))
            .Hides(_study, "floor-hatch-lid").Shows(_study, "floor-hatch-hole");
        _postcard = Take(hatch, "item-postcard", 38, clue: 103).Then(_story.OrderClue);
        Bag(38).Opens(_level.Panel("ip10", id: 10));
        Take(hatch, "item-gear", 29, clue: 104, id: 1);
    }

    /// <summary>
    /// The corner cupboard's number lock, whose code is on the rag doll's tag in the attic; inside, the dancing doll's box.
    /// Built with the attic, after the tag's panel.
    /// </summary>
    private void CornerCupboard(CloseUp dollTag)
    {
        _cupboard = _study.CloseUp("zs14", id: 14, clue: 93, hotspot: "corner-cupboard");
        _cupboard.Later("cupboard-open");
        var code = _cupboard.NumberLock("wheels", Codes.NumberLock, clue: 95).CluesIn(dollTag).Dead(Key("Cupboard_Dead"));
        (_story.Solving1, Router.BaseNumberSolving) = (code.Record, code.Record);
        var doors = _cupboard.Auto("cupboard-doors", sequence: LevelManager_264.CupboardSequence, step: LevelManager_264.CupboardStep).Waits()
            .AllowedBy(Flags.LockCuboard).Hides("cupboard-doors", "wheels").Shows("cupboard-open").Sounding("door");
        // A quit between the lock's opening and the story's step comes back to the step.
        _level.Board(code).Completes(Flags.LockCuboard).Then(() => ThenStory(doors.Arm, _story.LockCuboardOpen));

        var inside = _cupboard.Inside("zs16", id: LevelManager_264.CupboardZoom, hotspot: "cupboard-open");
        inside.Later("dancer-drawer", "item-dancers-note");
        inside.OnOpened(() => Once(CupboardDialogue));
        inside.Use(_windingKey, on: "dancer-box", sequence: DancerSequence, step: 0, clue: 97, seconds: 1.2f).Swings("dancer", 360)
            .Shows("dancer-drawer", "item-dancers-note").Sounding("bell").WrongItem(Wrong).NotYet(Key("Dancer_Wind"));
        Take(inside, "item-dancers-note", 17, clue: 98).Then(() =>
        {
            _story.DollDanceBoxObjCollect();
            _pins!.CanShowSolvingCanvas = true;
        });
        Bag(17).Opens(_level.Panel("ip12", id: 12));
        Take(inside, "item-star-glass", 33, clue: 99, id: 1);
    }

    /// <summary>The ceiling hatch takes the shepherd's crook from the special bag; the ladder comes down, and its little door wants a knob.</summary>
    private void CeilingHatch()
    {
        var hatch = _study.CloseUp("zs17", id: 17, clue: 110, hotspot: "ceiling-hatch");
        hatch.OnOpened(_story.ShowBagBack);
        var ring = hatch.Piece("hatch-ring");
        hatch.Remark("hatch-ring", Key("Alpha_6"));
        hatch.Later("ladder-down");
        // The crook pulls the hatch down: played when the bag's crook reaches the ring, and kept by the step's save.
        hatch.Auto("hatch", sequence: LadderDownSequence, step: 0, seconds: 1).Waits().Slides("hatch", 0, -200).Hides("hatch").Shows("ladder-down")
            .Sounding("creak");
        var crook = _level.Clues.Add(LevelManager_264.SpecialObjectClue, hatch, hatch, HintType.Custom, ring, completesOnAct: false);
        // The ring can be worked once the five odd things are in the special bag, and until the crook has pulled it.
        crook.IsReady = () => _story.bagOpenCount >= LevelManager_264.SpecialObjects && !_story.canStopBag && !crook.Record.IsCompleted;
        _hatch = hatch;
        _story.SplObjZS = _study.Piece("ceiling-hatch");
        _study.Later("attic-ladder", "ladder-spot", "attic-way");
        _story.afterCorrectSpecialObjectDragged.objectsToHide.Add(_study.Piece("ceiling-hatch"));
        _story.DoorZS = _study.Piece("attic-ladder");
        _story.afterCorrectSpecialObjectDragged.objectsToShow.Add(_study.Piece("attic-ladder"));
        _story.afterCorrectSpecialObjectDragged.objectsToShow.Add(_study.Piece("ladder-spot"));

        // The ladder's upper half opens it: its lower half stands behind the lighthouse model's table.
        var ladder = _study.CloseUp("zs18", id: 18, hotspot: "ladder-spot");
        ladder.Later("attic-door-open");
        ladder.Use(_doorKnob, on: "door-socket", sequence: KnobSequence, step: 0, clue: 94).Sounding("place").WrongItem(Wrong)
            .WrongItem(Bag(23), Key("Attic_Key"))
            .NotYet(Key("Attic_Spindle")).Then(() =>
        {
            _story.Save(Flags.AtticDoor);
            _story.SideDoorOpen();
        });
        ladder.Auto("attic-door", sequence: LevelManager_264.AtticDoorSequence, step: 0).Waits().Hides("attic-door")
            .Shows("attic-door-open").Shows(_study, "attic-way").Sounding("door").Then(_story.Task2Completed);
        _study.Exit("attic-way", to: _attic);
    }

    private CloseUp _hatch = null!, _fireplace = null!;
}
