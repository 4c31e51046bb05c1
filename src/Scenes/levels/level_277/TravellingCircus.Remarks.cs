using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level277;

// Remarks that follow the story: a thing that waits for several parts says which are still wanted.
public sealed partial class TravellingCircus
{
    /// <summary>
    /// The piece answers a click with the remark that <paramref name="now"/> names among <paramref name="names"/> (the first
    /// at the start), kept in step with the story each frame, also after a relaunch.
    /// </summary>
    private void RemarkFollows(Place place, string piece, Func<string> now, params string[] names)
    {
        foreach (var name in names)
            _level.CheckText(Key(name));
        place.Remark(piece, Key(names[0]));
        var node = place.Piece(piece);
        var remark = node.Get<OnClickShowText>()!;
        node.Add(new EachFrameWatch(() => remark.HintText != Key(now()), () => remark.HintText = Key(now())));
    }
}
