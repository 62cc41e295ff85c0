/*
 * Pairs a result kind with the ingredients that one item costs, and converts to the resource lists
 * that storages work with.
 */
namespace Corvanel;

/// <summary>One ingredient of a <see cref="Recipe"/>.</summary>
public readonly record struct RecipeComponent(CurrencyType ResourceType, int Amount)
{
    public static implicit operator Resource(RecipeComponent component) =>
        new(component.ResourceType, component.Amount);
}

/// <summary>What a converter uses up to make one item.</summary>
public sealed class Recipe(CurrencyType resultResourceType, params RecipeComponent[] components)
{
    public CurrencyType ResultResourceType => resultResourceType;
    public int ComponentsAmount => components.Length;

    /// <summary>
    /// The components are walked anew on each conversion, which is why the converter keeps the
    /// result for its frequent cost checks.
    /// </summary>
    public static implicit operator ResourcesList(Recipe recipe) =>
        [.. Enumerable.Range(0, recipe.ComponentsAmount).Select(index => (Resource)recipe.GetComponent(index))];

    public RecipeComponent GetComponent(int index) => components[index];
}
