/*
 * Opens an OpenGL context through EGL without any window and reads pixels back from its buffer.
 * Open has to come first, as it makes the context current on the calling thread; Function and
 * PixelAt are static and work on whatever context is current there. Dispose belongs on the same
 * thread, since it releases the context from the thread that calls it.
 */
using System.Runtime.InteropServices;

namespace Zenu.Engine.Tests;

/// <summary>An OpenGL context with a small drawing buffer of its own and no window, for tests of what a GPU holds.</summary>
internal sealed partial class OffscreenGl : IDisposable
{
    private const string Library = "libEGL.so.1";
    private const uint Surfaceless = 0x31DD, OpenGLApi = 0x30A2;
    /// <summary>
    /// The attribute lists handed to EGL are pairs of a name and a value, closed by End; a list
    /// without End would be read past its end.
    /// </summary>
    private const int SurfaceType = 0x3033, Pbuffer = 0x1, RenderableType = 0x3040, OpenGLBit = 0x8, Width = 0x3057, Height = 0x3056, End = 0x3038;
    private const int Red = 0x3024, Green = 0x3023, Blue = 0x3022, Alpha = 0x3021, Stencil = 0x3026;

    private readonly nint _display, _context, _surface;

    private OffscreenGl(nint display, nint context, nint surface) => (_display, _context, _surface) = (display, context, surface);

    /// <summary>A context made current on this thread, or a message that says why there is none.</summary>
    public static OffscreenGl Open(int width, int height)
    {
        var display = eglGetPlatformDisplay(Surfaceless, 0, 0);
        var configs = new nint[1];
        // The order counts: a display must be initialised before it is used, and the API must be
        // bound before the context is made, or EGL would make one for OpenGL ES. The 8s are the
        // least number of bits for each channel. Choosing can succeed and still find nothing,
        // hence the check of found.
        if (display == 0 || !eglInitialize(display, out _, out _) || !eglBindAPI(OpenGLApi)
            || !eglChooseConfig(display, [SurfaceType, Pbuffer, RenderableType, OpenGLBit, Red, 8, Green, 8, Blue, 8, Alpha, 8, Stencil, 8, End], configs, 1, out var found) || found == 0)
            throw new InvalidOperationException($"No OpenGL without a window here (EGL error {eglGetError():x}): Mesa's EGL is needed.");

        // Shares no objects with another context and asks for no special attributes, so its list
        // is only End.
        var context = eglCreateContext(display, configs[0], 0, [End]);
        var surface = eglCreatePbufferSurface(display, configs[0], [Width, width, Height, height, End]);
        // The same surface serves for drawing and for reading, so PixelAt sees what was drawn.
        if (context == 0 || surface == 0 || !eglMakeCurrent(display, surface, surface, context))
            throw new InvalidOperationException($"The OpenGL context could not be made (EGL error {eglGetError():x}).");
        return new OffscreenGl(display, context, surface);
    }

    /// <summary>
    /// Looks up a function's address by name; calling it needs a current context.
    /// </summary>
    public static nint Function(string name) => eglGetProcAddress(name);

    /// <summary>The colour of one pixel of the drawing buffer, counted from its bottom left corner.</summary>
    public static unsafe Color PixelAt(int x, int y)
    {
        // Room for exactly one pixel of four bytes, in the order red, green, blue, alpha. Each is
        // divided by 255, so 255 becomes 1.
        var rgba = stackalloc byte[4];
        ((delegate* unmanaged<int, int, int, int, uint, uint, byte*, void>)Function("glReadPixels"))(x, y, 1, 1, 0x1908, 0x1401, rgba);
        return new Color(rgba[0] / 255f, rgba[1] / 255f, rgba[2] / 255f, rgba[3] / 255f);
    }

    public void Dispose()
    {
        // Released first, because EGL puts off destroying a surface or context for as long as it
        // is current on a thread.
        eglMakeCurrent(_display, 0, 0, 0);
        eglDestroySurface(_display, _surface);
        eglDestroyContext(_display, _context);
    }

    [LibraryImport(Library)]
    private static partial nint eglGetPlatformDisplay(uint platform, nint native, nint attributes);

    /// <summary>
    /// EGL's boolean is a 32-bit integer, which is what UnmanagedType.Bool stands for; the same
    /// holds for the other functions that return one.
    /// </summary>
    [LibraryImport(Library)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool eglInitialize(nint display, out int major, out int minor);

    [LibraryImport(Library)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool eglBindAPI(uint api);

    /// <summary>
    /// The Out attribute has the chosen configs copied back into the caller's array; size is the
    /// most that fit into it.
    /// </summary>
    [LibraryImport(Library)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool eglChooseConfig(nint display, int[] attributes, [Out] nint[] configs, int size, out int count);

    [LibraryImport(Library)]
    private static partial nint eglCreateContext(nint display, nint config, nint share, int[] attributes);

    [LibraryImport(Library)]
    private static partial nint eglCreatePbufferSurface(nint display, nint config, int[] attributes);

    [LibraryImport(Library)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool eglMakeCurrent(nint display, nint draw, nint read, nint context);

    [LibraryImport(Library)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool eglDestroySurface(nint display, nint surface);

    [LibraryImport(Library)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool eglDestroyContext(nint display, nint context);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint eglGetProcAddress(string name);

    /// <summary>
    /// Tells of the latest EGL call on this thread and resets the error, so it has to be read right
    /// after the call that failed.
    /// </summary>
    [LibraryImport(Library)]
    private static partial int eglGetError();
}
