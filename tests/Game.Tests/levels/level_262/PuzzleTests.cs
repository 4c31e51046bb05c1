/*
 * Plays two puzzles of the level with the pointer: a rack of coloured baubles cleared by colour,
 * and gears slid from axle to axle. Rack and Works build each puzzle's nodes and lists in code and
 * step the game once before handing them over. Click and Swipe act as the player, and bench.Run
 * passes the time that fades, slides and completion events need. Both puzzles report success
 * through the SolvingManager made by Host.
 */
using Zenu_Common;
using Zenu_Common.Zenu_Level_262;
using Zenu_Common.Zenu_Level_262.Solving_2;

namespace Zenu.Game.Tests.Levels.Level262;

public class PuzzleTests
{
    /// <summary>
    /// Distance between neighbouring axles. Swipes in these tests are much shorter, so a drag gives
    /// a direction and does not carry the gear there.
    /// </summary>
    private const float Axle = 200;

    [Fact]
    public void TwoBaublesOfAColourClearItsThreeAndBlockInputAMoment()
    {
        using var bench = new Bench();
        var rack = Rack(bench);
        // Buttons 0 and 9 share colour 0. Picking two of the three is enough, and the third is
        // switched off with them.
        Click(bench, rack, 0);
        Click(bench, rack, 9);
        Assert.All(Pieces(0), button => Assert.False(rack.AllButtons[button].Interactable));
        // The full-screen canvas blocks input while the colour fades and must be gone 0.8 seconds
        // later.
        Assert.True(bench.Level.FullScreenCanvasGameObject.ActiveSelf);
        bench.Run(.8f);
        Assert.False(bench.Level.FullScreenCanvasGameObject.ActiveSelf);
        Assert.All(new[] { rack.FirstImage[0], rack.SecondImage[0], rack.ThirdImage[0] }, image => Assert.True(image.Color.A < .01f));
        Assert.Equal(1, rack.Count);
    }

    [Fact]
    public void AWrongPartnerBringsEveryColourBack()
    {
        using var bench = new Bench();
        var rack = Rack(bench);
        // One colour is cleared first, so that the mistake has progress to lose.
        Click(bench, rack, 0);
        Click(bench, rack, 9);
        bench.Run(.8f);
        // Buttons 1 and 2 are of different colours. The mistake takes Count from 1 back to 0 and
        // makes the cleared colour visible and clickable again.
        Click(bench, rack, 1);
        Click(bench, rack, 2);
        Assert.Equal(0, rack.Count);
        Assert.All(rack.AllButtons, button => Assert.True(button.Interactable));
        Assert.All(rack.FirstImage, image => Assert.Equal(1, image.Color.A));
    }

    [Fact]
    public void TheSixthColourSavesTheFlagClosesTheRackAndCompletesLater()
    {
        using var bench = new Bench();
        var rack = Rack(bench);
        var completed = 0;
        rack.SolvingManager.OnSolvingCompleted.AddListener(() => completed++);
        // Uses the first and third piece of each colour, another pair than the first and second.
        // The wait inside the loop is needed because input is blocked during the fade.
        for (var group = 0; group < Codes.BaubleColours; group++)
        {
            var pieces = Pieces(group);
            Click(bench, rack, pieces[0]);
            Click(bench, rack, pieces[2]);
            bench.Run(.8f);
        }

        Assert.Contains(Flags.BaublesCleared, bench.Flags);
        // The flag and the closing come first; the completion event follows within the next
        // second.
        Assert.False(rack.SolvingManager.Node.ActiveSelf);
        Assert.Equal(0, completed);
        bench.Run(1);
        Assert.Equal(1, completed);
    }

