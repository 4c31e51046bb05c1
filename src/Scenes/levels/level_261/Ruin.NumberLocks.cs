using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level261;

// The court's two combination locks, the colour lock and the stone chest, are the framework's number locks over wheels drawn in
// their close-ups: a click on a wheel turns it on, and the lock's button tries the combination once every clue was viewed.
public sealed partial class Ruin
{
    private const float ColourTurnSeconds = .25f;

    /// <summary>A number lock over drawn wheels; each wheel is a button that shows the next of its faces.</summary>
    private BaseNumberSolving NumberLockOver(CloseUp place, string name, string flag, int clue, int clues, string deadText, string lockButton,
        IEnumerable<(Node Wheel, Node[] Faces, int Win)> wheels)
    {
        var solving = new BaseNumberSolving
        {
            BaseLevelManager = _level.Manager,
            SolvingName = name,
            SaveCompleteString = flag,
            ObjButtons =
            [
                .. wheels.Select(wheel => new ClickingButton
                {
                    upButton = TurningLock.ButtonOf(place, wheel.Wheel),
                    thisObjects = new EachNumbers { winIndex = wheel.Win, objectsToChange = wheel.Faces },
                }),
            ],
            LockButton = TurningLock.ButtonOf(place, place.Piece(lockButton)),
            NumberOfClues = [.. Enumerable.Repeat(false, clues)],
            KeyClueNotViewed = deadText,
            KeyLockButtonPress = "Zenu_L261_Alpha_13",
            HintUniqueID = clue,
            AudioManager = place.Node.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/click"), Assets.Sound("sounds/switch")] }),
        };
        place.Node.AddChild($"{name} lock").Add(solving);
        return solving;
    }

    /// <summary>
    /// The colour wheels turn a quarter clockwise a click, red, green, yellow and blue coming under the arrow in turn. A wheel's
    /// faces are counted from the colour it starts on, and the wheel is turned to the colour its face stands for.
    /// </summary>
    private IEnumerable<(Node, Node[], int)> ColourWheels(CloseUp place)
    {
        for (var wheel = 0; wheel < ColourWheelsStart.Length; wheel++)
        {
            var piece = place.Piece($"colour-wheel-{wheel}");
            var start = ColourWheelsStart[wheel];
            var faces = Enumerable.Range(0, 4).Select(face => piece.AddChild($"face-{face}", active: face == 0)).ToArray();
            var shown = 0;
            piece.Rotation = ColourDegrees(start);
            piece.Add(new EachFrame(() =>
            {
                var face = Array.FindIndex(faces, node => node.ActiveSelf);
                if (face < 0 || face == shown)
                    return;
                shown = face;
                piece.RotateTo(ColourDegrees(start + face), ColourTurnSeconds);
            }));
            yield return (piece, faces, (ColourWheelsWin[wheel] - start + 4) % 4);
        }
    }

    private static float ColourDegrees(int colour) => -90 * (colour % 4);

    /// <summary>Solved, a lock's wheels stay on the combination; the lock's own opening and the story's replay the rest.</summary>
    private static void SettleNumberLock(BaseNumberSolving solving, DrawnPuzzle puzzle)
    {
        solving.IsCompleted = true;
        solving.Enabled = false;
        foreach (var wheel in solving.ObjButtons)
        {
            wheel.thisObjects.SetToCorrectObject();
            wheel.canClick = false;
        }

        solving.LockButton?.Node.SetActive(false);
        puzzle.Solved();
    }
}
