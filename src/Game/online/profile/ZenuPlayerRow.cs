namespace Korvel_Brackle;

/// <summary>One player in a list of the friends page: a friend, a player to ask, or a request to answer.</summary>
public sealed class ZenuPlayerRow : Component
{
    public Text PlayerProfileNameText = null!, PlayerProfilePlayerIDText = null!, PlayerProfileStarCountText = null!, PlayerProfileCountryText = null!;
    public Image PlayerProfileImage = null!, CountryImage = null!;
    public Button ActionButton = null!, DeclineButton = null!;
    public LocalizeText ActionLabel = null!;

    /// <summary>Shown in the place of the buttons once the row's request is on its way.</summary>
    public Node SentRequestImageObject = null!;

    public string PlayerID = "";

    /// <summary>Clicking the row itself, not one of its buttons.</summary>
    public Button RowButton = null!;

    /// <summary>Fills the row from a record's fields: id, name, avatar, user id, stars, levels, then the place.</summary>
    /// <param name="flagOf">The country whose flag goes beside the place, or none.</param>
    public void Show(string[] fields, string place, string flagOf = "")
    {
        ZenuUserProfileImages.Show(PlayerProfileImage, AvatarOf(fields[2]));
        ZenuWorldFlags.Show(CountryImage, flagOf);
        PlayerID = fields[0];
        PlayerProfileNameText.Value = fields[1];
        PlayerProfilePlayerIDText.Value = fields[0];
        PlayerProfileStarCountText.Value = fields.Length > 4 ? fields[4] : "0";
        PlayerProfileCountryText.Value = place.Length == 0 ? "-" : place;
    }

    /// <summary>A record's avatar index; anything else is the first picture.</summary>
    public static int AvatarOf(string field) =>
        int.TryParse(field, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var index) ? index : 0;

    /// <summary>One button that does the action; the other hidden unless it declines.</summary>
    public void Offer(string key, Action act, Action? decline = null)
    {
        ActionLabel.LocalizationKey = key;
        ActionButton.OnClick.RemoveAllListeners();
        ActionButton.OnClick.AddListener(act);
        DeclineButton.Node.SetActive(decline is not null);
        DeclineButton.OnClick.RemoveAllListeners();
        if (decline is not null)
            DeclineButton.OnClick.AddListener(decline);
        Mark(false);
    }

    /// <summary>Hides the buttons behind the sent mark, or brings them back when the request failed.</summary>
    public void Mark(bool sent)
    {
        SentRequestImageObject.SetActive(sent);
        ActionButton.Node.SetActive(!sent);
    }
}
