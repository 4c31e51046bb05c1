using Zenu_Common.Earn_Coins_P1;
using Zenu_Common.HexBalls;

namespace Zenu_Common.Earn_Coins_P6;

/// <summary>
/// The flying game's rules, apart from the screen. The bird falls and every press lifts it; coins and obstacles come from
/// the right one every 8 s, an obstacle after every few coins, and fly left ever faster. A coin is paid the moment it is
/// touched; an obstacle, the roof or the floor ends the run. Every few coins the game waits for the screen to clear, goes
/// faster and turns from night to day or back. It runs in fixed steps, so the same presses always fly the same run.
/// </summary>
public sealed class FlyingRun
{
    public const float Step = 1f / 120, SpawnSeconds = 8, Gravity = -22, PlayerRadius = .36f, CoinRadius = .34f;
    public const float Roof = 5.0f, Floor = -3.9f, coinX = 11, obstacleX = 11.5f, coinY = 2.6f;

    /// <summary>How many coins and obstacles the pools hold, used in turn.</summary>
    public const int coinPoolCount = 6, obstaclePoolCount = 3;
    public static readonly Vector2 startPos = new(-5, 0);

    /// <summary>Half the width and height of an obstacle, a post that stands in the meadow or hangs from above the sky's edge.</summary>
    public static readonly Vector2 ObstacleHalf = new(.45f, 2f);

    private readonly Timeline _routines = new();
    private readonly SeededRandom _random;
    private float _clock;

    public FlyingRun(ulong seed, int coinsPerStage = 5, int obstacleSpawnRate = 3)
    {
        _random = new SeededRandom(seed);
        this.coinsPerStage = coinsPerStage;
        this.obstacleSpawnRate = obstacleSpawnRate;
        coinPool = [.. Enumerable.Range(0, coinPoolCount).Select(index => new FlyingObject(ZenuFlapEnum.coin, index))];
        obstaclePool = [.. Enumerable.Range(0, obstaclePoolCount).Select(index => new FlyingObject(ZenuFlapEnum.obstacle, index))];
        resetGame();
    }

    public float jumpForce = 7.2f;
    public readonly int coinsPerStage, obstacleSpawnRate;

    /// <summary>The main speed of each stage: thirteen at the most.</summary>
    public float[] speedStages = [.1f, .115f, .13f, .145f, .16f, .175f, .19f, .205f, .22f, .235f, .25f, .265f, .28f];

    /// <summary>The speed factors of the near and the far layer of the background, one per piece; the flying things keep to the near one's last.</summary>
    public float[] paraSpeeds = [.7f, .7f, .7f], paraSpeeds2 = [.2f, .2f, .2f];

    public List<FlyingObject> coinPool { get; }
    public List<FlyingObject> obstaclePool { get; }

    public Vector2 Bird;
    public float VelocityY { get; private set; }
    public bool Frozen { get; private set; }
    public bool canClick { get; private set; }
    public bool jump;
    public bool stopPooling { get; private set; }

    /// <summary>The run is over: nothing comes and the look does not change until the next start.</summary>
    public bool Ended { get; private set; }

    public bool night { get; private set; } = true;
    public int currentStage { get; private set; }
    public int coinCount { get; private set; }
    public int coinCurrentCount { get; private set; }
    public int obstacleCurrentCount { get; private set; }
    public float mainParaSpeed { get; private set; }
    public float parallaxSpeed { get; private set; }

    /// <summary>Seconds since the run's first spawn, for the tests of its rhythm.</summary>
    public float Clock { get; private set; }

    public List<FlyingNews> Events { get; } = [];

    /// <summary>Where the rules write what a developer may want to follow; the scene points it at the game's log.</summary>
    public Action<string> DeveloperLog = _ => { };

    public IEnumerable<FlyingObject> Active => coinPool.Concat(obstaclePool).Where(thing => thing.Active);

    /// <summary>The start button: the bird is let go with one jump, and the things begin to come.</summary>
    public void StartBird()
    {
        if (canClick)
            return;
        Frozen = false;
        Ended = false;
        canClick = true;
        jump = true;
        stopPooling = false;
        mainParaSpeed = speedStages[0];
        parallaxSpeed = 2;
        _routines.StopAll();
        _routines.Start(Spawning());
    }

    /// <summary>A press on the screen: a jump on the next step, during a run.</summary>
    public void Press()
    {
        if (canClick)
            jump = true;
    }

    /// <summary>A new run waiting for its start: the bird back in its place, no coins or obstacles, night or day as it was.</summary>
    public void resetGame()
    {
        _routines.StopAll();
        Bird = startPos;
        VelocityY = 0;
        foreach (var thing in coinPool.Concat(obstaclePool))
            thing.Active = false;
        currentStage = coinCount = coinCurrentCount = obstacleCurrentCount = 0;
        mainParaSpeed = .2f;
        parallaxSpeed = 0;
        Frozen = true;
        canClick = false;
        jump = false;
        stopPooling = true;
        Clock = 0;
    }

