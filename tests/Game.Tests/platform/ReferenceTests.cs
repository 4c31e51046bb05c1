namespace Zenu.Game.Tests.Platform;

public sealed class ReferenceTests
{
    /// <summary>The tools share the formats through a project of their own: neither compiles against the rules or the scenes.</summary>
    [Fact]
    public void TheBakerAndTheServerReferenceNoRulesProject()
    {
        foreach (var tool in new[] { typeof(Zenu.Baker.Bakery).Assembly, typeof(Zenu.Server.LocalServer).Assembly })
        {
            var names = tool.GetReferencedAssemblies().Select(reference => reference.Name).ToList();
            Assert.Contains("Zenu.Formats", names);
            Assert.DoesNotContain("Zenu.Game", names);
            Assert.DoesNotContain("Zenu.Scenes", names);
        }
    }
}
