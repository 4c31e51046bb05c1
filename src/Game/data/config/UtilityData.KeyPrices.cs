/*
 * Lists key prices as compile-time constants, one group for each chapter size of 10, 20, 25, 35
 * and 50 levels, and a last group without a size. The numbers in a name are the size, then the
 * first and last level of the band, so Level20_3_4KeyValue prices levels 3 and 4 of a 20-level
 * chapter. The band exists only in the name: moving its edge means renaming the constant and
 * changing the code that picks it. Within a group the price never falls as the levels rise.
 */
namespace UTF;

// Keys that unlock a level, named by the size of its chapter and the band of levels in it.
public static partial class UtilityData
{
    /// <summary>
    /// In the sized groups the first level costs nothing and the next price is 2, so no level costs
    /// 1. Here each level is its own band, and the whole chapter takes 2 + 3 + ... + 10 = 54 keys.
    /// </summary>
    public const int Level10_1_1KeyValue = 0;
    public const int Level10_2_2KeyValue = 2;
    public const int Level10_3_3KeyValue = 3;
    public const int Level10_4_4KeyValue = 4;
    public const int Level10_5_5KeyValue = 5;
    public const int Level10_6_6KeyValue = 6;
    public const int Level10_7_7KeyValue = 7;
    public const int Level10_8_8KeyValue = 8;
    public const int Level10_9_9KeyValue = 9;
    public const int Level10_10_10KeyValue = 10;

    public const int Level20_1_1KeyValue = 0;
    public const int Level20_2_2KeyValue = 2;
    /// <summary>
    /// From here the bands are pairs, and each pair costs one key more: levels 3 and 4 take 3 each,
    /// levels 19 and 20 take 11.
    /// </summary>
    public const int Level20_3_4KeyValue = 3;
    public const int Level20_5_6KeyValue = 4;
    public const int Level20_7_8KeyValue = 5;
    public const int Level20_9_10KeyValue = 6;
    public const int Level20_11_12KeyValue = 7;
    public const int Level20_13_14KeyValue = 8;
    public const int Level20_15_16KeyValue = 9;
    public const int Level20_17_18KeyValue = 10;
    public const int Level20_19_20KeyValue = 11;

    public const int Level25_1_1KeyValue = 0;
    public const int Level25_2_2KeyValue = 2;
    public const int Level25_3_4KeyValue = 3;
    public const int Level25_5_6KeyValue = 4;
    public const int Level25_7_8KeyValue = 5;
    public const int Level25_9_10KeyValue = 6;
    public const int Level25_11_12KeyValue = 7;
    public const int Level25_13_14KeyValue = 8;
    public const int Level25_15_16KeyValue = 9;
    public const int Level25_17_18KeyValue = 10;
    /// <summary>
    /// The last band takes in seven levels instead of two, so the price stays at 11 to the end of
    /// the chapter.
    /// </summary>
    public const int Level25_19_25KeyValue = 11;

    public const int Level35_1_1KeyValue = 0;
    public const int Level35_2_3KeyValue = 2;
    public const int Level35_4_6KeyValue = 3;
    public const int Level35_7_9KeyValue = 4;
    public const int Level35_10_12KeyValue = 5;
    public const int Level35_13_15KeyValue = 6;
    public const int Level35_16_18KeyValue = 7;
    public const int Level35_19_21KeyValue = 8;
    public const int Level35_22_24KeyValue = 9;
    public const int Level35_25_27KeyValue = 10;
    public const int Level35_28_30KeyValue = 11;
    /// <summary>
    /// Repeats the price of the band before it, so levels 28 to 35 all cost 11.
    /// </summary>
    public const int Level35_31_35KeyValue = 11;

    public const int Level50_1_1KeyValue = 0;
    public const int Level50_2_3KeyValue = 2;
    public const int Level50_4_6KeyValue = 3;
    public const int Level50_7_9KeyValue = 4;
    public const int Level50_10_12KeyValue = 5;
    public const int Level50_13_15KeyValue = 6;
    public const int Level50_16_18KeyValue = 7;
    public const int Level50_19_21KeyValue = 8;
    public const int Level50_22_24KeyValue = 9;
    /// <summary>
    /// The bands widen from three levels to four here, and the last one, 45 to 50, holds six.
    /// </summary>
    public const int Level50_25_28KeyValue = 10;
    public const int Level50_29_32KeyValue = 11;
    public const int Level50_33_36KeyValue = 11;
    public const int Level50_37_40KeyValue = 12;
    public const int Level50_41_44KeyValue = 13;
    public const int Level50_45_50KeyValue = 14;

    /// <summary>
    /// These bands of five count levels without a chapter size, and level 1 is not free here:
    /// levels 1 to 5 cost 2 and levels 21 to 25 cost 6.
    /// </summary>
    public const int Level1_5KeyValue = 2;
    public const int Level6_10KeyValue = 3;
    public const int Level11_15KeyValue = 4;
    public const int Level16_20KeyValue = 5;
    public const int Level21_25KeyValue = 6;
}
