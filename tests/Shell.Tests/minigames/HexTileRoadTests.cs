namespace Zenu.Shell.Tests;

/// <summary>The hex tile puzzle played by drags from its card to its payout, the next level and back after a relaunch.</summary>
public sealed class HexTileRoadTests
{
    [Fact]
    public void The_first_level_is_solved_by_drags_pays_by_time_and_the_next_level_outlasts_a_relaunch()
    {
        using var game = ShellGame.AtMenu();
        game.OpenHexTile();
        Assert.Equal((" 1", "x2", "00:00"), (game.TextOf("Hex Tile Game/Top/Level Plate/Level"), game.TextOf("Hex Tile Game/Buttons/Hint/Hints"), game.TextOf("Hex Tile Game/Top/Clock/Time")));
        game.Picture("hex-tile-start");
        var controller = game.HexTile();
        var board = controller.Board;
        var (first, second) = (board.Pieces[0], board.Pieces[1]);

        // A piece dropped where it does not fit flies back; a fitting one lands; a piece dropped on a covered cell flies back.
        game.DragPiece(first.Id, second.Center == first.Center ? first.Solution[^1] : FarCell(board));
        Assert.Null(board.PlaceOf(first.Id));
        game.DragPiece(first.Id, first.Center);
        Assert.Equal(first.Center, board.PlaceOf(first.Id));
        game.DragPiece(second.Id, first.Center);
        Assert.Null(board.PlaceOf(second.Id));
        game.Picture("hex-tile-play");

        var stars = game.Find<DataManager>().gameData.TotalStarCount;
        game.SolveHexTile();
        game.Find(MemoryWalk.Canvas + "/Win Panel");
        Assert.Equal("3", game.TextOf(MemoryWalk.Canvas + "/Win Panel/Body/Reward/Amount"));
        game.Picture("hex-tile-win");
        // The next level is laid out behind the panel, and its clock waits for the collect.
        game.Until(() => game.TextOf("Hex Tile Game/Top/Level Plate/Level") == " 2", 10);
        game.Wait(2);
        Assert.Equal("00:00", game.TextOf("Hex Tile Game/Top/Clock/Time"));
        game.Click(MemoryWalk.Canvas + "/Win Panel/Body/Buttons/Collect");
        game.Until(() => !game.Sees(MemoryWalk.Canvas + "/Win Panel"), 15);
        Assert.Equal(stars + 3, game.Find<DataManager>().gameData.TotalStarCount);
        game.Wait(1.5f);
        Assert.Equal("00:01", game.TextOf("Hex Tile Game/Top/Clock/Time"));

        Reopen(game);
        Assert.Equal("1/59", game.TextOf("World Page/Body/Worlds/World 1/Progress/Count"));
        game.ChooseHexLevel();
        Assert.Equal(" 2", game.TextOf("Hex Tile Game/Top/Level Plate/Level"));
        game.NoTextProblems();
    }

    [Fact]
    public void A_solved_level_moves_on_once_its_fade_wave_has_run_and_a_second_more()
    {
        using var game = ShellGame.AtMenu();
        game.OpenHexTile();
        var controller = game.HexTile();
        var board = controller.Board;
        var pieces = board.Pieces.Where(piece => !piece.IsExtra).ToList();
        foreach (var piece in pieces.SkipLast(1))
            game.DragPiece(piece.Id, piece.Center);

        // The last piece let go of by hand, so that the frames from its landing to the next level can be counted.
        var last = pieces[^1];
        var level = controller.boardLayer.Find("Level")!;
        game.Drag(game.PieceTile(last.Id), level.Find($"Cell {last.Center}")!);
        game.Until(() => !controller.canPlay, 2);
        // The wave starts at the cell of the largest column and row together, and the smallest is the last to go.
        var cells = pieces.SelectMany(piece => piece.Solution).OrderBy(cell => cell.X + cell.Y).ToList();
        Node TileAt(Zenu_Common.HexTile.HexCell cell) => level.Find("Pieces")!.Children.Select(piece => piece.Find($"Tile {cell}")).First(tile => tile is not null)!;
        var frames = 3;
        game.Step(frames);
        Assert.True(TileAt(cells[^1]).Opacity < 1, "the wave did not start at the far corner");
        Assert.Equal(1, TileAt(cells[0]).Opacity);
        game.Until(() => game.TextOf("Hex Tile Game/Top/Level Plate/Level") == " 2" || ++frames < 0, 10);
        // Seven tiles: the last fade starts 6 x 0.03 s after the first, and the wave is given 7 x 0.03 s and a second.
        Assert.Equal(7, board.Level.TileCount);
        Assert.Equal(1 + 7 * .03f, frames / 60f, .05f);
        Assert.Equal(2.2f, Zenu_Common.HexTile.MainController.NextDelay(40), 4);
    }

