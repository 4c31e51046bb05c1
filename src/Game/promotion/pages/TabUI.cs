/*
 * Switches between three tab nodes and colours their labels to match. The three button handlers
 * all go through ChangeUI, which uses currentState to know which node to hide, and OnStart ends by
 * choosing tab 2.
 */
namespace Korvel_Brackle;

/// <summary>Three tabs of our games: recommended, trending and new releases. It opens on the new releases.</summary>
public sealed class TabUI : Component
{
    private static readonly Color Selected = new(0, 1, 0, 1);
    private static readonly Color Plain = new(1, 1, 1, 1);

    public int currentState;
    public Node[] tabs = [];
    public Button? recommendedGamesBtn, TrendingGamesBtn, NewRelease;
    public Text? recommendedGamesText, TrendingGamesText, newReleaseText;

    protected override void OnStart()
    {
        recommendedGamesBtn?.OnClick.AddListener(ChangeToRecommendedGames);
        TrendingGamesBtn?.OnClick.AddListener(ChangeToTrendingGames);
        NewRelease?.OnClick.AddListener(ChangeToNewRelease);
        ChangeToNewRelease();
    }

    public void ChangeToRecommendedGames() => ChangeUI(0);

    public void ChangeToTrendingGames() => ChangeUI(1);

    public void ChangeToNewRelease() => ChangeUI(2);

    /// <summary>
    /// Only the node at currentState is hidden, so any other node must already be inactive. Hiding
    /// comes before showing, so choosing the current tab again leaves it visible. The range checks
    /// allow fewer nodes than labels: with two nodes, tab 2 shows none but still colours its label.
    /// </summary>
    public void ChangeUI(int tab)
    {
        if (currentState >= 0 && currentState < tabs.Length)
            tabs[currentState].SetActive(false);
        if (tab >= 0 && tab < tabs.Length)
            tabs[tab].SetActive(true);
        currentState = tab;
        Text?[] labels = [recommendedGamesText, TrendingGamesText, newReleaseText];
        foreach (var (index, label) in labels.Index())
            label?.Color = index == tab ? Selected : Plain;
    }
}
