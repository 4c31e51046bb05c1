using Korvel_Brackle;
namespace Zenu.Scenes.Shell;

/// <summary>Gives a dropdown the texts of its option keys, again after every language switch.</summary>
internal sealed class LocalizedOptions : Component
{
    public Dropdown Dropdown = null!;
    public string[] Keys = [];

    protected override void OnCreated() => Relabel();

    protected override void OnStart() => LocalizationManager.OnLocalizationChanged += Relabel;

    protected override void OnDestroyed() => LocalizationManager.OnLocalizationChanged -= Relabel;

    private void Relabel()
    {
        Dropdown.Options.Clear();
        Dropdown.Options.AddRange(Keys.Select(key => LocalizationManager.Localize(key)));
        Dropdown.RefreshCaption();
    }
}
