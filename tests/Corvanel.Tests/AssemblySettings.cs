using System.Runtime.CompilerServices;

// The engine and the controllers are static, so one process runs one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Corvanel.Tests;

internal static class AssemblySettings
{
    /// <summary>Before any test has had the chance to change a static.</summary>
    [ModuleInitializer]
    internal static void RememberStatics() => Statics.Remember();
}
