/*
 * Checks that a node's rotation reads back from 0 up to but not including 360, that tweened turns
 * take the shorter way, and that they end exactly on their target.
 */
namespace Zenu.Engine.Tests;

public class RotationTests : Stage
{
    /// <summary>
    /// The last case is the subtle one: a float cannot hold 359.999999 and rounds it to 360, which
    /// is outside the range, so 0 must come back.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(30, 30)]
    [InlineData(360, 0)]
    [InlineData(-30, 330)]
    [InlineData(390, 30)]
    [InlineData(-720, 0)]
    [InlineData(359.5f, 359.5f)]
    [InlineData(-1e-6f, 0)]
    public void AnAngleReadsBackInTheTurnFromZeroUpTo360(float set, float read)
    {
        var node = Root.AddChild("dial");
        node.Rotation = set;
        Assert.Equal(read, node.Rotation);
    }

    /// <summary>
    /// From 90 to 300 is 210 forwards but 150 backwards, so halfway is 90 - 75 = 15.
    /// </summary>
    [Theory]
    [InlineData(350, 30, 10)]
    [InlineData(20, 300, 340)]
    [InlineData(90, 300, 15)]
    public void ATurnTakesTheShortWayAndEndsExactly(float from, float to, float halfway)
    {
        var node = Root.AddChild("dial");
        node.Rotation = from;
        node.RotateTo(to, 1).Eased(Ease.Linear);
        Run(.5f);
        Assert.Equal(halfway, node.Rotation, .01);
        Run(1);
        Assert.Equal(to, node.Rotation);
    }

    [Fact]
    public void TurnsByWholeDegreesLandOnWholeDegrees()
    {
        var node = Root.AddChild("dial");
        for (var turn = 0; turn < 13; turn++)
        {
            // OutBack swings past its target and returns, so small errors could add up over the
            // turns. Thirteen turns make -390, which reads as 330.
            node.RotateBy(-30, .1f).Eased(Ease.OutBack);
            Run(.2f);
            Assert.Equal(Geometry.NormalizeAngle(-30 * (turn + 1)), node.Rotation);
        }
        Assert.Equal(330, node.Rotation);
    }
}
