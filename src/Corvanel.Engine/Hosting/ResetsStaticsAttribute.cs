namespace Corvanel.Engine;

/// <summary>Marks an assembly whose static fields are put back as they were at every shutdown.</summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class ResetsStaticsAttribute : Attribute;
