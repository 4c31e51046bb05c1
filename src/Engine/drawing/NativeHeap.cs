using System.Runtime.InteropServices;

namespace Zenu.Engine;

/// <summary>
/// The process's native heap, where the pictures' pixels and, on a software OpenGL, their textures live. The C library keeps
/// what is freed there for reuse rather than give it back to the system, so that letting go of a view's pictures would not
/// lower what the process holds; after a release it is asked to give back what it can, on a thread of its own. The thread is
/// started with the first frame target, and waking it allocates nothing, so the frame that asks stays free of garbage (a
/// queued work item could grow the pool's queue by a segment).
/// <para>
/// Blocks as large as a picture's pixels are mapped on their own, so that freeing one gives it back at once. The C library
/// would otherwise raise that size to the largest block freed so far, after which pictures lie in its main heap among
/// smaller blocks, and a view's pictures freed between others that stay cannot all be given back.
/// </para>
/// </summary>
internal static class NativeHeap
{
    private static readonly AutoResetEvent Asked = new(false);
    private static int _started;

    /// <summary>Blocks of this many bytes or more are mapped on their own: a picture of 512 by 512 pixels and larger.</summary>
    private const int MappedOnTheirOwn = 1 << 20;

    private const int MmapThreshold = -3;

    /// <summary>Starts the trimming thread, once; call outside a frame.</summary>
    public static void Prepare()
    {
        if (!OperatingSystem.IsLinux() || Interlocked.Exchange(ref _started, 1) != 0)
            return;
        try
        {
            Option(MmapThreshold, MappedOnTheirOwn);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than the GNU one: it maps what it maps.
        }
        new Thread(Trimming) { IsBackground = true, Name = "Native heap trim", Priority = ThreadPriority.BelowNormal }.Start();
    }

    public static void GiveBack()
    {
        if (Volatile.Read(ref _started) != 0)
            Asked.Set();
    }

    private static void Trimming()
    {
        while (Asked.WaitOne())
        {
            try
            {
                Trim(0);
            }
            catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
            {
                // Another C library than the GNU one: it keeps what it keeps.
                return;
            }
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int Option(int option, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint pad);
}
