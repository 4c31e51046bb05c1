namespace Zenu.Kit.Tests.Levels;

/// <summary>Whoever speaks in levels 262 to 265 is shown beside each line by one face of their own, named on the ribbon.</summary>
public sealed class DialogueFacesTests
{
    [Theory]
    [InlineData(262, 2)]
    [InlineData(263, 2)]
    [InlineData(264, 3)]
    [InlineData(265, 1)]
    public void Every_line_played_straight_through_shows_its_own_speakers_face(int number, int speakers)
    {
        var play = LevelPlay.All.Single(level => level.Number == number);
        using var game = play.Start();
        var faces = new Dictionary<string, Sprite>();
        var (lines, faults) = (0, new List<string>());
        Node? strip = null;
        // Looked at after every frame of the play, as a player watching the screen would.
        game.AfterFrame = () =>
        {
            strip ??= SceneLoader.Find<DialoguePlayer>()?.Node.Find("Strip");
            if (strip is not { IsActive: true })
                return;
            lines++;
            var speaker = strip.Find("Speaker")!.GetBelow<LocalizeText>()!.LocalizationKey;
            var shown = strip.Find("Portrait")!.Children.Where(static face => face.IsActive).ToList();
            if (shown.Count != 1 || !strip.Find("Portrait")!.IsActive)
            {
                faults.Add($"{speaker} speaks beside {shown.Count} faces");
                return;
            }
            var face = shown[0].Get<Image>()!.Sprite!;
            if (faces.GetValueOrDefault(speaker, face) != face)
                faults.Add($"{speaker} changed faces");
            faces[speaker] = face;
        };
        play.PlayToEnd(game);
        game.AfterFrame = null;
        Assert.True(lines > 0, "no line was seen");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
        Assert.True(faces.Count >= speakers && faces.Values.Distinct().Count() == faces.Count, $"faces for {string.Join(", ", faces.Keys)}");
    }
}
