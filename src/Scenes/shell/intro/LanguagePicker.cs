/*
 * Builds the language dialog for both the first run and the settings. Build creates the page
 * component, adds one slot per entry of OwnNames in id order, and attaches the Continue action
 * that suits the caller. Slot works out the place in the grid from the index alone, so a new
 * language needs only a new name at the end of the list.
 */
using Korvel_Brackle;
namespace Zenu.Scenes.Shell;

/// <summary>The picker's 26 slots, each in its own language, with the header and Continue in the one chosen.</summary>
internal static class LanguagePicker
{
    private const int Columns = 6;
    /// <summary>
    /// Six slots with five gaps take 6 * 250 + 5 * 14 = 1570, which just fits the dialog's width of
    /// 1640.
    /// </summary>
    private const float SlotWidth = 250, SlotHeight = 76, Gap = 14;

    /// <summary>By language id, counted from 1.</summary>
    private static readonly string[] OwnNames =
    [
        "English", "العربية", "Français", "Deutsch", "Ελληνικά", "Italiano", "Polski", "Português", "Русский", "Türkçe", "简体中文",
        "繁體中文", "Dansk", "日本語", "한국어", "Bahasa Melayu", "Español", "Svenska", "Tiếng Việt", "Nederlands", "Čeština", "עברית",
        "Bahasa Indonesia", "ไทย", "Magyar", "हिन्दी",
    ];

    /// <param name="settings">The picker of the settings, whose Continue only switches the language.</param>
    public static LanguagePage Build(Node parent, bool settings)
    {
        // No title key is given, because the header below is a plain text that the page can
        // rewrite in the chosen language.
        var dialog = Dialog.Build(parent, "Language Panel", titleKey: null, width: 1640, height: 800);
        var header = dialog.Body.Panel("Ribbon", 760, 112, Skin.Ribbon).Anchored(Anchors.Top).At(0, -14).Node
            .Value("Title", "", 0, 0, TextStyle.Title with { Size = 46 }).Stretched(new Insets(90, 12, 90, 30));

        var grid = dialog.Body.AddChild("Slots").At(0, 20);
        var page = dialog.Root.Add(new LanguagePage { languagePanel = dialog.Root, LanguageText = header });
        foreach (var (index, name) in OwnNames.Index())
            page.languageSlotObjects.Add(Slot(grid, index, name));

        var confirm = dialog.ButtonRow().TextButton("Continue", "", Tone.Green, 340, 96);
        var caption = confirm.Node.GetBelow<Text>()!;
        page.ContinueText = caption;
        confirm.Does(settings ? page.Continue : page.FirstContinue);
        // Only the settings picker is made closable; on a first run the way on is Continue.
        if (settings)
            dialog.Closable();
        return page;
    }

    private static LanguageSlot Slot(Node grid, int index, string name)
    {
        var (row, column) = Math.DivRem(index, Columns);
        // The last row may be short and is centred by its own count. With 26 names, row 4 holds 26
        // % 6 = 2, so indexes 24 and 25 land at x -132 and 132, y -170. If the count divides
        // evenly by six, no row matches and all are full.
        var inRow = row == OwnNames.Length / Columns ? OwnNames.Length % Columns : Columns;
        var x = (column - (inRow - 1) / 2f) * (SlotWidth + Gap);
        var y = 190 - row * (SlotHeight + Gap);

        var slot = grid.Panel($"Language {index + 1}", SlotWidth, SlotHeight, Skin.Card).At(x, y).Node;
        slot.Value("Name", name, 0, 0, TextStyle.Body with { Size = 30 }).Stretched(new Insets(16, 6, 50, 6));
        var tick = slot.Icon(Icon.Tick, 44).Anchored(Anchors.Right).At(-30, 0).Node;
        // Ids count from 1 while the index counts from 0, hence the added one.
        return new LanguageSlot(index + 1, slot.AsButton(), tick);
    }
}
