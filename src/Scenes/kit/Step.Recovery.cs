namespace Zenu.Scenes.Kit;

// What a step declares for the level's replay: what it puts back once it has played, and when the script lets it play.
public sealed partial class Step
{
    /// <summary>Whether the step has played, in this visit or, after a restore, in an earlier one.</summary>
    public bool IsDone => Record.IsDone;

    /// <summary>Puts something back once on a start that finds the step played: a change that no list of pieces can keep.</summary>
    public Step Replays(Action restore)
    {
        Place.Level.Recovery.Add(() => Record.IsDone, restore);
        return this;
    }

    /// <summary>Shows pieces of another place when the step starts, and again on a start that finds it played.</summary>
    public Step Shows(Place place, params string[] pieces) => Also(place, pieces, shown: true);

    /// <summary>Hides pieces of another place when the step starts, and again on a start that finds it played.</summary>
    public Step Hides(Place place, params string[] pieces) => Also(place, pieces, shown: false);

    /// <summary>
    /// A step that the script lets play once it has saved <paramref name="flag"/>: a start that finds the flag saved and the step not
    /// played arms it again (plays it, when it plays by itself). In the visit, <see cref="Arm"/> arms it.
    /// </summary>
    public Step AllowedBy(string flag)
    {
        Place.Level.Recovery.Add(table => table.On(flag, Arm));
        return this;
    }

    /// <summary>Arms the step now unless it has played: lets a click or a drop through, or plays it when it plays by itself.</summary>
    public void Arm()
    {
        if (Record.IsDone)
            return;
        switch (Record.AnimationTriggerType)
        {
            // The record's own arming: an armed click's not-yet remark is over, so the press that works it says nothing.
            case AnimationTriggerType.Clicking or AnimationTriggerType.DragDrop: Record.Arm(); break;
            default: Place.Level.Manager.AnimationManager.PlayAnimation(Sequence.Record.UniqueID, Record.UniqueID, true); break;
        }
    }

    private Step Also(Place place, string[] pieces, bool shown)
    {
        void Apply() => Array.ForEach(pieces, piece => place.Piece(piece).SetActive(shown));
        Then(Apply);
        return Replays(Apply);
    }
}
