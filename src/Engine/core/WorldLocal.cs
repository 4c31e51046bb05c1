using System.Runtime.CompilerServices;

namespace Zenu.Engine;

/// <summary>A static variable of which every <see cref="World"/> has its own value. Keep it in a static read-only field.</summary>
/// <param name="initial">Makes a world's first value; without it the value starts as the type's default.</param>
public sealed class WorldLocal<T>(Func<T>? initial = null)
{
    private readonly int _slot = Interlocked.Increment(ref WorldLocalSlots.Count);

    public ref T Value
    {
        get
        {
            var world = World.Current;
            if (world.LocalSlot(_slot) is not StrongBox<T> box)
            {
                box = new StrongBox<T>(initial is null ? default! : initial());
                world.LocalSlot(_slot) = box;
            }
            return ref box.Value!;
        }
    }
}

file static class WorldLocalSlots
{
    public static int Count;
}
