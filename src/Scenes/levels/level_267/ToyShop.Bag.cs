namespace Zenu.Scenes.Levels.Level267;

// The two things the story itself puts into the bag: the tokens, the toy chest's reward, and the toy boat that the ball
// stall gives. Their pictures lie in a panel that nothing opens; the story moves them in.
public sealed partial class ToyShop
{
    private void BuildBag()
    {
        _level.Item(Tokens, "tokens", Key($"Item_{Tokens}"));
        _level.Item(Boat, "boat", Key($"Item_{Boat}"));
        var pictures = _level.Panel("items", id: 99);
        pictures.Pickup("bag-tokens", Tokens, textKey: Key($"Item_{Tokens}"));
        pictures.Pickup("bag-boat", Boat, textKey: Key($"Item_{Boat}"));
        pictures.Later("bag-tokens", "bag-boat");
        _level.CountsProgress(-2);
    }
}
