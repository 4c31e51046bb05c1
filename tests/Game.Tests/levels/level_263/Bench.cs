using Zenu.Game.Tests.Levels.Common;
using Zenu_Common;

namespace Zenu.Game.Tests.Levels.Level263;

/// <summary>Level 263's bench: the level manager's records with its task list, and its remark line.</summary>
internal sealed class Bench : LevelBench
{
    public Bench()
        : base(263)
    {
        Level.TaskManager = new TaskManager { BaseLevelManager = Level };
        Level.SetCanShowHint(true);
        AddRemarks();
    }
}
