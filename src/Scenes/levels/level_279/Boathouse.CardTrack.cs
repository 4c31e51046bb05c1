using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_279;
using Track = Zenu_Common.Stillmarsh.Level_19.Puzzle_2;

namespace Zenu.Scenes.Levels.Level279;

// The tide track in the workbench's box, on a screen of its own: six cards wait on their spurs, and each card's button
// sends it onto the track while every card already on it runs on a stop. Each stop is painted with its card's picture.
public sealed partial class Boathouse
{
    public const int CardPuzzle = 2;
    public const string CardHost = "Tide Track";

    private void CardTrack()
    {
        var (host, drawing, puzzle) = PuzzleFrame.Screen(_level, CardHost, "puzzle-cards", CardPuzzle);
        var board = drawing.Add(new Track.Manager
        {
            PuzzleManager = puzzle,
            BaseLevelManager = _level.Manager,
            LoopAudioManager = drawing.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/slide")] }),
        });
        board.points = [.. Enumerable.Range(0, Track.Manager.TrackNext.Length).Select(point => drawing.Find($"point-{point}")!.Add<Track.Point>())];
        board.allCards = [.. Enumerable.Range(0, Track.Manager.CardTargets.Length).Select(card => drawing.Find($"card-{card}")!.Add(new Track.Card { Index = card }))];
        foreach (var card in board.allCards)
        {
            var button = drawing.Find($"start-{card.Index}")!;
            button.EnsureTakesHits();
            button.Add(new Track.startButton { manager = board, card = card });
        }

        PuzzleFrame.Dress(_level, host, puzzle, Key("Cards_Rule"), Key("Cards_Hint"));
        _level.HoldWhile(() => board.isMoving, () => board.IsWon);
        puzzle.OnPuzzleStop.AddListener(board.Pause);
        puzzle.OnPuzzleContinue.AddListener(board.Resum);
        OpensPuzzle(_workshop, "card-box", puzzle, LevelManager_279.SecondPuzzleClue, () => _arming.IsDone(CardBoxSequence, 0), Key("CardBox_Empty"),
            board, Key("puzzle_cards_completed"), _story.puzzlecompleted3rdstBG);
        Router.cluepuzzleclickbtn = _workshop.Piece("card-box");
    }
}
