/*
 * Runs the walkthrough tests inherited from LevelWalkthroughs on level 269's script.
 */
namespace Zenu.Kit.Tests.Levels;

public sealed class Level269WalkthroughTests() : LevelWalkthroughs(Level269Game.Script);
