namespace Zenu.Walkthroughs;

/// <summary>
/// A new player's way into the game, by clicks: the title page, the language picker, then the first visit's panels. Given a
/// look, it is called with a name at each page once the page has settled, to picture it or read its texts.
/// </summary>
public static class ShellWay
{
    /// <summary>Accept, then the picker's slot of that language id and Continue, then waits for the menu.</summary>
    public static void FirstRun(this GameDriver game, int languageId = 1, Action<string>? look = null)
    {
        game.Settled("Title Page/Accept", "title", look);
        game.Click("Title Page/Accept");
        game.Settled("Language Panel/Continue", "language", look);
        game.Click($"Language Panel/Language {languageId}");
        game.Click("Language Panel/Continue");
        game.UntilScene("NewMainMenu");
    }

    /// <summary>Today's free spins used up: while one is to be had the menu turns the wheel on its button, and no page over it is still.</summary>
    public static void UseTodaysFreeSpins(this GameDriver game)
    {
        var data = DataManager.Instance ?? throw new InvalidOperationException("No game data yet: the menu has not opened.");
        (data.gameData.FreeSpinCount, data.gameData.FreeSpinBought) = (0, false);
        data.InvokeUIUpdate();
    }

    /// <summary>Past the difficulty, the welcome bonus and the daily gift of a first visit; with a look, through each of the gift's pages.</summary>
    public static void PassFirstVisit(this GameDriver game, Action<string>? look = null)
    {
        game.Settled("Welcome Bonus/Collect", "welcome-bonus", look);
        game.Click("Welcome Bonus/Collect");
        game.Until(() => !game.Sees("Welcome Bonus") && !game.Sees("Gold Collect Effect"), 10);
        game.Settled("Difficulty Panel/Beginner", "difficulty", look);
        game.Click("Difficulty Panel/Beginner");
        game.Until(() => !game.Sees("Difficulty Panel"));
        if (look is not null)
        {
            game.Find("Daily Gift/Gold Track");
            game.Wait(1.2f);
            look("daily-gift");
            foreach (var page in new[] { "daily-gift-2", "daily-gift-3" })
            {
                game.Click("Daily Gift/Next");
                game.Wait(.3f);
                look(page);
            }
        }

        game.Click("Daily Gift/Close");
        game.Until(() => !game.Sees("Daily Gift"));
        game.KeepProposedName(look);
        look?.Invoke("menu");
    }

    /// <summary>
    /// A new player with a connection is offered a name after the first visit's own pages: the proposed one is kept. A later
    /// visit's new-release notice, which may show over the offer, is put off first.
    /// </summary>
    public static void KeepProposedName(this GameDriver game, Action<string>? look = null)
    {
        const string Play = "Create User Page/Body/Buttons/Play", Later = "New Release/Buttons/Remind Me Later";
        if (!Device.Network.IsReachable || DataManager.Instance.userData.IsPlayerUserCreated)
            return;
        // The offer comes after the welcome's five seconds at the latest; a device check that goes unanswered makes none,
        // and the next visit asks again.
        if (!game.TryUntil(() => game.CanReach(Play) || game.CanReach(Later), 8))
            return;
        if (game.CanReach(Later))
        {
            game.Click(Later);
            game.Until(() => !game.Sees("New Release"));
            if (!game.TryUntil(() => game.CanReach(Play), 8))
                return;
        }
        game.Wait(.5f);
        look?.Invoke("create-user");
        game.Click(Play);
        game.Until(() => !game.Sees("Create User Page"));
    }

    /// <summary>Turns the wheel over the chapter browser until the node can be clicked, as a player scrolls down to a card.</summary>
    public static void ScrollTo(this GameDriver game, string name)
    {
        var list = game.CenterOf(game.Find("Main Menu/Chapters"));
        for (var turn = 0; turn < 40 && !game.CanReach(name); turn++)
        {
            game.Wheel(list, -1);
            game.Wait(.1f);
        }
    }

    /// <summary>Waits for the node, lets its page grow in, and looks.</summary>
    internal static void Settled(this GameDriver game, string node, string name, Action<string>? look, int frames = 20)
    {
        if (look is null)
            return;
        game.Find(node, 10);
        game.Step(frames);
        look(name);
    }
}
