/*
 * Starts the workshop game, puts a walkthrough runner on it and lets it settle, so a test begins
 * with the level at rest. The test owns the instance and disposes it to end the game.
 */
namespace Zenu.Kit.Tests.Workshop;

/// <summary>Short ways into the workshop for tests of one behaviour.</summary>
internal sealed class Playing : IDisposable
{
    public Playing()
    {
        Game = WorkshopGame.Start();
        Runner = WorkshopGame.Runner(Game);
        Runner.Settle();
    }

    public GameDriver Game { get; }

    public WalkthroughRunner Runner { get; }

    /// <summary>
    /// Read from the runner on each use, so do not keep it across Relaunch.
    /// </summary>
    public BaseLevelManager Level => Runner.State.Level!;

    /// <summary>Plays the walkthrough's first moves.</summary>
    public Playing Moves(int count, int from = 0)
    {
        // With count 2 and from 3 this plays the fourth and fifth moves.
        foreach (var move in WorkshopGame.Walk.Moves.Skip(from).Take(count))
            Runner.Play(move);
        return this;
    }

    public void Relaunch(bool kill = false)
    {
        Runner.Relaunch(kill);
        Runner.Settle();
    }

    public Zenu_Common.LevelData Saved() => RecordFile.Load<Zenu_Common.LevelData>($"Zenu13/Zenu13_{Workshop.Name}_Data.json");

    public void Dispose() => Game.Dispose();
}
