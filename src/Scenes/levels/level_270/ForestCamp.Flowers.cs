using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_270;
using Zenu_Common.Zenu_Level_270.Puzzle2;

namespace Zenu.Scenes.Levels.Level270;

// The flower chest's lid: three rows of five flower sockets with seven coins in them, an arrow at each end of a row, and five
// little lanterns over the columns, each with its dots saying how many coins it wants in the column below it.
public sealed partial class ForestCamp
{
    public const string CoinsHost = "Flower Coins";
    public const int CoinsPuzzle = 2;

    /// <summary>A coin's hit box, in the board's units: a little under a socket, so that a ray meets only the coins of its column.</summary>
    private const float CoinBox = 80;

    private void BuildFlowers()
    {
        var (host, drawing, puzzle, Piece) = PuzzleHost(CoinsHost, "puzzle-coins", CoinsPuzzle);
        var coins = Boards.CoinStarts.Select((_, coin) => Piece($"coin-{coin}")).ToArray();
        foreach (var coin in coins)
            coin.Add(new BoxCollider { Size = new Vector2(CoinBox, CoinBox) });
        var pieces = Boards.CoinStarts.Select((start, coin) => coins[coin].Add(new L10_P2_Piece { CurrentPlace = start, OriginalPlace = start })).ToArray();
        var board = drawing.AddChild("Coins").Add(new L10_P2_Manager
        {
            PuzzleManager = puzzle,
            Points = [.. Boards.CoinLinks.Select(static link => new MovePoints { left = link.Left, right = link.Right })],
            PointsObj = [.. Enumerable.Range(0, Boards.CoinColumns * Boards.CoinRowsCount).Select(place => Piece($"place-{place}"))],
            Pieces = coins,
            PieceScript = pieces,
            WinPieces = [.. coins.Select((_, coin) => Piece($"solved-{coin}"))],
            Coins = [.. Boards.CoinGroups.Select(group => new MovableObjects { coins = [.. group.Select(coin => coins[coin])], coinScript = [.. group.Select(coin => pieces[coin])] })],
            Win = [.. Boards.Lanterns.Select(static lantern => new WinLogic { WinList = lantern.Places, WinValue = lantern.Count })],
            RaycastObjects = [.. Enumerable.Range(0, Boards.CoinColumns).Select(column => Piece($"lantern-{column}"))],
            AudioManager = drawing.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/clink"), Assets.Sound("sounds/slide")] }),
        });
        var tiles = new List<L10_P2_TileClick>();
        for (var row = 0; row < Boards.CoinRowsCount; row++)
        {
            var group = row;
            foreach (var (side, right) in new[] { ("left", false), ("right", true) })
            {
                var arrow = Piece($"row-{row}-{side}");
                arrow.Get<Surface>()?.TakesHits = true;
                var tile = arrow.Add(new L10_P2_TileClick { PuzzleManager = board });
                tiles.Add(tile);
                tile.OnClick.AddListener(() => (right ? (Action<int>)board.MoveRight : board.MoveLeft)(group));
            }
        }

        PuzzleFrame.Dress(_level, host, puzzle, Key("Coins_Rule"), Key("Coins_Hint"));
        var sliding = drawing.AddChild("Gliding", active: false).Stretched();
        sliding.Add<HitArea>();
        // From a shift until its lanterns have counted, and from the win until the chest's close-up opens, the level takes no
        // clicks: the coins answer each shift before the next, and nothing comes between the win and the chest.
        var counting = 0f;
        var blocking = false;
        foreach (var tile in tiles)
            tile.OnClick.AddListener(() => counting = L10_P2_Manager.TestDelay + L10_P2_Manager.GlideSeconds);
        host.Add(new EachFrame(() =>
        {
            sliding.SetActive(!board.TakesMoves && board.CanPlay);
            counting -= Time.Delta;
            var block = counting > 0 || !board.CanPlay;
            if (block != blocking)
                _level.Manager.SetAnimationCanvasState(blocking = block);
        }));

        var opener = Opens(puzzle, host, _inside, _inside.Piece("chest-lit"), HintManager_270.PuzzleClue, Flags.PuzzleTwo, Key("coins_won"), _story.flowerPuzzle2Completed);
        Router.puzzleBtn = opener.Node;
        // The story's handler leaves the router's hint on the chest open; the coins set, it is done.
        _level.Board(puzzle.OnPuzzleCompleted).Then(() => _level.Frame.Hints.CompleteGivenHints(HintManager_270.PuzzleClue));
    }
}
