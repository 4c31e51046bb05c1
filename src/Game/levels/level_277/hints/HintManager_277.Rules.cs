using Zenu_Common.Families;
using static Zenu_Common.Families.HintRule;

namespace Zenu_Common.Zenu_Level_277;

// The rule lists, first match first. A row's test reads as the clues it wants done and, after "!", open; "a|b" is either.
public sealed partial class HintManager_277
{
    /// <summary>The solving-hint pictures of the four drawers, the colour lock and the triangle lock.</summary>
    private static readonly int[] LockHintPictures = [8, 9, 10];

    private const int GlowingItemClue = 97, ZoomItem = 4, CircusClue = 99;

    /// <summary>A used clue inside a view selects the view's clue; with all of them used, the listed clues close.</summary>
    private static readonly (int[] Inside, int Selected, int[] Closes)[] Parents =
    [
        ([6, 7], 5, [5]), ([28, 29, 30], 27, []), ([33, 34], 32, [32, 26]), ([45], 44, []), ([50, 51], 53, []),
        ([72, 73], 71, [71]), ([75, 76, 77], 74, []), ([90, 91, 92], 89, []), ([101, 102], 100, []),
    ];

    /// <summary>With the first clues done, the last one's use gives a view's clue its next follow-up; a reload re-derives it.</summary>
    private static readonly (int[] Done, int Clue, int Next)[] Following = [([63, 64], 62, 65), ([68, 69], 67, 70), ([86, 87], 85, 88)];

    /// <summary>Views whose close button the hint points at once these are done; re-derived on every load.</summary>
    private static readonly (int[] Done, int Clue)[] Closing = [([33, 34], 26), ([104], 104), ([72, 73], 71)];

    public override void ShowBGHint()
    {
        Rules.NoteCurrentClue();
        HintRule[] rules = BaseLevelManager.CurrentBGIndex switch
        {
            0 =>
            [
                S(0, "!1"), S(2, "!4"), S(5, "!6|!7"), S(11, "!16"), S(17, "!18"), S(8, "!10"), S(38, "37 36 !40"),
                S(49, "33 40 48 !54"), S(62, "60 61 59 !65"), S(81, "80 73 75 34 !84"), S(20, "54 34 45 !21"),
                S(19, "54 34 45 96 !58"), Do(base.ShowBGHint).When(() => Holds("54 34 45 96 58 110")), S(22, "54 34 45"), S(19, ""),
            ],
            1 =>
            [
                First(1, "!54", redirect: false), S(26, "!34"), S(41, "!43"), S(44, "!45"), S(62, "60 61 59 !65"),
                S(81, "80 73 75 34 !84"), S(56, "96 !58"), Do(base.ShowBGHint).When(() => Holds("96 58 110")), Marker(0),
            ],
            2 =>
            [
                S(59, "!59"), S(60, "!60"), S(61, "!61"), S(62, "!65"), S(66, "!66"), R(67, "!70"), S(71, "!72|!73"),
                S(79, "!80"), S(74, "!75|!76"), S(81, "34 !84"), S(74, "84 !77"), First(2, "34 45 !93", redirect: false),
                S(94, "34 45 !96"), Do(base.ShowBGHint).When(() => Holds("34 45 16 58 110")), S(94, "34 45 16 58"), Marker(1),
            ],
            3 =>
            [
                S(95, "!96"), Do(base.ShowBGHint).When(() => Holds("16 58 110")), First(3, "16 58", redirect: false), Marker(2),
            ],
            _ => [],
        };
        if (!Rules.Run(rules))
            base.ShowBGHint();
    }

    public override void ShowZoomShotHint()
    {
        HintRule[] rules = SelectedHint?.UniqueID switch
        {
            27 => [S(28, "10 !28"), S(29, "7 !29"), S(30, "25 !30")],
            44 =>
            [
                R(35, "!36"), R(41, "!43"), S(45, "!45"), First(1, "!54", redirect: true), R(20, "!21"),
                Do(base.ShowZoomShotHint).When(() => Holds("78")),
                R(0, "!34 !1"), R(2, "!34 !4"), R(5, "!34 !7"), R(8, "!34 !10"), R(23, "!34 !25"), R(26, "!34"),
                R(79, "72 73 !80"), R(74, "72 73 !75"), S(81, "72 73 !84"), R(74, "72 73"), R(71, ""),
            ],
            53 => [S(50, "33 !50"), S(51, "40 !51")],
            60 => [R(61, "!61"), Do(base.ShowZoomShotHint).When(() => Holds("64")), R(62, "")],
            61 => [R(60, "!60"), Do(base.ShowZoomShotHint).When(() => Holds("64")), R(62, "")],
            66 => [Do(base.ShowZoomShotHint).When(() => Holds("69")), R(67, "")],
            74 => [S(75, "72 !75"), S(76, "73 !76"), S(77, "84 !77"), R(44, "75 76 77 !45"), R(85, "78 !87")],
            89 => [S(90, "88 !90"), S(91, "65 !91"), S(92, "70 !92")],
            100 => [Do(base.ShowZoomShotHint).When(() => !Rules.IsInBag(ZoomItem)), S(101, "!101"), S(102, "!102")],
            108 =>
            [
                R(95, "!96"), R(97, "!97"), R(11, "!16"), R(56, "!58"), R(100, "!103"), S(109, "107 !109"),
                Do(base.ShowZoomShotHint).When(() => Holds("107")), R(104, ""),
            ],
            _ => [],
        };
        if (!Rules.Run(rules))
            base.ShowZoomShotHint();
    }

