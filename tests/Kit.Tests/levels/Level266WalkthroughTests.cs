/*
 * Runs the shared walkthrough tests of LevelWalkthroughs on level 266's script.
 */
namespace Zenu.Kit.Tests.Levels;

public sealed class Level266WalkthroughTests() : LevelWalkthroughs(Level266Game.Script);
