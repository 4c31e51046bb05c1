/*
 * Runs the walkthroughs inherited from LevelWalkthroughs on level 272's own script.
 */
namespace Zenu.Kit.Tests.Levels;

public sealed class Level272WalkthroughTests() : LevelWalkthroughs(Level272Game.Script);