    public override void ShowInnerPanelHint()
    {
        if (SelectedHint?.UniqueID != LevelManager_277.ProjectorClue || !Rules.Run(
            R(95, "!96"), R(97, "!97"), R(11, "!16"), R(56, "!58"), R(100, "!103"), R(98, "!99"), R(108, "107 !109"),
            R(110, "107 109 !110"), Do(base.ShowInnerPanelHint).When(() => Holds("107")), R(104, "")))
            base.ShowInnerPanelHint();
    }

    public override void ZoomShotHintTypeInventory(HintClueObjects nextHintClue)
    {
        HintRule[] rules = nextHintClue.UniqueID switch
        {
            21 =>
            [
                R(0, "!1"), R(2, "!4"), R(5, "!6|!7"), R(17, "!18"), R(8, "!10"), R(23, "!25"), R(26, "!33"), R(35, "!36"),
                R(37, "!37"), S(38, "!40"), R(46, "!48"), S(49, "!54"),
            ],
            50 => [R(0, "!1"), R(2, "!4"), R(5, "!7"), R(8, "!10"), R(23, "!25"), R(26, "!33")],
            57 =>
            [
                R(0, "!1"), R(2, "!4"), R(5, "!6|!7"), R(8, "!10"), R(11, "!16"), R(17, "!18"), First(1, "!54", redirect: true),
                R(20, "!21"), First(2, "!93", redirect: true), Do(() => base.ZoomShotHintTypeInventory(nextHintClue)).When(() => Holds("96")),
                R(95, ""),
            ],
            90 =>
            [
                R(41, "!43"), R(44, "!45"), R(26, "!34"), R(71, "!72|!73"), R(79, "!80"), R(74, "!75"), S(81, "!84"),
                R(74, "!78"), R(85, "!88"),
            ],
            _ => [],
        };
        if (!Rules.Run(rules))
            base.ZoomShotHintTypeInventory(nextHintClue);
    }

    public override void ZoomShotHintTypeSolving(HintClueObjects nextHintClue)
    {
        var id = nextHintClue.SolvingHintID;
        if (NumberLock(id) is { IsAllCluesViewed: true } numberLock)
        {
            LockHint(numberLock, nextHintClue);
            return;
        }

        HintRule[] rules = id switch
        {
            2 => [R(60, "!60"), R(61, "!61")],
            1 => [R(66, "!66")],
            0 =>
            [
                R(41, "!43"), R(44, "!45"), R(26, "!34"), R(71, "!72"), R(71, "!73"), R(79, "!80"), S(81, "75 !84"),
                Do(() => base.ZoomShotHintTypeSolving(nextHintClue)).When(() => Holds("75 78")), R(74, ""),
            ],
            _ => [],
        };
        if (!Rules.Run(rules))
            base.ZoomShotHintTypeSolving(nextHintClue);
    }

    public override void ZoomShotHintTypeCustom(HintClueObjects nextHintClue)
    {
        if (Opener(nextHintClue.UniqueID) is { } opener)
            DisplayHintAt(opener.Position);
        else
            base.ZoomShotHintTypeCustom(nextHintClue);
    }

    /// <summary>The piece that opens one of the tent's three boards on its own screen, by the board's clue.</summary>
    private Node? Opener(int clue) => clue switch
    {
        LevelManager_277.ElectricClue => ElectricPuzzleOpeningButton,
        CircusClue => CircusPuzzleOpeningButton,
        LevelManager_277.BallClue => BallPuzzleOpeningButton,
        _ => null,
    };

    /// <summary>The clue as a plain pop-up when the test holds, done or not, as the level's rows have it.</summary>
    private HintRule S(int clue, string test) => Show(clue).Anyway().When(() => Holds(test));

    /// <summary>The clue as a redirect when the test holds, done or not.</summary>
    private HintRule R(int clue, string test) => Redirect(clue).Anyway().When(() => Holds(test));

    /// <summary>The first open clue of a background when the test holds; nothing when that background has none.</summary>
    private HintRule First(int background, string test, bool redirect) => Do(() =>
    {
        if (GetCurrentHintInOrder(background) is { } open)
            ShowPopUpHint(open, redirect);
    }).When(() => Holds(test));

    /// <summary>
    /// The marker on one of the scene's extra buttons, when that way is in sight; a way on another background falls through to
    /// the guide, which knows which of the ways shown leads to what can be done now.
    /// </summary>
    private HintRule Marker(int button) => Do(() => DisplayHintAt(ExtraButtons[button].Node.Position))
        .When(() => ExtraButtons.ElementAtOrDefault(button) is { Node.IsActive: true });

    /// <summary>Whether a row's test holds: every token must; a token is a done clue, "!n" an open one, "a|b" either.</summary>
    private bool Holds(string test)
    {
        foreach (var token in test.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!token.Split('|').Any(Term))
                return false;
        }

        return true;

        bool Term(string term) => term[0] == '!' ? !IsDone(int.Parse(term.AsSpan(1))) : IsDone(int.Parse(term));
    }
}
