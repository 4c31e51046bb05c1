/*
 * Runs the tests inherited from LevelWalkthroughs on both ways through level 279.
 */
namespace Zenu.Kit.Tests.Levels;

public sealed class Level279LampWalkthroughTests() : LevelWalkthroughs(Level279Game.ByLamp);

public sealed class Level279MotorWalkthroughTests() : LevelWalkthroughs(Level279Game.ByMotor);
