using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level262;

// The story around the places: the opening, the tasks, Elda's words and the ending.
public sealed partial class FrostFair
{
    private void BuildStory()
    {
        var talk = _level.Dialogues();
        var elda = Key("Elda");
        var opening = talk.Entry([.. Enumerable.Range(0, 7).Select(line => (line == 4 ? Key("Me") : elda, Key($"Open_{line}"))), (elda, Key("Talk_0"))]);
        var arrival = _level.Cutscene("cutscene", seconds: 4).Fades("opening", inward: true, 0, 1).OnEnded(() => talk.Play(opening));
        _arming.OnEveryStart(() =>
        {
            if (!_level.Manager.HasFlag(arrival.Seen) && !_level.Manager.HasFlag(arrival.Started))
                arrival.Play();
        });
        var yardTalk = talk.Entry((Key("Me"), Key("Talk_1")));
        var loftTalk = talk.Entry((Key("Me"), Key("Talk_2")));
        // Each place's first visit has its line; a quit before its end brings it back on the next visit.
        void FirstVisit(Place from, string exit, int entry) => from.ButtonOn(from.Piece(exit)).OnClick.AddListener(() =>
        {
            if (!_level.Manager.HasFlag($"{entry}Ended"))
                talk.Play(entry);
        });
        FirstVisit(_fair, "yard-arch", yardTalk);
        FirstVisit(_yard, "tower-stairs", loftTalk);
        _level.Task(Key("Task_0"), _towerKey.Item).Task(Key("Task_1"), _clockGear.Item).Task(Key("Task_2"), _windingKey.Item)
            .Closing(elda, Key("End_1"));
    }
}
