namespace Zenu.Scenes.Levels.Level271;

// The jetty out of the cabin's back door: the planks run out over the lake to the sluice gate, the jetty hut stands on the
// bank to the left and an old rowing boat lies upturned on the bank to the right. The shore path leads round to the boathouse.
public sealed partial class LakeCabin
{
    private void BuildJetty() => Floats(_jetty, 4, 5);
}
