using Zenu.Scenes.Levels.Level264;

using Zenu_Common.Zenu_Level_264;

namespace Zenu.Kit.Tests.Levels;

/// <summary>The Star Lantern's boards played in a scene with the pointer, each by the level's recorded solution.</summary>
public sealed class Level264BoardsTests
{
    private static readonly string Looks = Path.Combine(Path.GetTempPath(), "zenu-kit-looks");

    [Fact]
    public void The_boards_open_from_their_cupboards_and_look_right()
    {
        using var game = Level264Boards.Start();
        game.UntilScene(Level264Boards.Scene);
        foreach (var cupboard in new[] { "lamps", "books", "cards", "paths", "pins", "clock" })
        {
            Open(game, cupboard);
            game.Screenshot(Path.Combine(Looks, $"level264-{cupboard}.png"));
            Assert.Empty(game.TextProblems());
            Close(game);
        }
    }

    [Theory]
    [InlineData("lamps", "Zenu_L264_Lamps_Asleep")]
    [InlineData("books", "Zenu_L264_Books_Asleep")]
    [InlineData("paths", "Zenu_L264_Paths_Asleep")]
    [InlineData("clock", "Zenu_L264_Clock_Asleep")]
    public void A_board_that_waits_for_its_clue_only_says_so_until_the_story_allows_it(string cupboard, string remark)
    {
        using var game = Level264Boards.Start();
        game.UntilScene(Level264Boards.Scene);
        Open(game, cupboard);
        var host = (SolvingManager)Level264Boards.Hosts[cupboard];
        Assert.False(host.SolvingButtonPanel.ActiveSelf);
        game.Click(host.Node.Find("Asleep")!);
        game.Step();
        Assert.Equal(remark, game.Find<AlphaTextManager>().AlphaText.LocalizationKey);

        Allow(game, host);
        Assert.True(host.SolvingButtonPanel.ActiveSelf);
        Assert.False(game.Sees($"{cupboard}/board/Asleep"));
    }

    [Theory]
    [InlineData("lamps", Flags.CatToyDoor)]
    [InlineData("books", Flags.BookDoor)]
    [InlineData("cards", Flags.KeyBox)]
    [InlineData("paths", Flags.WoodenBox)]
    [InlineData("pins", Flags.GroundSolved)]
    [InlineData("clock", "")]
    public void Each_board_played_by_its_solution_closes_and_stays_solved_after_a_relaunch(string cupboard, string flag)
    {
        using var game = Level264Boards.Start();
        game.UntilScene(Level264Boards.Scene);
        Open(game, cupboard);
        var host = (SolvingManager)Level264Boards.Hosts[cupboard];
        Allow(game, host);
        var completed = 0;
        host.OnSolvingCompleted.AddListener(() => completed++);
        Solve(game, cupboard, host.Node);
        game.Until(() => completed == 1, 3);
        Assert.False(host.SolvingButtonPanel.ActiveSelf);
        if (flag.Length == 0)
            return;
        Assert.Contains(flag, SaveManager.LevelData.customSave);

        game.Relaunch();
        game.UntilScene(Level264Boards.Scene);
        Open(game, cupboard);
        Assert.False(((SolvingManager)Level264Boards.Hosts[cupboard]).SolvingButtonPanel.ActiveSelf);
    }

    [Fact]
    public void The_laser_board_opens_from_the_lighthouse_and_its_fourth_mirror_lights_it_and_closes_it()
    {
        using var game = Level264Boards.Start();
        game.UntilScene(Level264Boards.Scene);
        Open(game, "lighthouse");
        var puzzle = (PuzzleManager)Level264Boards.Hosts["lighthouse"];
        var completed = 0;
        puzzle.OnPuzzleCompleted.AddListener(() => completed++);
        game.Click("lighthouse/laser-board");
        game.Wait(.5f);
        var screen = game.Find(StarLantern.LaserHost);
        game.Screenshot(Path.Combine(Looks, "level264-laser.png"));

        foreach (var (lens, slot) in Codes.LaserSlotOfPiece.Index())
        {
            game.Drag(screen.Find($"piece-{lens}")!, screen.Find($"slot-{slot}")!);
            game.Wait(.4f);
            Assert.True(screen.Find($"placed-{lens}")!.ActiveSelf, $"lens {lens} went in");
        }

        foreach (var (tail, stops) in Codes.TailWaypoints.Index())
        {
            for (var stop = 0; stop < stops; stop++)
            {
                game.Click(screen.Find($"tail-{tail}")!);
                game.Wait(.4f);
            }
        }

        Assert.All(Enumerable.Range(0, 4), beam => Assert.True(screen.Find($"beam-{beam}")!.ActiveSelf));
        game.Screenshot(Path.Combine(Looks, "level264-laser-lit.png"));
        Assert.Contains(Flags.LaserBoard, SaveManager.LevelData.customSave);
        game.Until(() => completed == 1, 3);
        Assert.False(screen.ActiveSelf);
        Assert.False(game.Sees("lighthouse/laser-board"));
    }

    /// <summary>The recorded solution of each board, clicked piece by piece as a player would.</summary>
    private static void Solve(GameDriver game, string cupboard, Node board)
    {
        void Press(string piece, int times = 1)
        {
            for (var time = 0; time < times; time++)
            {
                game.Click(board.Find(piece)!);
                game.Step(2);
            }
        }

        switch (cupboard)
        {
            case "lamps":
                foreach (var (meter, lit) in Codes.LampsLit.Index())
                    Press($"button-{meter}", lit);
                break;
            case "books":
                var row = board.Get<BooKSwapSol_264>()!;
                foreach (var place in Enumerable.Range(0, 6 * 6))
                {
                    var left = Enumerable.Range(0, 5).FirstOrDefault(at => Target(row, at) > Target(row, at + 1), -1);
                    if (left < 0)
                        break;
                    Press($"book-{row.Solving1.Single(book => book.currenindex == left).id}");
                    Press($"book-{row.Solving1.Single(book => book.currenindex == left + 1).id}");
                    game.Wait(.7f);
                }

                break;
            case "cards":
                foreach (var (first, second) in Codes.AnimalPairs)
                {
                    Press($"card-{first}");
                    Press($"card-{second}");
                }

                break;
            case "paths":
                foreach (var (toy, start) in Codes.PathStarts.Index())
                    Press($"button-{toy}", (Codes.PathTargets[toy] - start + Codes.PathStops) % Codes.PathStops);
                break;
            case "pins":
                foreach (var pin in Codes.PinOrder)
                    Press($"pin-{pin}");
                break;
            case "clock":
                Press("button-long", 11);
                Press("button-short", 8);
                break;
        }
    }

    /// <summary>What the story does once the board's clue is found.</summary>
    private static void Allow(GameDriver game, SolvingManager host)
    {
        host.CanShowSolvingCanvas = true;
        game.Step(2);
    }

    private static int Target(BooKSwapSol_264 row, int place) => row.Solving1.Single(book => book.currenindex == place).Winindex;

    private static void Open(GameDriver game, string cupboard)
    {
        game.Click($"room/{cupboard}");
        game.Wait(1);
    }

    private static void Close(GameDriver game)
    {
        game.Click("Close");
        game.Wait(1);
    }
}
