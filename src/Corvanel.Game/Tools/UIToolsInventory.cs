namespace Corvanel;

/// <summary>The tools bar: a button for each owned tool. It has to start before the tools manager.</summary>
public sealed class UIToolsInventory : Singleton<UIToolsInventory>
{
    private readonly List<UIToolsInventoryItem> items = [];
    private UIToolsInventoryItem? selectedItem;

    public static event Action<int>? OnItemSelected;

    public Entity? Root { get; init; }

    /// <summary>A button with a <see cref="UIToolsInventoryItem"/>.</summary>
    public required Template Item { get; init; }
    public required Transform Container { get; init; }

    /// <summary>The gamepad buttons that choose the tools, in the order of the bar.</summary>
    public GamepadButtonType[] Shortcuts { get; init; } = [];

    public IReadOnlyList<UIToolsInventoryItem> Items => items;

    /// <summary>The button whose tool is in the hand, or -1.</summary>
    public int SelectedIndex => selectedItem is null ? -1 : items.IndexOf(selectedItem);

    public void Refresh()
    {
        Clear();
        foreach (var data in ToolsManager.Instance.GetTools())
        {
            var item = Item.Instantiate(Container).Require<UIToolsInventoryItem>();
            item.Init(data, OnItemClicked);
            item.SetShortcut(items.Count < Shortcuts.Length ? Shortcuts[items.Count] : null);
            items.Add(item);
        }

        // The hand may hold a tool already, such as one that an upgrade has just swapped for a better one.
        selectedItem = items.Find(item => ToolsManager.Instance.IsToolSelected(item.Data.Id));
        selectedItem?.Select(true);
    }

    public void Clear()
    {
        foreach (var item in items)
        {
            // The finger is the button's child, and must not go with it.
            if (TutorialCanvasController.IsPointingAt(item.Transform))
                StopHighlight();
            item.Entity.Destroy();
        }
        items.Clear();
        selectedItem = null;
    }

    public void StartHighlight(int index)
    {
        if (index >= 0 && index < items.Count)
            TutorialCanvasController.ActivatePointerScreenPos(
                items[index].RectTransform,
                TutorialCanvasController.POINTER_DEFAULT
            );
    }

    public void StopHighlight() => TutorialCanvasController.ResetPointer();

    protected override void OnStart()
    {
        ToolsManager.OnInited += Refresh;
        ToolsManager.OnInventoryUpdated += Refresh;
    }

    protected override void OnDestroy()
    {
        ToolsManager.OnInited -= Refresh;
        ToolsManager.OnInventoryUpdated -= Refresh;
        base.OnDestroy();
    }

    private void OnItemClicked(UIToolsInventoryItem item)
    {
        if (selectedItem is not null)
        {
            selectedItem.Select(false);
            ToolsManager.Instance.DeselectTool(selectedItem.Data.Id);
        }

        selectedItem = item == selectedItem ? null : item;
        if (selectedItem is not null)
        {
            item.Select(true);
            ToolsManager.Instance.SelectTool(item.Data.BaseId);
        }
        OnItemSelected?.Invoke(items.IndexOf(item));
    }
}
