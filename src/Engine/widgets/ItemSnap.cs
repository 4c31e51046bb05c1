namespace Zenu.Engine;

/// <summary>
/// One frame of a vertical list settling on its nearest item after a fling: while the view still moves fast nothing
/// happens and the glide speed starts over; once it is slow the list glides, ever faster, to the item nearest its position
/// (halfway between two goes to the even one) and rests there.
/// </summary>
public static class ItemSnap
{
    /// <summary>The speed in units a second under which a flung list starts to settle.</summary>
    public const float SettleBelow = 200;

    /// <param name="pitch">The distance from one item to the next; item k rests at local y = -k * pitch.</param>
    /// <param name="glide">The glide speed in units a frame, carried from frame to frame.</param>
    /// <param name="force">How much the glide speed grows in a second.</param>
    /// <returns>The item the list came to rest on in this frame; null while it is still on its way.</returns>
    public static int? Step(ScrollView view, Node content, float pitch, ref float glide, float force)
    {
        int? rested = null;
        if (view.Velocity.Length() < SettleBelow)
        {
            view.Velocity = Vector2.Zero;
            glide += force * Time.Delta;
            var item = (int)MathF.Round(-content.LocalPosition.Y / pitch, MidpointRounding.ToEven);
            var target = content.LocalPosition with { Y = -item * pitch };
            content.LocalPosition = Geometry.MoveTowards(content.LocalPosition, target, glide);
            if (content.LocalPosition == target)
                rested = item;
        }

        if (view.Velocity.Length() > SettleBelow)
            glide = 0;
        return rested;
    }
}
