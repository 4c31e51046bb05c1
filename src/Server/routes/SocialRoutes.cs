using Zenu.Server.Online;

namespace Zenu.Server;

/// <summary>What a chat adds to the document collections: a player marks a message of their own chat as seen.</summary>
internal static class SocialRoutes
{
    public static void MapSocial(this IEndpointRouteBuilder routes, Func<Backend> backend) =>
        routes.MapPut(DocumentRoutes.Documents + "/ZenuChat/{document}/messages/{id}/seen", context => DocumentRoutes.Run(context, backend(), (sql, exchange) =>
        {
            var chat = $"ZenuChat/{context.Request.RouteValues["document"]}/messages";
            var caller = Backend.Caller(context, sql);
            if (!DocumentStore.Owners(chat).Contains(caller))
                throw Refusal.NotYours("mark the messages of their chat");
            exchange.Collection(chat);
            return SocialRules.MarkSeen(sql, chat, DocumentRoutes.Id(context, "id"), caller) ? "" : throw new Refusal(StatusCodes.Status404NotFound, "No such message.");
        }));
}
