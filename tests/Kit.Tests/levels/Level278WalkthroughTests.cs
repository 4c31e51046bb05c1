namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 278 played on the right answer to the fisherman's question: 60 steps.</summary>
public sealed class Level278RightWalkthroughTests() : LevelWalkthroughs(Level278Game.Right);

/// <summary>Level 278 played on the wrong answer, round by the ladders and the spare rope: 79 steps.</summary>
public sealed class Level278WrongWalkthroughTests() : LevelWalkthroughs(Level278Game.Wrong);
