namespace Corvanel.Engine;

/// <summary>A file of the data folder is there but cannot be opened or read. Nothing need be wrong with its content.</summary>
public sealed class UnreadableFileException(string path, string reason)
    : IOException($"{path} cannot be read: {reason}.")
{
    public string Path { get; } = path;
    public string Reason { get; } = reason;
}
