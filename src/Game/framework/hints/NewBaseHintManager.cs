namespace Zenu_Common;

/// <summary>The base of every level's router. Closing a nested view selects the clue of the view around it.</summary>
public class NewBaseHintManager : BaseHintManager
{
    public override void OnCloseButtonClicked()
    {
        var outer = GetHintClueObject(SelectedHint?.BackHintID ?? -1);
        base.OnCloseButtonClicked();
        SelectedHint = outer;
    }
}
