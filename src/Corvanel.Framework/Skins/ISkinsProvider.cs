/*
 * Offers each operation by skin or by id; the nullable parameters let a failed GetSkinData lookup
 * be passed straight on.
 */
namespace Corvanel;

/// <summary>A service that unlocks and selects skins.</summary>
public interface ISkinsProvider
{
    ISkinData? GetSkinData(string skinId);

    void UnlockSkin(ISkinData? skinData, bool select = false);

    void UnlockSkin(string skinId, bool select = false);

    bool IsSkinSelected(ISkinData? skinData);

    bool IsSkinSelected(string skinId);

    void SelectSkin(ISkinData? data);

    void SelectSkin(string skinId);
}
