using Zenu_Common.Earn_Coins_P1;

namespace Zenu.Walkthroughs;

/// <summary>
/// The coin-earning games' road by clicks, and a player of the memory games who knows only what the cards have shown: a card
/// once seen is remembered, a known pair is taken at once, and an unknown card is turned to learn it.
/// </summary>
public static class MemoryWalk
{
    public const string Canvas = "Zenu Earn Coin Manager/Earn Coin Canvas";

    /// <summary>From the main menu: the card in the browser, then Play in the first strip; waits for the game's table.</summary>
    public static void OpenGameCard(this GameDriver game, int card, Func<bool>? ready = null)
    {
        game.ScrollTo($"Game Card {card}");
        game.Click($"Game Card {card}");
        game.Until(() => game.CanReach("Current Chapter/Play Game"));
        game.Click("Current Chapter/Play Game");
        game.Find(Canvas + "/Home", 60);
        game.Until(ready ?? (() => game.Board().AcceptsPresses));
    }

    public static Manager Board(this GameDriver game) => game.Find<Manager>();

    /// <summary>The cards of the board on show, as the player sees them.</summary>
    public static List<Point> Cards(this GameDriver game)
    {
        var board = game.Board();
        return [.. board.PointsStages[board.stage]];
    }

    public static bool FaceUp(Point card) => card.spriteRendenrer.Sprite != card.defaultSprite;

    /// <summary>Plays the board to its win, remembering faces; returns the presses it took.</summary>
    public static int PlayMemoryToWin(this GameDriver game)
    {
        var seen = new Dictionary<Point, Sprite>();
        var presses = 0;
        while (!game.Sees(Canvas + "/Win Panel"))
        {
            var cards = game.Cards();
            var down = cards.Where(card => !FaceUp(card)).ToList();
            if (down.Count == 0)
            {
                game.Until(() => game.Sees(Canvas + "/Win Panel"), 10);
                break;
            }
            var known = down.Where(seen.ContainsKey).GroupBy(card => seen[card]).FirstOrDefault(group => group.Count() >= 2);
            var (first, second) = known is not null
                ? (known.First(), known.Skip(1).First())
                : (down.FirstOrDefault(card => !seen.ContainsKey(card)) ?? down[0], (Point?)null);
            presses += Turn(game, first, seen);
            if (second is null)
            {
                var face = seen[first];
                second = down.FirstOrDefault(card => card != first && seen.TryGetValue(card, out var other) && other == face)
                    ?? down.FirstOrDefault(card => card != first && !seen.ContainsKey(card))
                    ?? down.First(card => card != first);
            }
            presses += Turn(game, second, seen);
            game.Until(() => game.Board().AcceptsPresses || game.Sees(Canvas + "/Win Panel"), 10);
        }
        return presses;
    }

    /// <summary>Turns a card by clicking it and remembers what it showed.</summary>
    public static int Turn(GameDriver game, Point card, Dictionary<Point, Sprite> seen)
    {
        game.Click(card.Node.Find("Face")!);
        game.Until(() => FaceUp(card) && card.Node.Scale.X >= 1, 5);
        seen[card] = card.spriteRendenrer.Sprite!;
        game.Until(() => !game.Board().isRotating || game.Board().isReseting, 5);
        return 1;
    }

    /// <summary>The win panel's Collect, then waits until the stars have flown and the next board is dealt.</summary>
    public static void CollectWin(this GameDriver game)
    {
        game.Click(Canvas + "/Win Panel/Body/Buttons/Collect");
        game.Until(() => !game.Sees(Canvas + "/Win Panel"), 15);
        game.Until(() => game.Board().AcceptsPresses, 10);
    }

    /// <summary>Home, back to the main menu beneath.</summary>
    public static void LeaveGame(this GameDriver game)
    {
        game.Click(Canvas + "/Home");
        game.Until(() => !game.Sees(Canvas), 10);
    }
}
