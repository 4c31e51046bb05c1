using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level277;

// Remarks that follow the story: a thing that waits for several parts says which are still wanted.
public sealed partial class TravellingCircus
{
    /// <summary>
    /// The piece answers a click with the remark of <paramref name="names"/> that <paramref name="now"/> picks by its index (the
    /// first at the start), kept in step with the story each frame, also after a relaunch; the watch allocates nothing.
    /// </summary>
    private void RemarkFollows(Place place, string piece, Func<int> now, params string[] names)
    {
        var keys = names.Select(Key).ToArray();
        foreach (var key in keys)
            _level.CheckText(key);
        place.Remark(piece, keys[0]);
        var node = place.Piece(piece);
        var remark = node.Get<OnClickShowText>()!;
        node.Add(new EachFrameWatch(() => !ReferenceEquals(remark.HintText, keys[now()]), () => remark.HintText = keys[now()]));
    }
}
