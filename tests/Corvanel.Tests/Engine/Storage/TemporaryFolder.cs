namespace Corvanel.Tests;

/// <summary>A folder of the test's own, away from the data folder, gone with all it holds at disposal.</summary>
internal sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("corvanel-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
