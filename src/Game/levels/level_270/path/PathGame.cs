using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_270;

/// <summary>What a boom thrown on the path did.</summary>
/// <param name="Counted">A boom was left to throw, and the count went down.</param>
/// <param name="Opened">The way's control that the throw opened, or -1.</param>
/// <param name="DroveOff">The way's animal was still there and has been driven off.</param>
public readonly record struct Throw(bool Counted, int Opened, bool DroveOff);

/// <summary>
/// The path through the woods: ways numbered from 0, one at a time, each with its animal; the goal is the last way. A boom
/// thrown drives off the current way's animal; on some ways it also opens the control that leads on. The supply is counted
/// down, and a throw with none left still drives the animal off, but opens nothing.
/// </summary>
public sealed class PathGame(int goal, int booms, params int[] opensOn) : IPuzzleCore
{
    /// <summary>The way's animal has been driven off.</summary>
    public const int DrivenOff = -1;

    private readonly bool[] _opened = new bool[opensOn.Length];
    private readonly int _booms = booms;

    public int Goal => goal;

    /// <summary>The current way, or <see cref="DrivenOff"/> once its animal has gone.</summary>
    public int Way { get; private set; }

    /// <summary>The way the player stands on, whether or not its animal has gone.</summary>
    public int Standing { get; private set; }

    public int BoomsLeft { get; private set; } = booms;

    public bool IsWon { get; private set; }

    public bool IsLost { get; private set; }

    public bool IsSolved => IsWon;

    /// <summary>The ways whose controls open after a boom, by control index.</summary>
    public IReadOnlyList<int> OpensOn => opensOn;

    public bool IsOpen(int control) => _opened[control];

    /// <summary>Goes to a way; the goal wins, every time it is reached.</summary>
    public bool GoTo(int way)
    {
        Way = Standing = way;
        if (way == goal)
            IsWon = true;
        return way == goal;
    }

    public Throw ThrowBoom()
    {
        var counted = BoomsLeft > 0;
        var opened = -1;
        if (counted)
        {
            BoomsLeft--;
            opened = Array.IndexOf(opensOn, Way);
            if (opened >= 0)
                _opened[opened] = true;
        }

        var droveOff = Way != DrivenOff;
        Way = DrivenOff;
        return new Throw(counted, opened, droveOff);
    }

    /// <summary>An animal has hit: the game is lost until the retry.</summary>
    public void Hit() => IsLost = true;

    /// <summary>The retry: back to the first way with the full supply. The last control keeps its state.</summary>
    public void Reset()
    {
        (Way, Standing, BoomsLeft, IsWon, IsLost) = (0, 0, _booms, false, false);
        for (var control = 0; control < _opened.Length - 1; control++)
            _opened[control] = false;
    }

    public void SolveAll() => GoTo(goal);
}
