namespace Zenu.Scenes.Levels.Level261;

// The chapel's, the crypt's and the sanctum's scenery that plays no part: each thing a player would click says what it is.
public sealed partial class Ruin
{
    /// <summary>By place, the drawn things that play no part and what a click on one (or a bag item dropped on it) says.</summary>
    private static readonly (string Place, string Piece, string Text)[] Props =
    [
        ("bg1", "prop-window", "Window"), ("bg1", "prop-banner-0", "Banner"), ("bg1", "prop-banner-1", "Banner"), ("bg1", "prop-banner-2", "Banner"),
        ("bg1", "prop-banner-3", "Banner"), ("bg1", "prop-rack-0", "Rack"), ("bg1", "prop-rack-1", "Rack"), ("bg1", "prop-helmet-0", "Helmet"),
        ("bg1", "prop-helmet-1", "Helmet"), ("bg1", "prop-pigeon-0", "Pigeon"),
        ("bg1", "prop-pigeon-1", "Pigeon"), ("bg1", "prop-pigeon-2", "Pigeon"), ("bg1", "prop-bone", "Bone"), ("bg1", "prop-candle", "Stub"),
        ("bg1", "prop-rock", "Masonry"),
        ("bg2", "prop-skull-0", "Skulls"), ("bg2", "prop-skull-1", "Skulls"), ("bg2", "prop-skull-2", "Skulls"), ("bg2", "prop-skull-3", "Skulls"),
        ("bg2", "prop-fungus-0", "Fungus"), ("bg2", "prop-fungus-1", "Fungus"), ("bg2", "prop-fungus-4", "Fungus"), ("bg2", "prop-urn-0", "Urn"), ("bg2", "prop-urn-1", "Urn"), ("bg2", "prop-bone-0", "Bone"),
        ("bg2", "prop-bone-1", "Bone"), ("bg2", "prop-ladder", "Ladder"), ("bg2", "prop-candle-0", "Candle"), ("bg2", "prop-candle-1", "Candle"),
        ("bg2", "prop-candle-2", "Candle"),
        ("bg0", "court-torch-left", "CourtTorch"), ("bg0", "court-torch-right", "CourtTorch"), ("bg2", "prop-skull-4", "Skulls"),
        ("zs23", "prop-shield", "Shield"), ("zs01", "prop-candle", "LecternCandle"),
        ("zs01", "prop-torch", "CourtTorch"),
        ("bg0", "prop-bone-0", "Bone"), ("bg0", "prop-bone-1", "Bone"), ("bg0", "prop-skull", "CourtSkull"), ("bg0", "prop-rubble", "Rubble"),
        ("bg0", "prop-cart-wheel", "CartWheel"), ("bg0", "prop-crow", "Crow"), ("zs07", "wall-things-0", "IvyBricks"), ("zs07", "wall-things-1", "IvyBricks"), ("zs20", "altar-front", "AltarFront"),
        ("bg1", "prop-floor-light", "FloorLight"), ("bg3", "prop-map", "Map"),
        ("bg3", "prop-toolbox", "Toolbox"), ("bg3", "prop-armillary", "Armillary"), ("bg3", "prop-crate-0", "Crate"), ("bg3", "prop-crate-1", "Crate"),
    ];

    private void BuildProps()
    {
        var places = _level.Places().ToDictionary(static place => place.ArtName);
        foreach (var (place, piece, text) in Props)
            places[place].Prop(piece, $"Zenu_L261_Prop_{text}");
        // The cold torch held to the court's torches does not catch, and says why.
        foreach (var torch in (ReadOnlySpan<string>)["court-torch-left", "court-torch-right"])
        {
            _court.NearMiss(torch, Bag(17), "Zenu_L261_TorchFromTorch");
            var lit = torch;
            void Burning() => _court.NearMiss(lit, Bag(17), "Zenu_L261_TorchBurning");
            _torchLit.Then(Burning).Replays(Burning);
        }
    }
}
