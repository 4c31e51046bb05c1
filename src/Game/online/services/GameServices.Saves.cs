namespace Korvel_Brackle;

/// <summary>What a saved-game request ended with.</summary>
public enum SavedGameStatus
{
    Success,
    NotAuthorized,
    NetworkError,
    InternalError,
}

// The account's saved games: named byte strings with a description. One never written reads as empty.
public sealed partial class GameServices
{
    public void ReadSavedGame(string name, Action<SavedGameStatus, byte[]> read)
    {
        if (!IsSignedIn)
        {
            read(SavedGameStatus.NotAuthorized, []);
            return;
        }

        ServiceCall.Send(new HttpCall(ServiceCall.Address("saves/" + name)), Proof, result => read(StatusOf(result), result.IsSuccess ? result.Body : []));
    }

    public void WriteSavedGame(string name, byte[] bytes, string description, Action<SavedGameStatus> written)
    {
        if (!IsSignedIn)
        {
            written(SavedGameStatus.NotAuthorized);
            return;
        }

        // The body goes as text: the saved games hold the records' JSON, which is UTF-8.
        var call = new HttpCall(ServiceCall.Address("saves/" + name))
        {
            Method = "PUT",
            Body = System.Text.Encoding.UTF8.GetString(bytes),
            Headers = new Dictionary<string, string> { [ServiceCall.DescriptionHeader] = description },
        };
        ServiceCall.Send(call, Proof, result => written(StatusOf(result)));
    }

    private static SavedGameStatus StatusOf(HttpResult result) => result.Kind switch
    {
        HttpResultKind.Success => SavedGameStatus.Success,
        HttpResultKind.ConnectionError => SavedGameStatus.NetworkError,
        _ when result.Status is 401 or 403 => SavedGameStatus.NotAuthorized,
        _ => SavedGameStatus.InternalError,
    };
}
