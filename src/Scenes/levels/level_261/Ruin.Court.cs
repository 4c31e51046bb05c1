using Zenu_Common.Zenu_Level_261;
using Zenu_Common.Zenu_Level_261.RotateSolving;
using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level261;

// The Gatehouse Court: the skull, the book, the cart, the colour cabinet with its dial plate, the well, the stone chest, the
// window, the moon wall, the rubble, the drain and the ivy.
public sealed partial class Ruin
{
    private Pickup _battery = null!, _ball = null!, _screwdriver = null!, _shears = null!, _hub = null!, _crescent = null!;
    private Pickup _leverHandle = null!, _wheelLeft = null!, _wheelRight = null!, _crowbar = null!;
    private readonly Pickup[] _swords = new Pickup[4];
    private readonly Pickup[] _eyes = new Pickup[3];
    private Gate _gateOpen = null!;

    private const int BookPages = 46, ColourPage = 1;
    private const float PageTurnSeconds = .35f;
    private static readonly int[] ColourWheelsStart = [0, 1, 2, 3], ColourWheelsWin = [1, 0, 3, 2];
    private const int ColourClue = 13, ColourLockSequence = 49, ChestClue = 69, ChestLockSequence = 54;

    private void BuildCourt()
    {
        _gateOpen = _level.Gate("gate-opened", 1);
        Skull();
        Lectern();
        var cart = _court.CloseUp("zs02", id: 2, clue: 8, hotspot: "cart");
        _shears = Take(cart, "item-shears", 14, clue: 9);
        // The court shows the hub's coloured glass among the cart's spilt load until it is taken.
        void HubTaken() => _court.Piece("cart-hub").SetActive(false);
        _hub = Take(cart, "item-colour-hub", 6, clue: 10).Then(HubTaken).Replays(HubTaken);
        Cabinet();
        Well();
        Chest();
        Window();
        MoonWall();
        Rubble();
        Drain();
        Ivy();
        // What the court draws but holds nothing still answers a click.
        _court.Remark("barrel", "Zenu_L261_Barrel").Remark("urn", "Zenu_L261_Urn")
            .Remark("main-gate", "Zenu_L261_MainGate").Remark("door-slot", "Zenu_L261_DoorSlot").Remark("side-gate-bars", "Zenu_L261_SideGate");
    }

    private void Skull()
    {
        var skull = _court.CloseUp("zs00", id: 0, clue: 0, hotspot: "skull-pedestal");
        // The cap lifts once the battery is out of its jaw and the eye is pushed in: the story script lets it.
        _battery = Take(skull, "item-battery", 0, clue: 2).Then(_story.OnBatteryCollected).Then(_story.CheckSkullOpen);
        skull.Click("skull-eye", sequence: 6, step: 0, clue: 1).Slides("skull-eye", 4, -6, .3f).Fades("skull-eye", seconds: .5f)
            .Hides("skull-eye").Sounding("knock").Then(() => _level.Manager.ShowAlphaText("Zenu_L261_EyePushed")).Then(_story.OnEyePushed).Then(_story.CheckSkullOpen);
        skull.Click("skull-cap", sequence: 6, step: 1, clue: 29).Waits().NotYet("Zenu_L261_Alpha_1").Sounding("creak")
            .Swaps("skull-cap", with: "skull-cap-open").Hides("skull-cap").Shows("skull-cap-open", "item-ball", "cap-numerals")
            // The lifted cap shows its numerals large enough to read, so lifting it reads them for the chest's lock.
            .Then(_story.BG1_BoxNumberSolving_1st_ClueViewed);
        var cap = skull.Inside("ip02", id: 42, clue: 34, hotspot: "cap-numerals").Rereadable().ClueViewed(_story.BG1_BoxNumberSolving_1st_ClueViewed);
        // The numerals are read by looking at them: the first look counts, with no click on the slip asked.
        cap.Auto("cap-clue", sequence: 100, step: 0).Sounding("paper");
        _ball = Take(skull, "item-ball", 1, clue: 3);
    }

