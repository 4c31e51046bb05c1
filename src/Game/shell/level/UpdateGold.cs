namespace Korvel_Brackle;

/// <summary>A label that shows the shell's gold coins and follows every change of them.</summary>
public sealed class UpdateGold : Component
{
    public Text text = null!;

    public void UpdateGoldValue() => text.Value = $"{DataManager.Instance.gameData.GoldCoinCount}";

    protected override void OnEnabled()
    {
        if (DataManager.Instance is not { } data)
            return;
        data.OnUIUpdate += UpdateGoldValue;
        UpdateGoldValue();
    }

    protected override void OnDisabled()
    {
        if (DataManager.Instance is { } data)
            data.OnUIUpdate -= UpdateGoldValue;
    }
}
