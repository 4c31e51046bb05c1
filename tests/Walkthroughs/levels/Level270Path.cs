using Zenu.Scenes.Levels.Level270;

namespace Zenu.Walkthroughs;

/// <summary>The walk down the dark path, played by pointer: a flare dragged at each wolf, then the arrow on.</summary>
public static class Level270Path
{
    /// <summary>Waits for the walk to open, then takes every way to the lake shore.</summary>
    public static void Walk(GameDriver game)
    {
        game.Until(() => game.Sees($"{ForestCamp.PathHost}/Stage"), 40, "the walk down the dark path to open");
        for (var way = 0; way < ForestCamp.Ways - 1; way++)
        {
            if (ForestCamp.Wolves.Contains(way))
                Flare(game, way);
            game.Click($"way-{way}/next-{way}");
            game.Wait(.2f);
        }
    }

    /// <summary>A flare dragged from its holder and let go over the way's animal.</summary>
    public static void Flare(GameDriver game, int way)
    {
        game.Drag(game.Find("Stage/flare"), game.Find($"way-{way}/animal-{way}"));
        game.Wait(.3f);
    }
}
