namespace Korvel_Brackle;

/// <summary>One line of the rank page: a cup for the first three, "#" and the rank from the fourth on.</summary>
public sealed class ZenuRankRow : Component
{
    public Text PlayerProfileNameText = null!, PlayerProfileStarCountText = null!, PlayerProfileLevelCompletedText = null!;
    public Text PlayerProfileCountryText = null!, PlayerRankText = null!;
    public Image PlayerProfileImage = null!, CountryImage = null!;

    /// <summary>Gold, silver and bronze.</summary>
    public Node[] Cups = [];

    public string PlayerID = "";

    /// <summary>From a rank row: id, name, avatar, user id, stars, levels, rank, country, state, city.</summary>
    public void Show(string[] fields, int scope)
    {
        PlayerID = fields[0];
        PlayerProfileNameText.Value = fields[1];
        ZenuUserProfileImages.Show(PlayerProfileImage, ZenuPlayerRow.AvatarOf(fields[2]));
        ZenuWorldFlags.Show(CountryImage, scope == 0 ? fields[7] : "");
        PlayerProfileStarCountText.Value = fields[4];
        PlayerProfileLevelCompletedText.Value = fields[5];
        var rank = int.Parse(fields[6], System.Globalization.CultureInfo.InvariantCulture);
        for (var cup = 0; cup < Cups.Length; cup++)
            Cups[cup].SetActive(rank == cup + 1);
        PlayerRankText.Node.SetActive(rank > Cups.Length);
        PlayerRankText.Value = "#" + fields[6];
        // The place one level below the scope: the country in the world, the state in a country, the city in a state.
        var place = scope switch { 0 => fields[7], 1 => fields[8], _ => fields[9] };
        PlayerProfileCountryText.Value = place.Length == 0 ? "-" : place;
    }
}
