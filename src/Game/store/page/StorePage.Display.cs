/*
 * Redraws the store from the game data and plays the effects that show a reward arriving. UpdateUI
 * copies the balances into the texts, then resets the converter page, the pack timer and the
 * tiles. The collect handlers pass their amount, if they have one, to an effect that ends in
 * InvokeUIUpdate. That method sets the key-to-gold controls and asks the data manager for a
 * refresh.
 */
using UTF;

namespace Korvel_Brackle;

public sealed partial class StorePage
{
    /// <summary>
    /// One below the converter's step of ten, so at this count not even the smallest silver-key
    /// trade is affordable.
    /// </summary>
    private const int FewSilverKeys = 9;

    public CollectEffect? GoldCoinCollectEffect, HintCollectEffect, SkipCollectEffect, VideoCollectEffect, KeyCollectEffect;
    public CollectEffect? SilverCoinCollectEffect, SilverKeyCollectEffect, CoinCollectEffectForSharing, KeyCollectEffectForSharing;

    public void UpdateUI()
    {
        var game = Game;
        (Text? Text, int Count)[] counters =
        [
            (GoldCoinText, game.GoldCoinCount), (HintText, game.HintCount), (SkipText, game.SkipCount), (VideoText, game.VideoCount),
            (KeyText, game.KeyCount), (SilverCoinText, game.SilverCoinCount), (SilverKeyText, game.SilverKeyCount),
            (ConverterPageGoldCoinText, game.GoldCoinCount), (ConverterPageKeyText, game.KeyCount),
            (ConverterPageSilverCoinText, game.SilverCoinCount), (ConverterPageSilverKeyText, game.SilverKeyCount),
        ];
        foreach (var (text, count) in counters)
            text?.Value = $"{count}";
        // The two sharing texts are written as a pair; if either is missing, the other is left
        // alone too.
        if (GoldCoinCountTextForSharing is { } goldShared && KeyCountTextForSharing is { } keyShared)
            (goldShared.Value, keyShared.Value) = ($"{game.GoldCoinCount}", $"{game.KeyCount}");

        // Besides the buttons this resets the stepper, so a redraw drops an amount the player had
        // stepped up to.
        ResetConverterPage();
        PackTimerText?.Value = UtilityClass.SecondsToHoursFormat((int)game.PackTimer);
        PackTimer?.SetActive(game.IsFreeForNow);
        UpdateTiles();
        // This only hides the objects; at ten or more silver keys they stay as they are. Unlike
        // the texts, the array's entries are used without a null check, so none may be null.
        if (game.SilverKeyCount <= FewSilverKeys)
            foreach (var shown in SilverKeyCountObjects)
                shown.SetActive(false);
    }

    /// <summary>Every collect effect of the page ends here.</summary>
    public void InvokeUIUpdate()
    {
        // UpdateUI does not touch the key-to-gold controls, so they are set here, where the new
        // balance is already in place.
        CheckInteractable();
        Data.InvokeUIUpdate();
    }

    public void OnGoldCoinCollectEffect(int amount) => Play(GoldCoinCollectEffect, amount);
    public void OnHintCollectEffect() => Play(HintCollectEffect);
    public void OnSkipCollectEffect() => Play(SkipCollectEffect);
    public void OnVideoCollectEffect() => Play(VideoCollectEffect);
    public void OnKeyCollectEffect(int amount) => Play(KeyCollectEffect, amount);
    public void OnSilverCoinCollectEffect(int amount) => Play(SilverCoinCollectEffect, amount);
    public void OnSilverKeyCollectEffect(int amount) => Play(SilverKeyCollectEffect, amount);

    /// <summary>Coins a friend gave, claimed on the gifting page.</summary>
    public void OnGoldCoinCollectEffectForSharing(int amount) => CoinCollectEffectForSharing?.ScaleAndMove(InvokeUIUpdate, amount);

    public void OnKeyCollectEffectForSharing(int amount) => KeyCollectEffectForSharing?.ScaleAndMove(InvokeUIUpdate, amount);

    /// <summary>
    /// Without an effect the refresh runs at once, so the counters still catch up with the balance.
    /// </summary>
    private void Play(CollectEffect? effect, int amount)
    {
        if (effect is null)
            InvokeUIUpdate();
        else
            effect.ScaleAndMove(InvokeUIUpdate, amount);
    }

    /// <summary>
    /// For hints, skips and videos, whose handlers receive no amount; the effect is started without
    /// one.
    /// </summary>
    private void Play(CollectEffect? effect)
    {
        if (effect is null)
            InvokeUIUpdate();
        else
            effect.ScaleAndMove(InvokeUIUpdate);
    }
}
