using static Zenu.Shell.Tests.TwoGames;

namespace Zenu.Shell.Tests;

/// <summary>Two friends, each a game with its own data folder, challenging each other to beat their times through one server.</summary>
public sealed class ChallengeTests
{
    private const string List = "Challenge Friends List/Body";

    private static (GameDriver A, GameDriver B, string AId, string BId, string BRow) Friends()
    {
        var a = ShellGame.AtMenu();
        var b = ShellGame.AtMenu(new GameOptions { SharedServer = a.Platform.Server });
        var aId = a.JoinOnline();
        var bId = b.JoinOnline();
        var bName = DataManager.Instance.userData.PlayerUserName;
        Befriend(a, aId, bId);
        return (a, b, aId, bId, "Friend " + bName);
    }

    /// <summary>The level-completion page of a level finished in so many seconds.</summary>
    private static void Finish(GameDriver game, int level, int seconds)
    {
        game.Step();
        var data = DataManager.Instance;
        data.gameData.CurrentLevelCategory = EnumLevelCategory.Zenu13;
        data.gameData.CurrentLevel = level;
        data.gameData.lastLevelCompletedTime = seconds;
        SceneLoader.Load(UTF.UtilityData.congratulationPage);
        game.UntilScene(UTF.UtilityData.congratulationPage);
        game.Wait(3);
        if (game.Sees("Reward Chest/Chest 3"))
            game.Click("Reward Chest/Chest 3");
        game.Until(() => game.Sees("Results/Stars"), 10);
        game.Wait(3);
        if (game.Sees("Review/No"))
            game.Click("Review/No");
    }

    private static List<LiveDocumentRow> Inbox(GameDriver any, string player) => any.Platform.Server.Backend.Database.Run(sql =>
        Zenu.Server.Online.DocumentStore.List(sql, ChallengeFriendsManager.Inbox(player)).Select(document => new LiveDocumentRow(document.Id, document.Fields)).ToList());

    private sealed record LiveDocumentRow(string Id, System.Text.Json.Nodes.JsonObject Fields);

    [Fact]
    public void A_challenges_B_from_the_level_just_finished_once_and_the_inbox_holds_the_time_to_beat()
    {
        var (a, b, aId, bId, bRow) = Friends();
        using var _a = a;
        using var _b = b;
        Finish(a, 263, 95);
        a.Click("Side Buttons/Challenge");
        a.Until(() => a.Sees($"{List}/List/Content/{bRow}"), 20);
        a.Picture("challenge-friends-list");
        var pushes = a.Platform.Server.Requests.Under("/web/tidewatch/fcmnot.php").Count;
        a.Click($"{List}/List/Content/{bRow}/Challenge");
        a.Until(() => Inbox(a, bId).Count == 1 && a.Platform.Server.Requests.Under("/web/tidewatch/new/addchallenge.php").Count == 1, 10);
        var document = Inbox(a, bId).Single();
        Assert.Equal("95", document.Fields["TargetTimer"]!.ToString());
        Assert.Equal("263", document.Fields["LevelNo"]!.ToString());
        Assert.Equal(aId, document.Fields["ChallengerID"]!.ToString());
        Assert.EndsWith(" Level 3", document.Fields["TargetName"]!.ToString(), StringComparison.Ordinal);
        a.Until(() => a.Platform.Server.Requests.Under("/web/tidewatch/fcmnot.php").Count == pushes + 1, 5, "the challenge's push");
        Assert.Equal(LocalizationManager.Localize("Zenu_C_Sent"), a.TextOf($"{List}/List/Content/{bRow}/Challenge/Caption"));

        // A second click, and the list built again by its tabs, send nothing more.
        a.Click($"{List}/List/Content/{bRow}/Challenge");
        a.Click($"{List}/Places/Country");
        a.Click($"{List}/Places/World");
        a.Until(() => a.Sees($"{List}/List/Content/{bRow}"));
        Assert.Equal(LocalizationManager.Localize("Zenu_C_Sent"), a.TextOf($"{List}/List/Content/{bRow}/Challenge/Caption"));
        a.Step(30);
        Assert.Single(Inbox(a, bId));
        a.Picture("challenge-friends-sent");
        a.NoTextProblems();
    }
}
