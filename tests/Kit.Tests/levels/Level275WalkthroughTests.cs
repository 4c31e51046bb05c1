/*
 * Runs the walkthrough tests inherited from LevelWalkthroughs on level 275's script.
 */
namespace Zenu.Kit.Tests.Levels;

public sealed class Level275WalkthroughTests() : LevelWalkthroughs(Level275Game.Script);
