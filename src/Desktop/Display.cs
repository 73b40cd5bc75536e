using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quorvel.Desktop;

/// <summary>Opens the native window, or ends the process with one line when the machine cannot show one.</summary>
internal static unsafe class Display
{
    // The codes mean that there is no OpenGL, no such version of it, and no fitting pixel format.
    private static readonly string[] _withoutOpenGL =
        ["GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545", "GLFW: Failed to initialize Window"];

    public static void OpenWindow(Vector2 size)
    {
        Raylib.SetTraceLogCallback(&ExitOnFailure);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow((int)size.X, (int)size.Y, ShippedGame.Title);
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
    }

    // Raylib only warns that it has no window and then crashes drawing to it. No exception can pass through its frames,
    // so the warning is the last moment for an orderly end.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void ExitOnFailure(int level, sbyte* format, sbyte* arguments)
    {
        string? reason = Logging.GetLogMessage((nint)format, (nint)arguments) switch
        {
            "GLFW: Failed to initialize GLFW" => "there is no display",
            "GLFW: Failed to get primary monitor" => "the display has no monitor",
            var warning when _withoutOpenGL.Any(warning.StartsWith) => "the display does not offer OpenGL 3.3",
            _ => null,
        };
        if (reason is null)
            return;

        // No frame has run, so the launch keeps nothing of itself; what its hooks changed dies with the process.
        WarmUp.Forget();
        Environment.Exit(GameWindow.Refusal($"The window cannot be opened: {reason}."));
    }
}
