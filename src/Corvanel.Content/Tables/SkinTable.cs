/*
 * Makes the controller for the player's skins, with one provider that lists them in order.
 */
namespace Corvanel.Content;

/// <summary>The player's looks; a new game wears the first.</summary>
public static class SkinTable
{
    public static SkinController Controller() =>
        new()
        {
            Handler = new()
            {
                SkinProviders =
                [
                    new PlayerSkinsDatabase
                    {
                        Skins =
                        [
                            Skin("skin_castaway", () => PlayerModels.Castaway),
                            Skin("skin_sailor", () => PlayerModels.Sailor),
                            Skin("skin_ranger", () => PlayerModels.Ranger),
                        ],
                    },
                ],
            },
        };

    /// <summary>
    /// The model comes as a function that is called only when the template builds, so listing the
    /// skins fetches no model. StoreOffers sells skins by these same ids, so change them together.
    /// </summary>
    private static PlayerSkinData Skin(string id, Func<HumanoidModel> model) =>
        new() { ID = id, SkinTemplate = new(id, root => PlayerTemplates.BuildSkin(root, model())) };
}
