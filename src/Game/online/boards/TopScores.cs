namespace Korvel_Brackle;

/// <summary>One loaded row of an account's board, with its holder's name.</summary>
public sealed record NamedScore(string Name, int Score, int Rank);

/// <summary>The best of an account's board with their holders' names, for the views that list them.</summary>
public static class TopScores
{
    /// <summary>
    /// Asks for the names one by one and answers once every name has come, in the order they came; a holder without a
    /// name is left out. A board without rows never answers, and a failed load answers through <paramref name="failed"/>.
    /// </summary>
    public static void Load(string boardId, int count, Action<List<NamedScore>> loaded, Action<SavedGameStatus> failed)
    {
        if (!GameServices.IsSignedIn || GameServices.Instance is not { } services)
        {
            Log.Warning("User is not authenticated.");
            failed(SavedGameStatus.NotAuthorized);
            return;
        }

        services.LoadScores(boardId, aroundPlayer: false, count, board =>
        {
            if (!board.Valid)
            {
                Log.Warning($"Failed to load leaderboard: {board.Status}");
                failed(board.Status);
                return;
            }

            List<NamedScore> named = [];
            var answered = 0;
            foreach (var entry in board.Scores)
            {
                services.LoadUserName(entry.UserId, name =>
                {
                    if (name is not null)
                        named.Add(new NamedScore(name, (int)entry.Value, entry.Rank));
                    if (++answered == board.Scores.Count)
                        loaded(named);
                });
            }
        });
    }

    /// <summary>Puts the rows into a view's three parallel lists, emptied first.</summary>
    public static void Fill(this List<NamedScore> rows, List<string> names, List<int> scores, List<int> ranks)
    {
        (names, scores, ranks).Clear();
        foreach (var row in rows)
        {
            names.Add(row.Name);
            scores.Add(row.Score);
            ranks.Add(row.Rank);
        }
    }

    private static void Clear(this (List<string> Names, List<int> Scores, List<int> Ranks) lists)
    {
        lists.Names.Clear();
        lists.Scores.Clear();
        lists.Ranks.Clear();
    }
}
