/*
 * Checks ray casts, point and circle queries, resting contacts and triggers in a world stepped by
 * hand. Nodes are placed in pixels while physics answers in units of 96 pixels, so a node at 192
 * lies at 2. Ball builds the body under test, and its Listener writes contacts into the shared
 * Calls list, which TakeCalls reads and empties.
 */
namespace Zenu.Engine.Tests;

public class PhysicsTests : Stage
{
    [Fact]
    public void ARayReportsWhereItStartsAndAllBeyondByDistance()
    {
        Root.AddChild("far").At(480, 0).Add(new PolygonCollider(new(-48, -48), new(48, -48), new(-48, 48)));
        Root.AddChild("start").Sized(96, 96).Add<BoxCollider>();
        Root.AddChild("near").At(192, 0).Sized(96, 96).Add<CircleCollider>();
        Root.AddChild("off").At(96, 0).Sized(20, 20).Add<BoxCollider>().Enabled = false;
        Root.AddChild("other").At(300, 0).Sized(20, 20).Add<BoxCollider>().Node.Layer = 3;

        var hits = Physics.RaycastAll(default, Vector2.UnitX, layers: 1);
        // The circle begins at 2 - .5 = 1.5 and the triangle's upright side stands at 5 - .5 =
        // 4.5.
        Assert.Equal([("start", 0), ("near", 1.5), ("far", 4.5)], hits.Select(hit => (hit.Collider.Node.Name, Math.Round(hit.Distance, 2))));
        // This point is about .57 beyond the triangle's slanted side, so it misses, while a circle
        // of radius .6 reaches it.
        Assert.Null(Physics.AtPoint(new(5.4f, .4f)));
        Assert.Equal("far", Assert.Single(Physics.InCircle(new(5.4f, .4f), .6f)).Node.Name);
    }

    [Fact]
    public void ABodyRestsOnAFloorAndFallsWhenItSlidesAway()
    {
        var floor = Root.AddChild("floor").At(0, -192).Sized(300, 96).Add<BoxCollider>().Node;
        var ball = Ball(new Body { LockX = true });
        Run(2);
        // The floor's top is at -2 + .5 = -1.5, so a ball of radius .5 rests at -1.
        Near(new(0, -1), ball.Position, .03f);
        Assert.Equal("struck:floor", TakeCalls());

        floor.MoveTo(new(6, -2), 1);
        Run(2);
        Assert.True(ball.Position is { X: 0, Y: < -4 });
    }

    [Fact]
    public void TriggersReportMovesMadeByCodeAndCollidersSwitchedOn()
    {
        Root.AddChild("zone").At(300, 0).Sized(96, 96).Add(new BoxCollider { IsTrigger = true });
        var ball = Ball(new Body { IsDynamic = false });
        Step();
        ball.At(250, 0);
        Step(3);
        // The ball stays where it is from here on: switching its collider must by itself cause the
        // exit and the second enter.
        ball.Require<Collider>().Enabled = false;
        Step();
        ball.Require<Collider>().Enabled = true;
        Step();
        Assert.Equal("enter:zone exit:zone enter:zone", TakeCalls());
    }

    private Node Ball(Body body)
    {
        var ball = Root.AddChild("ball").Sized(96, 96);
        ball.Add(body);
        ball.Add<CircleCollider>();
        ball.Add(new Listener(Calls));
        return ball;
    }

    private sealed class Listener(List<string> calls) : Component, IContactHandler
    {
        public void OnContactBegin(Collider other) => calls.Add($"struck:{other.Node.Name}");
        public void OnTriggerEnter(Collider other) => calls.Add($"enter:{other.Node.Name}");
        public void OnTriggerExit(Collider other) => calls.Add($"exit:{other.Node.Name}");
    }
}