    private void Lectern()
    {
        // The book is the court's clue to two locks: it stays open on its last page, and the lectern and the book can be opened
        // again to read it once everything in them is done.
        var lectern = Rereadable(_court.CloseUp("zs01", id: 1, clue: 4, hotspot: "lectern").StaysOpen());
        _crescent = Take(lectern, "item-crescent-tile", 7, clue: 5);
        var book = Rereadable(lectern.Inside("ip00", id: 40, clue: 41, hotspot: "book", locked: true).StaysOpen());
        SaysWhileLocked(book, "Zenu_L261_BookClasped");
        lectern.Click("book-clasp", sequence: 45, step: 0, clue: 6).Fades("book-clasp").Fades("book-chain").Hides("book-clasp", "book-chain")
            .Sounding("unlock").Then(() => _level.Manager.ShowAlphaText("Zenu_L261_ClaspGives")).Unlocks(book).Then(() => _arming.Later(.7f, () => _level.Manager.ZoomShotManager.OpenNewZoomShot(40), block: true))
            .Hides(_court, "lectern-chain");
        _screwdriver = lectern.Pickup("item-screwdriver", 2, clue: 7, uses: 2, textKey: "Zenu_L261_Item_2");
        Book(book);
    }

    /// <summary>
    /// The book's pages turn through the story script: each page button turns to its page, and the last page's button goes back
    /// to the first. The first reading of each page is a step of its own (the hint leads there); after that the buttons just turn.
    /// </summary>
    private void Book(CloseUp book)
    {
        var pages = Enumerable.Range(0, 4).Select(page => book.Piece($"book-page-{page}")).ToArray();
        _story.PageButtons = [.. Enumerable.Range(0, 4).Select(page => book.Piece($"page-button-{page}"))];
        _story.BookAnimator = book.Node.Add<Animator>();
        foreach (var (index, page) in pages.Index())
        {
            var turn = new AnimationClip($"{index}", PageTurnSeconds).Fade(page, 0, 1);
            foreach (var other in pages)
                turn.SetActive(other, other == page);
            _story.BookAnimator.Add(turn);
        }

        for (var page = 0; page < pages.Length; page++)
        {
            var index = page;
            var button = TurningLock.ButtonOf(book, _story.PageButtons[page]!);
            if (page > 0)
            {
                // After a reload the book lies open at the last page read: the pages replay in order, so the last read comes last.
                var first = book.Click($"page-button-{page}", BookPages, page - 1, clue: page == 1 ? null : 40 + page).Sounding("paper")
                    .Then(() => _story.PageLooping(index)).Replays(() => LieOpenAt(index));
                if (page == ColourPage + 1)
                    first.Then(_story.BG1_ColorSolvingClueViewed);
            }

            button.OnClick.AddListener(() =>
            {
                if (index == 0 || _arming.IsDone(BookPages, index - 1))
                {
                    Sounds.Play(_level, "paper");
                    _story.PageLooping(index);
                }
            });
        }

        void LieOpenAt(int read)
        {
            for (var page = 0; page < pages.Length; page++)
            {
                pages[page].SetActive(page == read);
                _story.PageButtons[page]!.SetActive(page == (read + 1) % pages.Length);
            }
        }
    }

