using System.Globalization;

namespace Zenu.Driver;

/// <summary>
/// Finds a level's paid question on screen: on the shell's pop-up pages when the shell's HUD is in the level, else on the level's
/// own question page. Questions are named as the level's page names them.
/// </summary>
public static class LevelQuestions
{
    private static readonly Dictionary<string, string> ShellPanels = new()
    {
        ["NotEnoughCoinsPanel"] = "NotEnoughRefillPanel",
        ["ConfirmationHintPanel"] = "ConfirmationHintPanel",
        ["WalkThroughVideo"] = "WalkThroughVideo",
        ["WalkThroughPay"] = "WalkThroughPaid",
        ["PuzzleSkip"] = "PuzzleSkipPanel",
        ["PuzzlePaidHint"] = "ConfirmationPuzzleHintPanel",
        ["PuzzleVideo"] = "PuzzleVideoPanel",
        ["PuzzleVideoPay"] = "PuzzleVideoPaid",
        ["SolvingSkip"] = "SolvingSkipPanel",
        ["MiniGamePaidHint"] = "MiniGamePaidHintPanel",
        ["MiniGameSkip"] = "MiniGameSkipPanel",
        ["LevelSkip"] = "LevelSkipPanel",
        ["HiddenGameSkip"] = "HiddenGameSkipPanel",
        ["HiddenGameHint"] = "HiddenGameHintPanel",
    };

    private static readonly string[] Answers = ["Yes", "No", "Store"];

    /// <summary>The places where a question may stand, the level's own first.</summary>
    public static IEnumerable<string> Panels(string question) =>
        ShellPanels.TryGetValue(question, out var shell) ? [$"Questions/{question}", $"Coin Pop Up Page/{shell}", $"Pop Up Page/{shell}"] : [$"Questions/{question}"];

    /// <summary>The question's panel once it shows within <paramref name="seconds"/>, or null.</summary>
    public static string? Asked(this GameDriver game, string question, float seconds = .5f)
    {
        string? found = null;
        game.TryUntil(() => (found = Panels(question).FirstOrDefault(panel => Answers.Any(answer => game.CanReach($"{panel}/{answer}")))) is not null, seconds);
        return found;
    }

    /// <summary>The price that the question's panel shows.</summary>
    public static int PriceOf(this GameDriver game, string panel) => int.Parse(
        game.TextOf(panel.StartsWith("Questions/", StringComparison.Ordinal) ? $"{panel}/Price" : $"{panel}/Price/Amount"), CultureInfo.InvariantCulture);

    /// <summary>Says yes to the question if it is asked within <paramref name="seconds"/>; returns the price it showed, or null.</summary>
    public static int? Confirm(this GameDriver game, string question, float seconds = .5f, bool priced = true)
    {
        if (game.Asked(question, seconds) is not { } panel)
            return null;
        var price = priced ? game.PriceOf(panel) : 0;
        game.Click($"{panel}/Yes");
        return price;
    }
}
