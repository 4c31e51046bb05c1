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

    [Fact]
    public void The_eagle_says_where_its_found_pieces_go_and_once_mended_that_its_eye_gives_the_pencil()
    {
        using var game = Level277Clicks.Started();
        foreach (var part in new[] { Level277Game.Glade, Level277Game.Cart, Level277Game.Yard })
            new WalkthroughRunner(game, part, Level277Game.LoadTexts).Straight();
        var eagle = new WalkthroughRunner(game, Level277Game.Eagle, Level277Game.LoadTexts);
        var said = new List<string?>();
        game.AfterFrame = () =>
        {
            if (game.RemarkKey() is { } key && (said.Count == 0 || said[^1] != key))
                said.Add(key);
        };
        foreach (var move in Level277Game.Eagle.Moves.SkipLast(2))
            eagle.Play(move);
        eagle.Settle();
        game.AfterFrame = null;
        // A piece found in the crate says where it went, since it does not go to the bag.
        Assert.Contains("Zenu_L277_Eagle_Piece_Found", said);
        Assert.Contains("Zenu_L277_Eagle_Mended", said);
        eagle.GoTo("zs08");
        eagle.Settle();
        Assert.False(game.Sees("zs08/pencil"), "the pencil showed before the eye was pressed: " + string.Join("\n", eagle.Story));
        game.Click("zs08/eagle-eye");
        game.Until(() => game.Sees("zs08/pencil"), 3, "the eye to give the pencil");
    }
}
