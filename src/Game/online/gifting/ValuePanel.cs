/*
 * Keeps the state of the amount panel and reacts to its controls. An opening method fills in the
 * friend, type and buttons and then shows the node; share and request later read the same fields,
 * and disabling the panel puts its controls back to their defaults. The text in SharingType is the
 * current type, which decides the step size and what is sent. Changing it goes through
 * setsharingType, which also zeroes the amount, so the order of type before amount matters.
 */
using System.Globalization;

namespace Korvel_Brackle;

/// <summary>
/// The amount panel: gives a friend gold coins, silver coins or keys from the player's own wallet, asks a friend for some, or
/// answers a friend's request with exactly what was asked. A write that fails deducts, shows and sends nothing.
/// </summary>
public sealed partial class ValuePanel : Component
{
    public const int MAX_SHARE = 20000;

    public Dropdown Dropdown = null!;
    public InputField valueField = null!;
    public Text SharingType = null!, sendTousernameText = null!;
    public Button ShareButton = null!, RequestButton = null!, GoldSelectButton = null!, KeySelectButton = null!;
    public Button IncrementButton = null!, DecrementButton = null!;
    public Node GoldButtonGlow = null!, keyButtonGlow = null!;
    public PopUpDisplay Popup = null!;
    public RequestItemList? requestItemList;

    public int incrementCountForGold = 10, incrementCountForKey = 2;
    /// <summary>
    /// Empty until an opening method sets it, and Begin refuses to start while it is empty.
    /// </summary>
    public string selectedFriend = "";
    /// <summary>
    /// Set while a friend's request is being answered. When it is null, Give has no request to
    /// remove after the gift.
    /// </summary>
    public RequestItem? RequestedItemObjet;
    /// <summary>
    /// Not cleared when the panel is reset, so a write still running keeps blocking new ones after
    /// the panel is closed and reopened.
    /// </summary>
    public bool isProcessing;
    public SharingManager? SM;

    private static UserData User => DataManager.Instance.userData;

    /// <summary>The amount as the input shows it.</summary>
    public string SharingValue => valueField.Value;

    public void OpenForShareItems(string friendId, string friendName) => Open(friendId, friendName, forRequest: false);

    public void OpenForRequestItems(string friendId, string friendName) => Open(friendId, friendName, forRequest: true);

    /// <summary>Answers a request: the type and amount are the asker's and cannot be changed.</summary>
    public void OpenForAcceptRequest(int amount, string type, string askerId, string askerName, RequestItem row)
    {
        // Has to come before the amount is filled in, because a change of type writes "0" into the
        // field.
        setsharingType(type);
        (type == SharingData.Gold ? KeySelectButton : GoldSelectButton).Interactable = false;
        IncrementButton.Interactable = DecrementButton.Interactable = false;
        Dropdown.Interactable = valueField.Interactable = false;
        valueField.Value = amount.ToString(CultureInfo.InvariantCulture);
        // The label already holds this type, so the change event from the drop-down returns early
        // in setsharingType and the asked amount stays. A type without an option is only logged,
        // and the panel still opens.
        var option = Dropdown.Options.IndexOf(type);
        if (option < 0)
            Log.Warning("No drop-down option for the type " + type);
        else
            Dropdown.Value = option;
        selectedFriend = askerId;
        ShowButtons(forRequest: false);
        sendTousernameText.Value = askerName;
        RequestedItemObjet = row;
        Node.SetActive(true);
    }

    public void setsharingType(string type)
    {
        // Picking the current type again keeps the amount already entered.
        if (SharingType.Value == type)
            return;
        SharingType.Value = type;
        if (type == SharingData.Gold)
            Glow(gold: true);
        else if (type == SharingData.Key)
            Glow(gold: false);
        // An amount entered for one type does not carry over to another.
        valueField.Value = "0";
    }