    public void Update(float seconds)
    {
        _clock += seconds;
        while (_clock >= Step)
        {
            _clock -= Step;
            Tick();
        }
    }

    private void Tick()
    {
        Clock += Step;
        if (jump && !Frozen)
        {
            VelocityY = jumpForce;
            jump = false;
            Events.Add(new(FlyingNewsKind.Jumped));
        }
        if (!Frozen)
        {
            VelocityY += Gravity * Step;
            Bird.Y = MathF.Max(Bird.Y + VelocityY * Step, Floor - 1);
            if (Bird.Y + PlayerRadius >= Roof || Bird.Y - PlayerRadius <= Floor)
                GameOver();
        }
        for (var index = 0; index < coinPool.Count; index++)
            if (coinPool[index].Active)
                Fly(coinPool[index]);
        for (var index = 0; index < obstaclePool.Count; index++)
            if (obstaclePool[index].Active)
                Fly(obstaclePool[index]);
        _routines.Advance(Step);
    }

    private void Fly(FlyingObject thing)
    {
        thing.distance += Step;
        thing.Position.X -= thing.Speed * thing.distance * Step;
        if (thing.Position.X <= FlyingObject.endPos)
        {
            thing.Position.X = FlyingObject.endPos;
            thing.Active = false;
            CheckPool();
            return;
        }
        if (!canClick)
            return;
        if (thing.objIdentity == ZenuFlapEnum.coin && Vector2.Distance(thing.Position, Bird) < PlayerRadius + CoinRadius)
            IncreaseCoinCount(thing);
        else if (thing.objIdentity == ZenuFlapEnum.obstacle && Touches(thing.Position))
            GameOver();
    }

    /// <summary>Whether the bird's circle overlaps an obstacle's box.</summary>
    private bool Touches(Vector2 obstacle)
    {
        var nearest = Vector2.Clamp(Bird, obstacle - ObstacleHalf, obstacle + ObstacleHalf);
        return Vector2.Distance(nearest, Bird) < PlayerRadius;
    }

    private IEnumerable<float> Spawning()
    {
        while (!stopPooling)
        {
            if (coinCurrentCount != 0 && coinCurrentCount % obstacleSpawnRate == 0)
            {
                obstacleCurrentCount = Spawn(obstaclePool, obstacleCurrentCount, obstacleX);
                yield return SpawnSeconds;
                if (stopPooling)
                    yield break;
            }
            coinCurrentCount = Spawn(coinPool, coinCurrentCount, coinX);
            yield return SpawnSeconds;
        }
    }

    /// <summary>The pool's thing at the cursor sent on its way; the cursor comes back to the first only when it is next used.</summary>
    private int Spawn(List<FlyingObject> pool, int cursor, float x)
    {
        if (cursor >= pool.Count)
            cursor = 0;
        var thing = pool[cursor];
        thing.Position = new Vector2(x, (_random.Below(10001) / 5000f - 1) * coinY);
        if (thing.objIdentity == ZenuFlapEnum.obstacle)
            // A post stands on the floor or hangs from the roof, leaving the rest of the sky open.
            thing.Position.Y = thing.Position.Y >= 0 ? Roof - ObstacleHalf.Y + 1 : Floor + ObstacleHalf.Y - 1;
        thing.Active = true;
        thing.distance = 45;
        thing.Speed = paraSpeeds[^1] * mainParaSpeed;
        Events.Add(new(FlyingNewsKind.Spawned, thing));
        return cursor + 1;
    }

    private void IncreaseCoinCount(FlyingObject coin)
    {
        coinCount++;
        Events.Add(new(FlyingNewsKind.Coin, coin));
        if (coinCount % coinsPerStage == 0 && currentStage <= 11 && currentStage + 1 < speedStages.Length)
        {
            currentStage++;
            stopPooling = true;
        }
        coin.Active = false;
        CheckPool();
    }

    /// <summary>After a thing has gone: with a stage change pending and the screen clear, the look turns and the things come faster.</summary>
    private void CheckPool()
    {
        if (!stopPooling)
        {
            DeveloperLog("check pool bool");
            return;
        }
        if (Ended || Active.Any())
            return;
        _routines.StopAll();
        night = !night;
        Events.Add(new(night ? FlyingNewsKind.ToNight : FlyingNewsKind.ToDay));
        stopPooling = false;
        mainParaSpeed = speedStages[currentStage];
        _routines.Start(Spawning());
    }

    private void GameOver()
    {
        if (!canClick)
            return;
        canClick = false;
        jump = false;
        stopPooling = true;
        Ended = true;
        mainParaSpeed = parallaxSpeed = 0;
        coinCurrentCount = obstacleCurrentCount = 0;
        currentStage = 0;
        _routines.StopAll();
        Events.Add(new(FlyingNewsKind.Hit));
    }
}
