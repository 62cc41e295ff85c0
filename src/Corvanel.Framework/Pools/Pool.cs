namespace Corvanel;

/// <summary>A pool of clones of one template.</summary>
public class Pool : PoolBase
{
    /// <summary>A pool that is set up through its properties, and registers on <see cref="IPool.Init"/> or its first use.</summary>
    public Pool() { }

    public Pool(Template template, Transform? container = null)
        : this(template, template.Name, container) { }

    public Pool(Template template, string name, Transform? container = null)
    {
        Template = template;
        Name = name;
        ObjectsContainer = container;
        Init();
    }

    public Template? Template { get; init; }

    protected override int TemplateCount => 1;

    public override Entity GetPooledObject() => HandOut(0)!;

    /// <inheritdoc cref="IPool.GetPooledObject"/>
    public T GetPooledComponent<T>()
        where T : class => HandOut(0)?.Get<T>()!;

    public Entity AddObjectToPool(bool activeByDefault) => AddClone(0, activeByDefault)!;

    protected override Template? TemplateAt(int index) => Template;
}