    /// <summary>
    /// With gold and a step of 10, "25" becomes "35"; unreadable text counts as 0 and becomes "10".
    /// </summary>
    public void incrementValue() => valueField.Value = (Amount() + Step).ToString(CultureInfo.InvariantCulture);

    public void decreamentvalue()
    {
        var amount = Amount();
        // With a step of 10, 25 becomes 15 and 7 becomes 0 rather than -3. Zero or a negative
        // amount stays as it is.
        valueField.Value = (amount > 0 ? Math.Max(0, amount - Step) : amount).ToString(CultureInfo.InvariantCulture);
    }

    public void SuccessfullText() => Popup.openpopup(PopUpDisplay.Success);

    public void deActivateObject() => Node.SetActive(false);

    public void SendNotification(string receiver, NotificationRequestType kind, string type, int amount) => GiftPush.Send(receiver, kind, type, amount);

    protected override void OnCreated()
    {
        ShareButton.OnClick.AddListener(share);
        RequestButton.OnClick.AddListener(request);
        GoldSelectButton.OnClick.AddListener(() => setsharingType(SharingData.Gold));
        KeySelectButton.OnClick.AddListener(() => setsharingType(SharingData.Key));
        IncrementButton.OnClick.AddListener(incrementValue);
        DecrementButton.OnClick.AddListener(decreamentvalue);
        // An index outside the options yields null and is ignored.
        Dropdown.OnValueChanged.AddListener(option =>
        {
            if (Dropdown.Options.ElementAtOrDefault(option) is { } type)
                setsharingType(type);
        });
    }

    /// <summary>
    /// The manager is kept across later enables; share and request use it without a null check.
    /// </summary>
    protected override void OnEnabled() => SM ??= new SharingManager();

    protected override void OnDisabled() => resetValuePanel();

    private void resetValuePanel()
    {
        Dropdown.Interactable = valueField.Interactable = true;
        valueField.Value = "0";
        // Blanking the label gets the next call past its equality check, so the gold glow is set
        // even if gold was already chosen.
        SharingType.Value = "";
        setsharingType(SharingData.Gold);
        // Moves the drop-down without raising its event, so setsharingType is not run again.
        Dropdown.SetWithoutNotify(0);
        GoldSelectButton.Interactable = KeySelectButton.Interactable = true;
        IncrementButton.Interactable = DecrementButton.Interactable = true;
        // A Give already under way holds its own reference to the row and still finishes with it.
        RequestedItemObjet = null;
        Popup.resetPopUp();
    }

    private void Open(string friendId, string friendName, bool forRequest)
    {
        // Set away and back, so that the first option always reports a change.
        Dropdown.SetWithoutNotify(Dropdown.Options.Count - 1);
        Dropdown.Value = 0;
        selectedFriend = friendId;
        sendTousernameText.Value = friendName;
        ShowButtons(forRequest);
        Node.SetActive(true);
    }

    private void Glow(bool gold)
    {
        GoldButtonGlow.SetActive(gold);
        keyButtonGlow.SetActive(!gold);
    }

    private void ShowButtons(bool forRequest)
    {
        ShareButton.Node.SetActive(!forRequest);
        RequestButton.Node.SetActive(forRequest);
    }

    /// <summary>
    /// Any type other than gold, silver included, uses the key step.
    /// </summary>
    private int Step => SharingType.Value == SharingData.Gold ? incrementCountForGold : incrementCountForKey;

    /// <summary>The amount shown; text that is no whole number becomes 0.</summary>
    private int Amount()
    {
        if (TryAmount(out var amount))
            return amount;
        // The field is rewritten as well, so the player sees the number that the buttons count
        // from.
        valueField.Value = "0";
        return 0;
    }

    /// <summary>
    /// Only a leading sign is allowed besides digits: "-5" parses and is left to the range checks,
    /// while "1,000", "1.5", " 5" and 3000000000, which exceeds an int, fail with 0.
    /// </summary>
    private bool TryAmount(out int amount) => int.TryParse(SharingValue, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out amount);
}
