using System.Globalization;
using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_263.Solving_1;

namespace Zenu.Scenes.Levels.Level263;

// The end: the silver key winds the music box, whose lid shows the animals' order; set on the shelf in that order, the
// statues let the shelf slide aside, and the secret room behind it holds the aunt's last toy. Lifting its dust sheet ends the
// last task and starts the ending cut-scene, whose dialogue ends the level.
public sealed partial class House
{
    /// <summary>The statues by their drawn places, owl, bear, cat and fox on plinths I to IV; the lid wants cat, owl, fox, bear.</summary>
    private static readonly (string Statue, int Start, int Win)[] StatueOrder = [("statue-owl", 0, 1), ("statue-bear", 1, 3), ("statue-cat", 2, 0), ("statue-fox", 3, 2)];

    private void Ending()
    {
        var music = _playroom.CloseUp("zs20", id: 20, clue: 109, hotspot: "music-box").Rereadable();
        music.Later("key-in-box", "music-box-open");
        _playroom.Later("music-box-played");
        // Every part of the box says what winds it; wound, the lid lifts on the animals' order, read out when it is clicked.
        music.Remark("key-hole", "Zenu_L263_KeyHole").Remark("key-in-box", "Zenu_L263_KeyWound").Prop("music-box-lid", "Zenu_L263_MusicBoxLid")
            .Prop("music-box-body", "Zenu_L263_MusicBox").Prop("mantel-candlestick", "Zenu_L263_Prop_MantelCandlestick").Prop("mantel-spinning-top", "Zenu_L263_Prop_Top")
            .Prop("mantel-vase", "Zenu_L263_Prop_MantelVase").Prop("mantel-teddy", "Zenu_L263_Prop_MantelTeddy");
        music.Use(Bag(8), on: "key-hole", sequence: 61, step: 0, clue: 110).WrongItem("Zenu_L263_KeyHole")
            .Hides("music-box-lid", "key-hole").Shows("key-in-box", "music-box-open").Shows(_playroom, "music-box-played").Sounding("bell")
            .Then(() => _arming.Later(1.2f, () => Read(61, 1), block: true)).Replays(() => _arming.Later(.1f, () => Read(61, 1), block: true));
        var seen = music.Click("lid-painting", sequence: 61, step: 1, clue: 111).Sounding("paper")
            .Then(() => _level.Manager.ShowAlphaText("Zenu_L263_LidPainting"));
        // The lid's painting, once it shows, is read as soon as the box is open: nobody should have to click it as well.
        music.OnOpened(() =>
        {
            if (_arming.IsDone(61, 0))
                Read(61, 1);
        });

        var shelf = _playroom.CloseUp("zs21", id: 21, clue: 112, hotspot: "animal-shelf");
        shelf.Remark("plinth-0", "Zenu_L263_Alpha_14").Remark("plinth-3", "Zenu_L263_Alpha_14").Prop("ornament-candlestick", "Zenu_L263_Prop_Ornaments").Prop("ornament-vase", "Zenu_L263_Prop_Ornaments")
            .Prop("floor-ball", "Zenu_L263_Prop_Ball").Prop("floor-duck", "Zenu_L263_Prop_Duck");
        var solved = _level.Gate("statues-set", 1);
        var statues = Statues(shelf, solved);
        seen.Then(_story.BG4_clueviewed);

        _playroom.Later("secret-door");
        _playroom.Auto("animal-shelf", sequence: ShelfSequence, step: 0).Waits().Slides("animal-shelf", 360, 0)
            .Hides("animal-shelf").Shows("secret-door").Sounding("stone-slide");
        _arming.When(solved, ShelfSequence, 0);
        shelf.Auto("plinth-3", sequence: 69, step: 0).Waits().Slides("plinth-3", 0, 0, .3f).Sounding("click");
        _arming.When(solved, 69, 0);
        var room = _playroom.CloseUp("zs22", id: 22, clue: 116, hotspot: "secret-door");
        room.Later("workbench-house");
        room.Click("dust-sheet", sequence: 63, step: 0, clue: 117).Fades("dust-sheet").Hides("dust-sheet").Shows("workbench-house")
            .Sounding("rustle").Then(_story.ThirdTaskCompleted).Then(_story.EndingCutscene);
    }

    public const int StatueSolving = 2;

    private const string SwapsFlag = $"{Name}_statues_";

    private const string HeldFlag = $"{Name}_statue_held_";

    private static int? SavedHeld() =>
        SaveManager.LevelData.customSave.FirstOrDefault(static flag => flag.StartsWith(HeldFlag, StringComparison.Ordinal)) is { } held
            ? int.Parse(held[HeldFlag.Length..], CultureInfo.InvariantCulture)
            : null;

