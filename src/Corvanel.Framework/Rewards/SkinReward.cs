namespace Corvanel;

/// <summary>Unlocks a skin and puts it on.</summary>
public sealed class SkinReward : Reward
{
    public required string SkinID { get; init; }
    public bool DisableIfSkinIsUnlocked { get; init; }

    public override void ApplyReward() => SkinController.Instance.UnlockSkin(SkinID, select: true);

    // A holder asks while the scene is still being created, maybe before there is a controller; the skin's own save always knows.
    public override bool CheckDisableState() =>
        DisableIfSkinIsUnlocked
        && (
            SkinController.Instance?.IsSkinUnlocked(SkinID) ?? SaveController.GetSaveObject<SkinSave>(SkinID).IsUnlocked
        );

    protected override void OnEnable() => SkinController.SkinUnlocked += OnSkinUnlocked;

    protected override void OnDisable() => SkinController.SkinUnlocked -= OnSkinUnlocked;

    private void OnSkinUnlocked(ISkinData skinData)
    {
        if (DisableIfSkinIsUnlocked && skinData.ID == SkinID)
            Entity.SetActive(false);
    }
}
