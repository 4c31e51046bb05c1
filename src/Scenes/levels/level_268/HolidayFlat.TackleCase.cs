using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_268;

namespace Zenu.Scenes.Levels.Level268;

// Rosa's brother's orange tackle case by the store room wall, left in a muddle: nine fishing flies stuck anywhere in the
// lid's foam, and a tray of ten empty hollows for his floats, which lie in their net on the floor. His note on the lid
// asks whoever finds it to tidy it: the flies into their box, a float in every hollow.
public sealed partial class HolidayFlat
{
    public const int TackleView = 26, Floats = 6, Flies = 9, FloatHollows = LevelManage_268r_.OrangeDropSteps, FirstFlySequence = 80;

    private void BuildTackleCase()
    {
        _storeRoom.Pickup("item-floats", Floats, clue: 301, uses: FloatHollows, textKey: Key($"Item_{Floats}")).Item.CountsUses();
        var tackle = _storeRoom.CloseUp("zs26", id: TackleView, clue: 280, hotspot: "orange-case");
        tackle.Click("case-catch", sequence: LevelManage_268r_.OrangeSequence, step: 0, clue: 281).Fades("case-lid").Hides("case-lid", "case-catch")
            .Sounding("unlock").Then(_story.Orangesuitcase);
        tackle.Remark("case-lid", Key("Tackle_Shut"));
        for (var hollow = 0; hollow < FloatHollows; hollow++)
        {
            tackle.Use(Bag(Floats), on: $"float-hollow-{hollow}", sequence: LevelManage_268r_.OrangeSequence, step: hollow + 1, clue: 282 + hollow, seconds: .3f)
                .Waits().Shows($"float-{hollow}").Sounding("place").WrongItem(Key("Tackle_Wrong"));
        }

        // The floats go in in any order.
        AnyOrder(LevelManage_268r_.OrangeSequence);
        for (var fly = 0; fly < Flies; fly++)
        {
            var each = fly;
            tackle.Click($"fly-{fly}", sequence: FirstFlySequence + fly, step: 0, clue: 292 + fly, seconds: .4f).Fades($"fly-{fly}").Hides($"fly-{fly}")
                .Shows($"boxed-{fly}").Sounding("clink").Then(() => _story.OrangeFind(each));
        }

        // Every fly boxed, the box's lid shuts on them.
        _story.orangesuitcaseButton = tackle.Piece("fly-box-shut");
        tackle.Remark("fly-box", Key("Tackle_Box"));
        tackle.StaysOpen();
    }
}
