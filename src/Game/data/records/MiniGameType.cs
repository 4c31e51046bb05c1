/*
 * Names the mini-games that a saved result can refer to.
 */
namespace Zenu_Common;

public static class MiniGameType
{
    public enum MiniGameName { BoxBlast, FruitBox, CardFlipEasy, CardFlipHard, BallGear, CardBox, FixHex }
}
