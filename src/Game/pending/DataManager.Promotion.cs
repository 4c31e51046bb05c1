/*
 * Keeps a promotion picture and four text keys; StartLoadOnlyImagesBundle leaves promoImg as it
 * was.
 */
namespace Korvel_Brackle;

public sealed partial class DataManager
{
    public Sprite? promoImg;

    public void StartLoadOnlyImagesBundle() { }
    public readonly IReadOnlyList<string> locaticationGameText = ["Zenu_C_B400", "Zenu_C_B401", "Zenu_C_B402", "Zenu_C_B403"];
}
