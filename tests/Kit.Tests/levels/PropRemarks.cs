namespace Zenu.Kit.Tests.Levels;

/// <summary>Things a player tries that play no part: each clicked in its place, with the remark it answers with.</summary>
internal static class PropRemarks
{
    /// <summary>Clicks each piece in its place and lists those that said nothing, or not their own words.</summary>
    /// <param name="key">The full text key of a remark's short name.</param>
    public static List<string> Silent(GameDriver game, WalkthroughRunner runner, IEnumerable<(string Place, string Piece, string Remark)> props, Func<string, string> key)
    {
        var silent = new List<string>();
        foreach (var (place, piece, remark) in props)
        {
            runner.GoTo(place);
            game.Click($"{place}/{piece}");
            game.Step(2);
            if (game.RemarkKey() != key(remark))
                silent.Add($"{place}/{piece} said {game.RemarkKey() ?? "nothing"}");
            runner.Settle();
            game.Wait(4);
        }

        return silent;
    }
}
