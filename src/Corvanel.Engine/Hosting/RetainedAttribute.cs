namespace Corvanel.Engine;

/// <summary>
/// Leaves a static, or all statics and instances of a class, alone at shutdown. For caches of things that are costly
/// to make and never change: meshes, textures, sounds, glyphs.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class RetainedAttribute : Attribute;
