/*
 * Builds the camp as one chain of finds, each link opening the next. The wings placed on the totem
 * wake its animal board, and solving that board runs OpenChest, which puts the chest's hotspot in
 * place of the totem's. The chest gives the axe and the matches; the matches and the tent's
 * lantern are then spent at the post, whose three steps yield the burning lantern. Changes that
 * outlast a step are hooked through both Then and Replays, so that a restored game shows the same
 * camp as one just played.
 */
using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_269;

namespace Zenu.Scenes.Levels.Level269;

// The old scout camp in the clearing: the eagle totem with its four carved animals, the chest at its foot, a tent with a
// storm lantern, the scouts' star board on a crate, and the sheltered lantern post by the path to the pump house.
public sealed partial class Breakdown
{
    public const int WingsSequence = 10, LanternSequence = 12, LanternPanel = 70, StarPanel = 9, TotemLitSequence = 27;
    private const int StormLantern = 0, Matches = 10;

    private Pickup _lantern = null!, _matches = null!;

    private void BuildCamp()
    {
        var sign = _camp.ButtonOn(_camp.Piece("camp-sign"));
        _level.CheckText(Key("Camp_Sign"));
        // Until the flag for the dialogue's end is set, a click saves Bg3Dialogue and starts the
        // conversation; from then on it only shows the sign's text. A conversation left unfinished
        // can therefore be started again from here.
        sign.OnClick.AddListener(() =>
        {
            if (_level.Manager.HasFlag(Flags.Dialogue3Ended))
            {
                _level.Manager.ShowAlphaText(Key("Camp_Sign"));
                return;
            }

            _story.Save(Flags.Bg3Dialogue);
            _story.BG3_charactertext();
        });

        var tent = _camp.CloseUp("zs12", id: 12, clue: 35, hotspot: "tent");
        _lantern = Take(tent, "item-lantern", StormLantern, clue: 37);
        tent.Prop("sack", Key("Tent_Sack")).Prop("mitten", Key("Tent_Mitten")).Prop("camp-bed", Key("Tent_Bed")).Prop("scout-book", Key("Tent_Book"))
            .Prop("old-compass", Key("Tent_Compass")).Prop("walking-boot", Key("Tent_Boot"));
        StarBoard(_level.Panel("ip09", id: StarPanel, from: _camp, hotspot: "star-crate"));

        var totem = _camp.CloseUp("zs11", id: 11, clue: 38, hotspot: "totem");
        var wings = totem.Use(Bag(4), on: "totem-top", sequence: WingsSequence, step: 0, clue: 39).Shows("wings-on").Shows(_camp, "totem-wings")
            .Fades("wings-on", inward: true).Sounding("place").WrongItem(Key("Totem_Wrong"));
        totem.Remark("totem-top", Key("Totem_Top"));
        var statues = Statues(totem);
        // The board sleeps until its clue counts as viewed, so the call is needed on a replay too:
        // without it, a game restored with the wings already on would keep the board asleep.
        wings.Then(statues.OnClueViewed).Replays(statues.OnClueViewed);

        var chest = _camp.CloseUp("zs13", id: 13, clue: 42, hotspot: "chest");
        chest.Click("chest-lid", sequence: LevelManager_269.Bg3SolvingSequence, step: 0, clue: 40).Waits().Swaps("chest-lid", with: "chest-open")
            .Hides("chest-lid").Shows("chest-open", "item-axe", "item-matches").Hides(_camp, "camp-chest-shut").Shows(_camp, "camp-chest-open").Sounding("creak");
        Take(chest, "item-axe", 11, clue: 45);
        // Kept in a field because LanternPost names this pickup in its wrong-item reply; the chest
        // has to be built before that call, or the field is still null.
        _matches = Take(chest, "item-matches", Matches, clue: 46);

        _camp.Remark("totem-done", Key("Totem_Done"));
        _camp.Prop("fire-ring", Key("Fire_Ring")).Prop("stool", Key("Stool"));
        Sheltered(_camp, "fire-ring");
        Greenery(_camp);
        Bag(StormLantern).Together(Bag(Matches), Key("Light_Sheltered"));
        LanternPost();
    }

    /// <summary>
    /// The lantern post, out of the wind: the storm lantern hung on its hook, its glass opened, its wick lit with a match; then
    /// it comes down again, burning.
    /// </summary>
    private void LanternPost()
    {
        var post = _level.Panel("ip70", id: LanternPanel, from: _camp, hotspot: "lantern-post", clue: LanternPanel);
        post.Use(Bag(StormLantern), on: "hook", sequence: LanternSequence, step: 0, clue: 74).Shows("lantern-hung").Shows(_camp, "camp-post-lantern")
            .Fades("lantern-hung", inward: true)
            .Sounding("clink").WrongItem(Wrong).WrongItem(_matches, Key("Post_Lantern_First"));
        post.Click("lantern-glass", sequence: LanternSequence, step: 1, clue: 72).NotYet(Key("Post_Empty")).Swaps("lantern-glass", with: "glass-open")
            .Hides("lantern-glass").Shows("glass-open").Sounding("clink");
        post.Use(Bag(Matches), on: "wick", sequence: LanternSequence, step: 2, clue: 73).NotYet(Key("Post_Wick"))
            .Shows("flame", "item-lit-lantern").Shows(_camp, "camp-post-flame").Fades("flame", inward: true).Sounding("match").WrongItem(Wrong);
        post.Prop("owl", Key("Owl"));
        void TakenDown()
        {
            // The cast gives the bracketed list a type, which foreach needs, as a collection
            // expression has none of its own.
            foreach (var piece in (ReadOnlySpan<string>)["lantern-hung", "glass-open", "flame"])
                post.Piece(piece).SetActive(false);
            // The camp's post shows its hook empty again.
            _camp.Piece("camp-post-lantern").SetActive(false);
            _camp.Piece("camp-post-flame").SetActive(false);
        }

        Take(post, "item-lit-lantern", 3, clue: 75).Then(TakenDown).Replays(TakenDown);
        post.Later("lantern-hung", "glass-open", "flame", "item-lit-lantern");
    }

    /// <summary>
    /// Called when the animals are solved and again on replay. Hiding the totem's hotspot leaves
    /// clicks there to "totem-done", which the board's own handler has just shown.
    /// </summary>
    private void OpenChest()
    {
        _camp.Piece("chest").SetActive(true);
        _camp.Piece("totem").SetActive(false);
    }
}
