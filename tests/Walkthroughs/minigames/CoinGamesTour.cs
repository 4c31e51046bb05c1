/*
 * Plays through the coin-earning games in one sitting and calls look with a name at each screen
 * worth picturing. Each game goes the same way: open it, let it settle, picture it, play it with
 * the helpers of its own walk class, and leave before the next is opened. Waits on a condition
 * guard the steps that depend on the game's state, while short fixed waits let a screen come to
 * rest before its picture. The games share one win panel and one restart panel under
 * MemoryWalk.Canvas.
 */
namespace Zenu.Walkthroughs;

/// <summary>The tour's round of the coin-earning games: the cards, a chosen card, each game's screens, its win and its store page.</summary>
public static class CoinGamesTour
{
    /// <summary>
    /// Needs a game whose puzzles stand at their first level: after a win, several waits below look
    /// for index 1, which counts from zero and so means the second level.
    /// </summary>
    public static void Round(GameDriver game, Action<string> look)
    {
        game.ScrollTo("Game Card 1");
        game.Wait(.5f);
        look("coin-cards");
        for (var page = 0; page < 4; page++)
            game.Click("Earn Coins/Later Cards");
        game.Wait(.6f);
        look("coin-cards-end");
        // As many clicks back as there were forward, so the cards stand where they began before
        // one is opened.
        for (var page = 0; page < 4; page++)
            game.Click("Earn Coins/Earlier Cards");
        game.Wait(.6f);
        game.OpenGameCard(1);
        game.Wait(.5f);
        look("memory-easy");
        game.PlayMemoryToWin();
        game.Wait(1);
        look("memory-win");
        game.CollectWin();
        // Read only after the win is collected, so the card comes from the board then on show.
        var first = game.Cards()[0];
        MemoryWalk.Turn(game, first, []);
        look("memory-easy-turned");
        // The turned card must be dealt with before the game is left.
        game.Until(() => game.Board().AcceptsPresses, 5);
        game.LeaveGame();
        game.Wait(.5f);
        look("coin-card-chosen");

        game.OpenGameCard(4);
        game.Wait(.5f);
        look("memory-hard");
        game.LeaveGame();

        // The callback adds its own pause before each page's picture; OpenBoxBlast below takes
        // look bare because it waits before calling it.
        game.OpenHexTile(page =>
        {
            game.Wait(.5f);
            look(page);
        });
        game.Wait(.5f);
        look("hex-tile");
        game.Click("Hex Tile Game/Buttons/Hint");
        game.Wait(.5f);
        look("hex-tile-hint");
        game.Click("Hex Tile Game/Buttons/Pause");
        game.Wait(.5f);
        look("hex-tile-pause");
        game.Press(Key.Back);
        // The dialog must be gone before Replay is clicked.
        game.Until(() => !game.Sees("Pause Dialog"), 5);
        game.Click("Hex Tile Game/Buttons/Replay");
        game.Wait(.5f);
        look("hex-tile-replay");
        // Answering No leaves the question without a replay, and the solving below goes on from
        // there.
        game.Click("Replay Question/Body/Buttons/No");
        game.Until(() => !game.Sees("Replay Question"), 5);
        game.SolveHexTile();
        game.Find(MemoryWalk.Canvas + "/Win Panel");
        game.Wait(1);
        look("hex-tile-win");
        game.Click(MemoryWalk.Canvas + "/Win Panel/Body/Buttons/Collect");
        game.Until(() => !game.Sees(MemoryWalk.Canvas + "/Win Panel"), 15);
        game.LeaveGame();

        game.OpenBoxBlast(look);
        game.Wait(.5f);
        look("box-blast");
        game.SolveBoxBlast();
        game.Wait(1);
        look("box-blast-win");
        game.Click(MemoryWalk.Canvas + "/Win Panel/Body/Buttons/Collect");
        game.Until(() => !game.Sees(MemoryWalk.Canvas + "/Win Panel"), 15);
        // Waits for play as well as for the index, so the side button is not clicked while the
        // next level is still being set up.
        game.Until(() => game.BoxBlast().levelIndex == 1 && game.BoxBlast().canPlay, 10);
        game.Click("Box Blast Game/Side/Walkthrough");
        game.Wait(.5f);
        look("box-blast-walkthrough");
        game.LeaveGame();

        game.OpenSlidePath(look);
        // The tiles count as settled once each has reached full scale.
        game.Until(() => game.SlideLevel().allTiles.All(tile => tile.Node.Scale.X >= 1), 5);
        look("slide-path");
        game.SolveSlidePath();
        game.Wait(1);
        look("slide-path-win");
        game.Click(MemoryWalk.Canvas + "/Win Panel/Body/Buttons/Collect");
        game.Until(() => game.SlidePath().levelindex == 1 && game.SlidePath().Live is not null, 15);
        game.LeaveGame();

        game.OpenColourLine();
        game.Wait(.5f);
        look("colour-line");
        game.SolveColourLine();
        game.Wait(1);
        look("colour-line-win");
        game.Click(MemoryWalk.Canvas + "/Win Panel/Body/Buttons/Collect");
        game.Until(() => game.ColourLine().levelIndex == 1 && game.ColourLine().AcceptsTurn, 15);
        game.LeaveGame();

        // The same clicks as OpenHexMerge, made one by one here so that the page of games can be
        // pictured on the way.
        game.Click("Main Menu/Menu Buttons/Store");
        game.Click("Store Page/Earned Tab");
        game.Click("Store Page/Friends Panel/Games");
        game.Wait(.6f);
        look("coin-games-page");
        game.Click("Earned Coins Games/Body/Games/Game 9");
        game.Find(MemoryWalk.Canvas + "/Home", 60);
        game.Until(() => game.HexMerge().canPlay && game.HexMerge().SpwanedObject is not null);
        look("hex-merge");
        // Choose reads the board afresh for each drop. A cell touching a pair of the waiting
        // number scores 102, one touching a single such tile with three empty neighbours 10 - 3 =
        // 7, so merges come first.
        for (var drop = 0; drop < 10; drop++)
            game.DropOn(HexMergeWalk.Choose(game.HexMerge().Board));
        look("hex-merge-play");
        game.LeaveGame();

        game.OpenLevelShooter();
        game.Wait(.5f);
        look("level-shooter");
        game.SolveLevelShooter();
        game.Wait(1);
        look("level-shooter-win");
        game.Click(MemoryWalk.Canvas + "/Win Panel/Body/Buttons/Collect");
        game.Until(() => !game.Sees(MemoryWalk.Canvas + "/Win Panel") && game.LevelShooter().Rules.Ready, 15);
        look("level-shooter-next");
        game.LeaveGame();

        game.OpenEndlessShooter();
        game.Wait(.5f);
        look("endless-shooter");
        game.Click("Ball Shooter Game/Start");
        var endless = game.EndlessShooter();
        for (var shot = 0; shot < 6; shot++)
        {
            game.ShootAt(endless.view, ShooterWalk.PoppingAim(endless.Rules));
            // Accepts a lost run too, as the shooter need not become ready again after one.
            game.Until(() => endless.Rules.Ready || endless.Rules.Lost, 10);
        }
        look("endless-shooter-play");
        // Shots straight up, never aimed, bring the board down to the rope and end the run.
        for (var shot = 0; shot < 80 && !endless.Rules.Lost; shot++)
        {
            // The limit of 80 shots keeps the loop finite should the run not be lost.
            game.ShootAt(endless.view, 90);
            game.Until(() => endless.Rules.Ready || endless.Rules.Lost, 10);
        }
        game.Find(MemoryWalk.Canvas + "/Restart Panel", 5);
        look("endless-shooter-over");
        game.LeaveGame();

        game.OpenGateGame();
        game.Wait(1);
        look("gate-game");
        game.SolveGateStage();
        game.Wait(1);
        look("gate-game-win");
        game.Click(MemoryWalk.Canvas + "/Win Panel/Body/Buttons/Collect");
        game.Until(() => !game.Sees(MemoryWalk.Canvas + "/Win Panel") && game.GateGame().stageIndex == 1, 15);
        game.Wait(1.5f);
        look("gate-game-next");
        game.LeaveGame();

        game.OpenFlying();
        game.Wait(.5f);
        look("flying");
        game.Click("Flying Game/Start");
        // The 40 seconds are counted in game frames, not by the clock on the wall.
        game.FlyUntil(() => game.Flying().Run.coinCount == 1, 40);
        look("flying-coin");
        // Nothing presses after the first coin, so the bird flies on without a pilot until the
        // restart panel shows.
        game.Find(MemoryWalk.Canvas + "/Restart Panel", 10);
        look("flying-hit");
        game.Click(MemoryWalk.Canvas + "/Restart Panel/Body/Buttons/Again");
        game.Until(() => game.Sees("Flying Game/Start"), 5);
        game.LeaveGame();
    }
}
