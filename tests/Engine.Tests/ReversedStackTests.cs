namespace Zenu.Engine.Tests;

/// <summary>A stack laid out from its last child, as the friend pickers are, so that a row moved to the end shows first.</summary>
public class ReversedStackTests : Stage
{
    [Theory]
    [InlineData(false, "a b c")]
    [InlineData(true, "c b a")]
    public void TheFirstRowFromTheTopIsTheFirstChildOrWhenReversedTheLast(bool reversed, string fromTop)
    {
        var list = Root.AddChild("list").Sized(200, 300);
        list.Add(new StackLayout { Vertical = true, Reversed = reversed });
        foreach (var name in new[] { "a", "b", "c" })
            list.AddChild(name).Sized(200, 100);
        Step();
        Assert.Equal(fromTop, string.Join(" ", list.Children.OrderByDescending(child => child.Position.Y).Select(child => child.Name)));
    }
}
