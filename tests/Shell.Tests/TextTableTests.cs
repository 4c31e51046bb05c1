/*
 * Checks the wording of the common text table in the languages the game offers. Each test starts a
 * game first, because the table is read from the assets of the current world. Offending texts are
 * gathered into a list and the test fails once at the end, so one run names them all.
 */
using System.Text.RegularExpressions;
using UTF;

namespace Zenu.Shell.Tests;

/// <summary>The common text table as the game loads it.</summary>
public sealed partial class TextTableTests
{
    /// <summary>
    /// Needs a started game, since World.Current supplies the bytes.
    /// </summary>
    private static LocalizationScriptableObject CommonTable() =>
        LocalizationScriptableObject.Read(World.Current.Assets.TryBytes(LocalizationScriptableObject.PathOf(UtilityData.maincontainerCsv)))!;

    [Fact]
    public void Thai_texts_mark_where_a_line_may_break_so_that_they_wrap_instead_of_shrinking()
    {
        using var game = ShellGame.Start();
        // The table keys its languages by the enum's value plus one, written as text: a language
        // of value 0 is found under "1".
        var thai = CommonTable().GetLanguageData($"{(int)Languages.THAI + 1}")!;
        // The pattern wants 17 Thai characters in a row, and a zero-width space lies outside its
        // range. A text of 20 characters with a mark after the tenth is two runs of 10 and passes;
        // unmarked it is listed.
        var unmarked = thai.Where(pair => LongThaiRun().IsMatch(pair.Value)).Select(pair => $"{pair.Key}: {pair.Value}").ToList();
        Assert.True(unmarked.Count == 0, string.Join("\n", unmarked));
    }

    /// <summary>Longer than the longest Thai word the game uses, with no zero-width space in it.</summary>
    [GeneratedRegex("[\u0E01-\u0E5B]{17,}")]
    private static partial Regex LongThaiRun();

    [Theory]
    [InlineData("Zenu_C_Music", "Zenu_C_Sounds", "Zenu_C_VoiceOver", "Zenu_C_Brightness", "Zenu_C_HintQuestion", "Zenu_C_Language")]
    [InlineData("Zenu_C_Music", "Zenu_C_Sounds", "Zenu_C_VoiceOver", "Zenu_C_HintQuestion", "Zenu_C_Pop_Glitter")]
    [InlineData("Zenu_C_RestoreProgress", "Zenu_C_RestorePurchases", "Zenu_C_RateUs", "Zenu_C_Privacy", "Zenu_C_SignIn")]
    [InlineData("Zenu_C_Home", "Zenu_C_Levels", "Zenu_C_Restart", "Zenu_C_Store", "Zenu_C_RateUs", "Zenu_C_Support")]
    [InlineData("Zenu_Common_GoldCoins", "Zenu_Common_Hints", "Zenu_Common_Skips", "Zenu_Common_Videos", "Zenu_Store_Friends")]
    [InlineData("Zenu_Store_FreeSpin", "Zenu_Store_SpinWheel", "Zenu_Store_PiggyBank")]
    public void Captions_that_share_a_page_read_differently_in_every_language(params string[] keys)
    {
        using var game = ShellGame.Start();
        var table = CommonTable();
        var alike = new List<string>();
        foreach (var language in Enum.GetValues<Languages>())
        {
            var texts = table.GetLanguageData($"{(int)language + 1}")!;
            // Captions are compared only within one set of keys and one language. Grouping by text
            // leaves a group of two or more where captions read the same, and each such group
            // becomes one line of the failure.
            alike.AddRange(keys.Select(key => (key, text: texts[key])).GroupBy(pair => pair.text).Where(same => same.Count() > 1)
                .Select(same => $"{language}: {string.Join(" and ", same.Select(pair => pair.key))} both read \"{same.Key}\""));
        }

        Assert.True(alike.Count == 0, string.Join("\n", alike));
    }

    [Theory]
    [InlineData("Zenu_MG_HexTile_Paused", "Zenu_C_Replay")]
    public void A_text_that_tells_of_a_button_calls_it_what_the_button_reads_in_every_language(string textKey, string buttonKey)
    {
        using var game = ShellGame.Start();
        var table = CommonTable();
        // The button's caption has to occur inside the longer text, whatever its case, so a
        // caption that starts with a capital still matches in mid-sentence.
        var unnamed = Enum.GetValues<Languages>().Select(language => table.GetLanguageData($"{(int)language + 1}")!)
            .Where(texts => !texts[textKey].Contains(texts[buttonKey], StringComparison.CurrentCultureIgnoreCase))
            .Select(texts => $"\"{texts[textKey]}\" never says \"{texts[buttonKey]}\"").ToList();
        Assert.True(unnamed.Count == 0, string.Join("\n", unnamed));
    }
}
