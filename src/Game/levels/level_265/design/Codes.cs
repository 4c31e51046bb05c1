namespace Zenu_Common.Zenu_Level_265;

/// <summary>The level's codes and boards, as the clues in its pictures give them.</summary>
public static class Codes
{
    /// <summary>
    /// The van's fuse box, two rows of seven: the symbol on each tile. A line joins the two tiles of one circuit; the
    /// wiring chart inside the bonnet's lid shows the seven symbols in pairs.
    /// </summary>
    public static readonly string[] FuseTiles =
    [
        "lamp", "horn", "wiper", "battery", "fan", "radio", "plug",
        "fan", "plug", "lamp", "radio", "horn", "battery", "wiper",
    ];

    /// <summary>The recorded solution: one line per circuit, from the first tile of it to the second.</summary>
    public static IEnumerable<(int From, int To)> FuseLines =>
        FuseTiles.Distinct().Select(key => (Array.IndexOf(FuseTiles, key), Array.LastIndexOf(FuseTiles, key)));

    /// <summary>
    /// The toolbox's symbol lock, three wheels of symbols: the first from the sticker on the van's rear window, the last two
    /// from the service booklet's page. Wheel symbols: 0 spanner, 1 drop, 2 star, 3 sun, 4 leaf, 5 paw.
    /// </summary>
    public const string SymbolCode = "512";

    /// <summary>The gas heater's knobs, 0 to 5 from left to right: the sixth is the one with the flame mark.</summary>
    public const int RightKnob = 5;

    /// <summary>Where the six special objects lie, and the one the van wants (the drain tub for the old oil).</summary>
    public static readonly string[] SpecialObjectPlaces = ["shelf", "tyres", "kennel", "workbench", "doorway", "rafters"];

    public const int WantedSpecialObject = 3;
}