    private void Cabinet()
    {
        var cabinet = _court.CloseUp("zs03", id: 3, clue: 11, hotspot: "colour-cabinet");
        var colourLock = cabinet.Inside("zs11", id: LevelManager_261.ColourLockZoom, clue: 12, hotspot: "colour-lock", locked: true);
        SaysWhileLocked(colourLock, "Zenu_L261_HubMissing");
        cabinet.Remark("props", "Zenu_L261_CabinetProps");
        cabinet.Use(_hub, on: "hub-drop", sequence: 47, step: 0, clue: 15).Hides("hub-drop").Shows("hub-fitted").Sounding("glass")
            .WrongItem(Wrong).WrongItem(Bag(1), "Zenu_L261_BallHub").NotYet("Zenu_L261_HubMissing").Unlocks(colourLock).Shows(_court, "colour-hub-fitted").Then(() => _level.Manager.ShowAlphaText("Zenu_L261_HubFitted"));

        // Read round the plate from the top left, the wheels must show the keepers' shields: green, red, blue, yellow.
        var colours = NumberLockOver(colourLock, "colour", Flags.ColourSolved, ColourClue, clues: 1, "Zenu_L261_Alpha_4", "colour-lock-button",
            ColourWheels(colourLock));
        var puzzle = Skippable(colourLock, "colour-wheel-0", ColourSolving, ColourClue, () => colours.IsAllCluesViewed && !colours.IsCompleted,
            colours.AutoSolveSolving);
        RoutedSolving(puzzle, ColourSolving);
        (_story.BG1_ColorSolving, Router.ColorSolving) = (colours, colours);
        var opened = colourLock.Auto("colour-lock-button", sequence: ColourLockSequence, step: 0).Waits().Sounding("unlock")
            .AfterPlayed(_story.BG1_ColorSolvingComplete);
        // The lock saves its win itself; solved, its wheels stay put and its button presses in, also on a start after the win.
        void Open()
        {
            SettleNumberLock(colours, puzzle);
            opened.Arm();
        }

        _level.Board(colours.OnCompleted, won: Flags.ColourSolved).Completes(Flags.ColourSolved).Then(Open).Replays(Open);

        // Let play by the story script, the doors swing open by themselves as the lock's close-up closes.
        var doors = cabinet.Auto("cabinet-doors", sequence: LevelManager_261.ColourCabinetSequence, step: 0).Waits().Sounding("creak")
            .Fades("cabinet-doors").Fades("colour-lock")
            .Hides("cabinet-doors", "colour-lock", "hub-fitted").Shows("item-lever-handle", "item-wheel-left", "dial-plate");
        doors.Shows(_court, "colour-cabinet-open");
        opened.AfterPlayed(doors.Arm).Replays(doors.Arm);
        // The court draws the open cabinet's lever and wheel until each is taken, as its close-up does.
        void Gone(string piece) => _court.Piece(piece).SetActive(false);
        _leverHandle = Take(cabinet, "item-lever-handle", 10, clue: 14).Then(() => Gone("cabinet-lever")).Replays(() => Gone("cabinet-lever"));
        _wheelLeft = Take(cabinet, "item-wheel-left", 11, clue: 16).Then(() => Gone("cabinet-wheel")).Replays(() => Gone("cabinet-wheel"));
        DialPlate(cabinet);
    }

    private void DialPlate(CloseUp cabinet)
    {
        var dial = cabinet.Inside("ip01", id: 41, clue: 22, hotspot: "dial-plate");
        dial.Click("dial-lid", sequence: 48, step: 0, clue: 23).Fades("dial-lid").Hides("dial-lid").Sounding("glass");
        dial.Use(_ball, on: "ball-drop", sequence: 48, step: 1, clue: 24).Shows("ball-in-cup").Sounding("clink").WrongItem(Wrong)
            .Then(_story.OnSolvingBallDragged);
        var rings = BuildRings(dial);
        var puzzle = Skippable(dial, "ring-0", DialSolving, 58, () => _story.isSolvingBallDragged, () => rings.SkipSolving(), aim: new(0, 320));
        rings.SolvingManager = puzzle.Host;
        RoutedSolving(puzzle, DialSolving);
        (_story.BG1_RotateSolving, Router.RotateSolving) = (puzzle.Host, puzzle.Host);
        // Between the last ring and the drawer the player watches: the win is saved at once, the drawer follows.
        dial.Node.Add(new EachFrame(() =>
        {
            if (!puzzle.IsSolved && _level.Manager.HasFlag(RotateSolvingManager_L261.SaveFlag))
                _level.Manager.SetAnimationCanvasState(true);
        }));
        _level.Board(puzzle.Host.OnSolvingCompleted, won: RotateSolvingManager_L261.SaveFlag).Completes(RotateSolvingManager_L261.SaveFlag).Then(() =>
        {
            _level.Manager.SetAnimationCanvasState(false);
            SettleRings(rings, puzzle);
            _story.OnRotateSolvingComplete();
            HoldInput(LevelManager_261.SideGateDelay);
        }).Replays(() => SettleRings(rings, puzzle));
        dial.Click("dial-drawer", sequence: 48, step: 2, clue: 25).Waits().Sounding("drawer")
            .Slides("dial-drawer", 0, -60).Shows("item-wheel-right");
        _wheelRight = Take(dial, "item-wheel-right", 13, clue: 26);
        DrawerGlints(cabinet, dial);

        // The portcullis is drawn up into the wall above the arch: it rises and is gone, rather than hanging over the battlements.
        _court.Auto("side-gate-bars", sequence: 13, step: 0, seconds: 1.2f).Waits().Slides("side-gate-bars", 0, 330).Fades("side-gate-bars")
            .Hides("side-gate-bars").Shows("side-gate-passage").Sounding("chain")
            .AfterPlayed(() => _level.Manager.ShowAlphaText("Zenu_L261_SideGateRises"));
        _level.CheckText("Zenu_L261_SideGateRises");
    }

