using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_275;

namespace Zenu.Scenes.Levels.Level275;

// The fawn caught in the fence's wire. The hand, which the special bag holds from the start, works the wire loose; the fawn
// steps free and lies down, its leg grazed. The first-aid tin from behind the shutter gives the cotton and then the wrap.
public sealed partial class KeepersHollow
{
    public const int FawnZoom = LevelManager_275.DeerZoom, FawnClue = 30, CottonClue = 31, WrapClue = 32, DressingSequence = 31;

    private void BuildFawn()
    {
        var fawn = _yard.CloseUp("zs24", id: FawnZoom, clue: FawnClue, hotspot: "fawn-spot", locked: true).StaysOpen();
        _yard.Later("fawn-spot", "fawn-free", "fawn-wrap");
        // The wire falls away and the fawn lies free by the fence, where its close-up opens.
        _yard.Auto("fawn", sequence: LevelManager_275.DeerSequence, step: LevelManager_275.DeerStep, seconds: .8f).Waits()
            .Fades("fawn").Hides("fawn").Shows("fawn-free", "fawn-spot").Sounding("rustle").Unlocks(fawn);
        _yard.Remark("fawn-free", Key("Fawn_Free"));

        fawn.Use(Bag(Tin), on: "graze", sequence: DressingSequence, step: 0, clue: CottonClue).Shows("cotton-pad").Fades("cotton-pad", inward: true)
            .Sounding("rustle").WrongItem(Key("Graze_Wrong")).Then(_story.cotton).Then(Dressed);
        fawn.Use(Bag(Tin), on: "cotton-pad", sequence: DressingSequence, step: 1, clue: WrapClue).Shows("wrap").Shows(_yard, "fawn-wrap").Fades("wrap", inward: true)
            .Sounding("rustle").WrongItem(Key("Graze_Wrong")).Then(_story.cottonwrap).Then(Dressed);
        fawn.Later("cotton-pad", "wrap");
        _level.CheckText(Key("Dressing_Half"));
        fawn.Remark("graze", Key("Graze")).Remark("wrap", Key("Wrapped")).Remark("fawn-head", Key("Fawn_Head"));
    }

    /// <summary>With the cotton and the wrap both on, the first task is done and the fawn may be fed once it is up.</summary>
    private void Dressed()
    {
        // One of the two on, the tin is wanted once more.
        if (!Array.TrueForAll(_story.box, static on => on))
        {
            _level.Manager.ShowAlphaText(Key("Dressing_Half"));
            return;
        }

        _story.Task1Completed();
        _story.standtrips();
        _level.Manager.ShowAlphaText(Key("Fawn_Dressed"));
    }
}
