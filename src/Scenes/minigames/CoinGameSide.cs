using Korvel_Brackle;

namespace Zenu.Scenes.MiniGames;

/// <summary>The column beside a coin puzzle's board and what stands in it: plates, a walkthrough button with its price, a passing note.</summary>
internal static class CoinGameSide
{
    public const float Width = 400;

    /// <summary>The game's room and its shell bridge: backdrop, the camera the shell finds by tag, and the bridge itself.</summary>
    public static (Node Game, EarnedCoinsPuzzleManager Bridge) Room(Node root, string name, string backdrop, string puzzleName)
    {
        var game = root.AddChild(name).Stretched().OnLayer(EarnCoinTemplate.Layer - 10);
        game.Add(new Image { Sprite = Assets.Art(backdrop).Backdrop, TakesHits = true });
        game.AddChild("Camera").Tag = "EarnCoinCameraTag";
        return (game, game.Add(new EarnedCoinsPuzzleManager { CurrentPuzzleName = puzzleName }));
    }

    /// <summary>Hangs from below the counters, also while a banner at the top pushes them down, and grows downwards.</summary>
    public static Node Column(Node game)
    {
        var side = game.Column("Side", 24).Sized(Width + 20, 800).At(600, -130);
        side.Get<StackLayout>()!.Alignment = Anchors.Top;
        return side;
    }

    /// <summary>A pill with a caption on the left and a number on the right.</summary>
    public static Text Plate(Node parent, string name, string captionKey, string valueName, float captionWidth)
    {
        var plate = parent.Panel(name, Width, 84, Skin.Pill).Node;
        plate.Label("Caption", captionKey, captionWidth, 56, TextStyle.Heading with { Size = 28 }).Anchored(Anchors.Left).At(15 + captionWidth / 2, 0);
        return plate.Value(valueName, "0", 110, 56, TextStyle.Number).Anchored(Anchors.Right).At(-70, 0);
    }

    /// <summary>The walkthrough button, its price in gold coins on its right; the tag is the price's parent, hidden once bought.</summary>
    public static (Button Button, Text Price) Walkthrough(Node side, string name, string captionKey, int price, float width = Width, Tone tone = Tone.Green)
    {
        var walk = side.TextButton(name, captionKey, tone, width, 92, Icon.Video);
        walk.Node.Find("Caption")!.Stretched(new Insets(80, 10, 116, 12));
        var tag = walk.Node.AddChild("Price Tag").Anchored(Anchors.Right).At(-62, 2).Sized(new Vector2(96, 60));
        tag.Icon(Icon.Gold, 42).At(-24, 0);
        return (walk, tag.Value("Price", $"{price}", 50, 56, TextStyle.Number with { Size = 30 }).At(26, 0));
    }

    /// <summary>A parchment note low on the right that shows for two seconds and fades each time the returned action runs.</summary>
    public static Action Note(Node game, string textKey)
    {
        var note = game.Panel("Note", 620, 90, Skin.Parchment).At(600, -460).Node;
        note.Label("Text", textKey, 580, 70, TextStyle.Ink with { Size = 26 }).Stretched(new Insets(20, 6));
        note.SetActive(false);
        return () =>
        {
            note.SetActive(true);
            note.Opacity = 1;
            note.FadeTo(0, .6f).Delayed(2).OnComplete(() => note.SetActive(false));
        };
    }
}
