/*
 * Builds a hidden credits page with a clipped column of names and a looping animation that moves
 * the column upward. CreditsPage gets the animator, and CreditsManager gets the page and its close
 * button. The manager sits on a separate, active node, so it is there while the page is hidden.
 */
using Korvel_Brackle;
namespace Zenu.Scenes.Shell;

/// <summary>"Credits": over the menu, the names roll up; pressing holds them. The scene stays loaded to open again at once.</summary>
internal static class CreditsScene
{
    private const float RollSeconds = 24, Height = 1900;

    /// <summary>
    /// Each role key serves both as the label's text key and as its node name, so it should stay
    /// unique.
    /// </summary>
    private static readonly (string Role, string Names)[] Lines =
    [
        ("Zenu_C_Credits_Story", "Zenu_C_Credits_StoryNames"), ("Zenu_C_Credits_Art", "Zenu_C_Credits_ArtNames"),
        ("Zenu_C_Credits_Code", "Zenu_C_Credits_CodeNames"), ("Zenu_C_Credits_Sound", "Zenu_C_Credits_SoundNames"),
        ("Zenu_C_Credits_Thanks", "Zenu_C_Credits_ThanksNames"),
    ];

    public static void Build(Node root)
    {
        var page = root.AddChild("Credits Page", active: false).Stretched().OnLayer(Layers.Page + 40);
        page.Add(new Image { Color = Palette.Dim, TakesHits = true });
        var frame = page.Panel("Frame", 1100, 960, Skin.Panel).Node;
        var view = frame.AddChild("View").Stretched(new Insets(60, 60, 60, 60));
        // Cuts the column, 1900 high, to the view, which is 840 high after the insets.
        view.Add<Clip>();
        var roll = view.Column("Roll", 40).Sized(900, Height);
        roll.AddChild("Logo").Sized(520, 300).Add(new Image { Sprite = Art.Logo, PreserveAspect = true });
        roll.Label("Chapter", "Zenu_C_Chapter13_Title", 900, 80, TextStyle.Title);
        foreach (var (role, names) in Lines)
        {
            roll.Label(role, role, 900, 60, TextStyle.Heading);
            roll.Label($"{role} Names", names, 900, 120, TextStyle.Body);
        }

        var animator = page.Add(new Animator { DefaultState = "Roll" });
        // The column's centre moves from -950 + 380 = -570 to 950 + 500 = 1450. Its top thus
        // starts at 380, just inside the view's upper edge at 420, and its bottom ends at 500,
        // clear above it, so the loop restarts out of sight. Keep Height at least as tall as the
        // content.
        animator.Add(new AnimationClip("Roll", RollSeconds) { Loops = true }.Move(roll, new Vector2(0, -Height / 2 + 380), new Vector2(0, Height / 2 + 500), ease: Ease.Linear));
        page.Add(new CreditsPage { animator = animator });
        var close = frame.CloseButton();
        root.AddChild("Credits").Add(new CreditsManager { CreditsZenu123 = new ZenuCredits(page, close) });
    }
}
