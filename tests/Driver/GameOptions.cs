using Zenu.Scenes;

namespace Zenu.Driver;

public sealed record GameOptions
{
    public int Seed { get; init; } = 1;

    public float FrameSeconds { get; init; } = 1f / 60;

    /// <summary>Headless unless a window's surface is given.</summary>
    public PlaySurface Surface { get; init; } = PlaySurface.Headless;

    /// <summary>Stands in for the environment.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    /// <summary>The link that the game is started with, as a program argument.</summary>
    public string? LaunchLink { get; init; }

    /// <summary>Another game's server, to play against as a second player of it; that game keeps it running.</summary>
    public Zenu.Server.LocalServer? SharedServer { get; init; }

    /// <summary>Runs once before the first launch, to set a clock, go offline or make the server fail.</summary>
    public Action<TestPlatform>? Prepare { get; init; }

    /// <summary>What happens at every launch, once the content is registered. Replace it to begin somewhere else than the intro.</summary>
    public Action<GameDriver> Start { get; init; } = _ => ZenuGame.Start();
}
