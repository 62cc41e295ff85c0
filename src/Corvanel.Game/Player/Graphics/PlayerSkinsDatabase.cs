/*
 * Adds an optional template and a default animator to the generic skin database.
 */
namespace Corvanel;

/// <summary>All the player's looks.</summary>
public sealed class PlayerSkinsDatabase : GenericSkinDatabase<PlayerSkinData>
{
    public Template? TemplateObject { get; init; }
    public AnimatorController? DefaultAnimator { get; init; }
}
