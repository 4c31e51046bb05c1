namespace Zenu_Common.Zenu_Level_264_Puzzle1;

/// <summary>The trigger area of a loose lens: over the socket of its own tag the lens is ready to go in.</summary>
public sealed class L4_P1_Collisio : Component, IContactHandler
{
    public L4_P1_Drag pieceScript = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == pieceScript.Tag)
            pieceScript.isReadyToAttach = true;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag == pieceScript.Tag)
            pieceScript.isReadyToAttach = false;
    }
}
