namespace Zenu.Scenes.Kit;

/// <summary>
/// The framework's start menu, for a level played without the shell. The game never registers it: the shell's main menu is the
/// player's, and this one exists to try a level on its own.
/// </summary>
public static class DeveloperMenu
{
    /// <summary>Builds the menu; with a key, its button fetches that scene from content instead of opening build index 1.</summary>
    public static ZenuMainMenu Build(Node root, string? key = null)
    {
        var dialog = Dialog.Build(root, "Zenu Main Menu", "Zenu_Kit_DeveloperMenu", 900, 520);
        dialog.Root.SetActive(true);
        dialog.Body.Label("Why", "Zenu_Kit_DeveloperMenuNote", 700, 120, TextStyle.Body).At(0, 30);
        var start = dialog.ButtonRow().TextButton("Load", "Zenu_Kit_DeveloperMenuLoad", Tone.Green, 280, 96, Icon.Play);
        var menu = dialog.Root.Add(new ZenuMainMenu { LoadButton = start, bLoadCustomScene = key is not null });
        if (key is not null)
            menu.levelName = key;
        return menu;
    }
}
