using System.Runtime.InteropServices;

namespace Zenu.Engine;

/// <summary>
/// The process's native heap, where the pictures' pixels and, on a software OpenGL, their textures live. The C library keeps
/// what is freed there for reuse rather than give it back to the system, so that letting go of a view's pictures would not
/// lower what the process holds; after a release it is asked to give back what it can, on a pool thread, without allocating
/// in the frame that asks.
/// </summary>
internal sealed class NativeHeap : IThreadPoolWorkItem
{
    private static readonly NativeHeap Work = new();
    private static int _trimming;

    private NativeHeap()
    {
    }

    public static void GiveBack()
    {
        if (OperatingSystem.IsLinux() && Interlocked.Exchange(ref _trimming, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(Work, preferLocal: false);
    }

    public void Execute()
    {
        try
        {
            Trim(0);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than the GNU one: it keeps what it keeps.
        }
        finally
        {
            Volatile.Write(ref _trimming, 0);
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint pad);
}
