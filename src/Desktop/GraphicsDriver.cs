using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quorvel.Desktop;

/// <summary>The few calls to the open window's OpenGL driver that Raylib loads but does not offer.</summary>
internal static unsafe class GraphicsDriver
{
    private const uint RendererName = 0x1F01, Less = 0x0201, LessOrEqual = 0x0203;

    private static readonly nint _raylib = NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null);

    /// <summary>None where this build of Raylib keeps its driver to itself.</summary>
    public static string? Name => Find("glad_glGetString") is not 0 and var getString
        ? Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)getString)(RendererName))
        : null;

    /// <summary>Sets the driver to work on what it has been given, without waiting for it.</summary>
    public static void Flush()
    {
        if (Find("glad_glFlush") is not 0 and var flush)
            ((delegate* unmanaged<void>)flush)();
    }

    /// <summary>
    /// Whether a pixel that is exactly as deep as the one drawn before it still wins, as the graphics library sets it.
    /// </summary>
    public static void SetTiesWin(bool doTiesWin)
    {
        if (Find("glad_glDepthFunc") is not 0 and var depthFunction)
            ((delegate* unmanaged<uint, void>)depthFunction)(doTiesWin ? LessOrEqual : Less);
    }

    /// <exception cref="PlatformNotSupportedException">This build of Raylib keeps its driver to itself.</exception>
    public static void Finish()
    {
        if (Find("glad_glFinish") is not (not 0 and var finish))
            throw new PlatformNotSupportedException("The graphics driver cannot be waited for.");

        ((delegate* unmanaged<void>)finish)();
    }

    private static nint Find(string export) =>
        NativeLibrary.TryGetExport(_raylib, export, out nint pointer) ? *(nint*)pointer : 0;
}
