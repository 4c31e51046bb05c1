namespace Korvel_Brackle;

/// <summary>The counter of one row of the browser, over its chapters or its mini-games.</summary>
public sealed record CategoryLevelComplete(Text CompletedLevelsText, Text TotalLevelsText)
{
    public IReadOnlyList<EnumLevelCategory> Categories { get; init; } = [];
    public IReadOnlyList<MenuMiniGame> MiniGames { get; init; } = [];
}

/// <summary>Keeps each row's count of completed and total levels up to date.</summary>
public sealed class CategoryLevelCompleteData : Component
{
    public List<CategoryLevelComplete> CategoryLevelCompleteDataArray = [];

    protected override void OnStart()
    {
        DataManager.Instance.OnUIUpdate += Count;
        Count();
    }

    protected override void OnDestroyed() => DataManager.Instance?.OnUIUpdate -= Count;

    private void Count()
    {
        foreach (var row in CategoryLevelCompleteDataArray)
        {
            var chapters = row.Categories.Select(category => DataManager.Instance.levelData[category]).ToList();
            row.CompletedLevelsText.Value = $"{chapters.Sum(each => each.CompletedLevels) + row.MiniGames.Sum(game => game.CompletedLevels)}";
            row.TotalLevelsText.Value = $"{chapters.Sum(each => each.Chapter.NumTotalLevels) + row.MiniGames.Sum(game => game.TotalLevels)}";
        }
    }
}