    /// <summary>
    /// The solved rings free the drawer under them while the side gate takes the player's eye: a star on the drawer, on the dial in
    /// the cabinet and on the cabinet in the court shows that something there is still to take, until the wheel in it is taken.
    /// </summary>
    private void DrawerGlints(CloseUp cabinet, CloseUp dial)
    {
        (Place Place, string Piece)[] glints = [(_court, "cabinet-glint"), (cabinet, "dial-glint"), (dial, "drawer-glint")];
        foreach (var (place, piece) in glints)
            place.Later(piece).Twinkles(piece);
        var taken = false;
        void Show()
        {
            var free = _level.Manager.HasFlag(RotateSolvingManager_L261.SaveFlag) && !taken;
            foreach (var (place, piece) in glints)
                place.Piece(piece).SetActive(free);
        }

        void Taken()
        {
            taken = true;
            Show();
        }

        _level.Board(_story.BG1_RotateSolving.OnSolvingCompleted).Then(Show).Replays(Show);
        _wheelRight.Then(Taken).Replays(Taken);
    }

    private void Well()
    {
        var well = _court.CloseUp("zs04", id: 4, clue: 17, hotspot: "well");
        well.Click("rope-knot", sequence: 50, step: 0, clue: 18).Fades("rope-knot").Hides("rope-knot").Sounding("rustle");
        well.Click("winch", sequence: 50, step: 1, clue: 19).NotYet("Zenu_L261_WinchTied").Swings("winch", 360, .6f).Slides("bucket", 0, 90).Sounding("chain");
        var tipped = well.Click("bucket", sequence: 50, step: 2, clue: 20).NotYet("Zenu_L261_BucketDown").Swings("bucket", -35).Sounding("water");
        var rim = well.Inside("ip03", id: 43, clue: 35, hotspot: "rim-numerals").Rereadable().ClueViewed(_story.BG1_BoxNumberSolving_2nd_ClueViewed);
        rim.Auto("rim-clue", sequence: 103, step: 0).Sounding("paper");
        _eyes[0] = Take(well, "item-eye-0", 9, clue: 21).Hidden();
        ShowWhenBoth(tipped, well, "item-eye-0");
        // Tipped before the gate has shaken the court, the bucket holds only water, and says so.
        _level.CheckText("Zenu_L261_BucketEmpty");
        tipped.Then(() =>
        {
            if (!_gateOpen.IsOpen)
                _level.Manager.ShowAlphaText("Zenu_L261_BucketEmpty");
        });
    }

