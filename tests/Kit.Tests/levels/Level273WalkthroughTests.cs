/*
 * Runs the shared LevelWalkthroughs base on level 273's script, adding no tests.
 */
namespace Zenu.Kit.Tests.Levels;

public sealed class Level273WalkthroughTests() : LevelWalkthroughs(Level273Game.Script);
