namespace Corvanel;

/// <summary>A converter's row, with the amount that the recipe takes and a progress bar.</summary>
public sealed class ConverterResourceUI : ResourceUI
{
    public required Label RecipeText { get; init; }
    public required Image FillBarImage { get; init; }

    public void SetRecipeText(string text) => RecipeText.Text = text;

    public void SetFillState(float state) => FillBarImage.FillAmount = state;
}
