/*
 * Resolves layer names to numbers once, so that collision code compares integers, as
 * PlayerBehavior does to tell plain ground from jump ground. Each name here must match the layer's
 * name in the project.
 */
namespace Corvanel;

/// <summary>The physics layers and tags that the rules tell apart.</summary>
public static class PhysicsHelper
{
    public const string TAG_PLAYER = "Player";

    public static readonly int LAYER_DEFAULT = Layers.Named("Default");
    public static readonly int LAYER_PLAYER = Layers.Named("Player");
    public static readonly int LAYER_CHARACTER = Layers.Named("Character");
    public static readonly int LAYER_HELPER = Layers.Named("Helper");
    public static readonly int LAYER_GROUND = Layers.Named("Ground");
    public static readonly int LAYER_JUMP_GROUND = Layers.Named("JumpGround");
    public static readonly int LAYER_HITTABLE = Layers.Named("Hittable");
    public static readonly int LAYER_INTERACTABLE_OBJECT = Layers.Named("Interactable Object");
    public static readonly int LAYER_RESOURCE = Layers.Named("Resource");

    /// <summary>
    /// Draws three angles from Rng.Rules, not from the Rng.Cosmetic that picks step sounds.
    /// </summary>
    public static Quaternion RandomQuaternion() =>
        Quaternion.Euler(Rng.Rules.Range(0f, 360f), Rng.Rules.Range(0f, 360f), Rng.Rules.Range(0f, 360f));
}
