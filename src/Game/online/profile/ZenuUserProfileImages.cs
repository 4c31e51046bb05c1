namespace Korvel_Brackle;

/// <summary>The pictures a player may take for a profile; a player's avatar is an index into them. Lives for the whole run.</summary>
public sealed class ZenuUserProfileImages : Component
{
    public List<Sprite> UserProfileImages = [];

    public static ZenuUserProfileImages? Instance => Singleton<ZenuUserProfileImages>.Instance;

    protected override void OnCreated() => Singleton<ZenuUserProfileImages>.Claim(this);

    /// <summary>The avatar at an index. An index from another player's record that this copy has no picture for gets the first.</summary>
    public Sprite? GetUserProfileImages(int index) =>
        UserProfileImages.Count == 0 ? null : UserProfileImages[index >= 0 && index < UserProfileImages.Count ? index : 0];

    /// <summary>Shows a player's avatar on an image, if the list is there.</summary>
    public static void Show(Image image, int index)
    {
        if (Instance?.GetUserProfileImages(index) is { } sprite)
            image.Sprite = sprite;
    }
}
