/*
 * Checks that labels find glyphs for many scripts, wrap and shrink to fit their box, and begin on
 * the side their script asks for. Label makes a text node of a given size, and the tests then read
 * its measurements without stepping the world, so the text must lay itself out when asked. A
 * height of at most 45 stands for a single line here. The direction test instead judges the pixels
 * of a screenshot.
 */
using SkiaSharp;
using Zenu.Baker;

namespace Zenu.Engine.Tests;

public class TextTests : Stage
{
    /// <summary>
    /// The base constructor has run by now, so World exists, and the assets are mounted before a
    /// test makes its first label.
    /// </summary>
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

    /// <summary>A line in each of the game's languages.</summary>
    public static readonly TheoryData<string> Languages = [
        "English: Find the hidden objects in the old courtyard.",
        "العربية: ابحث عن الأشياء المخفية في الفناء القديم.",
        "Français : Trouvez les objets cachés dans la vieille cour.",
        "Deutsch: Finde die versteckten Gegenstände im alten Hof.",
        "Ελληνικά: Βρείτε τα κρυμμένα αντικείμενα στην παλιά αυλή.",
        "Italiano: Trova gli oggetti nascosti nel vecchio cortile.",
        "Polski: Znajdź ukryte przedmioty na starym dziedzińcu.",
        "Português: Encontre os objetos escondidos no velho pátio.",
        "Русский: Найдите спрятанные предметы в старом дворе.",
        "Türkçe: Eski avludaki gizli nesneleri bulun.",
        "简体中文：在古老的庭院里寻找隐藏的物品。",
        "繁體中文：在古老的庭院裡尋找隱藏的物品。",
        "Dansk: Find de skjulte genstande i den gamle gård.",
        "日本語：古い中庭に隠された物を探そう。",
        "한국어: 오래된 안뜰에 숨겨진 물건을 찾으세요.",
        "Bahasa Melayu: Cari objek tersembunyi di halaman lama.",
        "Español: Encuentra los objetos ocultos en el viejo patio.",
        "Svenska: Hitta de gömda föremålen på den gamla gården.",
        "Tiếng Việt: Tìm những đồ vật bị giấu trong sân cũ.",
        "Nederlands: Vind de verborgen voorwerpen op de oude binnenplaats.",
        "Čeština: Najděte skryté předměty na starém nádvoří.",
        "עברית: מצאו את החפצים המוסתרים בחצר הישנה.",
        "Bahasa Indonesia: Temukan benda tersembunyi di halaman tua.",
        "ไทย: ค้นหาสิ่งของที่ซ่อนอยู่ในลานเก่า",
        "Magyar: Keresd meg a rejtett tárgyakat a régi udvaron.",
        "हिन्दी: पुराने आँगन में छिपी वस्तुएँ खोजें।",
    ];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLanguageHasItsGlyphs(string line) => Assert.False(Label(line, 1800, 100).HasMissingGlyphs);

    [Fact]
    public void TextWrapsThenShrinksButKeepsWordsWhole()
    {
        var text = Label("A locked gate bars the way ahead", 300, 100);
        // Without a smaller MinFontSize the text keeps its size and overflows; allowing 12 lets it
        // shrink.
        Assert.True(text.Overflows);
        text.MinFontSize = 12;
        Assert.False(text.Overflows);
        // At least 60 high means more than one line: the text still wraps and is not shrunk until
        // it fits on one.
        Assert.InRange(text.MeasuredSize.Y, 60, 100);

        (text.Value, text.Node.Size) = ("Einstellungsmöglichkeiten", new Vector2(300, 400));
        // The box is now 400 high, with ample room for a second line, yet the single word has to
        // shrink to the width.
        Assert.InRange(text.MeasuredSize.Y, 1, 45);
    }

    /// <summary>
    /// A height of 90 would hold two lines, so a broken word would show as more than 45. The Thai
    /// and Japanese words have no spaces, and they too must stay whole.
    /// </summary>
    [Theory]
    [InlineData("Einstellungsmöglichkeiten", 300)]
    [InlineData("การตั้งค่าขั้นสูงสำหรับผู้เล่นที่ต้องการความท้าทายมากขึ้นในทุกด่าน", 560)]
    [InlineData("プライバシー", 130)]
    public void AWordThatIsTooLongShrinksOntoOneLine(string words, float width)
    {
        var text = Label(words, width, 90);
        text.MinFontSize = 12;
        Assert.InRange(text.MeasuredSize.Y, 1, 45);
        Assert.False(text.Overflows);
    }

    [Fact]
    public void AThaiTextWrapsAtItsMarkedWordBreaksAtFullSize()
    {
        // This is the Thai text of the test above with zero-width spaces (U+200B) between its
        // words. In the same width of 560 it may now wrap, and the marks must not count as missing
        // glyphs.
        const string words = "การตั้งค่า\u200Bขั้นสูง\u200Bสำหรับ\u200Bผู้เล่น\u200Bที่\u200Bต้องการ\u200Bความ\u200Bท้าทาย\u200Bมากขึ้น\u200Bใน\u200Bทุก\u200Bด่าน";
        var text = Label(words, 560, 200);
        text.MinFontSize = 12;
        Assert.InRange(text.MeasuredSize.Y, 80, 200);
        Assert.True(text.MeasuredSize.X > 400, "the lines are not full");
        Assert.False(text.HasMissingGlyphs || text.Overflows);
    }

    [Theory]
    [InlineData("שששש . . . . . . . .", true)]
    [InlineData("WWWW . . . . . . . .", false)]
    public void ALineBeginsOnTheSideOfItsScript(string words, bool beginsOnTheRight)
    {
        Label(words, 1800, 100).FontSize = 80;
        using var picture = SKBitmap.Decode(Screen.CapturePng(480));
        // Light on the right half counts as plus and on the left as minus: a red value of 255 in
        // column 400 adds 255, in column 100 it takes 255 away. The four broad letters outweigh
        // the dots, so the sign tells on which side the line begins.
        var ink = picture.Pixels.Select((pixel, index) => pixel.Red * Math.Sign(index % 480 - 240)).Sum();
        Assert.Equal(beginsOnTheRight, ink > 0);
        Assert.Empty(Faults);
    }

    private Text Label(string words, float width, float height) => Root.AddChild("label").Sized(width, height).Add(new Text { Value = words });
}
