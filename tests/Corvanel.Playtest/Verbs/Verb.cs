using System.CommandLine;
using System.Text.Json;

namespace Corvanel.Playtest;

/// <summary>What all verbs share: they end with one line of JSON, and fail with a non-zero exit code.</summary>
internal static class Verb
{
    public static Option<int> Seed() =>
        new("--seed") { Description = "The same seed gives the same run.", DefaultValueFactory = _ => 1 };

    /// <returns>The exit code.</returns>
    public static int Conclude(bool passed, object figures)
    {
        Console.WriteLine(JsonSerializer.Serialize(figures));
        return passed ? 0 : 1;
    }
}
