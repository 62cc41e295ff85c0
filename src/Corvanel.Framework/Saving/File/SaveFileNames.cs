/*
 * Holds the exact strings by which save data is recognised. SaveFileReader compares class names
 * for equality and looks members up by these names, so a changed letter makes existing files count
 * as damaged.
 */
namespace Corvanel;

/// <summary>The library, class and member names inside a save file. Existing saves depend on every one.</summary>
internal static class SaveFileNames
{
    public const string Library = "GameAssembly, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    public const string RootClass = "Corvanel.GlobalSave";
    public const string SaveObjects = "saveObjects";
    public const string SaveObjectsList = "saveObjectsList";
    public const string GameTime = "gameTime";
    public const string LastExitTime = "lastExitTime";
    public const string LastFlushTime = "lastFlushTime";
    /// <summary>
    /// The name of the field behind an auto-property called Time, angle brackets included.
    /// </summary>
    public const string Time = "<Time>k__BackingField";

    public const string ContainerClass = "Corvanel.SavedDataContainer";
    public const string Hash = "hash";
    public const string Json = "json";
    public const string Restored = "<Restored>k__BackingField";

    public const string ArrayClass = $"{ContainerClass}[]";
    /// <summary>
    /// The `1 marks one type argument, given in the inner brackets together with its library.
    /// </summary>
    public const string ListClass = $"System.Collections.Generic.List`1[[{ContainerClass}, {Library}]]";
}
