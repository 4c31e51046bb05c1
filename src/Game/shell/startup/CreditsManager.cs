namespace Korvel_Brackle;

public sealed record ZenuCredits(Node CreditsPage, Button CloseButton);

/// <summary>Shows the current chapter's credits. Its scene stays loaded over the menu, so that they open again at once.</summary>
public sealed class CreditsManager : Component
{
    /// <summary>The credits of every chapter that has none of its own.</summary>
    public ZenuCredits CreditsZenu123 = null!;

    public Dictionary<EnumLevelCategory, ZenuCredits> ChapterCredits = [];

    private IEnumerable<ZenuCredits> All => ChapterCredits.Values.Append(CreditsZenu123).Distinct();

    public void OpenCreditPage() =>
        ChapterCredits.GetValueOrDefault(DataManager.Instance.gameData.CurrentLevelCategory, CreditsZenu123).CreditsPage.SetActive(true);

    public void HideCreditsPage()
    {
        foreach (var credits in All)
            credits.CreditsPage.SetActive(false);
    }

    protected override void OnEnabled()
    {
        DataManager.Instance.ActivateCreditPage += OpenCreditPage;
        DataManager.Instance.IsCreditPageActivated = true;
    }

    protected override void OnStart()
    {
        foreach (var credits in All)
            credits.CloseButton.OnClick.AddListener(HideCreditsPage);
        OpenCreditPage();
    }

    protected override void OnDisabled()
    {
        DataManager.Instance?.ActivateCreditPage -= OpenCreditPage;
        DataManager.Instance?.IsCreditPageActivated = false;
    }
}
