namespace Zenu_Common.Earned_Coins.P11;

/// <summary>
/// The plaque over a won board: its three star slots fill one after another, half a second apart, for the stars the ball
/// picked up (at least one), each with its own chime and a burst of sparks.
/// </summary>
public sealed class LevelCompletedDialog : Component
{
    public const float timeStep = .5f;

    public Sprite star = null!, emptyStar = null!;
    public List<Image> stars = [];
    public List<Particles> emitters = [];
    public SoundManager? sounds;

    /// <summary>Lights the first n slots in turn.</summary>
    public void ShowStars(int n)
    {
        for (var counter = 0; counter < Math.Min(n, stars.Count); counter++)
        {
            var slot = counter;
            After(timeStep * slot, () => PlayStarEffect(slot));
        }
    }

    public void PlayStarEffect(int counter)
    {
        if (stars[counter].Sprite != star)
        {
            stars[counter].Sprite = star;
            sounds?.PlaySound(counter switch { 0 => sounds.star1Sound, 1 => sounds.star2Sound, _ => sounds.star3Sound });
        }
        emitters[counter].Play();
    }
}
