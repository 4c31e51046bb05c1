using Zenu.Scenes.MiniGames;
using Zenu_Common.ZavuZived;

namespace Zenu.Shell.Tests;

/// <summary>The authors' level editor by drags: objects from the palette onto the grid, pairs numbered as placed, a taken cell refused, the dustbin, and the test play of the level made.</summary>
public sealed class BoxBlastEditorTests
{
    [Fact]
    public void Objects_dragged_onto_the_grid_make_a_level_that_the_test_play_plays_without_touching_the_players_progress()
    {
        using var game = ShellGame.AtMenu();
        var stars = game.Find<DataManager>().gameData.TotalStarCount;
        Device.Preferences.Set(Manager.LevelKey, 5);
        SceneLoader.Load(BoxBlastEditorScene.Name);
        var editor = game.Find<LevelCreatingManager>();
        game.Until(() => game.Sees("Box Blast Editor/Desk/Object red"));
        var targets = editor.screenGridLevel.Node.Children.Where(child => child.Name == "Target").ToList();
        Assert.Equal(144, targets.Count);
        // The object that waits at its spawn point, not one of its kind already on the grid.
        var points = editor.spwaner.spwanPoints;
        Node Palette(int kind) => points[kind].Parent!.Children.Single(child => child.Name == $"Object {BoxKinds.All[kind].Name}"
            && Vector2.Distance(child.LocalPosition, points[kind].LocalPosition) < 1);
        void Place(int kind, int row, int col) => game.Drag(Palette(kind), targets[row * 12 + col]);

        // Entrance, exit, magnet, switch, then the next entrance: the pairs are numbered as they are placed.
        foreach (var (kind, col) in new[] { (BoxKinds.Entrance, 0), (BoxKinds.Exit, 1), (BoxKinds.Magnet, 2), (BoxKinds.Switch, 3) })
            Place(kind, 0, col);
        Place(BoxKinds.Entrance, 1, 0);
        Assert.Equal([100, -100, 200, -200, 101], new[] { (0, 0), (0, 1), (0, 2), (0, 3), (1, 0) }.Select(cell => editor.getMatrixData(cell.Item1, cell.Item2)));
        Place(BoxKinds.Red, 11, 1);
        Place(BoxKinds.Red, 11, 3);
        Assert.Equal((BoxKinds.Red, 2), (editor.getMatrixData(11, 1), editor.destroyableObjects));
        // The palette has its red again, a blue let go on a taken cell stays where it was let go, and the dustbin takes it.
        var blue = Palette(BoxKinds.Blue);
        game.Drag(blue, targets[11 * 12 + 1]);
        Assert.Equal(BoxKinds.Red, editor.getMatrixData(11, 1));
        Assert.InRange(Vector2.Distance(game.CenterOf(targets[11 * 12 + 1]), game.CenterOf(blue)), 0, 3);
        // Let go off the grid, it is not placed either, and the author is warned.
        var cell = game.CenterOf(targets[1]) - game.CenterOf(targets[0]);
        var offGrid = game.CenterOf(targets[11 * 12]) - cell * 2;
        game.Drag(game.CenterOf(blue), offGrid);
        Assert.Contains(game.Log, entry => entry.Message == "Position is outside the grid bounds.");
        Assert.InRange(Vector2.Distance(offGrid, game.CenterOf(blue)), 0, 3);
        Assert.Equal(2, editor.destroyableObjects);
        game.Drag(blue, editor.dustbin);
        game.Step();
        Assert.True(blue.IsDestroyed);
        Assert.True(game.Sees("Box Blast Editor/Desk/Object blue") && game.Sees("Box Blast Editor/Desk/Object red"));
        game.Picture("box-blast-editor");

        game.Click("Box Blast Editor/Desk/Buttons/Create And Play");
        game.UntilScene(LevelCreatingManager.TestPlayScene);
        var manager = game.BoxBlast();
        game.Until(() => manager.canPlay);
        Assert.Equal(2, manager.Board.destroyableObjectsCount);
        Assert.False(game.Sees("Box Blast Game/Side/Walkthrough"));
        game.Picture("box-blast-test-play");
        game.SwipeBox(new BoxBlastMove(11, 1, Swipe.Right));
        Assert.True(manager.isWin);
        // Won, the test play lays the level out again, and the player's stars and level are as they were.
        game.Until(() => !manager.isWin && manager.Board.Alive.Count(box => box.isDestroyable) == 2, 5);
        Assert.Equal(stars, game.Find<DataManager>().gameData.TotalStarCount);
        Assert.Equal((5, 0), (Device.Preferences.Get(Manager.LevelKey, 0), Device.Preferences.Get("0", 0)));
        game.Click("Box Blast Game/Side/Editor");
        game.UntilScene(BoxBlastEditorScene.Name);
    }
}
