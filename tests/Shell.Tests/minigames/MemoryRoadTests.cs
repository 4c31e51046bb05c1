/*
 * Plays the easy and hard memory games from their menu cards and checks what a win, a wrong pair,
 * a relaunch and a damaged save leave behind. Progress is read from the number of cards dealt, the
 * level plate and the star total. The hard game's test has to find a pair and then miss, so it
 * keeps a dictionary of the faces seen and lets two helpers choose each pair of cards from it. The
 * save test leaves one game before it damages the other's file, so the next opening has to read
 * the damaged text.
 */
namespace Zenu.Shell.Tests;

/// <summary>The memory games played by clicks from their card in the main menu to the payout and home, and again after a relaunch.</summary>
public sealed class MemoryRoadTests
{
    [Fact]
    public void The_easy_game_pays_five_stars_on_collect_and_remembers_its_level_and_its_card()
    {
        using var game = ShellGame.AtMenu();
        game.OpenGameCard(1);
        Assert.Equal(4, game.Cards().Count);
        game.Picture("memory-easy-1");
        var stars = Data(game).TotalStarCount;

        game.PlayMemoryToWin();
        Assert.Equal("5", game.TextOf(MemoryWalk.Canvas + "/Win Panel/Body/Reward/Amount"));
        game.Picture("memory-easy-win");
        // The win panel alone pays nothing; the five stars arrive with the collect below.
        Assert.Equal(stars, Data(game).TotalStarCount);

        game.CollectWin();
        Assert.Equal(stars + 5, Data(game).TotalStarCount);
        Assert.Equal(6, game.Cards().Count);
        Assert.Equal("2", game.TextOf("Memory Game/Level Plate/Level"));
        game.LeaveGame();
        Assert.True(game.CanReach("Current Chapter/Play Game"));

        game.Relaunch();
        game.UntilScene("NewMainMenu");
        // After a relaunch the daily gift may cover the menu, so either state ends the wait. The
        // gift is closed if it shows, and only then is the button expected to be reachable.
        game.Until(() => game.CanReach("Current Chapter/Play Game") || game.Sees("Daily Gift"), 30);
        if (game.Sees("Daily Gift"))
            game.Click("Daily Gift/Close");
        game.KeepProposedName();
        game.Until(() => game.CanReach("Current Chapter/Play Game"));
        // No card is chosen here: the button itself has to lead back to the easy game, which the
        // six cards of level 2 confirm.
        game.Click("Current Chapter/Play Game");
        game.Find(MemoryWalk.Canvas + "/Home", 60);
        Assert.Equal(6, game.Cards().Count);
        Assert.Equal(stars + 5, Data(game).TotalStarCount);
        game.NoTextProblems();
    }

    /// <summary>
    /// Looks the manager up on each call, so a reading after a relaunch does not come from an
    /// object of the earlier run.
    /// </summary>
    private static GameData Data(GameDriver game) => game.Find<DataManager>().gameData;
}

