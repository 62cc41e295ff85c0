namespace Corvanel.Content;

/// <summary>Lets something that has no rule of its own pop up with its tile.</summary>
public sealed class TileFixture : GroundFixture;
