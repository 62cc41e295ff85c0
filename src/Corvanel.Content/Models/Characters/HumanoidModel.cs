namespace Corvanel.Content;

/// <summary>The meshes of a figure, each about its own joint. The limbs hang down and serve both sides.</summary>
public sealed record HumanoidModel(
    Mesh Hips,
    Mesh Chest,
    Mesh Head,
    Mesh Eyes,
    Mesh UpperArm,
    Mesh Forearm,
    Mesh Thigh,
    Mesh Shin
)
{
    public float ShoulderWidth { get; init; } = 0.52f;
    public float HipWidth { get; init; } = 0.23f;
}
