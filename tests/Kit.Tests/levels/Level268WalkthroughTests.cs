/*
 * Runs the walkthrough tests inherited from LevelWalkthroughs on level 268's script.
 */
namespace Zenu.Kit.Tests.Levels;

public sealed class Level268WalkthroughTests() : LevelWalkthroughs(Level268Game.Script);
