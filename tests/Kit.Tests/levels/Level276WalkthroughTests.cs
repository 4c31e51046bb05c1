/*
 * Hands Level276Game.Script to the LevelWalkthroughs base and adds no test itself.
 */
namespace Zenu.Kit.Tests.Levels;

public sealed class Level276WalkthroughTests() : LevelWalkthroughs(Level276Game.Script);