    /// <summary>
    /// Axles 0 to 2 form the top row, 3 to 5 the middle one, and 6 lies below 3. Up from 6 reaches
    /// 3 and right from 0 reaches 1. The two diagonal drags point off the board, and -1 means the
    /// gear stays put.
    /// </summary>
    [Theory]
    [InlineData(6, 0f, 1f, 3)]
    [InlineData(0, 1f, 0f, 1)]
    [InlineData(6, 1f, -1f, -1)]
    [InlineData(0, -1f, 1f, -1)]
    public void ASwipeSlidesTheGearToTheNeighbourThatWay(int start, float x, float y, int end)
    {
        using var bench = new Bench();
        var (works, gears) = Works(bench);
        var gear = gears.Single(piece => piece.currentPlace == start);
        Swipe(bench, gear, new Vector2(x, y) * 60);
        bench.Run(.7f);
        Assert.True((end < 0 ? start : end) == gear.currentPlace, $"angle {gear.angle} drag {gear.endpos}");
        Assert.False(works.isMoving || gear.ismoving);
    }

    [Fact]
    public void AHeldSwipeSlidesOnHalfASecondAnAxleAndTheDriveAxlesWin()
    {
        using var bench = new Bench();
        var (works, gears) = Works(bench);
        var completed = 0;
        works.SolvingManager.OnSolvingCompleted.AddListener(() => completed++);
        var game = bench.Game;
        game.Press(game.CenterOf(gears[0].Node));
        // The pointer is not released, so the gear keeps going: axle 1 after 0.55 seconds, axle 2
        // after another half second.
        game.Glide(game.CenterOf(gears[0].Node) + new Vector2(80, 0), frames: 3);
        bench.Run(.55f);
        Assert.Equal(1, gears[0].currentPlace);
        bench.Run(.5f);
        game.Release();
        Assert.Equal(2, gears[0].currentPlace);

        // Takes the second gear from 6 by way of 3 and 4 to 5. Each slide must end before the next
        // swipe, hence the 0.6 seconds. Gears on 2 and 5 win.
        Swipe(bench, gears[1], new Vector2(0, 60));
        bench.Run(.6f);
        Swipe(bench, gears[1], new Vector2(60, 0));
        bench.Run(.6f);
        Swipe(bench, gears[1], new Vector2(60, 0));
        bench.Run(.6f);
        Assert.Equal(5, gears[1].currentPlace);
        Assert.Equal(0, completed);
        bench.Run(1);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void ClosingInTheMiddleOfASlideLeavesNothingMovingAndResetBringsTheGearsHome()
    {
        using var bench = new Bench();
        var (works, gears) = Works(bench);
        Swipe(bench, gears[1], new Vector2(0, 60));
        // Stops partway through a slide of about half a second.
        bench.Run(.2f);
        works.Node.SetActive(false);
        works.Node.SetActive(true);
        Assert.False(works.isMoving || gears[1].ismoving);
        // The gear already counts as being on its target axle, although the slide was cut short.
        Assert.Equal(3, gears[1].currentPlace);

        works.ResetPuzzle();
        Assert.Equal((0, 6), (gears[0].currentPlace, gears[1].currentPlace));
        // Repeats the same swipe to show that no leftover moving state holds the gear after the
        // reset.
        Swipe(bench, gears[1], new Vector2(0, 60));
        bench.Run(.6f);
        Assert.Equal(3, gears[1].currentPlace);
    }

    [Fact]
    public void TheSkipTurnsTheSkipGearsAndCompletesASecondLater()
    {
        using var bench = new Bench();
        var (works, _) = Works(bench);
        var completed = 0;
        works.SolvingManager.OnSolvingCompleted.AddListener(() => completed++);
        works.Skip();
        // Skipping swaps the playable gears for the skip gears at once, while completion waits
        // about a second.
        Assert.False(works.Gear[0].ActiveSelf);
        Assert.True(works.SkipGear[0].ActiveSelf);
        bench.Run(.9f);
        Assert.Equal(0, completed);
        bench.Run(.2f);
        Assert.Equal(1, completed);
    }

    /// <summary>
    /// Indices come out in ascending order, so entries 0 and 2 are a colour's first and third piece
    /// on the rack.
    /// </summary>
    private static int[] Pieces(int group) => [.. Codes.BaubleGroups.Index().Where(piece => piece.Item == group).Select(piece => piece.Index)];

    private static void Click(Bench bench, L262_S2_Manager rack, int button) => bench.Game.Click(rack.AllButtons[button]);

    private static L262_S2_Manager Rack(Bench bench)
    {
        var host = bench.Node("Rack host");
        var rack = host.Add(new L262_S2_Manager { BaseLevelManager = bench.Level, SolvingManager = Host(bench, host) });
        foreach (var (index, group) in Codes.BaubleGroups.Index())
        {
            // Six baubles to a row, 120 units apart: index 9 is column 3, row 1, at (60, 0).
            var node = host.AddChild($"bauble {index}").At(index % 6 * 120 - 300, index / 6 * 120 - 120).Sized(100, 100);
            var image = node.Add(new Image());
            var button = node.Add<Button>();
            // Sends the colour and the button index as one string, "0 9" for button 9. The loop
            // variables are new on each pass, so every handler keeps its own pair.
            button.OnClick.AddListener(() => rack.OnClickButton($"{group} {index}"));
            rack.AllButtons.Add(button);
            // Counts earlier pieces of the same colour, which decides whether this one goes into
            // the first, second or third lists.
            var inGroup = Codes.BaubleGroups.Take(index).Count(other => other == group);
            var (buttons, images) = inGroup switch { 0 => (rack.FirstButton, rack.FirstImage), 1 => (rack.SecondButton, rack.SecondImage), _ => (rack.ThirdButton, rack.ThirdImage) };
            // Colours need not appear in order, so the lists grow with null entries until this
            // colour's index exists. A gap is filled when a piece of that colour turns up.
            while (images.Count <= group)
                (buttons, images) = (Pad(buttons), Pad(images));
            (buttons[group], images[group]) = (button, image);
        }

        bench.Game.Step();
        return rack;
    }

    /// <summary>
    /// Returns the list it was given, so the caller can pad two lists in one tuple assignment.
    /// </summary>
    private static List<T> Pad<T>(List<T> list) where T : class
    {
        list.Add(null!);
        return list;
    }

    private static (WinCheck Works, solvingclick_262[] Gears) Works(Bench bench)
    {
        var root = bench.Node("Works");
        var host = Host(bench, root);
        var works = root.Add(new WinCheck { BaseLevelManager = bench.Level, SolvingManager = host });
        // Column and row of each axle, with the middle column at x = 0. Axle 6, at (0, -1), lands
        // on (-200, -200).
        var at = new[] { (0, 1), (1, 1), (2, 1), (0, 0), (1, 0), (2, 0), (0, -1) };
        works.Points.AddRange(at.Select((cell, node) => root.AddChild($"axle {node}").At((cell.Item1 - 1) * Axle, cell.Item2 * Axle)));
        works.Gear.Add(root.AddChild("drive gear"));
        works.SkipGear.Add(root.AddChild("skip gear").Hidden());
        // ToArray matters here: the query creates nodes, so running it again for each of the lists
        // below would build a second set of gears.
        var gears = Codes.GearStart.Select((start, index) =>
        {
            var node = works.Points[start].AddChild($"gear {index}").Sized(120, 120);
            node.Add(new Image());
            node.Add(new CircleCollider());
            return node.Add(new solvingclick_262 { SolvingManager = works, Index = index, place = works.Points, OriginalPlace = start, currentPlace = start });
        }).ToArray();
        // Both lists must hold the same gear objects, in the order of their Index.
        works.PieceScript.AddRange(gears);
        works.solving.AddRange(gears);
        bench.Game.Step();
        return (works, gears);
    }

    private static SolvingManager Host(Bench bench, Node node) => node.Add(new SolvingManager
    {
        BaseLevelManager = bench.Level,
        SolvingButtonPanel = node.AddChild("Buttons"),
        FullBlockCanvas = node.AddChild("Block").Hidden(),
        SkipButton = node.AddChild("Skip").Add<Button>(),
    });

    /// <summary>
    /// Lets go after three frames, so the gear moves one axle at most; a held pointer would send it
    /// further.
    /// </summary>
    private static void Swipe(Bench bench, solvingclick_262 gear, Vector2 by)
    {
        var game = bench.Game;
        var from = game.CenterOf(gear.Node);
        game.Press(from);
        game.Glide(from + by, frames: 3);
        game.Release();
    }
}
