using Zenu.Scenes;

namespace Zenu.Driver;

public sealed record GameOptions
{
    public int Seed { get; init; } = 1;

    public float FrameSeconds { get; init; } = 1f / 60;

    /// <summary>What happens at every launch, once the content is registered. Replace it to begin somewhere else than the intro.</summary>
    public Action<GameDriver> Start { get; init; } = _ => ZenuGame.Start();
}
