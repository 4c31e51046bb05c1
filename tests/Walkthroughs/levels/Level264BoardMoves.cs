using Zenu.Scenes.Levels.Level264;
using Zenu_Common.Zenu_Level_264;

namespace Zenu.Walkthroughs;

/// <summary>
/// The walkthrough moves of the Star Lantern's boards, each by the level's recorded solution, for whichever close-up holds
/// the board. The solvings are played as clicks on their board (a skipping runner pays the board's skip); the laser board
/// as a drawn puzzle opened from its piece, its lenses dragged and its tails tapped.
/// </summary>
public static class Level264BoardMoves
{
    public static Walkthrough CatLamps(this Walkthrough walk, string place) =>
        walk.Drags(place, StarLantern.BoardArea, [.. Codes.LampsLit.SelectMany(static (lit, meter) => Enumerable.Repeat($"button-{meter}", lit))]);

    public static Walkthrough BookShelf(this Walkthrough walk, string place) => walk.Drags(place, StarLantern.BoardArea, [.. BookClicks()]);

    public static Walkthrough KeyBoxCards(this Walkthrough walk, string place) =>
        walk.Drags(place, StarLantern.BoardArea, [.. Codes.AnimalPairs.SelectMany(static pair => new[] { $"card-{pair.First}", $"card-{pair.Second}" })]);

    public static Walkthrough ToyPaths(this Walkthrough walk, string place) =>
        walk.Drags(place, StarLantern.BoardArea, [.. Codes.PathStarts.SelectMany(static (start, toy) =>
            Enumerable.Repeat($"button-{toy}", (Codes.PathTargets[toy] - start + Codes.PathStops) % Codes.PathStops))]);

    public static Walkthrough TrapdoorPins(this Walkthrough walk, string place) =>
        walk.Drags(place, StarLantern.BoardArea, [.. Codes.PinOrder.Select(static pin => $"pin-{pin}")]);

    /// <summary>The long hand back eleven hours to one, the short hand on eight hours from three to eleven.</summary>
    public static Walkthrough AtticClock(this Walkthrough walk, string place) =>
        walk.Drags(place, StarLantern.BoardArea, [.. Enumerable.Repeat("button-long", 11), .. Enumerable.Repeat("button-short", 8)]);

    public static Walkthrough LaserBoard(this Walkthrough walk, string place)
    {
        const string Screen = StarLantern.LaserHost;
        IEnumerable<string> lenses = Codes.LaserSlotOfPiece.Select(static (slot, lens) => $"{Screen}/piece-{lens}>{Screen}/slot-{slot}");
        IEnumerable<string> taps = Codes.TailWaypoints.SelectMany(static (stops, tail) => Enumerable.Repeat($"{Screen}/tail-{tail}", stops));
        return walk.Presses(place, StarLantern.LaserOpener, [StarLantern.LaserOpener, .. lenses, .. taps]);
    }

    /// <summary>Neighbour swaps that sort the row into the banner's word, each as its two book clicks, left book first.</summary>
    private static IEnumerable<string> BookClicks()
    {
        var bookAt = Enumerable.Range(0, Codes.BookTargets.Length).ToArray();
        for (var sorted = false; !sorted;)
        {
            sorted = true;
            for (var place = 0; place < bookAt.Length - 1; place++)
            {
                if (Codes.BookTargets[bookAt[place]] < Codes.BookTargets[bookAt[place + 1]])
                    continue;
                yield return $"book-{bookAt[place]}";
                yield return $"book-{bookAt[place + 1]}";
                (bookAt[place], bookAt[place + 1], sorted) = (bookAt[place + 1], bookAt[place], false);
            }
        }
    }
}
