using static Zenu.Kit.Tests.Levels.Level261Play;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 261's things a newcomer clicked without an answer: each now says what it is, with the pointer.</summary>
public sealed class Level261SilentPropsTests
{
    [Theory]
    [InlineData("skull-pedestal", "bg0", "prop-bone-0", "Zenu_L261_Prop_Bone")]
    [InlineData("skull-pedestal", "bg0", "prop-skull", "Zenu_L261_Prop_CourtSkull")]
    [InlineData("skull-pedestal", "bg0", "prop-rubble", "Zenu_L261_Prop_Rubble")]
    [InlineData("skull-pedestal", "bg0", "prop-cart-wheel", "Zenu_L261_Prop_CartWheel")]
    [InlineData("skull-pedestal", "bg0", "prop-crow", "Zenu_L261_Prop_Crow")]
    [InlineData("ivy", "zs07", "wall-things-1", "Zenu_L261_Prop_IvyBricks")]
    [InlineData("sword-drop-0", "zs20", "altar-front", "Zenu_L261_Prop_AltarFront")]
    [InlineData("helmet", "ip08", "coffin-open", "Zenu_L261_CoffinBones")]
    [InlineData("rat", "bg3", "height-tiles", "Zenu_L261_TilesBehindRat")]
    [InlineData("battery-drop", "zs30", "props", "Zenu_L261_BoardShapes")]
    public void A_click_on_a_silent_thing_says_what_it_is(string until, string view, string piece, string textKey)
    {
        var (game, runner) = PlayUntil(until);
        using var _ = game;
        runner.GoTo(view);
        game.Wait(1);
        game.Click($"{view}/{piece}");
        game.Until(() => Remark(game) == textKey, 3, $"{textKey} for {piece}");
    }
}
