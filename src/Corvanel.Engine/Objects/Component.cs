using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Corvanel.Engine;

/// <summary>One behaviour of an entity. Only the hooks that a class overrides cost anything.</summary>
public abstract class Component : EngineObject
{
    private bool created;
    private bool started;
    private bool finished;
    private bool live;

    public Entity Entity { get; internal set; } = null!;
    public Transform Transform => Entity.Transform;
    public RectTransform RectTransform => Entity.RectTransform;
    public string Name => Entity.Name;

    /// <summary>A disabled component gets no updates; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Entity is not null)
                Sync();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled => live;

    /// <summary>This component's place in each <see cref="UpdateList"/> that it is in.</summary>
    internal UpdateSlots Slots;
    internal int RoutineCount;

    public T? Get<T>()
        where T : class => Entity.Get<T>();

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class => Entity.TryGet(out component);

    public T Require<T>()
        where T : class => Entity.Require<T>();

    public T? GetInParent<T>()
        where T : class => Entity.GetInParent<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => Entity.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => Entity.GetAllInChildren<T>(includeInactive);

    /// <summary>Runs the steps up to their first wait now. The routine ends when the entity is deactivated.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routines.Start(this, steps);

    public void StopAllRoutines() => Routines.StopAll(this);

    public override string ToString() => $"{Entity} ({GetType().Name})";

    /// <summary>Once, when the entity is first active in its hierarchy, enabled or not.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update of any kind.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window gained or lost the player's attention. It is always lost before a shutdown.</summary>
    protected virtual void OnFocusChanged(bool focused) { }

    /// <summary>Runs whichever hooks bring this component in line with its own and its entity's switches.</summary>
    internal void Sync()
    {
        if (!created && !finished && Entity.ActiveInHierarchy)
        {
            created = true;
            Run(Hook.Create);
        }

        if (!Entity.ActiveInHierarchy)
            StopAllRoutines();

        if (live == (created && !finished && Enabled && Entity.ActiveInHierarchy))
            return;

        live = !live;
        if (started)
            Lifecycle.SetUpdating(this, live);
        else if (live)
            Lifecycle.ScheduleStart(this);
        Run(live ? Hook.Enable : Hook.Disable);
    }

    internal void StartIfDue()
    {
        if (started || !live)
            return;

        started = true;
        Lifecycle.SetUpdating(this, true);
        Run(Hook.Start);
    }

    internal void Finish()
    {
        if (finished)
            return;

        finished = true;
        Sync();
        if (created)
            Run(Hook.Destroy);
        StopAllRoutines();
    }

    internal override void DestroyNow()
    {
        Finish();
        IsDestroyed = true;
        Entity.Remove(this);
    }

    /// <summary>A fault in one hook is logged and the frame goes on.</summary>
    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.FixedUpdate:
                    OnFixedUpdate();
                    break;
                case Hook.Update:
                    OnUpdate();
                    break;
                case Hook.LateUpdate:
                    OnLateUpdate();
                    break;
                case Hook.FocusChanged:
                    OnFocusChanged(Application.IsFocused);
                    break;
                case Hook.Create:
                    OnCreate();
                    break;
                case Hook.Enable:
                    OnEnable();
                    break;
                case Hook.Start:
                    OnStart();
                    break;
                case Hook.Disable:
                    OnDisable();
                    break;
                case Hook.Destroy:
                    OnDestroy();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
