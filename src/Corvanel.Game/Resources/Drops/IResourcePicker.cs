namespace Corvanel;

/// <summary>Somebody who picks drops up.</summary>
public interface IResourcePicker
{
    /// <summary>Whether the drops of its own hits fly to it unasked.</summary>
    bool AutoPickResources { get; }
    Transform SnappingTransform { get; }

    /// <summary>If the picker takes the drop, it calls <see cref="ResourceDropBehavior.OnObjectPicked"/>.</summary>
    void OnResourcePickPerformed(ResourceDropBehavior drop);
}
