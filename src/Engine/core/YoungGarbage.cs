namespace Zenu.Engine;

/// <summary>
/// Keeps the garbage of short-lived objects from piling up. The runtime sizes the room it lets new objects fill before it
/// collects them from the processor's cache, and on a machine with a large cache lets tens of megabytes of garbage build up
/// between collections while a level loads or a view opens: memory that the game holds for nothing. After a frame that has
/// allocated more than <see cref="World.YoungGarbageLimit"/> bytes since the last collection, the youngest generation is
/// collected, which takes a fraction of a millisecond when little of it lives on. Idle frames allocate nothing, and so
/// never collect.
/// </summary>
internal static class YoungGarbage
{
    private static long _allocatedAtLast;
    private static int _collections = -1;

    public static void AfterFrame(long limit)
    {
        var collections = GC.CollectionCount(0);
        var allocated = GC.GetTotalAllocatedBytes();
        if (collections != _collections)
        {
            (_collections, _allocatedAtLast) = (collections, allocated);
            return;
        }
        if (allocated - _allocatedAtLast < limit)
            return;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true, compacting: false);
        (_collections, _allocatedAtLast) = (GC.CollectionCount(0), allocated);
    }
}
