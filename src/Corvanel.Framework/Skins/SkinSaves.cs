using System.Text.Json.Serialization;

namespace Corvanel;

/// <summary>Whether one skin is unlocked.</summary>
public sealed class SkinSave : ISaveObject
{
    public bool IsUnlocked;

    public void Flush() { }
}

/// <summary>The hash of the selected skin of each database.</summary>
public sealed class SkinControllerSave : ISaveObject
{
    [JsonInclude]
    private int[]? selectedSkins = [];

    public int SelectedSkinsCount => selectedSkins?.Length ?? 0;

    public int GetSelectedSkin(int index) => selectedSkins![index];

    public void Update(int[] newSelectedSkins) => selectedSkins = newSelectedSkins;

    public void Flush() { }
}

/// <summary>A selection that is kept by id.</summary>
public sealed class SkinGlobalSave : ISaveObject
{
    public string SelectedSkinID = "";

    public void Flush() { }
}
