namespace Zenu.Server.Online;

/// <summary>
/// A posted form, read field by field. An id holds only letters, digits and "-"; a name may not hold either reply
/// separator; every text is short. Anything else refuses the whole request before it changes anything.
/// </summary>
public sealed class Form(IFormCollection fields)
{
    public const int TextLimit = 200;

    public static readonly Form Empty = new(new FormCollection(null));

    public static async Task<Form> Read(HttpContext context)
    {
        if (!context.Request.HasFormContentType)
            throw Refusal.Malformed("The request is not a form.");
        try
        {
            return new Form(await context.Request.ReadFormAsync(context.RequestAborted));
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or BadHttpRequestException)
        {
            throw Refusal.Malformed("The form cannot be read: " + failure.Message);
        }
    }

    public IEnumerable<string> Names => fields.Keys;

    /// <summary>A field's text; a missing field reads as empty, as the game sends empty ones.</summary>
    public string Text(string name, int limit = TextLimit)
    {
        var value = fields[name].FirstOrDefault() ?? "";
        if (value.Length > limit)
            throw Refusal.Malformed($"\"{name}\" is longer than {limit} characters.");
        return value;
    }

    public string Id(string name) => IsId(Text(name)) ? Text(name) : throw Refusal.Malformed($"\"{name}\" is not an id.");

    /// <summary>An id that may also be empty.</summary>
    public string OptionalId(string name) => Text(name) is { Length: 0 } ? "" : Id(name);

    public string Name(string name) => IsName(Text(name)) ? Text(name) : throw Refusal.Malformed($"\"{name}\" holds a reply separator.");

    public int Number(string name) => int.TryParse(Text(name), System.Globalization.NumberStyles.AllowLeadingSign,
        System.Globalization.CultureInfo.InvariantCulture, out var number) ? number : throw Refusal.Malformed($"\"{name}\" is not a whole number.");

    public static bool IsId(string text) => text.Length is > 0 and <= 64 && text.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '-');

    public static bool IsName(string text) =>
        !text.Contains(Replies.FieldSeparator, StringComparison.Ordinal) && !text.Contains(Replies.RecordSeparator, StringComparison.Ordinal);
}
