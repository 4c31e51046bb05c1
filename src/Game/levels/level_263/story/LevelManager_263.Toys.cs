/*
 * Counts the pieces the player places in each toy and finishes the toy when its count is full. The
 * small public handlers pass an index or flag to a shared method, which raises the counter, saves
 * the piece's flag and compares the counter with the toy's total. On a match it calls the
 * finishing handler, which saves a flag of its own. Replay restores the counters from the piece
 * flags, so a toy can be finished over several visits.
 */
namespace Zenu_Common.Zenu_Level_263;

// The playroom's toys: the papers in the dustbin, the ball toy, the block box, the ring panel's tiles and the hand's nooks.
// Each counts on every call, and its flag is saved once.
public sealed partial class LevelManager_263
{
    public void BG4_papercollect1() => Paper(0);

    public void BG4_papercollect2() => Paper(1);

    public void BG4_papercollect3() => Paper(2);

    public void ZoomButtonoff()
    {
        Save(Flags.DustbinDone);
        Dusbinbutton?.SetActive(false);
    }

    public void BG4_balldrag1() => Ball(0);

    public void BG4_balldrag2() => Ball(1);

    public void ballclick()
    {
        Save(Flags.BallButton);
        ballbutton?.SetActive(true);
    }

    public void BG4_cubedrag1() => Cube(0);

    public void BG4_cubedrag2() => Cube(1);

    public void cubeclick()
    {
        Save(Flags.CubeButton);
        cubebutton?.SetActive(true);
    }

    public void BG4_Puzzlenuber2drag() => Tile(0);

    public void BG4_Puzzlenuber8drag() => Tile(1);

    public void puzzleclickbutton()
    {
        Save(Flags.RingKnob);
        puzzleclcik?.SetActive(true);
    }

    /// <summary>
    /// Until this runs, the four drop steps have not been allowed by the story; Replay allows them
    /// again through the same method.
    /// </summary>
    public void BG4_dragtrue()
    {
        Save(Flags.HandOpen);
        AllowHandDrops();
    }

    public void BG4_CLOTHDRAG() => HandDrop(Flags.Cloth);

    public void BG4_WOODDRAG() => HandDrop(Flags.Wood);

    public void BG4_CUBEDRAG() => HandDrop(Flags.Cube);

    public void BG4_PAPERDRAG() => HandDrop(Flags.Paper);

    /// <summary>
    /// HandDrop calls this on the fourth drop, after steps 1 to 4, to play step 5.
    /// </summary>
    public void handkey()
    {
        Save(Flags.HandKey);
        Play(HandCabinetSequence, HandKeyStep);
    }

    private void Paper(int paper)
    {
        Dustbin++;
        Save(Flags.Papers[paper]);
        // Papers is this class's total, 3, not the array Flags.Papers. The test is for equality,
        // so the finish comes on exactly the third count and not on later ones.
        if (Dustbin == Papers)
            ZoomButtonoff();
    }

    private void Ball(int index)
    {
        ball++;
        Save(Flags.Balls[index]);
        if (ball == Balls)
            ballclick();
    }

    private void Cube(int index)
    {
        cube++;
        Save(Flags.Cubes[index]);
        if (cube == Cubes)
            cubeclick();
    }

    private void Tile(int index)
    {
        puzzlenumber++;
        Save(Flags.Tiles[index]);
        if (puzzlenumber == Tiles)
            puzzleclickbutton();
    }

    /// <summary>
    /// Works in any order of drops, since only the number counts. With three restored by Replay,
    /// keyanimation is 3 and the next drop plays the key.
    /// </summary>
    private void HandDrop(string flag)
    {
        keyanimation++;
        Save(flag);
        if (keyanimation == HandDrops.Length)
            handkey();
    }
}