    [Fact]
    public void After_the_last_level_of_the_second_world_the_third_begins_at_121_and_the_bridge_keeps_119()
    {
        using var game = ShellGame.AtMenu();
        // A player who has come as far as the last level of the second world.
        var preferences = Korvel_Brackle.Device.Preferences;
        preferences.Set(Zenu_Common.HexTile.HexTileProgress.WorldKey, 2);
        preferences.Set(Zenu_Common.HexTile.HexTileProgress.LevelKey, 59);
        preferences.Set(Zenu_Common.HexTile.HexTileProgress.UnlockedKey(2), 59);
        game.OpenHexTile();
        Assert.Equal(" 119", game.TextOf("Hex Tile Game/Top/Level Plate/Level"));

        game.SolveHexTile();
        game.Until(() => game.TextOf("Hex Tile Game/Top/Level Plate/Level") == " 121", 10);
        Assert.Equal(119, game.Find<EarnedCoinsPuzzleManager>().GetCurrentEarnedCoinsPuzzleState());
        Assert.Equal((3, 1, 60), (game.HexTile().Progress.World, game.HexTile().Progress.Level, game.HexTile().Progress.Unlocked(2)));
    }

    /// <summary>Out of the game, a relaunch, and back in by the main menu's Play, to the world page.</summary>
    internal static void Reopen(GameDriver game, bool leave = true)
    {
        if (leave)
            game.LeaveGame();
        game.Relaunch();
        game.UntilScene("NewMainMenu");
        game.Until(() => game.CanReach("Current Chapter/Play Game") || game.Sees("Daily Gift"), 30);
        if (game.Sees("Daily Gift"))
            game.Click("Daily Gift/Close");
        game.KeepProposedName();
        game.Click("Current Chapter/Play Game");
        game.Until(() => SceneLoader.IsLoaded("Zenu_EarnedCoins_P10") && game.CanReach("World Page/Body/Worlds/World 1"), 60);
    }

    internal static Zenu_Common.HexTile.HexCell FarCell(Zenu_Common.HexTile.HexTileBoard board) =>
        board.Level.Slots.OrderByDescending(cell => cell.Y).ThenByDescending(cell => cell.X).First();
}

/// <summary>The hex tile puzzle's hint, pause and replay.</summary>
public sealed class HexTileButtonsTests
{
    [Fact]
    public void A_piece_taken_by_any_of_its_tiles_lands_with_that_tile_where_it_is_let_go()
    {
        using var game = ShellGame.AtMenu();
        game.OpenHexTile();
        var board = game.HexTile().Board;
        var piece = board.Pieces.First(piece => !piece.IsExtra && piece.Solution.Count > 1);
        var (anchor, held) = (game.CenterOf(game.PieceTile(piece.Id)), game.CenterOf(game.PieceTile(piece.Id, 1)));
        // In the tray the piece is drawn at half size; at full size the held tile lies twice as far from the anchor.
        var onto = game.CenterOf(game.HexTile().boardLayer.Find("Level")!.Find($"Cell {piece.Center}")!) + (held - anchor) * 2;
        game.Drag(held, held + new Vector2(0, 40), onto);
        game.Wait(.4f);
        Assert.Equal(piece.Center, board.PlaceOf(piece.Id));
    }

    [Fact]
    public void A_piece_on_its_way_back_to_the_tray_cannot_be_taken_until_it_is_there()
    {
        using var game = ShellGame.AtMenu();
        game.OpenHexTile();
        var controller = game.HexTile();
        var piece = controller.Board.Pieces[0];
        var level = controller.boardLayer.Find("Level")!;
        var anchor = game.PieceTile(piece.Id);
        var place = level.Find($"Cell {piece.Center}")!;
        var miss = level.Find($"Cell {HexTileRoadTests.FarCell(controller.Board)}")!;

        game.Drag(game.CenterOf(anchor), game.CenterOf(miss));
        game.Drag(game.CenterOf(anchor), game.CenterOf(place));
        game.Wait(.4f);
        Assert.Null(controller.Board.PlaceOf(piece.Id));
        game.Drag(game.CenterOf(anchor), game.CenterOf(place));
        game.Wait(.4f);
        Assert.Equal(piece.Center, controller.Board.PlaceOf(piece.Id));
    }

