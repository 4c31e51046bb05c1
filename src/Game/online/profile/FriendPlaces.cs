namespace Korvel_Brackle;

/// <summary>
/// The four scopes of the friend lists: the whole world (0, or -1 before any is chosen), then the player's own country (1),
/// state (2) and city (3), each matched by exact text against a friend record's seventh, eighth and ninth fields.
/// </summary>
public static class FriendPlaces
{
    public const string UnknownCountry = "Zenu_C_B335", UnknownState = "Zenu_C_B364", UnknownCity = "Zenu_C_B365";

    public static bool InPlace(string[] fields, int place, UserData own) => place switch
    {
        1 => Field(fields, 6) == own.PlayerCountry,
        2 => Field(fields, 7) == own.PlayerState,
        3 => Field(fields, 8) == own.PlayerCity,
        _ => true,
    };

    /// <summary>A place tab reads the player's own place, or the word for it while it is unknown.</summary>
    public static string Label(string own, string unknownKey) => own.Length > 0 ? own : LocalizationManager.Localize(unknownKey);

    /// <summary>The labels of the country, state and city tabs.</summary>
    public static void Label(Text country, Text state, Text city, UserData own)
    {
        country.Value = Label(own.PlayerCountry, UnknownCountry);
        state.Value = Label(own.PlayerState, UnknownState);
        city.Value = Label(own.PlayerCity, UnknownCity);
    }

    /// <summary>Gives the chosen tab of a group its chosen look ([1]), the others the plain one ([0]).</summary>
    public static void Choose(Image[] buttons, int chosen, Sprite[] looks)
    {
        if (looks.Length < 2)
            return;
        for (var index = 0; index < buttons.Length; index++)
            buttons[index].Sprite = looks[index == chosen ? 1 : 0];
    }

    private static string Field(string[] fields, int index) => index < fields.Length ? fields[index] : "";
}