/// <summary>The hard memory game: its card, its stricter rule and the card that the menu reopens on.</summary>
public sealed class HardMemoryTests
{
    [Fact]
    public void Card_four_opens_the_hard_game_where_a_wrong_pair_turns_the_found_pairs_back_too()
    {
        using var game = ShellGame.AtMenu();
        game.OpenGameCard(4);
        var cards = game.Cards();
        Assert.Equal(6, cards.Count);
        Assert.Equal("Memory Master", game.TextOf("Memory Game/Title"));

        // Maps each card turned so far to its face; two cards make a pair when their sprites are
        // equal.
        var seen = new Dictionary<Zenu_Common.Earn_Coins_P1.Point, Sprite>();
        var foundPair = false;
        var tookWrongAfterPair = false;
        // Twenty tries bound the loop, so a game that never reaches the wanted miss fails at the
        // assertion below and does not run on.
        for (var tries = 0; tries < 20 && !tookWrongAfterPair; tries++)
        {
            // Worked out anew on each try, because a miss can turn found cards face down again.
            var down = cards.Where(card => !MemoryWalk.FaceUp(card)).ToList();
            // With a pair on show, two cards already seen to differ make a sure miss; before, a known pair or two unknown cards.
            var pick = foundPair ? WrongPair(down, seen) : FirstUnseenTwo(down, seen);
            MemoryWalk.Turn(game, pick.A, seen);
            MemoryWalk.Turn(game, pick.B, seen);
            // Compares the recorded faces, so the answer holds even after the board has turned the
            // cards back.
            var wasPair = seen[pick.A] == seen[pick.B];
            game.Until(() => game.Board().AcceptsPresses, 10);
            // A miss before the first pair does not end the loop, as there is no found pair yet
            // for it to turn back.
            if (wasPair)
                foundPair = true;
            else if (foundPair)
                tookWrongAfterPair = true;
        }

        Assert.True(tookWrongAfterPair, "the player never had a pair to lose");
        Assert.All(cards, card => Assert.False(MemoryWalk.FaceUp(card)));
        game.Picture("memory-hard-turned-back");

        game.LeaveGame();
        game.Relaunch();
        game.UntilScene("NewMainMenu");
        game.Until(() => game.CanReach("Current Chapter/Play Game") || game.Sees("Daily Gift"), 30);
        if (game.Sees("Daily Gift"))
            game.Click("Daily Gift/Close");
        game.KeepProposedName();
        Assert.Equal("Memory Master", game.TextOf("Current Chapter/Game Name"));
        game.Picture("menu-hub-chosen");
    }

    private static (Zenu_Common.Earn_Coins_P1.Point A, Zenu_Common.Earn_Coins_P1.Point B) FirstUnseenTwo(
        List<Zenu_Common.Earn_Coins_P1.Point> down, Dictionary<Zenu_Common.Earn_Coins_P1.Point, Sprite> seen)
    {
        // Groups the known face-down cards by sprite; a group of two or more is a pair that can be
        // taken at once.
        var known = down.Where(seen.ContainsKey).GroupBy(card => seen[card]).FirstOrDefault(group => group.Count() >= 2);
        if (known is not null)
            return (known.First(), known.Skip(1).First());
        // False sorts before true, so unseen cards come first. With one unseen card left, the
        // second pick is a seen one. At least two cards must be face down.
        var order = down.OrderBy(seen.ContainsKey).ToList();
        return (order[0], order[1]);
    }

    private static (Zenu_Common.Earn_Coins_P1.Point A, Zenu_Common.Earn_Coins_P1.Point B) WrongPair(
        List<Zenu_Common.Earn_Coins_P1.Point> down, Dictionary<Zenu_Common.Earn_Coins_P1.Point, Sprite> seen)
    {
        var known = down.Where(seen.ContainsKey).ToList();
        foreach (var a in known)
        {
            if (known.FirstOrDefault(b => seen[b] != seen[a]) is { } b)
                return (a, b);
        }
        // Reached when no two known cards differ, for instance when only one is known; the turn
        // then at least reveals more faces.
        return FirstUnseenTwo(down, seen);
    }
}

/// <summary>A memory game's saved level, its file damaged between two games of one run.</summary>
public sealed class MemorySaveTests
{
    [Fact]
    public void A_damaged_save_starts_at_level_one_is_kept_aside_and_leaves_the_other_games_records_alone()
    {
        using var game = ShellGame.AtMenu();
        game.OpenGameCard(4);
        game.PlayMemoryToWin();
        game.CollectWin();
        Assert.Equal(8, game.Cards().Count);
        game.LeaveGame();

        var easy = Path.Combine(game.DataFolder, "Earned Coins", "EasyMemoryGame_Data.json");
        File.WriteAllText(easy, "not a record");
        game.OpenGameCard(1);
        Assert.Equal(4, game.Cards().Count);
        Assert.Equal("1", game.TextOf("Memory Game/Level Plate/Level"));
        // Level 1 is also what a new player sees, so this file is the sign that the damaged text
        // was read and set aside.
        Assert.True(File.Exists(easy + ".bad"), "the damaged file is kept aside");
        game.LeaveGame();

        game.OpenGameCard(4);
        // Eight cards and level 2 are the state the hard game was left in.
        Assert.Equal(8, game.Cards().Count);
        Assert.Equal("2", game.TextOf("Memory Game/Level Plate/Level"));
    }
}
