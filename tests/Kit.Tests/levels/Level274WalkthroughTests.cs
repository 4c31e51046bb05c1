/*
 * Runs the shared LevelWalkthroughs base on level 274's script, adding no tests.
 */
namespace Zenu.Kit.Tests.Levels;

public sealed class Level274WalkthroughTests() : LevelWalkthroughs(Level274Game.Script);
