namespace Zenu_Common.Zenu_Level_278;

/// <summary>
/// One conversation in the scene, heard once a visit, whose end may hand over to a second one. Its end is raised once as the
/// full text's end and once as the animation's, in that order; skip has one listener however often it is set up.
/// </summary>
public sealed class DilogScript : SingleDialogue
{
    public DirlogScript2? dirlogScript2;

    /// <summary>Starts the conversation that follows this one, from its first line.</summary>
    public void FinalTextShowfun() => dirlogScript2?.Textcall();
}

/// <summary>The conversation that follows another; both its skip and its close end it.</summary>
public sealed class DirlogScript2 : SingleDialogue;
