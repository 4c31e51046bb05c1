using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_268;

namespace Zenu.Scenes.Levels.Level268;

// The sea globe on top of the figures' cabinet: a blue glass ball with a lighthouse inside, on a brass base whose little
// door has a lock of three numbers. The regatta print above the cabinet gives them: the boats' sail numbers, read from the
// left. Behind the door the clockwork waits for its winding key, tucked behind the print's frame; wound, the globe lights
// up and plays.
public sealed partial class HolidayFlat
{
    public const int GlobeView = 22, PrintView = 23, WindingKey = LevelManage_268r_.BlueBallItem, WindSequence = 30;
    public const string GlobeCode = "472";

    private void BuildGlobe()
    {
        var print = _tvRoom.CloseUp("zs23", id: PrintView, clue: 243, hotspot: "sea-print");
        print.Remark("regatta-boats", Key("Regatta"));
        Take(print, "item-winding-key", WindingKey, clue: 269);
        var globe = _tvRoom.CloseUp("zs22", id: GlobeView, clue: 242, hotspot: "globe-spot");
        // Lit, it can be looked at again.
        globe.Rereadable();
        var code = globe.NumberLock("globe-lock", GlobeCode, clue: 163).CluesIn(print).Dead(Key("Globe_Dead")).Wrong(Key("Globe_Wrong"))
            .Then(_story.BG3_innersolving1).Then(() => _arming.Arm(WindSequence, 0));
        // Opened and quit in the second before the door swung, the door swings on the next visit.
        _level.Replay(replay => replay.When(saved => saved.Contains(code.Flag) && !saved.Contains(Flags.InnerSolving1), _story.BG3_innersolving1));
        _level.Replay(replay => replay.When(saved => saved.Contains(code.Flag), () => _arming.Arm(WindSequence, 0)));
        (_story.blueball, _story.blueballone) = (globe.Piece("base-door"), globe.Piece("lock-plate"));
        _story.Nextbutton = globe.Piece("key-socket");
        // The door swings open on the clockwork as the lock gives, or as the globe is next looked at after a quit.
        globe.Auto("door-open", sequence: LevelManage_268r_.InnerSolvingSequence, step: 3).WaitsForScript().Shows("door-open").Fades("door-open", inward: true)
            .Sounding("drawer");
        globe.Use(Bag(WindingKey), on: "key-socket", sequence: WindSequence, step: 0, clue: 165).Waits().NotYet(Key("Globe_Shut"))
            .Shows("key-in").Sounding("clink").WrongItem(Key("Globe_Key")).Then(_story.BG3_innersolving2);
        globe.Auto("globe-lit", sequence: LevelManage_268r_.InnerSolvingSequence, step: 4).WaitsForScript().Hides("globe-dim").Shows("globe-lit").Shows(_tvRoom, "globe-glow")
            .Fades("globe-lit", inward: true).Sounding("bell").AfterPlayed(() => _level.Manager.ShowAlphaText(Key("Globe_Tune")));
        // Wound and quit before the light came on, the globe lights on the next visit.
        _level.Replay(replay => replay.When(
            saved => saved.Contains(Flags.InnerSolving2) && !_arming.IsDone(LevelManage_268r_.InnerSolvingSequence, 4),
            () => _level.Manager.AnimationManager.PlayAnimation(LevelManage_268r_.InnerSolvingSequence, 4, true)));
        globe.Remark("globe-glass", Key("Globe_Glass"));
    }
}
