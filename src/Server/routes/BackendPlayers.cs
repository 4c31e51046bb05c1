using Zenu.Server.Online;

namespace Zenu.Server;

/// <summary>The player records: registering, the device binding, the profile and its numbers.</summary>
internal static class Players
{
    public static readonly (string, Exchange.Handler)[] Scripts =
    [
        ("addplayer", AddPlayer),
        ("updateplayer", UpdatePlayer),
        ("getplayer", GetPlayer),
        ("checkplayerdeviceid", CheckDevice),
        ("addplayerdeviceid", BindDevice),
        ("deleteplayer", DeletePlayer),
        ("updateplayergoldcoincount", exchange => SetOwn(exchange, "gold", exchange.Form.Number("PlayerGoldCoinCount"))),
        ("updateadblockuser", exchange => SetOwn(exchange, "ad_block", Math.Clamp(exchange.Form.Number("AdBlockUser"), -1, 1))),
        ("updateplayerlocation", UpdateLocation),
        ("getplayertokenid", TokenOf),
        ("adduser", exchange => SetOwn(exchange, "push_token", exchange.Form.Text("TokenID"))),
    ];

    /// <summary>The new player's id is the whole reply; their secret comes in a header, for the game to keep.</summary>
    private static string AddPlayer(Exchange exchange)
    {
        var userId = exchange.Form.Text("PlayerUserID");
        var (id, secret) = PlayerStore.Add(exchange.Sql, userId, exchange.Form.Name("PlayerUserName"));
        exchange.Context.Response.Headers[Backend.SecretHeader] = secret;
        return id;
    }

    private static string UpdatePlayer(Exchange exchange)
    {
        var form = exchange.Form;
        var id = exchange.Own("PlayerID", "change their record");
        return PlayerStore.Update(exchange.Sql, id, form.Text("PlayerUserID"), form.Name("PlayerUserName"), form.Number("PlayerAvatar"),
            form.Number("PlayerStarCount"), form.Number("PlayerLevelCount")) ? Replies.Successful : Replies.NoSuchPlayer;
    }

    private static string GetPlayer(Exchange exchange)
    {
        if (PlayerStore.Find(exchange.Sql, exchange.Form.Id("PlayerID")) is not { } player)
            return Replies.NoSuchPlayer;
        return Replies.Record(player.Id, player.Name, player.Avatar, player.UserId, player.Stars, player.Levels,
            exchange.Backend.IsAdministrator(player.Id) ? 1 : 0, player.Place.Country);
    }

    /// <summary>The device is how a game finds its player again, so the answer also carries the player's secret.</summary>
    private static string CheckDevice(Exchange exchange)
    {
        if (PlayerStore.OfDevice(exchange.Sql, exchange.Form.Id("DeviceID")) is not var (player, secret))
            return Replies.NoSuchDevice;
        exchange.Context.Response.Headers[Backend.SecretHeader] = secret;
        return player;
    }

    /// <summary>A device bound to another player stays theirs: its referral coins and its player are not to be taken over.</summary>
    private static string BindDevice(Exchange exchange)
    {
        var id = exchange.Own("PlayerID", "bind a device to themselves");
        var device = exchange.Form.Id("DeviceID");
        if (PlayerStore.OfDevice(exchange.Sql, device) is var (owner, _) && owner != id)
            throw new Refusal(StatusCodes.Status409Conflict, "The device belongs to another player.");
        PlayerStore.BindDevice(exchange.Sql, id, device);
        return Replies.Successful;
    }

    private static string DeletePlayer(Exchange exchange)
    {
        var id = exchange.Own("PlayerID", "delete their account");
        exchange.ChangedEverything();
        return PlayerStore.Delete(exchange.Sql, id) ? Replies.Successful : Replies.NoSuchPlayer;
    }

    private static string UpdateLocation(Exchange exchange)
    {
        var form = exchange.Form;
        var id = exchange.Own("PlayerID", "move");
        var (country, state, city) = (form.Name("PlayerCountry"), form.Name("PlayerState"), form.Name("PlayerCity"));
        var visibility = form.Number("PlayerCountryVisibility") == 0 ? 0 : 1;
        foreach (var (column, value) in new (string, object)[] { ("country", country), ("state", state), ("city", city), ("visibility", visibility) })
            PlayerStore.Set(exchange.Sql, id, column, value);
        return Replies.Successful;
    }

    /// <summary>Any player may ask where to push to another, nobody else; the answer is an address, never the token.</summary>
    private static string TokenOf(Exchange exchange)
    {
        _ = exchange.Caller;
        return PushAddresses.Of(exchange.Sql, exchange.Form.Id("PlayerID"));
    }

    private static string SetOwn(Exchange exchange, string column, object value)
    {
        var id = exchange.Own("PlayerID", "change their record");
        return PlayerStore.Set(exchange.Sql, id, column, value) ? Replies.Successful : Replies.NoSuchPlayer;
    }
}
