using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>The graphics driver of a Linux machine that has no graphics card, which needs some consideration.</summary>
internal static unsafe class SoftwareRasteriser
{
    private const int TrimThreshold = -1, MapThreshold = -3;

    /// <summary>Whether it draws the open window.</summary>
    public static bool IsInUse => OperatingSystem.IsLinux() && GraphicsDriver.Name?.Contains("llvmpipe") == true;

    /// <summary>
    /// It allocates and frees megabytes in every frame. Left to itself the C library returns them to the system each
    /// time, and fetching them back makes a busy frame four times as slow.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint export))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(TrimThreshold, 64 << 20);
        setOption(MapThreshold, 16 << 20);
    }
}
