/*
 * Runs the inherited level walkthroughs on level 280's own script.
 */
namespace Zenu.Kit.Tests.Levels;

public sealed class Level280WalkthroughTests() : LevelWalkthroughs(Level280Game.Script);
