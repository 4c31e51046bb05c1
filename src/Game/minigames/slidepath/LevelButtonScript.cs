/// <summary>A level's button on the slide-path level page: its face and its three stars, lit for the stars earned there.</summary>
public sealed class LevelButtonScript : Zenu.Engine.Component
{
    public Zenu.Engine.Sprite star = null!, emptyStar = null!, levelUnlocked = null!, levelLocked = null!;
    public Zenu.Engine.Image face = null!;
    public List<Zenu.Engine.Image> stars = [];

    public void SetStars(int earned)
    {
        for (var slot = 0; slot < stars.Count; slot++)
            stars[slot].Sprite = slot < earned ? star : emptyStar;
    }
}
