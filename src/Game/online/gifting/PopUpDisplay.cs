namespace Korvel_Brackle;

/// <summary>The gift panel's message pop-up: one message at a time, chosen by its key.</summary>
public sealed class PopUpDisplay : Component
{
    public const string Success = "Success", AmountHeigherGold = "AmountHeigherGold", AmountHeigherKey = "AmountHeigherKey",
        MaxShare = "MaxShare", NumbersOnly = "NumbersOnly", AmountHeigherSilver = "AmountHeigherSilver";

    public Node? Successfullysend, AmountHeigherErrorForGold, AmountHeigherErrorForKey, MaxShareObject, NumbersOnlyObject;

    /// <summary>A gift of more silver coins than the wallet holds says so too, rather than ending without a word.</summary>
    public Node? AmountHeigherErrorForSilver;

    private IEnumerable<(string Key, Node? Message)> Messages =>
    [
        (Success, Successfullysend), (AmountHeigherGold, AmountHeigherErrorForGold), (AmountHeigherKey, AmountHeigherErrorForKey),
        (MaxShare, MaxShareObject), (NumbersOnly, NumbersOnlyObject), (AmountHeigherSilver, AmountHeigherErrorForSilver),
    ];

    /// <summary>The key of the message showing, or none.</summary>
    public string? Showing => Node.ActiveSelf ? Messages.FirstOrDefault(message => message.Message?.ActiveSelf == true).Key : null;

    public void openpopup(string key)
    {
        foreach (var (name, message) in Messages)
            message?.SetActive(name == key);
        Node.SetActive(true);
    }

    public void resetPopUp()
    {
        foreach (var (_, message) in Messages)
            message?.SetActive(false);
        Node.SetActive(false);
    }

    protected override void OnDisabled()
    {
        foreach (var (_, message) in Messages)
            message?.SetActive(false);
    }
}
