/*
 * Rebuilds the options from their text keys on enabling and on every language change while
 * enabled.
 */
namespace Korvel_Brackle;

/// <summary>Keeps the sort dropdown's options in the player's language.</summary>
public sealed class DropdownClickListener : Component
{
    /// <summary>
    /// The order here is the order of the options, so moving a key moves its option's index.
    /// </summary>
    private static readonly string[] localizeTextSort = ["Zenu_C_B349", "Zenu_C_B348", "Zenu_C_B347", "Zenu_C_B350"];

    public Dropdown sortDropdown = null!;

    protected override void OnEnabled()
    {
        LocalizationManager.OnLocalizationChanged += Relabel;
        Relabel();
    }

    protected override void OnDisabled() => LocalizationManager.OnLocalizationChanged -= Relabel;

    private void Relabel()
    {
        // Without this, each relabelling would append four more options.
        sortDropdown.Options.Clear();
        sortDropdown.Options.AddRange(localizeTextSort.Select(key => LocalizationManager.Localize(key)));
        sortDropdown.RefreshCaption();
    }
}
