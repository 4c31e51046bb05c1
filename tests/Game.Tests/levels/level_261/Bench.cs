using Zenu.Game.Tests.Levels.Common;

namespace Zenu.Game.Tests.Levels.Level261;

/// <summary>Level 261's bench: the level manager's records and its remark line.</summary>
internal sealed class Bench : LevelBench
{
    public Bench()
        : base(261)
    {
        Level.SetCanShowHint(true);
        AddRemarks();
    }
}
