/*
 * Drives two puzzles of level 270 on a bare bench: a path game, where WriteClickfun picks a way
 * and BoomDraged throws a boom on it, and a suitcase whose stars MakeStartMove sets going. The
 * Path and Stars helpers build the scene objects, hook the outcome events to the caller's callback
 * and run one step before a test acts. Path tests then read bgplace, the count display and the
 * four controls, while star tests let bench time pass and count completions. A way has to be
 * picked before a throw, because the throw acts on the way last clicked.
 */
using Zenu_Common;
using Zenu_Common.Zenu_Level_270;

namespace Zenu.Game.Tests.Levels.Level270;

/// <summary>The path game through the woods and the suitcase's stars.</summary>
public sealed class PathAndStarTests
{
    /// <summary>The game with its nine ways, four boom displays and the supply mark, and the four controls that wait on a boom.</summary>
    private static (MinigameControl Game, MiniGameManager Host) Path(Bench270 bench, Action<string> heard)
    {
        var frame = bench.Node("path host");
        var host = frame.Add(new MiniGameManager
        {
            BaseLevelManager = bench.Level,
            MiniGameGameObject = frame,
            MiniGameCanvas = frame.AddChild("canvas"),
            MiniGameLoseCanvas = frame.AddChild("lose").Hidden(),
        });
        // Both outcomes go to one callback as words, so a test can check which came, how often and
        // in what order with a single list.
        host.OnMiniGameCompleted.AddListener(() => heard("won"));
        host.OnMiniGameLost.AddListener(() => heard("lost"));
        var game = bench.Node("path").Add(new MinigameControl
        {
            minigame = host,
            miniGameManager = host,
            BGways = [.. Enumerable.Range(0, 9).Select(way => bench.Node($"way {way}"))],
            animals = [.. Enumerable.Range(0, 9).Select(way => bench.Node($"animal {way}").Add<Animator>())],
            wrongways = bench.Node("end").Hidden(),
            boomcount = [.. Enumerable.Range(0, 5).Select(display => display is 0 or 4 ? bench.Node($"booms {display}") : bench.Node($"booms {display}").Hidden())],
            enbleplay = [.. Enumerable.Range(0, 4).Select(control => bench.Node($"control {control}").Add<HitArea>().Node)],
        });
        bench.Game.Step();
        return (game, host);
    }

    /// <summary>
    /// Looks at the first four displays and leaves out index 4, the supply mark, which starts shown
    /// beside display 0 and would otherwise be found once the count has run out. The index equals
    /// the booms thrown, and -1 means that no count is showing.
    /// </summary>
    private static int ShownDisplay(MinigameControl game) => Array.FindIndex(game.boomcount[..4], static display => display!.ActiveSelf);

    /// <summary>
    /// A control counts as open when its hit area takes hits; its node may be active either way.
    /// </summary>
    private static bool IsOpen(MinigameControl game, int control) => game.enbleplay[control]!.Get<HitArea>()!.TakesHits;

    /// <summary>
    /// Each way in the list opens the control at its place in the throwing order here: way 2 opens
    /// control 0, way 6 control 1, way 7 control 2 and way 4 control 3. The display shows 1, 2 and
    /// 3 after the first three throws and nothing after the fourth. Clicking the goal way then wins
    /// without a throw.
    /// </summary>
    [Fact]
    public void Four_booms_count_down_and_open_the_ways_that_wait_on_them_and_way_8_wins()
    {
        var events = new List<string>();
        using var bench = new Bench270();
        var (game, _) = Path(bench, events.Add);
        Assert.All(Enumerable.Range(0, 4), control => Assert.False(IsOpen(game, control)));
        int[] ways = [2, 6, 7, 4];
        foreach (var (way, throws) in ways.Select(static (way, index) => (way, index + 1)))
        {
            game.WriteClickfun(way);
            game.BoomDraged();
            Assert.Equal(PathGame.DrivenOff, game.bgplace);
            Assert.True(IsOpen(game, throws - 1), $"way {way}'s control stayed shut");
            Assert.Equal(throws < 4 ? throws : -1, ShownDisplay(game));
        }

        Assert.False(game.boomcount[4]!.ActiveSelf, "the supply still showed with no boom left");
        Assert.Empty(events);
        game.WriteClickfun(MinigameControl.Goal);
        Assert.Equal(["won"], events);
        Assert.True(game.wrongways!.ActiveSelf);
    }

