/*
 * Checks the two dialogs that interrupt the hex tile puzzle, by clicks on their buttons and
 * readings of the controller, the board and the sound sources. The replay test puts one piece down
 * first, so that each answer has a visible effect on the board, the move count and the clock. The
 * switches test turns both switches off in the pause dialog, leaves and relaunches, then looks up
 * the sound object again to see what was kept.
 */
namespace Zenu.Shell.Tests;

/// <summary>The hex tile puzzle's replay question and its switches of sound and music.</summary>
public sealed class HexTileDialogsTests
{
    private const string Ask = "Replay Question/Body";

    [Fact]
    public void The_replay_button_asks_first_no_leaves_the_board_as_it_was_and_yes_starts_the_level_afresh()
    {
        using var game = ShellGame.AtMenu();
        game.OpenHexTile();
        var controller = game.HexTile();
        var first = controller.Board.Pieces[0];
        game.DragPiece(first.Id, first.Center);
        // Lets the clock run past its first second, so that the "00:00" after the replay shows a
        // real reset.
        game.Wait(1.2f);

        game.Click("Hex Tile Game/Buttons/Replay");
        Assert.True(game.SeesText("Do you want to replay the game ?"));
        game.Picture("hex-tile-replay-question");
        var asked = controller.currentTime;
        game.Wait(1);
        // Compared exactly: the clock must stand still while the question is open, not just run
        // slowly.
        Assert.Equal(asked, controller.currentTime);
        game.Click(Ask + "/Buttons/No");
        game.Until(() => !game.Sees("Replay Question"), 5);
        Assert.Equal(first.Center, controller.Board.PlaceOf(first.Id));
        Assert.Equal("1", game.TextOf("Hex Tile Game/Top/Moves/Count"));

        game.Click("Hex Tile Game/Buttons/Replay");
        // The back key answers like No: the question closes and the piece stays where it was put.
        game.Press(Key.Back);
        game.Until(() => !game.Sees("Replay Question"), 5);
        Assert.Equal(first.Center, controller.Board.PlaceOf(first.Id));

        game.Click("Hex Tile Game/Buttons/Replay");
        game.Click(Ask + "/Buttons/Yes");
        game.Until(() => !game.Sees("Replay Question"), 5);
        // The board is read through the game again after the replay, while first still serves for
        // its id and centre because the same level is laid out. Unlike the replay in the pause
        // dialog, this one also sets the clock back.
        Assert.Null(game.HexTile().Board.PlaceOf(first.Id));
        Assert.Equal(("0", "00:00", " 1"), (game.TextOf("Hex Tile Game/Top/Moves/Count"), game.TextOf("Hex Tile Game/Top/Clock/Time"), game.TextOf("Hex Tile Game/Top/Level Plate/Level")));
        game.DragPiece(first.Id, first.Center);
        Assert.Equal(first.Center, game.HexTile().Board.PlaceOf(first.Id));
    }

    [Fact]
    public void The_pause_dialogs_switches_silence_the_sounds_and_the_music_and_are_kept_after_a_relaunch()
    {
        using var game = ShellGame.AtMenu();
        game.OpenHexTile();
        var sound = game.Find<Zenu_Common.HexTile.Sound>();
        Assert.True(sound.loopAudioSource!.IsPlaying, "the music does not play");
        var playing = SceneLoader.FindAll<SoundSource>().Where(source => source.Group == SoundGroup.Music && source.IsPlaying && !source.Mute).Select(source => source.Node.Path).ToList();
        // The game's loop must be the one audible music source, so menu music still running
        // underneath would fail here.
        Assert.Equal([sound.loopAudioSource.Node.Path], playing);
        Assert.False(sound.audioSource.Mute);

        game.Click("Hex Tile Game/Buttons/Pause");
        game.Picture("hex-tile-pause-switches");
        game.Click("Pause Dialog/Body/Switches/Sounds/Toggle");
        game.Click("Pause Dialog/Body/Switches/Music/Toggle");
        // The two switches work differently: sounds are muted at their source, while the music
        // stops playing altogether.
        Assert.True(sound.audioSource.Mute);
        Assert.False(sound.loopAudioSource.IsPlaying);
        game.Click("Pause Dialog/Body/Buttons/Continue");

        // Out of the game the menu's music plays again.
        var menuMusic = SceneLoader.FindAll<SoundSource>().Single(source => source.Node.Path == "NewMainMenu" && source.Group == SoundGroup.Music);
        game.LeaveGame();
        game.Until(() => menuMusic.IsPlaying, 5);
        // The game has already been left above, so Reopen must not leave it again. It ends on the
        // world page, which is why a level is chosen before the pause button is used.
        HexTileRoadTests.Reopen(game, leave: false);
        sound = game.Find<Zenu_Common.HexTile.Sound>();
        Assert.False(sound.loopAudioSource!.IsPlaying);
        Assert.True(sound.audioSource.Mute);
        game.ChooseHexLevel();
        game.Click("Hex Tile Game/Buttons/Pause");
        Assert.False(game.Find("Pause Dialog/Body/Switches/Sounds/Toggle").Get<Toggle>()!.IsOn);
        Assert.False(game.Find("Pause Dialog/Body/Switches/Music/Toggle").Get<Toggle>()!.IsOn);
        // Turning one switch back on must leave the other alone: the music plays again and the
        // sounds stay muted.
        game.Click("Pause Dialog/Body/Switches/Music/Toggle");
        Assert.True(sound.loopAudioSource.IsPlaying);
        Assert.True(sound.audioSource.Mute);
    }
}
