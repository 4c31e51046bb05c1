using Zenu.Scenes;

namespace Zenu.Bench;

/// <summary>The screens whose frames are measured.</summary>
internal static class Subjects
{
    public static readonly (string Name, Func<GameDriver> Open)[] All = [("150 sprites", Sprites), ("first scene", FirstScene)];

    /// <summary>The game as it starts, once its first scene has settled.</summary>
    private static GameDriver FirstScene()
    {
        var game = new GameDriver();
        game.Wait(5);
        return game;
    }

    private static GameDriver Sprites() => new(new GameOptions
    {
        Start = _ =>
        {
            var root = SceneLoader.PersistentRoot;
            root.Panel("Background", 0, 0).Stretched();
            for (var i = 0; i < 150; i++)
                root.Icon(Rng.Pick(Enum.GetValues<Icon>()), 110).At(Rng.Range(-850, 850), Rng.Range(-450, 450));
            root.Value("Scripts", "Zenu مرحبا שלום สวัสดี こんにちは", 1200, 80);
        },
    });
}
