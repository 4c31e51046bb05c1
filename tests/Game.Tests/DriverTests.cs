namespace Zenu.Game.Tests;

public sealed class DriverTests
{
    [Fact]
    public void AComponentThatThrowsFailsTheGameThatDrivesItAfterItsFrame()
    {
        using var game = new GameDriver(new GameOptions { Start = _ => SceneLoader.PersistentRoot.AddChild("faulty").Add<Faulty>() });
        var fault = Assert.Throws<InvalidOperationException>(() => game.Step(5));
        Assert.Contains("broken on purpose", fault.Message);
        Assert.True(SceneLoader.FindNode("faulty")!.Require<Faulty>().LateUpdated);
    }

    private sealed class Faulty : Component
    {
        public bool LateUpdated { get; private set; }

        protected override void OnUpdate()
        {
            if (Time.Frame > 2)
                throw new InvalidOperationException("broken on purpose");
        }

        protected override void OnLateUpdate() => LateUpdated = Time.Frame > 2;
    }
}
