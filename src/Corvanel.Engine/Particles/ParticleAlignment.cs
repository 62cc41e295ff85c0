namespace Corvanel.Engine;

/// <summary>How a particle's mesh is turned. Flat shapes are modelled in the XY plane, facing -Z.</summary>
public enum ParticleAlignment
{
    /// <summary>Faces the camera.</summary>
    Billboard,

    /// <summary>Faces the camera with its Y axis along its flight.</summary>
    Stretched,

    /// <summary>Lies on the ground or the water.</summary>
    Flat,

    /// <summary>A solid piece that turns about an axis of its own.</summary>
    Tumbling,
}