    private void Chest()
    {
        var chest = _court.CloseUp("zs18", id: 18, clue: 27, hotspot: "stone-chest");
        var chestLock = chest.Inside("zs14", id: LevelManager_261.ChestLockZoom, clue: 28, hotspot: "chest-lock", locked: true);
        chest.Click("lock-cover", sequence: 51, step: 0, clue: 30).Swings("lock-cover", 120).Hides("lock-cover").Sounding("creak").Unlocks(chestLock)
            .Hides(_court, "chest-cover-shut");
        chestLock.Use(_wheelLeft, on: "wheel-drop-0", sequence: 52, step: 0, clue: 31).Hides("wheel-drop-0").Shows("number-wheel-0").Sounding("place").WrongItem(Wrong)
            .WrongItem(_wheelRight, "Zenu_L261_WheelThird").Then(() => WheelIn(0)).Replays(() => WheelIn(0)).Shows(chest, "chest-wheel-0").Shows(_court, "court-chest-wheel-0");
        chestLock.Use(_wheelRight, on: "wheel-drop-1", sequence: 53, step: 0, clue: 32).Hides("wheel-drop-1").Shows("number-wheel-2").Sounding("place").WrongItem(Wrong)
            .WrongItem(_wheelLeft, "Zenu_L261_WheelFirst").Then(() => WheelIn(1)).Replays(() => WheelIn(1)).Shows(chest, "chest-wheel-2").Shows(_court, "court-chest-wheel-2");
        var numbers = NumberLockOver(chestLock, "chest", Flags.ChestSolved, ChestClue, clues: 2, "Zenu_L261_Alpha_5", "chest-lock-button",
            Enumerable.Range(0, 4).Select(wheel => (chestLock.Piece($"number-wheel-{wheel}"),
                Enumerable.Range(0, 10).Select(digit => chestLock.Piece($"digit-{wheel}-{digit}")).ToArray(), Codes.ChestLock[wheel])));
        var puzzle = Skippable(chestLock, "number-wheel-1", ChestSolving, ChestClue,
            () => _arming.IsDone(52, 0) && _arming.IsDone(53, 0) && numbers.IsAllCluesViewed && !numbers.IsCompleted, numbers.AutoSolveSolving);
        RoutedSolving(puzzle, ChestSolving);
        (_story.BG1_BoxSolving, Router.BG1_NumberSolving) = (numbers, numbers);
        // Pressed with a window still empty, the lock says what it lacks rather than that the figures are wrong.
        _level.CheckText("Zenu_L261_WheelsMissing");
        void WheelsIn() => numbers.KeyLockButtonPress = Array.TrueForAll(_wheelsIn, static fitted => fitted) ? "Zenu_L261_Alpha_13" : "Zenu_L261_WheelsMissing";
        WheelsIn();
        _wheelsFitted = WheelsIn;
        var unlocked = chestLock.Auto("chest-lock-button", sequence: ChestLockSequence, step: 0).Waits().Sounding("unlock")
            .AfterPlayed(_story.BG1_BoxNumberSolvingComplete);
        void Open()
        {
            SettleNumberLock(numbers, puzzle);
            unlocked.Arm();
        }

        _level.Board(numbers.OnCompleted, won: Flags.ChestSolved).Completes(Flags.ChestSolved).Then(Open).Replays(Open);

        // Let play by the story script, the lid slides off by itself as the lock's close-up closes.
        var lid = chest.Auto("chest-lid", sequence: LevelManager_261.ChestSequence, step: 0, seconds: .9f).Waits().Sounding("stone-slide")
            .Slides("chest-lid", 0, 160).Hides("chest-lid").Shows("item-yellow-sword");
        lid.Shows(_court, "stone-chest-open");
        unlocked.AfterPlayed(lid.Arm).Replays(lid.Arm);
        _swords[2] = Take(chest, "item-yellow-sword", 4, clue: 71);
    }

    private Action _wheelsFitted = () => { };
    private readonly bool[] _wheelsIn = new bool[2];

    private void WheelIn(int window)
    {
        _wheelsIn[window] = true;
        _wheelsFitted();
    }

    private void Window()
    {
        var window = _court.CloseUp("zs16", id: 16, clue: 36, hotspot: "gatehouse-window");
        var nest = window.Inside("zs17", id: 17, clue: 37, hotspot: "nest", locked: true);
        nest.Remark("props", "Zenu_L261_NestLitter");
        window.Click("crow", sequence: 55, step: 0, clue: 38).Slides("crow", 500, 300).Hides("crow").Sounding("bird").Unlocks(nest);
        var parted = nest.Click("twigs", sequence: 56, step: 0, clue: 39).Slides("twigs", -560, 40).Sounding("rustle");
        _eyes[2] = Take(nest, "item-eye-2", 9, clue: 40).Hidden();
        ShowWhenBoth(parted, nest, "item-eye-2");
        _window = window;
    }

