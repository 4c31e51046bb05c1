/*
 * Builds the dialog that lists the coin games and puts the button that opens it on one of the
 * store's tabs. Add creates the dialog, its grid and the EarnedCoins component first, then makes
 * one card per id in StoreButtons and hands each card's button to that component.
 */
using Korvel_Brackle;

namespace Zenu.Scenes.MiniGames;

/// <summary>
/// The store's page of coin-earning games: a button on the earned-coins tab opens eleven, one per game, the only way into some
/// of them. Only the main menu has it, as the games open over the menu.
/// </summary>
internal static class EarnedCoinsPage
{
    public static void Add(StorePage store, LoadingPage loading, PopUpPage popUps)
    {
        // The tab is picked by position, so reordering the store's StateObjects would move the
        // button to another tab.
        var tab = store.StateObjects[5];
        var dialog = Dialog.Build(store.Node, "Earned Coins Games", "Zenu_MG_Games_Title", 1500, 780);
        dialog.Body.At(0, -50);
        dialog.Root.OnLayer(Layers.Store + 20);
        dialog.Closable();
        // Four columns need 4 * 310 + 3 * 20 = 1300 of the 1320 units, and three rows fill the 520
        // exactly, so a thirteenth card would overflow.
        var grid = dialog.Body.AddChild("Games").At(0, 40).Sized(1320, 520).Add(new GridLayout { CellSize = new Vector2(310, 160), Spacing = new Vector2(20, 20), Columns = 4 });
        var (lives, livesIn, timeIn) = RefillPlate.Build(dialog.Body, 900, count: true);
        livesIn.Node.Parent!.Parent!.At(0, -290);
        var page = dialog.Root.Add(new EarnedCoins
        {
            loadingPage = loading,
            StorePageObj = store.Node,
            popUpPage = popUps,
            LifeTexts = [lives!],
            lifeTextTimer1 = livesIn,
            timerTextTimer1 = timeIn,
        });
        foreach (var id in EarnedCoinsGame.StoreButtons)
        {
            var game = EarnedCoinsGame.Find(id)!;
            var button = grid.Node.Panel($"Game {id}", 310, 160, Skin.Card).Node;
            button.AddChild("Banner").Anchored(Anchors.Top).At(0, -55).Sized(180, 96).Add(new Image { Sprite = HubCards.BannerOfGame(id), PreserveAspect = true });
            button.Label("Name", $"Zenu_MG_Game{id}", 290, 44, TextStyle.Heading with { Size = 26 }).Anchored(Anchors.Bottom).At(0, 28);
            // A game that is not playable still gets its button below; the pill only marks it.
            if (!game.IsPlayable)
                button.Panel("Soon", 200, 40, Skin.Pill).Anchored(Anchors.Top).At(0, -96).Node
                    .Label("Caption", "Zenu_C_Soon", 0, 0, TextStyle.Body with { Size = 20 }).Stretched(new Insets(12, 2));
            // The slot is the game's id, not the card's place in the grid.
            page.EarnedCoinsBtns[id] = button.AsButton();
        }
        tab.TextButton("Games", "Zenu_MG_Games_Open", Tone.Amber, 320, 90, Icon.Star).Anchored(Anchors.TopRight).At(-190, -40)
            .Does(() => dialog.Root.SetActive(true));
    }
}
