/*
 * Opens three coin games in turn and follows the menu's own music source through playing, paused
 * and playing again.
 */
namespace Zenu.Shell.Tests;

/// <summary>A coin game with music of its own is heard alone: the menu's music waits while it is open.</summary>
public sealed class OwnMusicTests
{
    /// <summary>
    /// Each name must match a case of the switch below; "flying" is served by the default.
    /// </summary>
    public static TheoryData<string> Games => ["hex tile", "slide path", "flying"];

    [Theory]
    [MemberData(nameof(Games))]
    public void The_menus_music_pauses_while_a_game_with_its_own_is_open_and_plays_again_once_it_is_left(string name)
    {
        using var game = ShellGame.AtMenu();
        // Single throws unless the menu scene has exactly one music source, so the test cannot
        // watch the wrong one.
        var menuMusic = SceneLoader.FindAll<SoundSource>().Single(source => source.Node.Path == "NewMainMenu" && source.Group == SoundGroup.Music);
        game.Until(() => menuMusic.IsPlaying, 5);
        switch (name)
        {
            case "hex tile":
                game.OpenHexTile();
                break;
            case "slide path":
                game.OpenGameCard(6, ready: () => game.SlidePath().Live is not null);
                break;
            default:
                game.OpenFlying();
                break;
        }
        game.Step(10);
        Assert.False(menuMusic.IsPlaying, "the menu's music plays under the game's");

        game.LeaveGame();
        game.Until(() => menuMusic.IsPlaying, 5);
    }
}
