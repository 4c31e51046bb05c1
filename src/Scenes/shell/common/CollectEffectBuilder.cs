/*
 * Builds a CollectEffect for one reward: an inactive root that holds a hidden frame with icon and
 * headline, and a set of icons at fixed starting points. The caller supplies the node they fly to.
 * IconOf and KeyOf choose the picture and the text key by reward.
 */
using Korvel_Brackle;
namespace Zenu.Scenes.Shell;

/// <summary>The rewards that fly to a counter.</summary>
public enum Reward { Gold, SilverCoin, Key, SilverKey, Hint, Skip, Video, Timer, Life, Star }

/// <summary>Builds the flying-reward effect of one reward: a panel that names it, and icons that fly to its counter.</summary>
public static class CollectEffectBuilder
{
    /// <summary>Drawn at <see cref="CollectEffect.IconScale"/>, an icon stands about this large.</summary>
    private const float SeenSize = 110;

    /// <summary>
    /// One icon is made for each entry, so six fly; the offsets spread them around the root's
    /// position.
    /// </summary>
    private static readonly Vector2[] Starts =
    [
        new(0, 0), new(-150, 60), new(150, 60), new(-90, -110), new(90, -110), new(0, 140),
    ];

    /// <summary>
    /// The target must exist before this is called, so build the counter first.
    /// </summary>
    public static CollectEffect Build(Node parent, Reward reward, Node target)
    {
        var root = parent.AddChild($"{reward} Collect Effect", active: false).Stretched().OnLayer(Layers.Effect);
        var frame = root.Panel("Collect Frame", 620, 200, Skin.Parchment).At(0, 40).Hidden().Node;
        frame.Icon(IconOf(reward), 110).Anchored(Anchors.Left).At(100, 0);
        var headline = frame.Value("Headline", "", 400, 110, TextStyle.Ink with { Font = Font.SerifBold, Size = 44 }).Anchored(Anchors.Right).At(-230, 0);

        // The query is lazy; the spread into m_gameObject below reads it once and so creates the
        // icons.
        var icons = Starts.Select((start, index) =>
        {
            // Dividing by the scale cancels it later: an icon built at 110 / s and drawn at scale
            // s measures 110.
            var icon = root.Icon(IconOf(reward), SeenSize / CollectEffect.IconScale, $"Icon {index + 1}").Node.At(start);
            // Zero scale keeps the icon invisible until something scales it up.
            icon.Scale = Vector2.Zero;
            return icon;
        });
        return root.Add(new CollectEffect
        {
            m_gameObject = [.. icons],
            targetPosition = target,
            CollectFrame = frame,
            CollectText = headline,
            LocalizationKey = KeyOf(reward),
        });
    }

    /// <summary>
    /// Life has no arm of its own and falls to the default, so a new Reward without an arm would
    /// show the life icon without any error.
    /// </summary>
    public static Icon IconOf(Reward reward) => reward switch
    {
        Reward.Gold => Icon.Gold,
        Reward.SilverCoin => Icon.Silver,
        Reward.Key => Icon.Key,
        Reward.SilverKey => Icon.SilverKey,
        Reward.Hint => Icon.Hint,
        Reward.Skip => Icon.Skip,
        Reward.Video => Icon.Video,
        Reward.Timer => Icon.Timer,
        Reward.Star => Icon.Star,
        _ => Icon.Life,
    };

    /// <summary>
    /// Uses the same default as IconOf; a new reward needs an arm in both.
    /// </summary>
    private static string KeyOf(Reward reward) => reward switch
    {
        Reward.Gold => "Zenu_Common_GoldCoins",
        Reward.SilverCoin => "Zenu_Common_SilverCoins",
        Reward.Key => "Zenu_Common_Keys",
        Reward.SilverKey => "Zenu_Common_SilverKeys",
        Reward.Hint => "Zenu_Common_Hints",
        Reward.Skip => "Zenu_Common_Skips",
        Reward.Video => "Zenu_Common_Videos",
        Reward.Timer => "Zenu_Common_Timers",
        Reward.Star => "Zenu_Common_Stars",
        _ => "Zenu_Common_Lives",
    };
}
