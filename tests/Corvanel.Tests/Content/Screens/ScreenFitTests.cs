namespace Corvanel.Tests;

public sealed class ScreenFitTests
{
    private static readonly (int Width, int Height)[] Windows = [(1280, 720), (1024, 768), (540, 960)];

    [Fact]
    public void Every_page_is_readable_and_whole_in_every_window()
    {
        using var game = TestGame.Launch();
        var hud = UIController.GetPage<UIGame>();
        TestGame.Give(new(CurrencyType.Coins, 12345), new(CurrencyType.Wood, 12), new(CurrencyType.Planks, 8));
        hud.FTUERoot.SetActive(true);
        List<string> faults = [];

        Inspect(hud);
        Visit<UIUpgrades>(hud.UpgradesButton);
        Visit<InventoryUIPage>(hud.InventoryButton);
        Visit<UIStore>(hud.StoreButton);
        Visit<UIPause>(hud.PauseButton);
        UIController.ShowPage<UIMainMenu>();
        Inspect(UIController.GetPage<UIMainMenu>());

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        void Visit<T>(Button opener)
            where T : UIPage
        {
            game.Click(opener);
            Assert.True(UIController.IsDisplayed<T>());
            Inspect(UIController.GetPage<T>());
            UIController.HidePage<T>();
            game.RunUntil(() => !UIController.IsDisplayed<T>());
        }

        void Inspect(UIPage page)
        {
            game.Run(1.5f);
            foreach (var (width, height) in Windows)
            {
                Screen.Resize(width, height);
                game.Step(2);
                faults.AddRange(
                    TextFaults(page).Concat(ButtonFaults(page)).Select(fault => $"{width}x{height}: {fault}")
                );
            }
        }
    }

    private static IEnumerable<string> TextFaults(UIPage page)
    {
        foreach (
            var label in page.GetAllInChildren<Label>()
                .Where(label => label.Text != "" && label.Transform.LossyScale.X > 0)
        )
        {
            if (label.ShownFontSize * label.Transform.LossyScale.X < 12)
                yield return $"\"{label.Text}\" is too small in {label.Entity}";
            if (Vector2.GreaterThanAny(label.ShownBounds, label.RectTransform.Size + Vector2.One))
                yield return $"\"{label.Text}\" overflows {label.Entity}";
        }
    }

    private static IEnumerable<string> ButtonFaults(UIPage page)
    {
        var buttons = page.GetAllInChildren<Button>()
            .Where(button => button.Get<Image>()?.Sprite is not null && button.GetInParent<ScrollView>() is null)
            .Select(button => (button.Entity, Area: OnScreen(button.RectTransform)))
            .ToList();
        foreach (var (button, area) in buttons)
        {
            if (!Screen.SafeArea.Contains(area.Min) || !Screen.SafeArea.Contains(area.Max))
                yield return $"{button} leaves the window";
            if (buttons.Find(other => other.Entity != button && other.Area.Overlaps(area)).Entity is { } neighbour)
                yield return $"{button} overlaps {neighbour}";
        }
    }

    private static Rect OnScreen(RectTransform rect) =>
        Rect.FromMinMax(rect.TransformPoint(new(rect.Rect.Min, 0)).XY, rect.TransformPoint(new(rect.Rect.Max, 0)).XY);
}
