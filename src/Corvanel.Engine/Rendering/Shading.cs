namespace Corvanel.Engine;

/// <summary>Which shader draws a material.</summary>
public enum Shading
{
    /// <summary>Vertex colours under the sun, its shadows and nearby lamps.</summary>
    Lit,

    /// <summary>Vertex colours times the main texture, whatever the light.</summary>
    Unlit,

    /// <summary>Water, coloured by each vertex's distance to the shore.</summary>
    Sea,
}
