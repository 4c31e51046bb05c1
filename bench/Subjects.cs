using Zenu.Scenes;

namespace Zenu.Bench;

/// <summary>The screens whose frames are measured.</summary>
internal static class Subjects
{
    /// <summary>
    /// An idle subject must allocate nothing in a frame; one in motion is only measured. Of a rated subject, 99% of frames must
    /// also come within a frame at 90 Hz wherever the bare loop's do.
    /// </summary>
    public static readonly (string Name, bool Idle, bool Rated, Func<GameDriver> Open)[] All =
    [
        ("150 sprites", true, false, () => Sprites(turning: false)),
        ("150 sprites turning", false, false, () => Sprites(turning: true)),
        ("first scene", true, false, FirstScene),
        ("main menu", true, false, Settled(Shell.AtMenu)),
        ("level 261, its court", true, true, Settled(Shell.InLevel)),
    ];

    /// <summary>Screens once they have settled: held to the bare window's processor where nothing moves on them.</summary>
    public static readonly (string Name, bool Still, Func<GameDriver> Open)[] Still =
    [
        ("main menu, today's free spins used", true, Settled(() =>
        {
            // While a free spin is to be had the menu turns the wheel on its button, an animation: that menu is not still.
            var game = Shell.AtMenu();
            var data = Korvel_Brackle.DataManager.Instance!;
            (data.gameData.FreeSpinCount, data.gameData.FreeSpinBought) = (0, false);
            data.InvokeUIUpdate();
            return game;
        })),
        ("main menu, the wheel turning", false, Settled(Shell.AtMenu)),
        ("level 261, its court", true, Settled(CourtAtRest)),
    ];

    /// <summary>
    /// The court once the level's opening has played out. Its first task comes up on the phone some seven seconds in and goes
    /// down again four seconds later: while the phone slides every frame draws the whole court again, and a screen it slides
    /// over is not still.
    /// </summary>
    private static GameDriver CourtAtRest()
    {
        var game = Shell.InLevel();
        game.Until(() => game.Sees(Phone), 30);
        game.Until(() => !game.Sees(Phone), 30);
        return game;
    }

    private const string Phone = "Phone Layer/Phone";

    /// <summary>The game as it starts, once its first scene has settled.</summary>
    private static GameDriver FirstScene()
    {
        var game = new GameDriver();
        game.Wait(5);
        return game;
    }

    /// <summary>Once what opened with the screen has played out.</summary>
    private static Func<GameDriver> Settled(Func<GameDriver> open) => () =>
    {
        var game = open();
        game.Wait(5);
        return game;
    };

    /// <param name="turning">Each sprite turns for ever on a tween of its own.</param>
    private static GameDriver Sprites(bool turning) => new(new GameOptions
    {
        Start = _ =>
        {
            var root = SceneLoader.PersistentRoot;
            root.Panel("Background", 0, 0).Stretched();
            for (var i = 0; i < 150; i++)
            {
                var icon = root.Icon(Rng.Pick(Enum.GetValues<Icon>()), 110).At(Rng.Range(-850, 850), Rng.Range(-450, 450));
                if (turning)
                    icon.Node.RotateBy(360, Rng.Range(2f, 6f)).Eased(Ease.Linear).Looped();
            }
            root.Value("Scripts", "Zenu مرحبا שלום สวัสดี こんにちは", 1200, 80);
        },
    });
}
