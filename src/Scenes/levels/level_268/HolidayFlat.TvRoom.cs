using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_268;

namespace Zenu.Scenes.Levels.Level268;

// The television room off the kitchen: the sofa, the set, a dusty photograph and a glass cabinet of four seaside figures,
// locked with the small key from the biscuit tin. Stood in the photograph's order, the figures let their drawer open on
// the store room's key; the store room's door takes the key, then a firm pull on its stiff handle.
public sealed partial class HolidayFlat
{
    public const int SwapSolvingHint = 1, CabinetView = LevelManage_268r_.Solving2Zoom, PhotoView = 12, StoreKey = LevelManage_268r_.DoorItem;
    public const int CabinetSequence = 44, StoreDoorSequence = 45, PhotoSequence = 47;

    private void BuildTvRoom()
    {
        // The wiped photograph tells the figures' order: it stays open to be looked at, and opens again to be looked at again.
        var photo = _tvRoom.CloseUp("zs12", id: PhotoView, clue: 98, hotspot: "photo-spot").Rereadable();
        photo.Click("photo-dust", sequence: PhotoSequence, step: 0, clue: 170).Fades("photo-dust").Hides("photo-dust").Hides(_tvRoom, "wall-photo-dust").Sounding("paper")
            .Then(_story.BG3_clueviewed);

        _tvRoom.Use(Bag(SmallKey), on: "cabinet-lock", sequence: CabinetSequence, step: 0, clue: 162).Hides("cabinet-glass", "cabinet-lock")
            .Shows("cabinet-open", "cabinet-spot").Sounding("unlock").WrongItem(Wrong);
        var cabinet = _tvRoom.CloseUp("zs14", id: CabinetView, clue: 164, hotspot: "cabinet-spot");
        Figures(cabinet);

        _tvRoom.Use(Bag(StoreKey), on: "store-door", sequence: StoreDoorSequence, step: 0, clue: 138).NotYet(Key("Store_Locked"))
            .Hides("store-door").Sounding("unlock").WrongItem(Wrong).Then(_story.BG3open1).Then(() => _level.Manager.ShowAlphaText(Key("Store_Unlocked")));
        _tvRoom.Click("store-handle", sequence: StoreDoorSequence, step: 1, clue: 141).NotYet(Key("Store_Locked"))
            .Hides("store-handle").Shows("store-open", "to-store-room").Fades("store-open", inward: true).Sounding("door")
            .Then(_story.BG3open2).Then(_story.Charactettext3);
        _tvRoom.Prop("tv-set", Key("Tv")).Prop("sofa", Key("Sofa")).Prop("tv-stand", Key("Tv_Stand"));
    }

    /// <summary>The four figures on the cabinet's shelf, swapped two at a time into the photograph's order.</summary>
    private void Figures(CloseUp cabinet)
    {
        var frame = new SolvingFrame(cabinet, "figures-board", SwapSolvingHint + 1, 166, Key("Figures_Rule"), Key("Figures_Solution"));
        frame.Clue.Record.SolvingHintID = SwapSolvingHint;
        frame.Host.AudioManager!.AudioClips = [Assets.Sound("sounds/click")];
        _level.CheckText(Key("Store_Unlocked"));
        var figures = SwapFigures.On<Swapsolving_268>(frame, Boards.StatueTargets.Length, 166);

        (Router.swapsolving, _story.swapSolving, _story.SwapSolving) = (frame.Host, frame.Host, figures);
        // The room's cabinet shows the figures as they stand once they are right.
        void Stood()
        {
            _tvRoom.Piece("figures-start").SetActive(false);
            _tvRoom.Piece("figures-right").SetActive(true);
        }

        frame.Finish(figures, Flags.Solving2Open).Then(Stood).Then(_story.BG3_solving2open).Then(() => Play(LevelManage_268r_.Solving2Sequence))
            .Replays(Stood).Replays(() => Play(LevelManage_268r_.Solving2Sequence));
        cabinet.StaysOpen();
        // In their order, the figures let the drawer under them slide out at once, or as the cabinet is next looked at after a quit.
        cabinet.Auto("drawer-out", sequence: LevelManage_268r_.Solving2Sequence, step: 0).Waits().Hides("figure-drawer")
            .Shows("drawer-out", "item-store-key").Sounding("drawer");
        cabinet.Remark("figure-drawer", Key("Drawer_Stuck"));
        Take(cabinet, "item-store-key", StoreKey, clue: 172);
    }
}