    private CloseUp _window = null!;

    /// <summary>
    /// The open gate's green light finds the glass eyes on its steps, in the well and in the nest: each place glints, in the court
    /// and in the window, until its eye is taken, so that a player sees that something new lies there.
    /// </summary>
    private void EyeGlints()
    {
        (Pickup Eye, (Place Place, string Piece)[] Glints)[] eyes =
            [(_eyes[0], [(_court, "eye-glint-0")]), (_eyes[1], [(_court, "eye-glint-1")]), (_eyes[2], [(_court, "eye-glint-2"), (_window, "nest-glint")])];
        foreach (var (eye, glints) in eyes)
        {
            var taken = false;
            foreach (var (place, piece) in glints)
                place.Twinkles(piece);
            void Show()
            {
                foreach (var (place, piece) in glints)
                    place.Piece(piece).SetActive(_gateOpen.IsOpen && !taken);
            }

            void Taken()
            {
                taken = true;
                Show();
            }

            _gateOpen.Then(Show).Replays(Show);
            eye.Then(Taken).Replays(Taken);
        }
    }

    /// <summary>
    /// The moon tiles run the level's different-number solving: they answer once the book's last page was read, and the lock
    /// judges each try of four. Solved, the lock opens and the story script lets the compartment open.
    /// </summary>
    private void MoonWall()
    {
        var wall = _court.CloseUp("zs15", id: 15, clue: 53, hotspot: "moon-wall");
        var tiles = wall.Inside("zs13", id: LevelManager_261.MoonTilesZoom, clue: 54, hotspot: "moon-tiles");
        tiles.Use(_crescent, on: "tile-drop", sequence: 57, step: 0, clue: 57).Hides("tile-drop").Shows("moon-tile-1").Sounding("place")
            .WrongItem(Wrong).Shows(wall, "moon-tile-placed").Shows(_court, "moon-tile-placed").AlsoOn(wall, "moon-tiles");
        var moons = _story.DiffSolvingCustomManager;
        moons.HintId = MoonClue;
        moons.ClueNotViewedText = "Zenu_L261_Alpha_2";
        moons.ClueViewedText = "Zenu_L261_Alpha_3";
        moons.ButtonsObj = [.. Enumerable.Range(0, 4).Select(k => tiles.Piece($"moon-tile-{k}"))];
        moons.baseLevelManager = _level.Manager;
        moons.LevelManager = _story;
        moons.BaseHintManager = Router;
        var puzzle = Skippable(tiles, "moon-tile-0", MoonSolving, MoonClue, () => moons.isAllClueViewed && _arming.IsDone(57, 0) && moons.CanPlay, () =>
        {
            HoldInput(WinSeconds);
            moons.SkipSolving();
        });
        moons.SolvingManager = puzzle.Host;
        RoutedSolving(puzzle, MoonSolving);
        tiles.Node.Add(moons);
        foreach (var (index, button) in moons.ButtonsObj.Index())
        {
            TurningLock.ButtonOf(tiles, button!).OnClick.AddListener(() =>
            {
                if (_story.isBookClueViewed && moons.CanPlay)
                    Sounds.Click(tiles);
                moons.ShowAlphaTextCustom();
                moons.OnClickButton(index);
                moons.OnClickTile(index);
                // A full try waits for the knob: a player who does not know it is the judge would see the moons pop out at the next press.
                if (_story.isBookClueViewed && moons.CanPlay && moons.ClickIndex == Zenu_Common.Zenu_Level_261.DiffNumberSolvingCustom.DiffNumberSolving.RightPressesNeeded)
                    _level.Manager.ShowAlphaText("Zenu_L261_MoonsIn");
            });
        }

        moons.LockButton = TurningLock.ButtonOf(tiles, tiles.Piece("moon-lock"));
        moons.LockButton.OnClick.AddListener(() =>
        {
            var live = moons.CanPlay && _story.isBookClueViewed;
            var right = live && moons.CheckLockHint();
            Sounds.Play(_level, right ? "unlock" : live ? "wrong" : "locked");
            if (right)
                HoldInput(WinSeconds);
            else if (live)
                ShakeTiles(moons);
            moons.ShowAlphaInLock();
            moons.CheckLock();
        });
        (_story.BG1_DiffNumberSolving, Router.DiffNumberSolving, Router.DiffSolvingCustomManager) = (puzzle.Host, puzzle.Host, moons);

        void Settle()
        {
            moons.Enabled = false;
            moons.CanPlay = false;
            puzzle.Solved();
        }

        var press = tiles.Auto("moon-lock", sequence: MoonLockSequence, step: 0).Waits().Sounding("stone-slide")
            .Swaps("moon-lock", with: "moon-lock-open").Hides("moon-lock").Shows("moon-lock-open").AfterPlayed(_story.BG1_DiffNumberSolvingComplete);
        void Open()
        {
            Settle();
            press.Arm();
        }

        _level.Board(puzzle.Host.OnSolvingCompleted, won: Flags.DiffNumberSolved).Completes(Flags.DiffNumberSolved).Then(Open).Replays(Open);
        // Once the story script lets it, the compartment slides open by itself as the tiles close.
        var open = wall.Auto("moon-compartment", sequence: LevelManager_261.MoonCompartmentSequence, step: 0).Waits().Sounding("stone-slide")
            .Slides("moon-compartment", 0, -120).Hides("moon-compartment").Shows("item-crowbar");
        open.Shows(_court, "moon-compartment-open");
        press.AfterPlayed(open.Arm).Replays(open.Arm);
        // Taken from the drawer, the crowbar is gone from the court's drawing of it too.
        void CrowbarGone() => _court.Piece("crowbar-in-wall").SetActive(false);
        _crowbar = Take(wall, "item-crowbar", 16, clue: 56).Then(CrowbarGone).Replays(CrowbarGone);
    }

