/*
 * Orders the chapter browser's genre rows, the cards inside them and the mini-game rows.
 * SetChapterPos arranges whole rows for players with few completed levels, while OnDropdownChanged
 * reorders the cards within rows and saves the choice. Both work by moving nodes among their
 * siblings through MoveToEnd, so the order of the calls decides what finishes last.
 * SetListenerDropDown restores the saved sort when the menu is set up.
 */
using UTF;

namespace Korvel_Brackle;

public enum ChaperCategory { Challenge, EarlyAccess, Fantacy, Adventure, Mystery, Detective, Thriller, ScienceFiction, Historical }

public sealed record CategorySort(EnumLevelCategory levelCategory, Node obj);

/// <summary>A genre's row, with its cards in their base order.</summary>
public sealed record DynamicChapter(ChaperCategory chaperCategory, Node rectTransform, IReadOnlyList<CategorySort> Cards);

/// <summary>The cards of a mini-game row in its two base orders.</summary>
public sealed record MiniGameRow(IReadOnlyList<Node> NewToOld, IReadOnlyList<Node> EasyToHard);

public sealed partial class MainMenuUpdated
{
    private const int LevelsOfASeasonedPlayer = 50;
    private const int LevelsThatKeepEarlyAccessInPlace = 10;

    private static readonly ChaperCategory[] NewPlayerOrder =
    [
        ChaperCategory.Detective, ChaperCategory.Adventure, ChaperCategory.Mystery, ChaperCategory.Thriller, ChaperCategory.Fantacy,
        ChaperCategory.ScienceFiction, ChaperCategory.Historical, ChaperCategory.EarlyAccess,
    ];

    /// <summary>Siblings in a stack, whose first child is not a row; a row's place is its sibling index.</summary>
    public List<DynamicChapter> dynamicChapters = [];

    public List<MiniGameRow> MiniGameRows = [];
    public List<Node> EarlyAceesRectTransforms = [], CommingSoonRectTransforms = [];
    public Dropdown sortDropdown = null!;

    /// <summary>
    /// The values are the dropdown's option numbers and are also stored in Game.sortState, so
    /// reordering them would change the meaning of saved choices.
    /// </summary>
    private enum Sort { NewToOld, ExpertFirst, BeginnerFirst, OldToNew }

    public void SetChapterPos()
    {
        if (Data.GetTotalChapterLevelsCompleted() >= LevelsOfASeasonedPlayer)
            return;

        // Places are given in ascending order, so a later row doesn't push an earlier one away.
        // Index 0 becomes sibling 1, because sibling 0 is not a row: Detective lands at 1,
        // Adventure at 2. A genre without a row is skipped.
        foreach (var (index, genre) in NewPlayerOrder.Index())
            dynamicChapters.Find(row => row.chaperCategory == genre)?.rectTransform.SiblingIndex = index + 1;
        MoveToEnd([.. EarlyAceesRectTransforms, .. CommingSoonRectTransforms]);
    }

    public void SetListenerDropDown()
    {
        // The saved sort is applied directly, and the dropdown is then set without notifying,
        // before the listener exists, so the restore runs only once.
        OnDropdownChanged(Game.sortState);
        sortDropdown.SetWithoutNotify(Game.sortState);
        sortDropdown.OnValueChanged.AddListener(OnDropdownChanged);
    }

    public void OnDropdownChanged(int choice)
    {
        var sort = (Sort)choice;
        // A number outside 0 to 3 stops here, before anything is moved or saved.
        if (!Enum.IsDefined(sort))
            return;

        foreach (var row in dynamicChapters)
            MoveToEnd(Sorted(row.Cards, sort).Select(card => card.obj));
        foreach (var row in MiniGameRows)
            MoveToEnd(Sorted(row, sort));

        // Early access goes last only below ten completed levels. Coming-soon nodes are moved
        // after it, so they end up behind it in either case.
        if (Data.GetTotalLevelsCompleted() < LevelsThatKeepEarlyAccessInPlace)
            MoveToEnd(EarlyAceesRectTransforms);
        MoveToEnd(CommingSoonRectTransforms);

        Game.sortState = choice;
        Data.SaveGameData();
    }

    /// <summary>
    /// LINQ's ordering is stable, so cards that tie keep their base order. For A (new), B (old), C
    /// (new), NewToOld gives A, C, B, and OldToNew is its exact reverse: B, C, A.
    /// </summary>
    private static IEnumerable<CategorySort> Sorted(IReadOnlyList<CategorySort> cards, Sort sort) => sort switch
    {
        Sort.ExpertFirst => cards.OrderByDescending(card => UtilityClass.GetChapterState(card.levelCategory)),
        Sort.BeginnerFirst => cards.OrderBy(card => UtilityClass.GetChapterState(card.levelCategory)),
        Sort.OldToNew => Sorted(cards, Sort.NewToOld).Reverse(),
        _ => cards.OrderByDescending(card => UtilityClass.IsNewCategory(card.levelCategory)),
    };

    private static IEnumerable<Node> Sorted(MiniGameRow row, Sort sort) => sort switch
    {
        Sort.ExpertFirst => row.EasyToHard.Reverse(),
        Sort.BeginnerFirst => row.EasyToHard,
        Sort.OldToNew => row.NewToOld.Reverse(),
        _ => row.NewToOld,
    };

    /// <summary>
    /// Bringing nodes to the front in turn leaves them in the sequence's order behind their other
    /// siblings: A, B, C finishes as A, B, C.
    /// </summary>
    private static void MoveToEnd(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            node.BringToFront();
    }
}
