namespace Zenu.Platform;

/// <summary>Draws a full-screen advert and blocks the game's input while it is up.</summary>
public interface IAdvertStage
{
    /// <summary>Shows the showing until it has run its length or the player closes it early; then calls <see cref="AdvertShowing.Finish"/>.</summary>
    void Present(AdvertShowing showing);
}

/// <summary>One full-screen advert on screen.</summary>
public sealed class AdvertShowing(SimulatedAdvert advert, TimeSpan length, bool endsEarly, bool rewarded)
{
    public SimulatedAdvert Advert { get; } = advert;

    /// <summary>How long it runs; watched to the end it earns its reward.</summary>
    public TimeSpan Length { get; } = length;

    /// <summary>The advert stops by itself before its end, as when the viewer skipped it elsewhere.</summary>
    public bool EndsEarly { get; } = endsEarly;

    /// <summary>Watching it to the end pays a reward.</summary>
    public bool Rewarded { get; } = rewarded;

    public bool Clicked { get; set; }

    public bool IsOver { get; private set; }

    internal event Action<bool>? Finished;

    /// <summary>Ends the showing once; later calls do nothing.</summary>
    /// <param name="watchedToTheEnd">False when it was closed early.</param>
    public void Finish(bool watchedToTheEnd)
    {
        if (IsOver)
            return;
        IsOver = true;
        Finished?.Invoke(watchedToTheEnd);
    }
}

/// <summary>The events of one show, in the order they come: opened, impression, paid, clicked, reward, closed; or only the failure.</summary>
public sealed class AdvertShowEvents
{
    public Action? Opened { get; init; }
    public Action? Impression { get; init; }
    public Action? Paid { get; init; }
    public Action? Clicked { get; init; }
    public Action? Rewarded { get; init; }

    /// <summary>Whether it was watched to the end.</summary>
    public Action<bool>? Closed { get; init; }

    public Action<AdvertError>? ShowFailed { get; init; }
}
