namespace Zenu_Common;

/// <summary>What follows a finished step or an emptied view. ZS is a zoom shot, IP an inner panel.</summary>
public enum DoNextOnComplete { Nothing, CloseZS, OpenZS, CloseIP, OpenIP, CanDoNextAnim }
