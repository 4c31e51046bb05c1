using Zenu.Scenes.Kit;
using Zenu_Common.Stillmarsh.Level_19.Puzzle_1;
using Zenu_Common.Zenu_Level_279;
using HexBoardTable = Zenu_Common.Stillmarsh.Level_19.Puzzle_1.Board;

namespace Zenu.Scenes.Levels.Level279;

// The door's panel of hex holders on a screen of its own: four painted tiles, each to be brought to the holder carved with
// its sign. A tapped tile shows itself faintly on every empty holder it can reach, and a tap on one sends it there.
public sealed partial class Boathouse
{
    public const int HexPuzzle = 1;
    public const string HexHost = "Hex Holders";
    private const float PreviewOpacity = .45f;

    private void HexHolders(CloseUp panel)
    {
        var (host, drawing, puzzle) = PuzzleFrame.Screen(_level, HexHost, "puzzle-hex", HexPuzzle);
        var board = drawing.Add(new Manager
        {
            PuzzleManager = puzzle,
            BaseLevelManager = _level.Manager,
            audioManager = drawing.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/slide")] }),
        });
        board.allHolders = [.. Enumerable.Range(0, HexBoardTable.Holders.Length).Select(index => Holder(drawing, board, index))];
        board.AllCards = [.. HexBoardTable.CardArt.Select((art, index) => Tile(drawing, board, art, index))];
        PuzzleFrame.Dress(_level, host, puzzle, Key("Hex_Rule"), Key("Hex_Hint"));

        _level.HoldWhile(() => board.isMoving, () => board.IsWon);
        OpensPuzzle(panel, "panel", puzzle, LevelManager_279.FirstPuzzleClue, () => _arming.IsDone(GapSequence, 0), Key("Lock_Gap"),
            board, Key("puzzle_hex_completed"), _story.puzzlecompleted1stBG);
        Router.puzzleclickbtn = panel.Piece("panel");
    }

    private static Holder Holder(Node drawing, Manager board, int index)
    {
        var node = drawing.Find($"holder-{index}")!;
        node.EnsureTakesHits();
        var preview = node.AddChild("Preview", active: false).Sized(node.Size * .8f).Add(new Image());
        preview.Node.Opacity = PreviewOpacity;
        return node.Add(new Holder { manager = board, Index = index, preview = preview });
    }

    private static Card Tile(Node drawing, Manager board, string art, int index)
    {
        var node = drawing.Find(art)!;
        node.EnsureTakesHits();
        return node.Add(new Card { manager = board, Index = index, picture = node.Get<Image>() });
    }
}
