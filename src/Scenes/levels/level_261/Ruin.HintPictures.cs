using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level261;

// The bought hints of the solvings show a picture of the solved state, one card each on the solving-hint panel. The hint
// router asks for the two number locks' cards by their numbers, so the cards are added first and in their pictures' order.
public sealed partial class Ruin
{
    private const int HintPictureCount = 7;
    private const float HintPictureScale = .55f;

    private void BuildHintPictures()
    {
        for (var picture = 0; picture < HintPictureCount; picture++)
        {
            var (index, card) = _level.Frame.AddSolvingHint($"Solved {picture}");
            if (index != picture)
                throw new LevelException(Name, [$"the hint picture {picture} came out as card {index}"]);
            var art = Assets.TryArt($"{Setup.ArtFolder}/hint-{picture}") ?? throw new LevelException(Name, [$"there is no artwork \"hint-{picture}\""]);
            art.Place(card).Scale = new Vector2(HintPictureScale);
        }
    }

    /// <summary>
    /// Hands a solving wired to the level's own class to the hint router: its clue is a solving clue, so that the router decides
    /// between pointing at the lock and showing the bought picture of the solved state.
    /// </summary>
    private static void RoutedSolving(DrawnPuzzle puzzle, int solving)
    {
        puzzle.Clue.Record.HintType = HintType.Solving;
        puzzle.Clue.Record.SolvingHintID = solving;
        puzzle.Host.PaidHintPanelIndex = HintPictureOf(solving);
    }

    /// <summary>A solving's card: the cards follow the order of play, in which the dial comes before the chest, which the router numbers the other way.</summary>
    private static int HintPictureOf(int solving) => solving switch
    {
        DialSolving => ChestSolving,
        ChestSolving => DialSolving,
        _ => solving,
    };
}
