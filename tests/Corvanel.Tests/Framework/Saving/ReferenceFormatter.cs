/*
 * Gives tests a second opinion on the save format by running BinaryFormatter over stand-alone
 * copies of the saved types. Read and Write both go through the Names binder, which swaps the type
 * names in the file for the nested Root and Container classes and back. RootOf builds a save from
 * keys and JSON, while Unsealed and JsonOf work on a root that has been read.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

#pragma warning disable SYSLIB0011, SYSLIB0050, CS0649 // The standard formatter is the independent witness here.

namespace Corvanel.Tests;

/// <summary>Reads and writes save files with the standard formatter, which shares no code with ours.</summary>
internal static class ReferenceFormatter
{
    private const string Library = "GameAssembly, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const string ContainerName = "Corvanel.SavedDataContainer";

    public static Root Read(string path)
    {
        using var file = File.OpenRead(path);
        return (Root)new BinaryFormatter { Binder = new Names() }.Deserialize(file);
    }

    public static void Write(string path, object root)
    {
        using var file = File.Create(path);
        new BinaryFormatter { Binder = new Names() }.Serialize(file, root);
    }

    /// <summary>A root whose list has spare slots, as a grown list does.</summary>
    public static Root RootOf(params (string Key, string? Json)[] entries)
    {
        // The array and the list hold the same Container objects, so a change to one record shows
        // in both, but adding or removing one has to be done twice, as Unsealed does.
        var containers = entries.Convert(entry => new Container
        {
            hash = NameHash.Of(entry.Key),
            json = entry.Json,
            Restored = true,
        });
        // The formatter writes a list's inner array whole, so two entries are followed by 298
        // empty slots.
        var list = new List<Container>(containers) { Capacity = 300 };
        return new Root { saveObjects = containers, saveObjectsList = list };
    }

    [Serializable]
    internal sealed class Root
    {
        /// <summary>
        /// Field names are part of the format, and an auto-property is stored under the name of its
        /// hidden field, so renaming a member here breaks reading.
        /// </summary>
        public Container[]? saveObjects;
        public List<Container>? saveObjectsList;
        public float gameTime;
        public DateTime lastExitTime;
        public float lastFlushTime;

        public float Time { get; set; }

        /// <summary>Takes out the game's seal, which any change to the records would break, so the save is edited.</summary>
        public Root Unsealed()
        {
            saveObjects = [.. saveObjects!.Where(container => container.hash != SaveSeal.Hash)];
            saveObjectsList!.RemoveAll(container => container.hash == SaveSeal.Hash);
            return this;
        }

        /// <summary>
        /// Throws if the key is missing or stored twice, so a test also learns of duplicates.
        /// </summary>
        public string? JsonOf(string key) => saveObjects!.Single(container => container.hash == NameHash.Of(key)).json;
    }

    [Serializable]
    internal sealed class Container
    {
        public int hash;
        public string? json;

        public bool Restored { get; set; }
    }

    private sealed class Names : SerializationBinder
    {
        private static readonly Dictionary<string, Type> Types = new()
        {
            ["Corvanel.GlobalSave"] = typeof(Root),
            [ContainerName] = typeof(Container),
            [$"{ContainerName}[]"] = typeof(Container[]),
            [$"System.Collections.Generic.List`1[[{ContainerName}, {Library}]]"] = typeof(List<Container>),
        };

        /// <summary>
        /// Checks the assembly name as well as the type: a save must name mscorlib for system types
        /// and the game library for its own. A type outside the table throws.
        /// </summary>
        public override Type BindToType(string assemblyName, string typeName)
        {
            Assert.StartsWith(typeName.StartsWith("System") ? "mscorlib" : Library, assemblyName);
            return Types[typeName];
        }

        public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
        {
            // An unlisted type finds no pair, which leaves both names null. The formatter then
            // falls back on its own naming, as it does for the assembly of the list.
            typeName = Types.FirstOrDefault(pair => pair.Value == serializedType).Key;
            assemblyName = typeName?.StartsWith("Corvanel") == true ? Library : null;
        }
    }
}
