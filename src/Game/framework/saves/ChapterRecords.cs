namespace Zenu_Common;

// One file of each kind per chapter, with an entry per level name.

public sealed class LevelTimerData
{
    public List<JSONLevelTimer> JSONLevelTimer = [];
}

public sealed class LevelHintData
{
    public List<JSONHint> JSONShownHint = [];
}

public sealed class LevelSpotDifference
{
    public List<string> JSONSpotDifference = [];
}

public sealed class LevelHiddenGameHintData
{
    public List<JSONHiddenGameHintData> JSONShownHint = [];
}

public sealed class LevelSilverManagerData
{
    public List<JSONSilverManagerData> JSONCoins = [];
    public List<JSONSilverManagerData> JSONKeys = [];
}
