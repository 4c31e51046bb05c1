using Zenu.Game.Tests.Levels.Common;
using Zenu_Common;

namespace Zenu.Game.Tests.Levels.Level280;

/// <summary>Level 280's boards in their hosts on an otherwise empty scene, each host's completions counted.</summary>
internal sealed class Bench280 : HostBench
{
    public Bench280()
        : base(280) => SaveManager.CreateChapterFolder(Level.GetFolderName());
}
