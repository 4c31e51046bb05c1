/*
 * Hands Level 265's script to the walkthrough tests of the base class.
 */
namespace Zenu.Kit.Tests.Levels;

public sealed class Level265WalkthroughTests() : LevelWalkthroughs(Level265Game.Script);
