using SkiaSharp;
using Zenu.Baker;

namespace Zenu.Engine.Tests;

public class TextTests : Stage
{
    public TextTests() => World.Assets.Mount(Bakery.Shared);

    [Theory]
    [InlineData("Příliš žluťoučký, ğış, őű, łź, ølå, tiếng Việt")]
    [InlineData("Ελληνικά Русский")]
    [InlineData("اللغة العربية")]
    [InlineData("עברית")]
    [InlineData("ภาษาไทยง่าย")]
    [InlineData("हिन्दी भाषा")]
    [InlineData("简体中文，繁體中文、日本語のテキスト。한국어")]
    public void EveryScriptHasItsGlyphs(string words) => Assert.False(Label(words, 1800, 100).HasMissingGlyphs);

    [Fact]
    public void TextWrapsThenShrinksButKeepsWordsWhole()
    {
        var text = Label("A locked gate bars the way ahead", 300, 100);
        Assert.True(text.Overflows);
        text.MinFontSize = 12;
        Assert.False(text.Overflows);
        Assert.InRange(text.MeasuredSize.Y, 60, 100);

        (text.Value, text.Node.Size) = ("Einstellungsmöglichkeiten", new Vector2(300, 400));
        Assert.InRange(text.MeasuredSize.Y, 1, 45);
    }

    [Theory]
    [InlineData("שששש . . . . . . . .", true)]
    [InlineData("WWWW . . . . . . . .", false)]
    public void ALineBeginsOnTheSideOfItsScript(string words, bool beginsOnTheRight)
    {
        Label(words, 1800, 100).FontSize = 80;
        using var picture = SKBitmap.Decode(Screen.CapturePng(480));
        var ink = picture.Pixels.Select((pixel, index) => pixel.Red * Math.Sign(index % 480 - 240)).Sum();
        Assert.Equal(beginsOnTheRight, ink > 0);
        Assert.Empty(Faults);
    }

    private Text Label(string words, float width, float height) => Root.AddChild("label").Sized(width, height).Add(new Text { Value = words });
}
