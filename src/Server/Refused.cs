using Zenu.Server.Online;

namespace Zenu.Server;

/// <summary>Answers a refused request with its status and the reason, in one line; nothing has been changed by then.</summary>
internal static class Refused
{
    public static async Task Answer(HttpContext context, RequestDelegate next)
    {
        try
        {
            await next(context);
        }
        catch (Refusal refusal) when (!context.Response.HasStarted)
        {
            await Write(context, refusal.Status, refusal.Message);
        }
        catch (BadHttpRequestException failure) when (!context.Response.HasStarted)
        {
            await Write(context, failure.StatusCode, failure.Message);
        }
    }

    private static Task Write(HttpContext context, int status, string reason)
    {
        context.Response.StatusCode = status;
        return context.Response.WriteAsync(reason);
    }
}
