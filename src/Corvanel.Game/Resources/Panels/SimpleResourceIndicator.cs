/*
 * Lives once: Assign puts it under a container, SetData fills it, and Clear empties and destroys
 * it, after which its owner must drop it.
 */
namespace Corvanel;

/// <summary>An icon and an amount on a <see cref="HorizontalStorageCanvas"/>.</summary>
public sealed class SimpleResourceIndicator : Component
{
    public required Image IconImage { get; init; }
    public required Label AmountText { get; init; }

    public Resource Resource { get; private set; }

    public void SetData(Resource resource)
    {
        Resource = resource;
        IconImage.Sprite = CurrencyController.GetCurrency(resource.currency).Icon;
        AmountText.Text = resource.amount.ToString();
    }

    public void Clear()
    {
        IconImage.Sprite = null;
        AmountText.Text = "";
        Entity.SetActive(false);
        Entity.Destroy();
    }

    public void Assign(Transform parent)
    {
        Transform.SetParent(parent);
        // Comes after the new parent is set, as local values count from that parent.
        Transform.ResetLocal();
    }
}
