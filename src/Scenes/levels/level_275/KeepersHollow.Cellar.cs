using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_275;

namespace Zenu.Scenes.Levels.Level275;

// The cellar under the stable: the keeper's tally board of the tracks he counted, his chest with a lock of four animal
// wheels, the pipe board over the stone trough, and the old door out to the forest, shut by a wheel without its handle.
public sealed partial class KeepersHollow
{
    public const int TallyZoom = 16, ChestZoom = 17, TallyClue = 117, ChestClue = 118, InnerBoxClue = 120, HandleClue = 121;
    public const int BellClue = 122, WayOutClue = 123, LockHostClue = LevelManager_275.LockClue;

    private void BuildCellar()
    {
        _cellar.Exit("to-stable", to: _stable);
        var tally = _cellar.CloseUp("zs16", id: TallyZoom, clue: TallyClue, hotspot: "tally").Rereadable();
        // The board is grey with dust and cobwebs; wiped, the keeper's counts show.
        tally.Click("dust", sequence: TallySequence, step: 0).Fades("dust").Hides("dust").Hides(_cellar, "dust-far").Sounding("cloth").Then(_story.Baseclue);
        tally.Remark("counts", Key("Tally"));
        var chest = _cellar.CloseUp("zs17", id: ChestZoom, clue: ChestClue, hotspot: "chest-spot");
        // Its paid hint is the router's fourth solving hint, whose picture is the seventh card: the three boards before it have two each.
        var code = chest.NumberLock("chest-lock", Boards.CellarCode, clue: LockHostClue).CluesIn(tally).PaidHint(HintManager_275_.LockHint, "hint-lock");
        (_story.baseNumberSolving1, _story.BG1BaseNumberSolving, Router.BG1BaseNumberSolving) = (code.Record, code.Record, code.Record);
        _story.BG1BaseNumberSolvingBtn = _cellar.Piece("chest-spot");
        void LidUp() => _cellar.Piece("chest-open").SetActive(true);
        _level.Board(code).Completes(Flags.Lock).Then(LidUp).Then(_story.BG4BaseNumberSolving1).Replays(LidUp);
        _cellar.Later("chest-open");

        var inside = _level.Panel("ip08", id: LevelManager_275.LockPanel, from: _cellar, hotspot: "chest-open", clue: InnerBoxClue);
        inside.Auto("box-lid", sequence: LevelManager_275.LockSequence, step: 0).Waits().Fades("box-lid").Hides("box-lid").Shows("find-handle")
            .Sounding("creak");
        SpecialFind(inside, "find-handle", WheelHandle, HandleClue);
        ArmsAfter(Flags.Lock, LevelManager_275.LockSequence);
        inside.Prop("keeper-book", Key("Keeper_Book"));

        // The pipes joined, the spring runs into the trough and lifts the little bell that lay at its bottom.
        _cellar.Auto("trough-full", sequence: LevelManager_275.PipesSequence, step: 0).Waits().Shows("trough-full", "pipes-joined")
            .Fades("trough-full", inward: true).Shows("find-bell").Sounding("water");
        _cellar.Later("trough-full", "pipes-joined");
        SpecialFind(_cellar, "find-bell", 4, BellClue);

        WheelDoor();
        _cellar.Prop("shelves", Key("Cellar_Shelves")).Prop("jars", Key("Jars")).Prop("herbs", Key("Herbs")).Prop("firewood", Key("Firewood"))
            .Prop("broom", Key("Broom")).Prop("bottles", Key("Bottles")).Prop("crates", Key("Crates")).Prop("mouse", Key("Mouse"))
            .Prop("hook", Key("Hook"));
    }

    /// <summary>
    /// The door out to the forest: its wheel has lost its handle. A touch on it, with the keeper's five things found, opens the
    /// special bag; the handle turns the wheel, the door swings open, and through it the fawn goes home.
    /// </summary>
    private void WheelDoor()
    {
        (_story.doorimage, _story.doorimageBtn, _story.bgwheel) = (_cellar.Piece("door-shut"), _cellar.Piece("door-spot"), _cellar.Piece("wheel"));
        (_story.bgBtn, _story.DoorZS) = (_cellar.Piece("door-open"), _cellar.Piece("door-way"));
        _cellar.Later("door-open", "door-way");
        _bag.Target(_cellar, "wheel", WheelHandle, then: () =>
        {
            _story.BG2_OnSpecialObjectUsed(WheelHandle);
            _story.BG2_OnCorrectSpecialObjectDragged();
            _story.Task3Completed();
            _level.Frame.Progress.SetProgressPercent();
            Sounds.Play(_level, "door");
        }, wrongKey: Key("Wheel_NotThat"));
        foreach (var piece in (string[])["wheel", "door-spot"])
        {
            _cellar.ButtonOn(_cellar.Piece(piece)).OnClick.AddListener(() =>
            {
                if (_story.bagOpenCount >= LevelManager_275.BagThreshold)
                    _story.ShowBagBack();
                else
                    _level.Manager.ShowAlphaText(Key("Wheel_NoHandle"));
            });
        }

        _level.CheckText(Key("Wheel_NoHandle"));
        var wanted = _level.Clues.Add(LevelManager_275.BagClue, _cellar, _cellar, HintType.Custom, _cellar.Piece("wheel"), completesOnAct: false);
        wanted.IsReady = () => _story.bagOpenCount >= LevelManager_275.BagThreshold && !_story.canStopBag;
        _level.CountProgress();

        var way = _level.Clues.Add(WayOutClue, _cellar, _cellar, HintType.DirectCollect, _cellar.Piece("door-way"), completesOnAct: false);
        way.IsReady = () => _story.canStopBag && !_level.Manager.HasFlag(Flags.FinalCutscene);
        _cellar.ButtonOn(_cellar.Piece("door-way")).OnClick.AddListener(() =>
        {
            if (_level.Manager.HasFlag(Flags.FinalCutscene))
                return;
            _level.Frame.Progress.SetProgressPercent();
            _story.cutseneeefinal();
        });
        _level.CountProgress();
    }
}
