using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_276;

/// <summary>A step of several parts, done in order, each part saved at once; the last raises the step's event.</summary>
public sealed class MultipleDragCheck : StepGroup;
