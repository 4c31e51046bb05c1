namespace Korvel_Brackle;

public sealed partial class DataManager
{
    public Sprite? promoImg;

    public void StartLoadOnlyImagesBundle() { }
}
