/*
 * Runs the walkthrough tests inherited from LevelWalkthroughs on level 270's whole script.
 */
namespace Zenu.Kit.Tests.Levels;

public sealed class Level270WalkthroughTests() : LevelWalkthroughs(Level270Game.Script);
