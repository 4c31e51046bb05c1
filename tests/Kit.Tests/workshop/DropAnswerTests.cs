using System.Globalization;

namespace Zenu.Kit.Tests.Workshop;

/// <summary>
/// Every drop of a bag item is answered: a refusing target with a knock and its own remark, the right item too early with a
/// not-yet remark, a piece that wants nothing and the bare drawing round it with the kit's remark, a drop back on the bag with a
/// soft sound and no word; the item always comes home and nothing is used or saved.
/// </summary>
public sealed class DropAnswerTests
{
    public static TheoryData<string, int, string, string, string?> Drops => new()
    {
        // what is dropped, after how many moves, where, on what, and the remark
        { "key", 1, "hall", "clock", "That does not fit." },
        { "oil", 15, "hall", "clock", "Not yet. Something has to happen here first." },
        { "key", 1, "yard", "moon", "That doesn't go there." },
        { "key", 1, "yard", "", "That doesn't go there." },
        { "key", 1, "yard", "bag", null },
        // an open close-up: its bare drawing answers, the shade round its frame does not
        { "key", 1, "chest", "632,362", "That doesn't go there." },
        { "key", 1, "chest", "1650,700", null },
    };

    [Theory]
    [MemberData(nameof(Drops))]
    public void A_drop_that_nothing_takes_is_answered_and_the_item_comes_home(string item, int moves, string place, string on, string? remark)
    {
        using var play = new Playing();
        play.Moves(moves);
        play.Runner.GoTo(place);
        play.Runner.Settle();
        var bag = play.Level.InventoryObjectManager;
        var slot = play.Game.Find($"Bag/{item}").Get<InventorySlot>()!;
        var count = slot.CurrentCount;
        var saved = System.Text.Json.JsonSerializer.Serialize(play.Saved());
        var sounds = play.Level.Node.Get<SoundSource>();
        sounds?.Stop();

        // Nothing: the middle of the empty sky over the yard, clear of every piece; or the bag's own column below the slot.
        var target = on switch
        {
            "" => new Vector2(1100, 140),
            "bag" => play.Game.CenterOf(slot.Node) + new Vector2(0, 60),
            _ when on.Split(',') is [var x, var y] => new Vector2(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture)),
            _ => play.Game.CenterOf(play.Game.Find($"{place}/{on}")),
        };
        play.Game.Drag(play.Game.CenterOf(slot.Node), target);
        Assert.True(play.Level.Node.Get<SoundSource>()?.IsPlaying, "no sound answered the drop");
        if (remark is not null)
            Assert.True(play.Game.SeesText(remark), $"no \"{remark}\"");
        else
            Assert.DoesNotContain(play.Game.Texts(), text => text.Value.Contains("go there", StringComparison.Ordinal));

        play.Game.Wait(.5f);
        Assert.Equal(count, slot.CurrentCount);
        Assert.Null(bag.InventoryManager.CurrentInventoryItem);
        Assert.All(slot.InventoryItemQueue, queued => Assert.False(queued.Node.IsActive));
        Assert.Equal(saved, System.Text.Json.JsonSerializer.Serialize(play.Saved()));
    }
}
