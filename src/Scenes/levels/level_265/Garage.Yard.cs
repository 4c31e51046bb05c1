using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_265;

namespace Zenu.Scenes.Levels.Level265;

// The yard: the back door's step with the dog biscuits, the shed with a tennis ball, and Biscuit in his kennel with Grandpa's
// boot, in which the long lighter glints. Fed and given the ball, he runs off and leaves the boot.
public sealed partial class Garage
{
    public const int KennelSequence = 30;

    private void BuildYard()
    {
        var door = _yard.CloseUp("zs49", id: 49, clue: 49, hotspot: "back-door");
        var biscuits = Take(door, "item-dog-biscuits", 6, clue: 53);
        var shed = _yard.CloseUp("zs53", id: 53, clue: 54, hotspot: "shed");
        var ball = Take(shed, "item-tennis-ball", 7, clue: 55);

        // The vegetable patch, where the dog's lead hangs on a cane.
        _yard.CloseUp("zs57", id: 57, clue: 57, hotspot: "veg-patch");
        _yard.Later("item-lead");
        var kennel = _yard.CloseUp("zs92", id: 92, clue: 92, hotspot: "kennel");
        kennel.OnOpened(_story.OnDogFirstTextShown);
        kennel.Use(biscuits, on: "bowl", sequence: KennelSequence, step: 0, clue: 93).Shows("bowl-full").Fades("bowl-full", inward: true)
            .Sounding("dog").WrongItem(Key("Dog_Growl")).Then(_story.AfterGivingFood);
        kennel.Use(ball, on: "dog", sequence: KennelSequence, step: 1, clue: 95).NotYet(Key("Dog_Hungry"))
            .Slides("dog", 1400, 0).Hides("dog").Hides(_yard, "biscuit").Shows("item-lighter").Sounding("dog").WrongItem(Key("Dog_Growl"))
            .Then(_story.AfterGivingBallText);
        // The boot's glint, seen from the gate, goes with the lighter.
        void NoGlint() => _yard.Piece("boot-glint").SetActive(false);
        Take(kennel, "item-lighter", 8, clue: 94).Then(_story.OnCollectLighter).Then(NoGlint).Replays(NoGlint);
        // From the gate the boot is seen with its glint, and Biscuit's look says the rest.
        // Once his texts have been said, the boot says what is in it, or that nothing is left.
        _level.CheckText(Key("Boot_Glint"));
        _level.CheckText(Key("Boot_Empty"));
        _yard.ButtonOn(_yard.Piece("boot-dog")).OnClick.AddListener(() =>
        {
            if (!_story.isDogBootTextShown)
                _story.DogBoot1stText();
            else
                _level.Manager.ShowAlphaText(Key(_level.Manager.HasFlag(Flags.LighterCollected) ? "Boot_Empty" : "Boot_Glint"));
        });
    }
}
