namespace Korvel_Brackle;

/// <summary>What a player is told when a downloadable game did not arrive, by what went wrong.</summary>
public static class CustomGameFailures
{
    public const string NoConnection = "Zenu_MG_Download_NoConnection", NotOnServer = "Zenu_MG_Download_NotOnServer",
        Damaged = "Zenu_MG_Download_Damaged", NotStored = "Zenu_MG_Download_NotStored";

    public static string Of(HttpResult reply) => reply.Kind switch
    {
        HttpResultKind.ConnectionError => NoConnection,
        HttpResultKind.ProtocolError when reply.Status == 404 => NotOnServer,
        HttpResultKind.ProtocolError => NoConnection,
        _ => Damaged,
    };
}
