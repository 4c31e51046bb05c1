/*
 * Starts a game, then uses reflection to collect the public static string properties of
 * UtilityData and DataManager, ref-returning ones included, and checks that those containing "://"
 * point at the test server.
 */
using System.Reflection;
using Korvel_Brackle;
using UTF;

namespace Zenu.Game.Tests.Data;

public sealed class AddressTests
{
    private delegate ref string TextCell();

    [Fact]
    public void EveryAddressLeadsToTheGamesOwnServer()
    {
        using var game = DataGame.Start();

        var addresses = AddressesIn(typeof(UtilityData)).Concat(AddressesIn(typeof(DataManager))).ToList();

        // Assert.All passes on an empty list, so these two names first prove that the search finds
        // something. The slash added below keeps port 80 from matching 8080.
        Assert.Contains(nameof(UtilityData.TimerServerLink), addresses.Select(address => address.Name));
        Assert.Contains(nameof(UtilityData.CommonShaderKorvelPath), addresses.Select(address => address.Name));
        Assert.All(addresses, address => Assert.StartsWith(game.Platform.Server.Address + "/", address.Text));
    }

    private static IEnumerable<(string Name, string Text)> AddressesIn(Type type) =>
        from property in type.GetProperties(BindingFlags.Public | BindingFlags.Static)
        where property.GetMethod is { } && property.PropertyType.IsAssignableTo(typeof(string)) || property.PropertyType == typeof(string).MakeByRefType()
        let text = property.PropertyType.IsByRef
            ? ((TextCell)Delegate.CreateDelegate(typeof(TextCell), property.GetMethod!))()
            : (string?)property.GetValue(null)
        where text?.Contains("://", StringComparison.Ordinal) == true
        select (property.Name, text);
}
