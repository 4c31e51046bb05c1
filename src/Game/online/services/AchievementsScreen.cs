namespace Korvel_Brackle;

/// <summary>The game services' screen of the player's achievements: those this chapter can earn, each shown earned or not.</summary>
public sealed class AchievementsScreen : Component
{
    /// <summary>The achievements that can be earned here, by number.</summary>
    public static readonly IReadOnlyList<int> Reachable = [46, 47, 51, 101];

    public static AchievementsScreen? Instance => Singleton<AchievementsScreen>.Instance;

    public Node Root = null!;
    public Button CloseButton = null!;
    public Text Summary = null!;

    /// <summary>By the order of <see cref="Reachable"/>: the row's earned mark and its locked mark.</summary>
    public (Node Earned, Node Locked)[] Marks = [];

    public void Show()
    {
        Root.SetActive(true);
        Mark([]);
        GameServices.Instance?.LoadAchievements(earned => Mark(earned ?? []));
    }

    public void Close() => Root.SetActive(false);

    protected override void OnCreated() => Singleton<AchievementsScreen>.Claim(this);

    protected override void OnStart() => CloseButton.OnClick.AddListener(Close);

    /// <summary>An achievement counts as earned when the services hold it; the device's flag alone is not enough.</summary>
    private void Mark(HashSet<string> earned)
    {
        for (var row = 0; row < Marks.Length && row < Reachable.Count; row++)
        {
            var has = earned.Contains(AchievementManager.acheivementIds[Reachable[row] - 1]);
            Marks[row].Earned.SetActive(has);
            Marks[row].Locked.SetActive(!has);
        }
        Summary.Value = $"{earned.Count} / {AchievementManager.Count}";
    }
}
