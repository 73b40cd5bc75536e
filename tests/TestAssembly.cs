using System.Runtime.CompilerServices;

// A process holds one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

/// <summary>
/// Compiled into every test project, so that its games are made of that project and the layers under it.
/// </summary>
internal static class TestAssembly
{
    [ModuleInitializer]
    internal static void Register() => TestHost.Use(typeof(TestAssembly).Assembly);
}
