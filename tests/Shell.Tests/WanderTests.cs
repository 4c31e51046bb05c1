/*
 * Plays at random from a seed: every half second of game time it gathers the buttons a player
 * could hit and taps one of them, or now and then presses Back. A screen that offers nothing is
 * tolerated for a while, then fails the test with a description of what was on it. The paths
 * tapped are written out at the end.
 */
namespace Zenu.Shell.Tests;

/// <summary>A player who taps whatever the screen offers, at random, for some minutes of game time.</summary>
public sealed class WanderTests
{
    /// <summary>
    /// Six minutes make 720 rounds of half a second. The test fails on the 24th empty round in a
    /// row, when the time stuck reaches 12 s; a single round with a button starts the count anew.
    /// </summary>
    private const float Minutes = 6, LongestWithoutAWayOut = 12;

    /// <summary>Buttons that would end the game or leave it for another program.</summary>
    private static readonly string[] Spared = ["QuitGamePanel/Buttons/Yes"];

    [Theory]
    [InlineData(11, false, false)]
    [InlineData(23, true, false)]
    [InlineData(37, false, true)]
    public void Random_taps_through_the_menus_throw_nothing_and_never_leave_a_screen_without_a_way_out(int seed, bool offline, bool afterALevel)
    {
        using var game = ShellGame.Start(platform => platform.Offline = offline, seed);
        if (afterALevel)
        {
            game.FirstRun();
            game.PassFirstVisit();
            DataManager.Instance.gameData.CurrentLevel = 261;
            SceneLoader.Load(UTF.UtilityData.congratulationPage);
            game.UntilScene(UTF.UtilityData.congratulationPage);
        }

        // The same seed drives the game and the choice of taps, so a failing run can be repeated.
        var chance = new Random(seed);
        var stuckFor = 0f;
        var taps = 0;
        var tapped = new HashSet<string>();
        for (var time = 0f; time < Minutes * 60; time += .5f)
        {
            var choices = Reachable(game);
            if (choices.Count == 0)
            {
                stuckFor += .5f;
                Assert.True(stuckFor < LongestWithoutAWayOut, $"Nothing to tap for {stuckFor} s in {Describe(game)}");
            }
            else
            {
                stuckFor = 0;
                if (chance.NextDouble() < .04)
                    game.Press(Key.Back);
                else
                {
                    var pick = choices[chance.Next(choices.Count)].Node;
                    tapped.Add(pick.Path);
                    game.Click(game.CenterOf(pick));
                }
                taps++;
            }

            game.Wait(.5f);
        }

        // Guards against a run that passes by mostly waiting: over 200 of the 720 rounds must have
        // found something to tap.
        Assert.True(taps > 200, $"Only {taps} taps");
        File.WriteAllLines(Path.Combine(ShellGame.PictureFolder, $"wander-{seed}.txt"), tapped.Order());
    }

    /// <summary>
    /// A button counts only if a hit test at its centre, the very point that is clicked, lands on
    /// it or on something inside it; one covered by a panel is left out.
    /// </summary>
    private static List<Button> Reachable(GameDriver game)
    {
        game.World.MakeCurrent();
        return
        [
            .. SceneLoader.FindAll<Button>().Where(button => button.Interactable && button.Node.Size.X > 0
                && Input.HitTest(game.CenterOf(button.Node))?.IsWithin(button.Node) == true
                && !Spared.Any(spared => button.Node.Path.Contains(spared, StringComparison.Ordinal))),
        ];
    }

    private static string Describe(GameDriver game) =>
        string.Join(", ", SceneLoader.Loaded.Select(scene => scene.Name)) + ": " + string.Join(", ", game.Texts().Take(6).Select(text => text.Value));
}
