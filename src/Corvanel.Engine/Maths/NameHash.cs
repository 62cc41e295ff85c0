namespace Corvanel.Engine;

/// <summary>The one hash of names. Save files store it, so it must never change.</summary>
public static class NameHash
{
    public static int Of(ReadOnlySpan<char> name)
    {
        int even = 5381,
            odd = 5381;
        for (var i = 0; i < name.Length && name[i] != '\0'; i++)
        {
            if (i % 2 == 0)
                even = even * 33 ^ name[i];
            else
                odd = odd * 33 ^ name[i];
        }

        return even + odd * 1566083941;
    }
}
