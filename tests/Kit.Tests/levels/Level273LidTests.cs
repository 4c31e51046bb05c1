using Zenu.Scenes.Levels.Level273;

namespace Zenu.Kit.Tests.Levels;

/// <summary>
/// The level's locks played from what their close-ups show: the well's rings held until oiled, then set by the bench's
/// carving; the chest's pieces turned before the last one came and kept across a shut close-up.
/// </summary>
public sealed class Level273LidTests
{
    private const float Turn = .7f;

    /// <summary>Where a ring's notch points on the screen, in degrees counter-clockwise from the top.</summary>
    private static float Notch(GameDriver game, int ring) => game.Find($"zs15/ring-{ring}").Rotation;

    /// <summary>Where a sign round the rim stands seen from the rings' middle, in degrees counter-clockwise from the top.</summary>
    private static float Sign(GameDriver game, string sign)
    {
        var (middle, at) = (game.CenterOf(game.Find("zs15/ring-2")), game.CenterOf(game.Find($"zs15/sign-{sign}")));
        // The screen's y runs upwards.
        var angle = MathF.Atan2(middle.X - at.X, at.Y - middle.Y) * 180 / MathF.PI;
        return (angle + 360) % 360;
    }

    private static bool Points(float notch, float sign) => MathF.Abs(((notch - sign) % 360 + 540) % 360 - 180) < 10;

    [Fact]
    public void Rusted_rings_stay_and_say_so_then_oiled_and_set_as_the_carving_shows_they_open_the_lid_and_keep_their_places_when_it_is_shut()
    {
        using var game = Level273Game.Start();
        var runner = Level273Game.PlayUntil(game, static move => move.Target == "rust");
        runner.GoTo("zs15");
        var before = Notch(game, 0);
        game.Click("zs15/button-0");
        game.Wait(Turn);
        Assert.Equal(before, Notch(game, 0));
        Assert.Equal($"{WellSide.Name}_Rust_NotYet", game.RemarkKey());

        runner.Play(new WalkMove(WalkMove.Kind.Use, "zs15", "rust", "oil-can"));
        runner.GoTo("zs15");
        // The bench's carving: the outer notch at the top, the middle at the bottom, the inner low on the right.
        foreach (var (ring, sign) in new[] { "sun", "leaf", "star" }.Index())
        {
            for (var press = 0; press < 6 && !Points(Notch(game, ring), Sign(game, sign)); press++)
            {
                game.Click($"zs15/button-{ring}");
                game.Wait(Turn);
            }

            Assert.True(Points(Notch(game, ring), Sign(game, sign)), $"ring {ring} never showed its notch on the {sign}");
            if (ring == 0)
            {
                // Shut and opened again, the lid's close-up shows its rings as they were left.
                runner.GoTo("bg2");
                runner.GoTo("zs15");
                Assert.True(Points(Notch(game, 0), Sign(game, "sun")), "the outer ring moved while the close-up was shut");
            }
        }

        game.Until(() => game.Sees("zs15/lid-open"), 5, $"the lid to open (rings at {Notch(game, 0)}, {Notch(game, 1)}, {Notch(game, 2)})");
    }

    [Fact]
    public void A_chest_piece_turned_before_the_last_piece_comes_keeps_its_turn_when_the_close_up_is_shut_and_opened_again()
    {
        using var game = Level273Game.Start();
        Level273Game.PlayToChest(game);
        var runner = new WalkthroughRunner(game, Level273Game.AfterTiles, Level273Game.LoadTexts);
        runner.GoTo("zs03");
        // The red piece wants one quarter turn: given now, with the blue piece still missing.
        game.Click("zs03/piece-0");
        game.Wait(.5f);
        var turned = game.Find("zs03/piece-0").Rotation;
        runner.Play(Level273Game.AfterTiles.Moves[0]);
        runner.Play(Level273Game.AfterTiles.Moves[1]);
        runner.GoTo("zs03");
        Assert.Equal(turned, game.Find("zs03/piece-0").Rotation);
        runner.Play(new WalkMove(WalkMove.Kind.Drags, "zs03", "board",
            "piece-0>hole-0;piece-1>hole-1;piece-2;piece-2;piece-2;piece-2>hole-2;piece-3;piece-3;piece-3>hole-3"));
        game.Until(() => game.Sees("zs03/item-rope"), 5, "the chest to open on the rope");
    }
}
