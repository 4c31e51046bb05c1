namespace Zenu.Kit.Tests.Levels;

/// <summary>
/// A level's own texts stay in the active table when the common table is loaded afresh while the level is open: a new player's
/// first start-up loads it once the level may already be built, and a change of language loads it again.
/// </summary>
public sealed class LevelTextsTests
{
    public static TheoryData<int> Levels => [269, 270, 271];

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_level_opened_straight_away_shows_its_own_texts_and_keeps_them_over_a_reload(int number)
    {
        using var game = number switch
        {
            270 => Level270Game.Start(),
            271 => Level271Game.Start(),
            _ => Level269Game.Script.Start(null),
        };
        var raw = new HashSet<string>();
        var prefix = $"Zenu_L{number}_";
        void Look() => raw.UnionWith(game.Texts().Select(static text => text.Value).Where(value => value.StartsWith(prefix, StringComparison.Ordinal)));

        game.Until(() =>
        {
            Look();
            return game.Texts().Any(text => text.Node.Path.Contains("Dialogue", StringComparison.Ordinal) && text.Value.Length > 0);
        }, 20, "the opening's first line");
        Assert.Empty(raw);

        foreach (var _ in DataManager.Instance.LoadLocalizationFromResources("1"))
            break;
        Assert.True(LocalizationManager.DictionaryList.ContainsKey($"{prefix}Task_0"), "the level's texts were lost with the reload");
        game.Step(30);
        Look();
        Assert.Empty(raw);
    }
}
