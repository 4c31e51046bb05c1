using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_272;

namespace Zenu.Scenes.Levels.Level272;

// The front garden: the wild hedge with a crowbar dropped under it, the chopping block with the axe bitten into it, and
// the boarded front door under the porch lamp.
public sealed partial class OldManor
{
    /// <summary>
    /// The garden's clues: the crowbar (0), the axe levered out (1), the axe (2), the planks (9). None of them is an id the
    /// router's rules name on this background, so the hint follows the garden's order.
    /// </summary>
    public const int CrowbarClue = 0, AxeFreeClue = 1, AxeClue = 2, BoardsClue = 9;

    /// <summary>The axe levered out of the block; the planks chopped off the door (which then opens as the story's sequence 3).</summary>
    public const int AxeSequence = 1, BoardsSequence = 2;

    public const float AxeShakeSeconds = .6f, AxeShakeDegrees = 6;

    private void BuildGarden()
    {
        // The crowbar levers the axe out here and forces the library door in the hall.
        Take(_garden, "item-crowbar", Crowbar, CrowbarClue, uses: 2).Then(() => _story.Save(Flags.CrowBarCollect));
        _garden.Use(Bag(Crowbar), on: "axe-stuck", sequence: AxeSequence, step: 0, clue: AxeFreeClue).Swings("axe-stuck", -30)
            .Hides("axe-stuck").Shows("item-axe").Sounding("creak").WrongItem(Key("Axe_Wrong"));
        Take(_garden, "item-axe", Axe, AxeClue).Then(() => _story.Save(Flags.AxeCollect));
        AxeShakes();

        _garden.Use(Bag(Axe), on: "boards", sequence: BoardsSequence, step: 0, clue: BoardsClue).Fades("boards").Hides("boards")
            .Shows("boards-down").Sounding("thud").WrongItem(Key("Boards_Wrong")).Then(_story.BG1_DoorOpen).Then(_story.FirstTaskCompleted);
        _garden.Auto("door-shut", sequence: LevelManager_272.Bg1DoorSequence, step: 0).Waits().Fades("door-shut").Hides("door-shut")
            .Shows("door-open").Sounding("door");
        _garden.Remark("boards", Key("Boards"));
        _garden.Exit("door-open", to: _hall);

        _garden.Prop("porch-lamp", Key("Lamp")).Prop("urn", Key("Urn")).Prop("sundial", Key("Sundial")).Prop("window-lit", Key("Window"))
            .Prop("hedge", Key("Hedge")).Prop("woodpile", Key("Woodpile")).Prop("block", Key("Axe_Stuck"));
    }

    /// <summary>The axe bitten into the block: a press rocks it a little and says it is stuck, until the crowbar levers it out.</summary>
    private void AxeShakes()
    {
        var axe = _garden.Piece("axe-stuck");
        _garden.Remark("axe-stuck", Key("Axe_Stuck"));
        var shake = axe.Add<Animator>();
        shake.Add(new AnimationClip("Shake", AxeShakeSeconds).Animate(t => axe.Rotation = AxeShakeDegrees * MathF.Sin(t * MathF.Tau * 3) * (1 - t),
            ease: Ease.Linear), trigger: LevelManager_272.AxeTrigger);
        _story.BG1_AxeShake = shake;
        axe.Add(new Pressed { Handler = _story.BG1_AxeShakefun });
    }
}