    private const int MoonClue = 55, MoonLockSequence = 58;
    private const float ShakeSeconds = .4f;

    /// <summary>A wrong order: the tiles rattle in their sockets as they drop back.</summary>
    private static void ShakeTiles(Zenu_Common.Zenu_Level_261.DiffNumberSolvingCustom.DiffNumberSolving moons)
    {
        foreach (var tile in moons.ButtonsObj.OfType<Node>())
            tile.ShakePosition(ShakeSeconds, new Vector2(14, 4), vibrato: 14);
    }

    /// <summary>
    /// The blade's seven shards go through the story script's sword-piece picker: a picked shard flies to the middle of the view
    /// and into its place in the mould, and with the seventh the whole sword lies there. The script saves each shard and restores
    /// the mould from those flags.
    /// </summary>
    private void Rubble()
    {
        var rubble = _court.CloseUp("zs05", id: 5, clue: 44, hotspot: "rubble");
        _level.CheckText("Zenu_L261_SwordWhole");
        var picker = _story.SwordPieceScript;
        picker.SwordPieceButton = [.. Enumerable.Range(0, LevelManager_261.SwordPieces).Select(k => rubble.Piece($"shard-{k}"))];
        picker.PickingPiece = [.. Enumerable.Range(0, LevelManager_261.SwordPieces).Select(k => rubble.Piece($"flying-shard-{k}"))];
        picker.SwordPiece = [.. Enumerable.Range(0, LevelManager_261.SwordPieces).Select(k => rubble.Piece($"mould-shard-{k}"))];
        picker.InteractionState.objectsToShow.Add(rubble.Piece("item-blue-sword"));
        picker.InteractionState.objectsToHide.AddRange(picker.SwordPiece.OfType<Node>());
        picker.SwordCollectingButton = rubble.Piece("item-blue-sword");
        picker.AudioManager = rubble.Node.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/place")] });
        rubble.Node.Add(picker);
        for (var shard = 0; shard < LevelManager_261.SwordPieces; shard++)
        {
            var index = shard;
            rubble.Click($"shard-{shard}", sequence: 60 + shard, step: 0, clue: 45 + shard).Sounding("clink").Then(() =>
            {
                _story.Save(Flags.SwordPiece + index);
                picker.PiecePicker(index);
                if (Enumerable.Range(0, LevelManager_261.SwordPieces).All(piece => _level.Manager.HasFlag(Flags.SwordPiece + piece)))
                    _level.Manager.ShowAlphaText("Zenu_L261_SwordWhole");
            });
        }

        _swords[1] = Take(rubble, "item-blue-sword", 8, clue: 52).Then(() => _story.Save(Flags.SwordCollected));
        // Searched out, the rubble stops glinting in the court.
        rubble.Record.InteractionState.objectsToHide.Add(_court.Piece("rubble-glints"));
    }

