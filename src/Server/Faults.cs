/*
 * Parses a rule list or takes direct calls into two tables keyed by path prefix, one of delays and
 * one of replies that stand in for the real handler. Apply, run as middleware for a request, looks
 * in both tables separately, so one rule may slow a path while another answers it.
 */
using System.Collections.Concurrent;
using System.Globalization;

namespace Zenu.Server;

/// <summary>Makes the routes under a path prefix ("/" for all) misbehave, to try the game against a bad server.</summary>
public sealed class Faults
{
    private const int CutOffLength = 4096;

    /// <summary>
    /// Setting a prefix again overwrites its entry, so the last of Fail, Replace, Reply and CutOff
    /// wins, while a lag on that prefix stays.
    /// </summary>
    private readonly ConcurrentDictionary<string, TimeSpan> _lags = new();
    private readonly ConcurrentDictionary<string, RequestDelegate> _replies = new();

    /// <summary>Reads a list such as "/regional=503,/bucket=2.5s,/web=cut".</summary>
    public static Faults Parse(string list)
    {
        var faults = new Faults();
        foreach (var rule in list.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            switch (rule.Split('='))
            {
                // Must precede the status case, which would pass "cut" to int.Parse and throw.
                case [var prefix, "cut"]:
                    faults.CutOff(prefix);
                    break;
                // "/bucket=2.5s" splits into "/bucket" and "2.5s"; the pattern strips the final s
                // and 2.5 is parsed.
                case [var prefix, [.. var seconds, 's']]:
                    faults.Lag(prefix, TimeSpan.FromSeconds(double.Parse(seconds, CultureInfo.InvariantCulture)));
                    break;
                case [var prefix, var status]:
                    faults.Fail(prefix, int.Parse(status, CultureInfo.InvariantCulture));
                    break;
                default:
                    throw new FormatException($"'{rule}' is not of the form prefix=fault.");
            }
        }
        return faults;
    }

    public void Lag(string prefix, TimeSpan delay) => _lags[prefix] = delay;

    public void Fail(string prefix, int status = StatusCodes.Status503ServiceUnavailable) => _replies[prefix] = context =>
    {
        context.Response.StatusCode = status;
        return Task.CompletedTask;
    };

    /// <summary>Answers with success and this body instead of the real one.</summary>
    public void Replace(string prefix, byte[] body) => _replies[prefix] = context => Send(context, body, body.Length);

    /// <summary>Answers with this status and body instead of the real reply.</summary>
    public void Reply(string prefix, int status, byte[] body) => _replies[prefix] = context =>
    {
        context.Response.StatusCode = status;
        return Send(context, body, body.Length);
    };

    /// <summary>Breaks the connection halfway through a body.</summary>
    public void CutOff(string prefix) => _replies[prefix] = context => Send(context, new byte[CutOffLength / 2], CutOffLength);

    public void Clear()
    {
        _lags.Clear();
        _replies.Clear();
    }

    internal async Task Apply(HttpContext context, RequestDelegate next)
    {
        // With no matching rule Closest gives a zero TimeSpan, which the pattern rejects.
        if (Closest(_lags, context) is { Ticks: > 0 } lag)
            await Task.Delay(lag, context.RequestAborted);
        await (Closest(_replies, context) ?? next)(context);
    }

    /// <summary>
    /// The longest matching prefix wins: for "/bucket/a", "/bucket" beats "/". The match is
    /// case-sensitive and ignores segment borders, so "/web" also covers "/webs".
    /// </summary>
    private static T? Closest<T>(ConcurrentDictionary<string, T> rules, HttpContext context) => rules
        .Where(rule => context.Request.Path.Value?.StartsWith(rule.Key, StringComparison.Ordinal) == true)
        .OrderByDescending(rule => rule.Key.Length)
        .Select(rule => rule.Value)
        .FirstOrDefault();

    /// <summary>
    /// CutOff announces 4096 bytes but sends 2048, and Kestrel then drops the connection because
    /// the body is short.
    /// </summary>
    private static async Task Send(HttpContext context, byte[] body, int announcedLength)
    {
        context.Response.ContentLength = announcedLength;
        await context.Response.Body.WriteAsync(body, context.RequestAborted);
    }
}
