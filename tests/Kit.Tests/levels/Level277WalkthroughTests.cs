/*
 * Hands Level277Game.Script to the LevelWalkthroughs base and adds no test itself.
 */
namespace Zenu.Kit.Tests.Levels;

public sealed class Level277WalkthroughTests() : LevelWalkthroughs(Level277Game.Script);
