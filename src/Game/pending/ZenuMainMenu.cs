/*
 * Supplies the fixed scene index 1 for levels.
 */
namespace Zenu_Common;

public sealed class ZenuMainMenu : Component
{
    public static int LevelSceneIndex => 1;
}