    private void Drain()
    {
        var drain = _court.CloseUp("zs06", id: 6, clue: 75, hotspot: "drain-grate");
        var screws = _level.Gate("grate-loose", 2);
        for (var screw = 0; screw < 2; screw++)
        {
            drain.Use(_screwdriver, on: $"screw-{screw}", sequence: 67 + screw, step: 0, clue: 76 + screw).Swings($"screw-{screw}", 720)
                .Fades($"screw-{screw}").Hides($"screw-{screw}").Sounding("switch").WrongItem(Wrong).Then(screws.Mark(screw));
        }

        var lifted = drain.Click("grate", sequence: 69, step: 0, clue: 74).Waits().Sounding("thud").Swaps("grate", with: "grate-open").Hides("grate")
            .Shows("grate-open", "item-red-sword");
        lifted.Shows(_court, "drain-grate-open");
        _arming.When(screws, 69, 0);
        _swords[0] = Take(drain, "item-red-sword", 3, clue: 78);
    }

    private void Ivy()
    {
        var ivy = _court.CloseUp("zs07", id: 7, clue: 79, hotspot: "ivy-curtain");
        var niche = ivy.Inside("zs19", id: 19, clue: 82, hotspot: "statue-niche", locked: true);
        ivy.Use(_shears, on: "ivy", sequence: 70, step: 0, clue: 80).Sounding("cut").Swaps("ivy", with: "ivy-loose").Hides("ivy")
            .Shows("ivy-loose").WrongItem(Wrong);
        var pulled = ivy.Click("ivy-loose", sequence: 70, step: 1, clue: 81).Slides("ivy-loose", -260, 0).Hides("ivy-loose").Shows("statue-niche")
            .Sounding("rustle").Unlocks(niche);
        pulled.Shows(_court, "ivy-cut");
        niche.Click("statue-grip", sequence: 71, step: 0, clue: 83).Swings("statue-grip", 25).Sounding("stone-slide");
        _swords[3] = Take(niche, "item-green-sword", 5, clue: 84);
    }

    /// <summary>A glass eye is seen only in the crypt's light: once the gate is open and its hiding place has been searched.</summary>
    private void ShowWhenBoth(Step searched, Place place, string eye)
    {
        var both = _level.Gate($"{eye}-seen", 2).Shows(place, eye);
        searched.Then(both.Mark(0));
        _gateOpen.Then(both.Mark(1));
    }

    /// <summary>A view to come back to: emptied, its hotspot still opens it.</summary>
    private static CloseUp Rereadable(CloseUp view)
    {
        view.Record.InteractionState.objectsToShow.Add(view.Level.Frame.Root.AddChild($"{view.ArtName} stays readable", active: false)
            .Add(new Calls(() => view.Hotspot.Enabled = true)).Node);
        return view;
    }

    /// <summary>A remark and the locked sound for a click on the hotspot of a close-up that is still shut.</summary>
    private void SaysWhileLocked(CloseUp view, string textKey)
    {
        _level.CheckText(textKey);
        view.Hotspot.OnClick.AddListener(() =>
        {
            if (view.Record.CanClick)
                return;
            Sounds.Play(_level, "locked");
            _level.Manager.ShowAlphaText(textKey);
        });
    }
}
