using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_268;
using Zenu_Common.Zenu_Level_268.HumanSolving;

namespace Zenu.Scenes.Levels.Level268;

// The kitchen beyond the lab's steel door: the fridge, the hob, the fruit bowl and Rosa's biscuit tin, whose lid is a
// gingerbread man with five icing buttons. Pressed in the order her recipe card gives, they let the lid go, and a small
// brass key lies among the biscuits.
public sealed partial class HolidayFlat
{
    public const int HumanSolvingHint = 2, TinView = LevelManage_268r_.Solving3Zoom, SmallKey = 44;

    private void BuildKitchen()
    {
        var tin = _kitchen.CloseUp("zs27", id: TinView, clue: 145, hotspot: "tin-spot");
        var frame = new SolvingFrame(tin, "tin-board", HumanSolvingHint + 1, 159, Key("Tin_Rule"), Key("Tin_Solution"));
        frame.Clue.Record.SolvingHintID = HumanSolvingHint;
        frame.Host.AudioManager!.AudioClips = [Assets.Sound("sounds/click"), Assets.Sound("sounds/click")];
        var human = frame.Host.Node.Add(new HumanSolving
        {
            SolvingManager = frame.Host,
            BaseLevelManager = _level.Manager,
            HintClue = 159,
            AudioManager = frame.Host.AudioManager,
            BodyParts = [.. Enumerable.Range(0, Boards.HumanParts).Select(part => tin.Piece($"part-{part}"))],
        });
        for (var part = 0; part < Boards.HumanParts; part++)
        {
            var each = part;
            tin.ButtonOn(tin.Piece($"part-{part}")).OnClick.AddListener(() => human.OnClickTile(each));
        }

        Router.humansolving = _story.humansolving = frame.Host;
        frame.Finish(human, Flags.Solving3Open).Then(_story.BG4_solving3open).Then(() => Play(LevelManage_268r_.Solving3Sequence))
            .Replays(() => Play(LevelManage_268r_.Solving3Sequence));
        tin.StaysOpen();
        // The buttons all in, the clasp gives and the lid lifts back on the biscuits at once, or as the tin is next looked at after a quit.
        tin.Auto("tin-open", sequence: LevelManage_268r_.Solving3Sequence, step: 0).Waits().Hides("tin-board", "tin-clasp")
            .Shows("tin-open", "item-small-key", "item-stars").Fades("tin-open", inward: true).Sounding("unlock")
            .Hides(_kitchen, "tin-shut").Shows(_kitchen, "tin-opened");
        tin.Remark("tin-clasp", Key("Tin_Shut"));
        Take(tin, "item-small-key", SmallKey, clue: 161);
        BuildSnacks(tin);

        _kitchen.Prop("wall-cupboards", Key("Cupboards")).Prop("fridge-door", Key("Fridge")).Prop("fruit-bowl", Key("Fruit")).Prop("kettle", Key("Kettle"));
    }
}
