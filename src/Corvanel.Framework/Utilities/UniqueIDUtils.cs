/*
 * Each call makes a new GUID and returns it as 36 characters with hyphens.
 */
namespace Corvanel;

/// <summary>Makes identifiers.</summary>
public static class UniqueIDUtils
{
#pragma warning disable RS0030 // An id must differ between runs, whatever the seed.
    public static string GetUniqueID() => Guid.NewGuid().ToString();
#pragma warning restore RS0030
}
