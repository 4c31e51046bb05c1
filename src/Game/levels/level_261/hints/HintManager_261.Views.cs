/*
 * Chooses what the hint button shows while a close-up or an inner panel is open. Each override
 * maps the selected clue's id to a list of rules, which the shared Rules object tries from the
 * top, so the order in a list is its priority; when none holds, the base class shows its own hint.
 * Moved also changes the stored next clue of an outer view, so a hint shown here affects where
 * later ones lead.
 */
using Zenu_Common.Families;
using static Zenu_Common.Families.HintRule;
using static Zenu_Common.Zenu_Level_261.Clues;

namespace Zenu_Common.Zenu_Level_261;

// The hint button inside a close-up or an inner panel, by the clue of the open view.
public sealed partial class HintManager_261
{
    public override void ShowZoomShotHint()
    {
        // A null SelectedHint falls to the empty list, as does an id not named here; with nothing
        // to try, the base hint is shown.
        HintRule[] rules = SelectedHint?.UniqueID switch
        {
            StoneChest or ChestLock =>
                [Do(base.ShowZoomShotHint).After(RightWheel), .. Chain((Battery, SkullPedestal), (Screwdriver, Lectern), (ColourHub, BrokenCart), (LeftWheel, ColourCabinet)), Redirect(DialPlate).Anyway()],
            CrowsNest => [Moved(GatehouseWindow, Twigs).After(CrowsNest)],
            MoonTiles => [Moved(MoonWall, Crowbar).After(MoonTiles)],
            DrainGrate => [Show(FirstScrew).InBag(ScrewdriverItem), Show(SecondScrew).InBag(ScrewdriverItem)],
            KnightsAltar =>
                [Show(RedSwordSet).After(RedSword), Show(BlueSwordSet).After(BlueSword), Show(YellowSwordSet).After(YellowSword), Show(GreenSwordSet).After(GreenSword)],
            SerpentHead => [FirstOpen(FirstEyeSet, SecondEyeSet, ThirdEyeSet).InBag(GlassEyeItem), .. MissingEye],
            AlcoveNiche => [Redirect(Rat).After(AlcoveNiche, SkullBoard), Show(SerpentNiche).IfOpen(SnakeKey).After(Rat, AlcoveNiche)],
            HeightTiles => HeightTilesRules,
            AnimalPedestal => [Redirect(Switchboard).IfOpen(LastPlug), Show(AnimalSolving)],
            QuillockDoor => [Show(BoneKeyTurned).After(BoneKey), Show(SnakeKeyTurned).After(SnakeKey), Show(SunKeyTurned).After(SunKey)],
            _ => [],
        };
        if (!Rules.Run(rules))
            base.ShowZoomShotHint();
    }

    public override void ShowInnerPanelHint()
    {
        HintRule[] rules = SelectedHint?.UniqueID switch
        {
            DialPlate => [Redirect(StoneChest).Anyway().After(RightWheel)],
            CapNumerals => [.. Chain((BrassBall, SkullPedestal), (LeftWheelFitted, LeftWheelFitted), (RightWheelFitted, RightWheelFitted)), Show(RimNumerals)],
            RimNumerals => [Redirect(GatehouseWindow).IfOpen(Crow).After(CapNumerals, RimNumerals), Lead(Court)],
            KeepersBook => [Redirect(MoonWall).IfOpen(MoonSolving).After(KeepersPage, MoonPage)],
            SerpentNiche => HeightTilesRules,
            _ => [],
        };
        if (!Rules.Run(rules))
            base.ShowInnerPanelHint();
    }

    /// <summary>A view whose first step is done: its outer view's chain moves on to the next clue, which is shown.</summary>
    private HintRule Moved(int outer, int next) => Do(() =>
    {
        // Set before the pop-up, so the outer chain goes on from the same clue. For the moon tiles
        // this is MoonWall to Crowbar, the step LoadFromSaveData restores once MoonSolving is
        // done.
        Rules.SetNext(outer, next);
        ShowClue(next);
    });

    /// <summary>The height blocks want the three eyes, the crypt's steps to the carving, and the carving read.</summary>
    private HintRule[] HeightTilesRules =>
    [
        .. MissingEye,
        Lead(Crypt).IfOpen(RockLevered),
        Redirect(AlcoveNiche),
        Do(() =>
        {
            // Both overrides share this list, so the open view picks the base method. It has to be
            // base: the override would build the same list, reach this step again and never
            // return.
            if (BaseLevelManager.IsInInnerPanel)
                base.ShowInnerPanelHint();
            else
                base.ShowZoomShotHint();
        }),
    ];
}
