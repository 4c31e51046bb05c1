/*
 * Runs the walkthroughs inherited from LevelWalkthroughs on level 271's own script.
 */
namespace Zenu.Kit.Tests.Levels;

public sealed class Level271WalkthroughTests() : LevelWalkthroughs(Level271Game.Script);
