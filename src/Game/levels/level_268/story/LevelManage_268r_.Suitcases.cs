/*
 * Records the finds of the green, blue and orange suitcases. The scene's numbered handlers count
 * from 1 and pass an index from 0 to GreenFind, BlueFind or OrangeFind, which all end in Find.
 * Find saves the flag, marks the find in that suitcase's array and runs its panel check, which
 * shows the button when the array is full. Replay fills the same arrays from the same flags, so a
 * search carries on after loading.
 */
namespace Zenu_Common.Zenu_Level_268;

// The three suitcases, searched item by item: each find saves its own flag, and the suitcase's button shows once every
// one of its finds is in, in any order and across visits.
public sealed partial class LevelManage_268r_
{
    public void Greensuitcase1() => GreenFind(0);

    /// <summary>
    /// Runs after each green find and changes nothing until all 18 are in.
    /// </summary>
    public void Greenpanel() => ShowWhenFull(Green, GreensuitcaseButton);

    public void Greensuitcase2() => GreenFind(1);

    public void Greensuitcase3() => GreenFind(2);

    public void Greensuitcase4() => GreenFind(3);

    public void Greensuitcase5() => GreenFind(4);

    public void Greensuitcase6() => GreenFind(5);

    public void Greensuitcase7() => GreenFind(6);

    public void Greensuitcase8() => GreenFind(7);

    public void Greensuitcase9() => GreenFind(8);

    public void Greensuitcase10() => GreenFind(9);

    public void Greensuitcase11() => GreenFind(10);

    public void Greensuitcase12() => GreenFind(11);

    public void Greensuitcase13() => GreenFind(12);

    public void Greensuitcase14() => GreenFind(13);

    public void Greensuitcase15() => GreenFind(14);

    public void Greensuitcase16() => GreenFind(15);

    public void Greensuitcase17() => GreenFind(16);

    public void Greensuitcase18() => GreenFind(17);

    public void Bluesuitcase1() => BlueFind(0);

    public void bluepanel() => ShowWhenFull(blue, bluesuitcaseButton);

    public void Bluesuitcase2() => BlueFind(1);

    public void Bluesuitcase3() => BlueFind(2);

    public void Bluesuitcase4() => BlueFind(3);

    public void orangesuitcase1() => OrangeFind(0);

    public void orangepanel() => ShowWhenFull(orange, orangesuitcaseButton);

    public void orangesuitcase2() => OrangeFind(1);

    public void orangesuitcase3() => OrangeFind(2);

    public void orangesuitcase4() => OrangeFind(3);

    public void orangesuitcase5() => OrangeFind(4);

    public void orangesuitcase6() => OrangeFind(5);

    public void orangesuitcase7() => OrangeFind(6);

    public void orangesuitcase8() => OrangeFind(7);

    public void orangesuitcase9() => OrangeFind(8);

    /// <summary>The scene's handler for find <paramref name="item"/> of the green suitcase, counting from 0.</summary>
    public void GreenFind(int item) => Find(Green, item, Flags.Green(item), Greenpanel);

    public void BlueFind(int item) => Find(blue, item, Flags.Blue(item), bluepanel);

    public void OrangeFind(int item) => Find(orange, item, Flags.Orange(item), orangepanel);

    /// <summary>
    /// The index must lie within the array: 0 to 17 for green, 0 to 3 for blue, 0 to 8 for orange.
    /// Finding the same item twice only sets the same element again.
    /// </summary>
    private void Find(bool[] finds, int item, string flag, Action check)
    {
        Save(flag);
        finds[item] = true;
        // The check has to follow the mark; run earlier, it would miss the last find and leave the
        // button hidden.
        check();
    }

    /// <summary>
    /// Tests the whole array instead of keeping a count, so neither order nor repeats matter.
    /// </summary>
    private static void ShowWhenFull(bool[] finds, Node? button)
    {
        if (Array.TrueForAll(finds, static found => found))
            button?.SetActive(true);
    }
}
