using Korvel_Brackle;

namespace Zenu.Scenes.Shell;

/// <summary>One chat bubble, the friend's on the left with a portrait, the player's own on the right, each growing with its text.</summary>
internal static class ChatBubbleView
{
    private const float Row = 1080;

    /// <summary>A row as wide as the list, with the bubble on the friend's side or the own, and its delete button beyond the edge.</summary>
    public static MessagePresenter Build(Node list, bool own)
    {
        var row = list.AddChild(own ? "Own Message" : "Message").Sized(Row, 120);
        var side = own ? Anchors.Right : Anchors.Left;
        // The friend's side keeps a margin as wide as the slide of delete mode, so that the portrait stays in sight then.
        var bubble = row.Panel("Bubble", 400, 100, own ? Skin.Parchment : Skin.Card).Anchored(side, side).At(own ? -20 : 110 + ChatScene.DeleteSlide, 0).Node;
        var ink = own ? Palette.Ink : Palette.Cream;
        var content = bubble.Value("Content", "", 360, 40, TextStyle.Body.Left with { Color = ink, Shadowed = false, Size = 30 }).Anchored(Anchors.TopLeft, Anchors.TopLeft).At(24, -20);
        var time = bubble.Value("Time", "", 200, 30, TextStyle.Small.Right with { Color = own ? Palette.Ink : Palette.Muted, Shadowed = false, Size = 22 }).Anchored(Anchors.BottomRight, Anchors.BottomRight).At(-20, 12);
        var nickname = bubble.Value("Nickname", "", 10, 10);
        var tail = bubble.Panel("Tail", 30, 30, own ? Skin.Parchment : Skin.Card).Anchored(own ? Anchors.BottomRight : Anchors.BottomLeft).At(own ? -6 : 6, 12).Node;
        tail.Rotation = 45;
        tail.SiblingIndex = 0;
        var portrait = row.AddChild("Portrait").Sized(80, 80).Anchored(Anchors.BottomLeft, Anchors.BottomLeft).At(14 + ChatScene.DeleteSlide, 6);
        var picture = Avatars.Picture(portrait, "Avatar", 80);
        portrait.SetActive(!own);
        var delete = row.IconButton("Delete", Icon.Bin, 64, Tone.Red).Anchored(Anchors.Right).At(62, 0);
        return row.Add(new MessagePresenter
        {
            Nickname = nickname,
            Content = content,
            SendTime = time,
            DeleteButton = delete,
            Tail = tail,
            PortraitObject = portrait,
            PortraitImage = picture,
            Bubble = bubble,
        });
    }
}