    [Fact]
    public void A_hint_shows_a_ghost_for_one_hint_Escape_closes_the_pause_and_replay_keeps_the_clock()
    {
        using var game = ShellGame.AtMenu();
        game.OpenHexTile();
        var controller = game.HexTile();
        var first = controller.Board.Pieces[0];
        game.DragPiece(first.Id, first.Center);

        game.Click("Hex Tile Game/Buttons/Hint");
        Assert.Equal("x1", game.TextOf("Hex Tile Game/Buttons/Hint/Hints"));
        Assert.Single(controller.boardLayer.Find("Level")!.Find("Hints")!.Children);

        game.Click("Hex Tile Game/Buttons/Pause");
        game.Find("Pause Dialog/Body/Buttons/Replay");
        var paused = controller.currentTime;
        game.Wait(1);
        Assert.Equal(paused, controller.currentTime);
        game.Press(Key.Back);
        game.Until(() => !game.Sees("Pause Dialog"), 5);
        Assert.False(SceneLoader.IsLoaded("PopUpScene"));

        game.Wait(1.5f);
        var before = controller.currentTime;
        game.Click("Hex Tile Game/Buttons/Pause");
        game.Click("Pause Dialog/Body/Buttons/Replay");
        game.Wait(.5f);
        Assert.Null(controller.Board.PlaceOf(first.Id));
        Assert.Equal("0", game.TextOf("Hex Tile Game/Top/Moves/Count"));
        Assert.True(controller.currentTime >= before, "replay set the clock back");

        // The last hint goes on the piece back in the tray; with none left the store panel opens, and its advert gives one.
        game.Click("Hex Tile Game/Buttons/Hint");
        Assert.Equal("x0", game.TextOf("Hex Tile Game/Buttons/Hint/Hints"));
        game.Click("Hex Tile Game/Buttons/Hint");
        game.Find(MemoryWalk.Canvas + "/Earned Coins Store/Body/Buttons/Watch");
        Assert.Equal("x0", game.TextOf("Hex Tile Game/Buttons/Hint/Hints"));
        game.Find<DataManager>().GiveEarnedCoinsRewardWatchAds!.Invoke();
        Assert.Equal("x1", game.TextOf("Hex Tile Game/Buttons/Hint/Hints"));
    }
}

/// <summary>The hex tile puzzle's world and level pages, by clicks.</summary>
public sealed class HexTilePagesTests
{
    private const string Levels = "Level Page/Body/Levels";

    [Fact]
    public void Only_the_playable_levels_open_the_pages_stay_within_the_world_and_back_leads_to_the_worlds()
    {
        using var game = ShellGame.AtMenu();
        game.OpenGameCard(5, ready: () => game.CanReach("World Page/Body/Worlds/World 1"));
        Assert.Equal("0/59", game.TextOf("World Page/Body/Worlds/World 3/Progress/Count"));
        game.Click("World Page/Body/Worlds/World 3");
        // The pages change behind the screen fade, which takes the touches while it lasts.
        Assert.True(game.Sees("Hex Tile Game/Screen Fader"));
        Assert.False(game.Sees("Level Page"));
        game.Until(() => game.CanReach(Levels + "/Level 1"), 2);
        Assert.False(game.Sees("Hex Tile Game/Screen Fader"));
        Assert.Equal("Master", game.TextOf("Level Page/Body/Ribbon/Title"));
        Assert.Equal(("1/3", "1"), (game.TextOf("Level Page/Body/Page/Number"), game.TextOf(Levels + "/Level 1/Number")));
        Assert.True(game.Sees(Levels + "/Level 2/Lock Icon"));

        // A locked level takes no click; the arrows stop at the first and the last page, which holds the world's last level.
        game.Click(Levels + "/Level 2");
        Assert.False(game.HexTile().canPlay);
        game.Click("Level Page/Body/Previous");
        Assert.Equal("1/3", game.TextOf("Level Page/Body/Page/Number"));
        for (var page = 0; page < 3; page++)
            game.Click("Level Page/Body/Next");
        Assert.Equal("3/3", game.TextOf("Level Page/Body/Page/Number"));
        Assert.True(game.Sees(Levels + "/Level 19"));
        Assert.False(game.Sees(Levels + "/Level 20"));
        game.Picture("hex-tile-levels-last");

        game.Press(Key.Back);
        game.Until(() => game.CanReach("World Page/Body/Worlds/World 1"), 5);
        game.Click("World Page/Body/Worlds/World 3");
        game.Until(() => game.CanReach(Levels + "/Level 1"), 2);
        game.Click(Levels + "/Level 1");
        game.Until(() => game.HexTile().canPlay, 5);
        Assert.Equal(" 121", game.TextOf("Hex Tile Game/Top/Level Plate/Level"));
        game.SolveHexTile();
        game.Find(MemoryWalk.Canvas + "/Win Panel");
        Assert.Equal(2, game.HexTile().Progress.Unlocked(3));
        Assert.Equal(1, game.HexTile().Progress.Unlocked(1));
    }
}
