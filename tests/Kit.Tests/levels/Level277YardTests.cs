namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 277's strongman's bench played with the pointer before it has its lever and its hammer.</summary>
public sealed class Level277YardTests
{
    [Fact]
    public void The_bench_its_socket_and_the_hammers_outline_say_what_they_want_until_both_are_in()
    {
        using var game = Level277Clicks.Started();
        var yard = new WalkthroughRunner(game, Level277Game.Yard, Level277Game.LoadTexts);


        yard.GoTo("bg1");
        yard.Settle();
        game.Answers("bg1/lever-socket", "Lever_Socket");
        yard.GoTo("zs05");
        yard.Settle();
        // The pads and the bell answer for the sleeping bench; the floor's outline says whose it is.
        game.Answers("zs05/tile-3", "Bench_NotReady");
        game.Answers("zs05/clue-button", "Bench_NotReady");
        game.Answers("zs05/hammer-spot", "Hammer_Spot");

        new WalkthroughRunner(game, Level277Game.Glade, Level277Game.LoadTexts).Straight();
        new WalkthroughRunner(game, Level277Game.Cart, Level277Game.LoadTexts).Straight();
        yard.Play(new WalkMove(WalkMove.Kind.Use, "zs05", "hammer-spot", "hammer"));
        yard.GoTo("zs05");
        yard.Settle();
        game.Answers("zs05/tile-0", "Bench_Lever");
    }
}
