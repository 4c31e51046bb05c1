/*
 * Shows or hides a scene's glitter objects and star effects. OnStart first applies the scene's own
 * settings, then the saved game's, so when a DataManager exists its answer decides what is
 * visible.
 */
using Korvel_Brackle;

namespace Zenu_Common;

/// <summary>A scene's glitter, shown when it is unlocked for the level and the player wants it.</summary>
public sealed class Partical : Component
{
    private const float SmallestStar = .7f, LargestStar = 1.5f;

    public List<Node?> gameObjectList = [], starEffects = [];

    /// <summary>Start with everything hidden.</summary>
    public bool active;

    public bool hasRandromParticle;
    public List<Particles> AllStarParticle = [];

    public void ChangeGlitter(bool value) => NodeSwitches.SetActive(value, [.. gameObjectList, .. starEffects]);

    protected override void OnStart()
    {
        if (gameObjectList.Contains(null) || starEffects.Contains(null))
            Log.Warning($"{this} lists a missing object.");
        if (active)
            ChangeGlitter(false);
        if (hasRandromParticle)
            ChangeParticleSize();
        if (DataManager.Instance is { } data)
            FollowSettings(data);
    }

    /// <summary>
    /// Scales each star's size by its own random factor, so a size of 10 ends between 7 and 15.
    /// Missing stars, and stars without particles, are passed over.
    /// </summary>
    private void ChangeParticleSize()
    {
        AllStarParticle.AddRange(starEffects.Select(static star => star?.GetBelow<Particles>(includeInactive: true)).OfType<Particles>());
        AllStarParticle.ForEach(static stars => stars.StartSize *= Rng.Range(SmallestStar, LargestStar));
    }

    private void FollowSettings(DataManager data)
    {
        // Levels count from 1 and the save list from 0, so level 1 reads entry 0.
        var (game, level) = (data.gameData, data.gameData.CurrentLevel - 1);
        if (!game.IsglitterFreeOpenedOnFirstFile)
        {
            // Happens once per save: the level then current gets its glitter unlocked and switched
            // on.
            game.IsglitterFreeOpenedOnFirstFile = game.LevelGlitterSave[level] = game.glitterConfirmation = true;
            data.SaveGameData();
        }

        ChangeGlitter(game.glitterConfirmation && (game.LevelGlitterSave[level] || game.PackType5));
    }
}
