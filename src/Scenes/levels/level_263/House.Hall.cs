using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level263;

// The front hall: the letter, the stick and the opener, the coat, the table drawer and its photograph, the cupboard under the
// stairs, the clock, the fireplace, the two doors and the floor grille.
public sealed partial class House
{
    private Pickup _opener = null!, _stick = null!, _greenKey = null!, _oilCan = null!, _crank = null!, _soldier = null!, _cloth = null!;
    private Pickup _cupboardKey = null!;

    private void BuildHall()
    {
        Take(_hall, "item-aunts-letter", 28, clue: 24);
        _stick = Take(_hall, "item-walking-stick", 1, clue: 1);
        _opener = Take(_hall, "item-letter-opener", 0, clue: 0);
        var coat = _hall.CloseUp("zs00", id: 0, clue: 2, hotspot: "coat-stand");
        _greenKey = Take(coat, "item-green-key", 7, clue: 3);

        var table = _hall.CloseUp("zs01", id: 1, clue: 4, hotspot: "hall-table");
        Later(table, "drawer-open", "photo");
        table.Use(_opener, on: "stuck-drawer", sequence: 30, step: 0, clue: 5).NotYet("Zenu_L263_Alpha_2").WrongItem(Wrong)
            .Hides("stuck-drawer").Shows("drawer-open", "photo").Sounding("drawer");
        var photo = table.Inside("ip00", id: 26, clue: 6, hotspot: "photo");
        photo.Click("photo-print", sequence: 31, step: 0, clue: 7).Sounding("paper");

        var stairs = _hall.CloseUp("zs02", id: 2, clue: 8, hotspot: "stair-cupboard");
        Later(stairs, "cupboard-door-open", "item-oil-can");
        var cupboard = stairs.NumberLock("lock-plate", "3142", clue: 9).CluesIn(photo)
            .Hides("lock-plate").Shows("cupboard-door-open", "item-oil-can");
        cupboard.Then(() => _hall.Piece("stair-cupboard-open").SetActive(true));
        _arming.OnEveryStart(() => _hall.Piece("stair-cupboard-open").SetActive(_level.Manager.HasFlag(cupboard.Flag)));
        _oilCan = Take(stairs, "item-oil-can", 2, clue: 11);

        var clock = _hall.CloseUp("zs03", id: 3, clue: 12, hotspot: "grandfather");
        Later(clock, "pendulum-open", "item-crank-handle");
        clock.Use(_oilCan, on: "hinge", sequence: 32, step: 0, clue: 13).NotYet("Zenu_L263_Alpha_3").WrongItem(Wrong)
            .Hides("pendulum-door", "hinge").Shows("pendulum-open", "item-crank-handle").Sounding("creak");
        _crank = Take(clock, "item-crank-handle", 3, clue: 14);

        Fireplace();
        Doors();
    }

    private void Fireplace()
    {
        var fire = _hall.CloseUp("ip01", id: 28, clue: 15, hotspot: "fireplace-hall");
        Later(fire, "damper-open", "bundle", "bundle-down", "item-tin-soldier");
        fire.Use(_crank, on: "damper", sequence: 33, step: 0, clue: 16).NotYet("Zenu_L263_Alpha_4").WrongItem(Wrong)
            .Hides("damper").Shows("damper-open", "bundle").Sounding("creak");
        fire.Use(_stick, on: "bundle", sequence: 33, step: 1, clue: 17).WrongItem(Wrong)
            .Slides("bundle", 0, -420).Hides("bundle").Shows("bundle-down", "item-tin-soldier").Sounding("rustle");
        _soldier = Take(fire, "item-tin-soldier", 22, clue: 18);
    }

    private void Doors()
    {
        var green = _hall.CloseUp("zs04", id: 4, clue: 19, hotspot: "green-door");
        Later(green, "green-door-swung");
        Later(_hall, "green-door-open", "brown-door-open", "item-dust-cloth");
        var opened = green.Use(_greenKey, on: "green-lock", sequence: 6, step: 0, clue: 20).WrongItem(Wrong)
            .Hides("green-lock").Shows("green-door-swung").Sounding("unlock").Then(() => _level.CompleteTask(0))
            .Then(() => _level.Dialogues().Play(_greeting));
        AlsoShows(opened, 6, 0, _hall, "green-door-open", "item-dust-cloth");
        _cloth = Take(_hall, "item-dust-cloth", 21, clue: 21);

        var brown = _hall.CloseUp("zs05", id: 5, clue: 25, hotspot: "brown-door");
        var brownOpened = brown.Use(Bag(4), on: "brown-lock", sequence: 7, step: 0, clue: 23).WrongItem(Wrong)
            .Hides("brown-lock").Sounding("unlock");
        AlsoShows(brownOpened, 7, 0, _hall, "brown-door-open");

        Later(_hall, "item-cupboard-key");
        _hall.Use(Bag(6), on: "floor-grille", sequence: 34, step: 0, clue: 22).NotYet("Zenu_L263_Alpha_11").WrongItem(Wrong)
            .Shows("item-cupboard-key").Sounding("clink");
        _cupboardKey = Take(_hall, "item-cupboard-key", 5);
    }
}
