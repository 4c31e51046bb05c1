namespace Korvel_Brackle;

/// <summary>A label that shows the shell's keys. Showing it refreshes every counter that listens, not only this one.</summary>
public sealed class UpdateKey : Component
{
    public Text text = null!;

    public void UpdateKeyValue() => text.Value = $"{DataManager.Instance.gameData.KeyCount}";

    protected override void OnEnabled()
    {
        if (DataManager.Instance is not { } data)
            return;
        data.OnUIUpdate += UpdateKeyValue;
        data.InvokeUIUpdate();
    }

    protected override void OnDisabled()
    {
        if (DataManager.Instance is { } data)
            data.OnUIUpdate -= UpdateKeyValue;
    }
}
