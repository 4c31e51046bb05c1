namespace Zenu.Shell.Tests;

/// <summary>The tile game's board: scores with the player's picture and country, read as a podium of three and the rest.</summary>
public sealed class MinigameBoardTests
{
    [Theory]
    [InlineData(3, 0)]
    [InlineData(5, 2)]
    public void A_read_puts_the_three_highest_on_the_podium_and_the_rest_after_with_their_metadata(int players, int remaining)
    {
        using var game = ShellGame.AtMenu();
        var user = DataManager.Instance.userData;
        for (var player = 0; player < players; player++)
        {
            // Each score from a fresh anonymous services player, as another copy of the game would add it.
            var signedIn = false;
            ServicesPlatform.Instance!.SignInAnonymously(_ => signedIn = true);
            game.Until(() => signedIn);
            (user.PlayerUserImage, user.PlayerCountry) = (player, $"Country {player}");
            MinigameLeaderboard.Instance!.AddScoreWithMetadata(MinigameLeaderboard.BoardId, 100 * (player + 1));
            game.Until(() => game.Log.Any(entry => entry.Message.Contains($"\"Score\":{100 * (player + 1)}", StringComparison.Ordinal)));
        }

        var board = MinigameLeaderboard.Instance!;
        board.Load();
        game.Until(() => board.top3Players.Count == 3);
        Assert.Equal([100 * players, 100 * (players - 1), 100 * (players - 2)], board.top3Players.Select(entry => (int)entry.Score));
        Assert.Equal(remaining, board.remainingPlayers.Count);
        var best = MinigameLeaderboard.GetScoreMetadata(board.top3Players[0].Metadata)!;
        Assert.Equal((players - 1, $"Country {players - 1}"), (best.playerAvatar, best.country));
        Assert.Equal(2, MinigameLeaderboard.GetScoreMetadata("{\"playerAvatar\":2,\"country\":\"Peru\"}")!.playerAvatar);
        Assert.Null(MinigameLeaderboard.GetScoreMetadata("not json"));
    }
}
