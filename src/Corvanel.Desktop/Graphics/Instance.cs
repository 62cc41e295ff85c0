namespace Corvanel.Desktop;

/// <summary>Where one copy of a mesh stands, and what its colours are multiplied by.</summary>
internal readonly record struct Instance(Matrix4x4 Model, Color Tint);
