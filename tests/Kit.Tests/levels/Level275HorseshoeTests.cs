namespace Zenu.Kit.Tests.Levels;

/// <summary>
/// Level 275 played as a newcomer played it: the cellar, its pipes and its bell before the fawn's leg was dressed, so that the
/// horseshoe that the hay shakes loose is the last of the keeper's things to find.
/// </summary>
public sealed class Level275HorseshoeTests
{
    private static readonly string[] Late = ["hay-rack", "find-horseshoe"];

    private static (GameDriver Game, WalkthroughRunner Runner) HayLast()
    {
        var game = Level275Game.Start();
        var runner = new WalkthroughRunner(game, Level275Game.All(), Level275Game.LoadTexts);
        foreach (var move in Level275Game.Yard.Moves)
            runner.Play(move);
        Level275Game.DragHand(game, runner);
        foreach (var move in Level275Game.StableAndCellar.Moves.Where(static move => !Late.Contains(move.Target)))
            runner.Play(move);
        Level275Game.PlayPipes(game, runner, skipping: false);
        foreach (var move in Level275Game.Bell.Moves.Concat(Level275Game.Dressing.Moves))
            runner.Play(move);
        runner.Play(Level275Game.StableAndCellar.Moves.First(static move => move.Target == "hay-rack"));
        return (game, runner);
    }

    [Fact]
    public void The_hay_says_what_fell_into_the_straw_the_full_rack_says_so_and_the_hint_leads_to_the_horseshoe()
    {
        var (game, runner) = HayLast();
        using var _ = game;
        runner.GoTo("bg2");
        game.Click("bg2/hay-rack");
        game.Step(2);
        Assert.Equal($"{Zenu.Scenes.Levels.Level275.KeepersHollow.Name}_Rack_Full", game.RemarkKey());
        game.Wait(3);
        // The horseshoe lies in the straw in sight, not under the open trapdoor's lid.
        game.Screenshot(Path.Combine(Path.GetTempPath(), "zenu-kit-looks", "275-horseshoe-in-straw.png"));

        var found = Zenu_Common.Families.SpecialBag.Found(2);
        for (var press = 0; press < 3 && !Zenu_Common.SaveManager.LevelData.customSave.Contains(found); press++)
        {
            try
            {
                runner.LedByHints(mostRequests: 1);
            }
            catch (Exception failure) when (failure.Message.Contains("did not end", StringComparison.Ordinal))
            {
            }
            catch (Exception failure)
            {
                Assert.Fail(failure.Message + string.Join("\n", runner.Story.TakeLast(8)));
            }
        }
        Assert.True(Zenu_Common.SaveManager.LevelData.customSave.Contains(found), string.Join("\n", runner.Story.TakeLast(12)));
    }
}
