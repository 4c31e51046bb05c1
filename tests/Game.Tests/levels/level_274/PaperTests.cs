/*
 * Plays the four-piece torn paper through the two inputs of PaperManager, turning a piece and
 * dropping it, and checks when the paper counts as whole. Paper builds the board in its host, and
 * Play turns short move strings into calls. A piece locks once it is both on its place and in its
 * winning turn, in whichever order that happens. The solved state is set at once, while the host's
 * completion follows about a second later.
 */
using Zenu_Common.Zenu_Level_274;

namespace Zenu.Game.Tests.Levels.Level274;

/// <summary>The torn paper, played by its verbs: "t2" taps piece 2 a quarter turn, "p2" drops it on its place, "a2" drops it away.</summary>
public sealed class PaperTests
{
    /// <summary>
    /// The pieces, with their indexes and places, are wired before bench.Start hands the board to
    /// its host. The places lie 100 apart, so a piece's position tells which place it was laid on.
    /// The caller disposes the bench.
    /// </summary>
    private static (Bench274 Bench, PaperManager Paper) Paper()
    {
        var bench = new Bench274();
        var host = bench.Solving("paper");
        var paper = new PaperManager { SolvingManager = host, BaseLevelManager = bench.Level };
        paper.paperImages = [.. Enumerable.Range(0, 4).Select(piece => bench.Node($"piece {piece}").Add(new PaperRotate
        {
            manager = paper,
            Index = piece,
            WinPoint = bench.Node($"place {piece}", 100 * piece, 0),
        }))];
        return (bench, bench.Start(host, paper));
    }

    /// <summary>Every piece turned right and laid on its place, in piece order.</summary>
    private static string[] Whole() =>
    [
        .. Enumerable.Range(0, 4).SelectMany(static piece =>
            Enumerable.Repeat($"t{piece}", (Boards.PaperWinTurns[piece] - Boards.PaperStartTurns[piece] + 4) % 4).Append($"p{piece}")),
    ];

    /// <summary>
    /// A move is a letter and one digit, so only pieces 0 to 9 can be written. Any letter other
    /// than t or p is a drop away from the place.
    /// </summary>
    private static void Play(PaperManager paper, IEnumerable<string> moves)
    {
        foreach (var move in moves)
        {
            var piece = move[1] - '0';
            switch (move[0])
            {
                case 't': paper.RotateImage(piece); break;
                case 'p': paper.CheckEquipped(piece, nearItsPlace: true); break;
                default: paper.CheckEquipped(piece, nearItsPlace: false); break;
            }
        }
    }

    /// <summary>
    /// Whole taps each piece (win - start + 4) % 4 times before laying it down: a start of 3 and a
    /// win of 1 would give 2 taps, and equal turns none.
    /// </summary>
    public static TheoryData<string[], bool> Games => new()
    {
        { Whole(), true },
        { ["p0", "p1", "p2", "p3", .. Whole().Where(static move => move[0] == 't')], true },   // laid first, turned on their places
        { [.. Whole(), "a0"], true },                                                          // a done piece takes no more input
        { ["p0", "a0", .. Whole().Where(static move => move != "p0")], false },                // dragged off its place, it counts no more
        { ["t0", "t0", "t0", "t0", .. Whole()], true },                                        // four taps bring a piece round
        { [.. Whole().Where(static move => move != "p3")], false },
    };

    [Theory]
    [MemberData(nameof(Games))]
    public void The_paper_is_whole_only_with_every_piece_on_its_place_in_its_turn(string[] moves, bool whole)
    {
        var (bench, paper) = Paper();
        using var _ = bench;
        Play(paper, moves);
        Assert.Equal(whole, paper.Core.IsSolved);
        // CompletionsAfter counts only what arrives within its own stretch of time, so the two
        // calls bracket the completion between 0.9 and 1.1 seconds after the last move.
        Assert.Equal(0, bench.CompletionsAfter(.9f));
        Assert.Equal(whole ? 1 : 0, bench.CompletionsAfter(.2f));
    }

    [Fact]
    public void A_piece_on_its_place_in_the_wrong_turn_stays_there_and_turns_until_it_is_right()
    {
        var (bench, paper) = Paper();
        using var _ = bench;
        paper.CheckEquipped(1, nearItsPlace: true);
        Assert.Equal(paper.paperImages[1].WinPoint!.Position, paper.paperImages[1].Node.Position);
        Assert.False(paper.IsLocked(1));
        // Ends after three taps at most, since turns wrap after four. It relies on a laid piece
        // still taking taps while its turn is wrong; if taps were refused, the loop would not end.
        while (paper.RotateAngle(1) != Boards.PaperWinTurns[1])
            paper.RotateImage(1);
        Assert.True(paper.IsLocked(1));
        // Once the piece is locked, another tap must change neither the counted turn nor the drawn
        // rotation that follows from it.
        var turns = paper.RotateAngle(1);
        paper.RotateImage(1);
        Assert.Equal(turns, paper.RotateAngle(1));
        Assert.Equal(turns * PaperManager.QuarterTurn % 360, paper.paperImages[1].Node.Rotation);
    }

    [Fact]
    public void Closing_the_paper_lays_every_piece_back_in_its_first_turn_and_the_skip_completes_it()
    {
        var (bench, paper) = Paper();
        using var _ = bench;
        // One piece is turned and another laid, so that both kinds of progress are there to be
        // undone by closing.
        Play(paper, ["t0", "p2"]);
        paper.Node.SetActive(false);
        paper.Node.SetActive(true);
        Assert.Equal(Boards.PaperStartTurns[0], paper.RotateAngle(0));
        Assert.False(paper.Core.IsPlaced(2));
        // The skip has to lock piece 0 although it was just put back in its first turn, and the
        // completion still comes through the host.
        paper.SolvingManager.OnSolvingSkipped.Invoke();
        Assert.True(paper.IsLocked(0));
        Assert.Equal(1, bench.CompletionsAfter(1.1f));
    }
}
