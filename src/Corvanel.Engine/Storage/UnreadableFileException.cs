namespace Corvanel.Engine;

/// <summary>A file of the data folder is there but can't be opened or read; its content may well be whole.</summary>
public sealed class UnreadableFileException(string path, string reason)
    : IOException($"{path} cannot be read: {reason}.")
{
    public string Path { get; } = path;
    public string Reason { get; } = reason;
}
