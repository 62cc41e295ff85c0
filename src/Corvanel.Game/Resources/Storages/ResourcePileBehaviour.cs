/*
 * Shows a count as a block of pooled models that pop in and shrink away. AddResources fills the
 * next free place and RemoveResources empties the last one, so the block has no holes. A removed
 * model leaves activeObjets at once but stays in borrowed until its tween ends, which lets Unload
 * return those still shrinking as well.
 */
namespace Corvanel;

/// <summary>A stack of models of one kind, in rows along x, columns along z and layers.</summary>
public class ResourcePileBehaviour : Component
{
    private const float PopDuration = 0.3f;
    private const float Stagger = 0.05f;

    private readonly List<FlyingResourceBehavior> activeObjets = [];

    /// <summary>Every model on loan from the pool, also those still shrinking away, with its latest tween.</summary>
    private readonly Dictionary<FlyingResourceBehavior, TweenCase> borrowed = [];

    public required CurrencyType CurrencyToVisualise { get; init; }
    public Vector3 ResourceRotation { get; init; }
    public Vector3 ResourceScale { get; init; } = Vector3.One;
    public Vector3 ElementSize { get; init; } = Vector3.One;

    /// <summary>The gap between two elements.</summary>
    public Vector3 ElementsOffset { get; init; } = Vector3.One;
    public int Rows { get; init; } = 2;
    public int Columns { get; init; } = 2;
    public int Layers { get; init; } = 2;

    public int PileCapacity => Rows * Columns * Layers;
    public int Count => activeObjets.Count;

    public void AddResources(int count)
    {
        // Count grows with each model, so it is both the limit and the index of the next place.
        // What exceeds the capacity is dropped.
        for (var k = 0; k < count && Count < PileCapacity; k++)
        {
            var model = FlyingResourceBehavior.Take(CurrencyToVisualise).InitAtPosition(ElementPosition(Count), 0);
            model.Transform.EulerAngles = ResourceRotation;
            activeObjets.Add(model);
            // Each model starts 0.05 seconds after the one before: the third waits 0.1.
            borrowed[model] = model.DOScale(ResourceScale, PopDuration, k * Stagger).SetEasing(Ease.Type.BackOut);
        }
    }

    public void RemoveResources(int count)
    {
        for (var k = 0; k < count && Count > 0; k++)
        {
            var model = activeObjets[^1];
            activeObjets.RemoveAt(Count - 1);
            // A model may still be popping in; that tween would otherwise fight the shrinking over
            // the scale.
            borrowed[model].KillActive();
            borrowed[model] = model
                .DOScale(0f, PopDuration, k * Stagger)
                .SetEasing(Ease.Type.SineIn)
                .OnComplete(() =>
                {
                    borrowed.Remove(model);
                    model.Entity.SetActive(false);
                });
        }
    }

    public void Unload()
    {
        foreach (var (model, tween) in borrowed)
        {
            tween.KillActive();
            model.Entity.SetActive(false);
        }
        borrowed.Clear();
        activeObjets.Clear();
    }

    /// <summary>
    /// Fills columns first, then rows, then layers, centred on x and z along the world axes. In a
    /// pile of 2 by 2 by 2, index 5 is layer 1, row 0, column 1, which gives the cell (-0.5, 1,
    /// 0.5). With the default size and gap a cell step is 2, so the model sits at (-1, 2.5, 1) from
    /// the pile.
    /// </summary>
    private Vector3 ElementPosition(int index)
    {
        var (layer, rest) = Math.DivRem(index, Rows * Columns);
        var (row, column) = Math.DivRem(rest, Columns);
        var cell = new Vector3(row - (Rows - 1) / 2f, layer, column - (Columns - 1) / 2f);
        return Transform.Position.AddToY(ElementSize.Y / 2) + cell * (ElementSize + ElementsOffset);
    }
}