    /// <summary>
    /// Way 1's first throw drives the animal off and the next three are merely counted, so all four
    /// booms are gone before way 2 is clicked. The fifth throw therefore leaves control 0 shut,
    /// although bgplace still becomes DrivenOff.
    /// </summary>
    [Fact]
    public void A_fifth_throw_opens_nothing_but_still_drives_the_animal_off_and_a_second_throw_on_a_way_only_counts()
    {
        using var bench = new Bench270();
        var (game, _) = Path(bench, _ => { });
        game.WriteClickfun(1);
        game.BoomDraged();
        game.BoomDraged();                                        // the animal has gone: only a boom spent
        Assert.Equal(2, ShownDisplay(game));
        game.BoomDraged();
        game.BoomDraged();
        game.WriteClickfun(2);
        game.BoomDraged();
        Assert.False(IsOpen(game, 0), "a throw with no boom left opened way 2's control");
        Assert.Equal(PathGame.DrivenOff, game.bgplace);
    }

    /// <summary>
    /// Throws on ways 2 and 4 open controls 0 and 3 before the loss on way 5, so the retry can be
    /// seen to treat the two controls differently: control 0 is shut again and control 3 stays
    /// open.
    /// </summary>
    [Fact]
    public void An_animals_hit_loses_and_the_retry_starts_again_with_way_4s_control_left_open()
    {
        var events = new List<string>();
        using var bench = new Bench270();
        var (game, _) = Path(bench, events.Add);
        game.WriteClickfun(2);
        game.BoomDraged();
        game.WriteClickfun(4);
        game.BoomDraged();
        game.WriteClickfun(5);
        bench.Node("animal hit").Add(new AnimalsHint { minigameControl = game }).animalhited();
        Assert.Equal(["lost"], events);
        Assert.True(game.wrongways!.ActiveSelf);
        game.Resetfun();
        Assert.False(game.wrongways.ActiveSelf);
        // Place 0 and display 0 are the state of a fresh game, so the boom already spent on each
        // of the two ways is given back.
        Assert.Equal((0, 0), (game.bgplace, ShownDisplay(game)));
        Assert.True(game.BGways[0].ActiveSelf && !game.BGways[5].ActiveSelf);
        Assert.False(IsOpen(game, 0));
        Assert.True(IsOpen(game, 3), "the retry shut way 4's control, which it leaves as it was");
    }

    /// <summary>Three stars, each a second's move from the left to the right.</summary>
    private static SuitcaseStarSolving_270 Stars(Bench270 bench, Action completed)
    {
        // With duration at 1.5 a star is still short of its end .85 seconds after it sets off, and
        // the completion test relies on that. Each star has its own row, and start and end differ
        // in X alone, so comparing X tells whether it has arrived.
        var solving = bench.Node("suitcase").Add(new SuitcaseStarSolving_270
        {
            duration = 1.5f,
            startInformation = [.. Enumerable.Range(0, 3).Select(star => new StartInfo
            {
                starObject = bench.Node($"star {star}", 100, 100 * star),
                startPoint = bench.Node($"start {star}", 100, 100 * star),
                endPoint = bench.Node($"end {star}", 900, 100 * star),
            })],
        });
        solving.onSolvingCompleted.AddListener(completed);
        bench.Game.Step();
        return solving;
    }

    /// <summary>
    /// Starting star 0 twice must count once, or star 2 would be the third start and the first
    /// second would already bring a completion. Star 1 is the real third: nothing has come .7
    /// seconds after it starts, and one completion has come by .85.
    /// </summary>
    [Fact]
    public void The_last_star_completes_the_suitcase_eight_tenths_later_while_it_still_moves()
    {
        var completions = 0;
        using var bench = new Bench270();
        var stars = Stars(bench, () => completions++);
        stars.MakeStartMove(0);
        stars.MakeStartMove(0);
        stars.MakeStartMove(2);
        bench.Run(1);
        Assert.Equal(0, completions);
        stars.MakeStartMove(1);
        bench.Run(.7f);
        Assert.Equal(0, completions);
        bench.Run(.15f);
        Assert.Equal(1, completions);
        Assert.True(stars.startInformation[1].starObject.Position.X < stars.startInformation[1].endPoint.Position.X, "the last star had arrived already");
    }

    /// <summary>
    /// Stars 0 and 1 are under way when the node is switched off, and the two seconds that pass
    /// while it is off must not carry them on. Starting star 2 afterwards proves the count was
    /// cleared as well: had the first two still counted, it would be the third and complete within
    /// the second.
    /// </summary>
    [Fact]
    public void Closing_the_suitcase_before_the_last_star_puts_every_star_back()
    {
        var completions = 0;
        using var bench = new Bench270();
        var stars = Stars(bench, () => completions++);
        stars.MakeStartMove(0);
        stars.MakeStartMove(1);
        bench.Run(.5f);
        stars.Node.SetActive(false);
        bench.Run(2);
        stars.Node.SetActive(true);
        Assert.All(stars.startInformation, static star =>
        {
            Assert.False(star.isReachEnd);
            Assert.Equal(star.startPoint.Position, star.starObject.Position);
        });
        stars.MakeStartMove(2);
        bench.Run(1);
        Assert.Equal(0, completions);
    }
}
