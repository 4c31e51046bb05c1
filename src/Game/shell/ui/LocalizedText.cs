namespace Korvel_Brackle;

/// <summary>Labels its node's text at its start and on every language switch. Unlike <see cref="LocalizeText"/>, a new key waits for those.</summary>
public sealed class LocalizedText : Component
{
    public string LocalizationKey = "";

    protected override void OnStart()
    {
        Localize();
        LocalizationManager.OnLocalizationChanged += Localize;
    }

    protected override void OnDestroyed() => LocalizationManager.OnLocalizationChanged -= Localize;

    private void Localize() => Node.Require<Text>().Value = LocalizationManager.Localize(LocalizationKey);
}
