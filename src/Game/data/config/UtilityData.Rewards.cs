/*
 * Sets the amounts that the game charges and pays: level costs, wheel prizes, advert and challenge
 * rewards, and time spans in seconds. Amounts that are fixed are constants or read-only lists,
 * while the few at the end are PerRun variables that a component may change during a run.
 */
namespace UTF;

public static partial class UtilityData
{
    public const int levelGlitterCost = 25;
    public const int TASK_REWARD_VALUE = 5;

    // Some prices inside a level double, then double again, once more levels than these are completed.
    public const int DoubleTheCoinDeductAfterLevels = 4;
    /// <summary>
    /// With TWO and FOUR as the factors, a price of 10 stays 10 up to 4 completed levels, is 20
    /// from 5 to 9, and 40 from 10 on.
    /// </summary>
    public const int QuadrupleTheCoinDeductAfterLevels = 9;
    public const int TWO = 2;
    public const int FOUR = 4;

    /// <summary>
    /// A slot's number is its place in spinWheelTextValue plus one: slot 5 pays 30 and sits at
    /// index 4. Reordering the list would change which prize belongs to a place on the wheel.
    /// </summary>
    public const int silverCoinCountSlot1 = 2;
    public const int silverCoinCountSlot2 = 20;
    public const int silverCoinCountSlot3 = 5;
    public const int silverCoinCountSlot4 = 3;
    public const int silverCoinCountSlot5 = 30;
    public const int silverCoinCountSlot6 = 8;
    public const int silverCoinCountSlot7 = 6;
    public const int silverCoinCountSlot8 = 4;

    public const int SilverCoinRewardAdValue = 25;
    public const int KeyRewardAdValue = 1;
    public const int GoldCoinAdValue = 5;
    public const int ChallengeVictoryReward = 10;
    public const int ChallengeDefeatReward = 5;
    public const int ChallengeVictoryStarReward = 3;
    public const int ChallengeDefeatStarReward = 1;
    public const int LifeleftDefault_5 = 5;
    public const int TOTALDAILYPROCESS = 2;

    // Seconds.
    public const int timeDurationDefault_45min = 2700;
    /// <summary>
    /// 24 * 60 * 60 seconds. The two floats below are also seconds, one hour and a quarter of an
    /// hour.
    /// </summary>
    public const int TwentyFourHour = 86400;
    public const float Pack1 = 3600;
    public const float Pack5 = 900;

    public static readonly IReadOnlyList<int> spinWheelTextValue =
    [
        silverCoinCountSlot1, silverCoinCountSlot2, silverCoinCountSlot3, silverCoinCountSlot4,
        silverCoinCountSlot5, silverCoinCountSlot6, silverCoinCountSlot7, silverCoinCountSlot8,
    ];

    // The ids of the coin-earning games that pay during play, use lives, or use the play timer.
    public static readonly IReadOnlyList<int> allGiveCoinsRuntime = [11, 6, 8, 9];
    /// <summary>
    /// While a list is empty, a lookup in it finds no game id.
    /// </summary>
    public static readonly IReadOnlyList<int> allLifeLeftSatte = [];
    public static readonly IReadOnlyList<int> allTimerState = [];

    public static ref int LEVEL_END_REWARD_VALUE => ref PerRun(1);
    public static ref int FREE_SPIN_COUNT => ref PerRun(5);
    public static ref int REFERRAL_GIVE_COINS => ref PerRun(0);
    public static ref int promocodeCoins => ref PerRun(50);
}
