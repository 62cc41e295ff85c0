namespace Corvanel;

/// <summary>A character whose body can be swapped.</summary>
public interface ICharacterGraphics<in T>
    where T : CharacterGraphics
{
    /// <summary>Bodies are placed under this.</summary>
    Transform Transform { get; }

    void OnGraphicsUpdated(T graphics);
    void OnGraphicsUnloaded(T graphics);
}