    private void ForgetHeld()
    {
        foreach (var held in SaveManager.LevelData.customSave.Where(static flag => flag.StartsWith(HeldFlag, StringComparison.Ordinal)).ToList())
            _level.Manager.RemoveCustomStringFromSaveData(held);
    }

    private static List<(int First, int Second)> SavedSwaps()
    {
        var saved = SaveManager.LevelData.customSave.FirstOrDefault(static flag => flag.StartsWith(SwapsFlag, StringComparison.Ordinal));
        return saved is null ? [] : [.. saved[SwapsFlag.Length..].Split('.', StringSplitOptions.RemoveEmptyEntries)
            .Select(static pair => pair.Split('-')).Select(static pair => (int.Parse(pair[0], CultureInfo.InvariantCulture), int.Parse(pair[1], CultureInfo.InvariantCulture)))];
    }

    private void RememberSwap((int First, int Second) swap)
    {
        var swaps = SavedSwaps();
        var manager = _level.Manager;
        if (swaps.Count > 0)
            manager.RemoveCustomStringFromSaveData(SwapsFlag + string.Join('.', swaps.Select(static pair => $"{pair.First}-{pair.Second}")));
        swaps.Add(swap);
        manager.AddCustomStringToSaveData(SwapsFlag + string.Join('.', swaps.Select(static pair => $"{pair.First}-{pair.Second}")));
    }

    /// <summary>The statue swap on the shelf; until the lid has been seen a statue only says so.</summary>
    private Customsolving Statues(CloseUp shelf, Gate solved)
    {
        var host = shelf.Node.AddChild("Statue Host").Add(new SolvingManager { BaseLevelManager = _level.Manager, SolvingButtonPanel = shelf.Node.AddChild("Statue Buttons"), FullBlockCanvas = shelf.Node.AddChild("Statue Block", active: false) });
        var records = new List<Statues>();
        var points = new List<Node>();
        foreach (var (index, (name, start, win)) in StatueOrder.Index())
        {
            var piece = shelf.Piece(name);
            var point = shelf.Node.AddChild($"Plinth Point {index}");
            point.Position = piece.Position;
            points.Add(point);
            records.Add(new Statues { ID = index, WinIndex = win, ResetIndex = start, CurrentIndex = start, Statue = TurningLock.ButtonOf(shelf, piece) });
        }

        // On a node that stays switched on, so that the statues keep their places when the shelf closes; their swaps are
        // saved too, so that a quit keeps them as well.
        var logic = _level.Manager.Node.Add(new Customsolving(records) { SolvingManager = host, BaseLevelManager = _level.Manager, Points = points });
        (_story.customsolving, _story.swapSolving, Router.swapSolving) = (logic, host, host);
        logic.OnHeld.AddListener(statue => _level.Manager.AddCustomStringToSaveData($"{HeldFlag}{statue}"));
        logic.OnSwapped.AddListener(swap =>
        {
            ForgetHeld();
            RememberSwap(swap);
            if (logic.Core.IsSolved)
                solved.Mark(0)();
        });
        // A start that finds swaps or a held statue saved plays them again; swaps that solved the shelf open its gate.
        _level.Replay(replay => replay.When(static saved => saved.Any(static flag => flag.StartsWith(SwapsFlag, StringComparison.Ordinal)
            || flag.StartsWith(HeldFlag, StringComparison.Ordinal)), () =>
        {
            logic.Replay(SavedSwaps(), SavedHeld());
            if (logic.Core.IsSolved && !solved.IsOpen)
                solved.Mark(0)();
        }));
        host.OnSolvingCompleted.AddListener(() => _level.Manager.ZoomShotManager.CloseCurrentZoomShot());
        // Once the lid has shown the order, a paid skip puts every statue on its plinth.
        var drawn = shelf.DrawnPuzzle("statue-owl", id: StatueSolving, clue: 113, workable: () => logic.bIsClueViewed && !solved.IsOpen, solve: () =>
        {
            logic.OnSolvingSkipped();
            solved.Mark(0)();
        }).PaidHint(Zenu_Common.Zenu_Level_263.HintManager_263.StatueHint, "hint-statues", host);
        // Once bought, the order stays pinned under the shelf as a small card.
        host.SolvingSideHint = shelf.Node.Picture("Statue Order", Assets.Sprite(_level.ArtPath("hint-statues"), "hint")).Sized(640, 360)
            .Anchored(Anchors.Bottom).At(0, 220).Node.Hidden();
        solved.Then(drawn.Solved).Replays(drawn.Solved).Replays(logic.SkipGame);
        return logic;
    }
}
