using Korvel_Brackle;

namespace Zenu.Game.Tests.Online;

/// <summary>The rules that two devices must agree on: the chat's name, and times read back from a history.</summary>
public sealed class ChatRulesTests
{
    /// <summary>Ordinal order, which a culture's text order is not: it puts capitals after digits and before small letters, and counts a hyphen.</summary>
    [Theory]
    [InlineData("B7", "a3", "B7_a3")]
    [InlineData("AB1", "AB-1", "AB-1_AB1")]
    [InlineData("Z9", "Z10", "Z10_Z9")]
    [InlineData("SAME", "SAME", "SAME_SAME")]
    public void Both_friends_name_their_chat_alike(string one, string other, string chat)
    {
        Assert.Equal(chat, ChatManager.GetChatId(one, other));
        Assert.Equal(chat, ChatManager.GetChatId(other, one));
        Assert.Equal(NewContainer.fileName + chat + ".json", NewContainer.PathOf(chat));
    }

    [Theory]
    [InlineData("25.12.2026 14:30:00", "", "")]
    [InlineData("not a time", "", "")]
    [InlineData("", "", "")]
    public void A_stored_time_that_does_not_read_in_the_culture_of_the_day_shows_as_nothing(string stored, string clock, string day)
    {
        Assert.Equal(clock, ChatTime.Shown(stored));
        Assert.Equal(day, ChatTime.DayOf(stored));
    }

    [Fact]
    public void A_time_written_today_reads_back_as_its_clock_and_its_day()
    {
        var stored = ChatTime.Write(new DateTime(2026, 12, 25, 14, 30, 0));
        Assert.Equal("02:30 PM", ChatTime.Shown(stored));
        Assert.Equal("2026-12-25", ChatTime.DayOf(stored));
    }
}
