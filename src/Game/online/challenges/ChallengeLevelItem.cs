/*
 * Turns a level number and the player's time into a selectable row. Initialize must run before the
 * row can be clicked, because SelectLevel passes the stored values and the row itself to the hub,
 * which prepares the challenge.
 */
using UTF;

namespace Korvel_Brackle;

/// <summary>One of the player's finished levels on the hub's level page, with the player's time; choosing it prepares its challenge.</summary>
public sealed class ChallengeLevelItem : Component
{
    public Text LevelName = null!, LevelTime = null!;
    public Button ChallengeLevelButton = null!;
    public int LevelNo, LevelTimer;
    public EnumLevelCategory Category;
    public string ChapterName = "";
    public ChallengeFriendsMainMenu challengeFriendsMainMenu = null!;

    public void Initialize(int levelNo, int levelTimer, ChallengeFriendsMainMenu hub)
    {
        (LevelNo, LevelTimer, challengeFriendsMainMenu) = (levelNo, levelTimer, hub);
        // Worked out first, since both the chapter name and the level's label are made from it.
        Category = UtilityClass.GetCategoryFromLevelNumber(levelNo);
        ChapterName = UtilityClass.GetLevelCategoryProperName(Category);
        LevelName.Value = ChallengeFriendsCongratulationsPage.LevelName(Category, levelNo);
        LevelTime.Value = UtilityClass.SecondsToHoursFormat(levelTimer);
    }

    /// <summary>
    /// Passes the row as well as its values, which gives the hub access to ChangeState on the very
    /// row that was chosen.
    /// </summary>
    public void SelectLevel() => challengeFriendsMainMenu.ShowFriendsListForLevelChallenge(LevelNo, Category, LevelTimer, this);

    public void ChangeState(bool interactable) => ChallengeLevelButton.Interactable = interactable;

    /// <summary>
    /// Paired with the removal on disable, so each showing of the row leaves one listener and one
    /// selection for a click.
    /// </summary>
    protected override void OnEnabled() => ChallengeLevelButton.OnClick.AddListener(SelectLevel);

    protected override void OnDisabled() => ChallengeLevelButton.OnClick.RemoveListener(SelectLevel);
}
