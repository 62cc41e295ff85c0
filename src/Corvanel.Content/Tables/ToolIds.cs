namespace Corvanel.Content;

/// <summary>Every version of the two owned tools, for the things that ask for one.</summary>
public static class ToolIds
{
    private const int Versions = 5;

    public static string[] Axes => field ??= Of("tool_axe");
    public static string[] Bags => field ??= Of("tool_bag");

    private static string[] Of(string family) =>
        [.. Enumerable.Range(1, Versions).Select(version => $"{family}_{version:00}")];
}
