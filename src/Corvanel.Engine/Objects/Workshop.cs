namespace Corvanel.Engine;

/// <summary>Holds new entities dormant while a template or scene is assembled, so no hook sees a half-built tree.</summary>
internal static class Workshop
{
    private static List<Entity>? unfinished;

    /// <summary>Answers whether the new entity must stay dormant.</summary>
    public static bool Enlist(Entity entity)
    {
        unfinished?.Add(entity);
        return unfinished is not null;
    }

    /// <summary>Assembles, then wakes everything made. Inside another assembly the waking is left to that one.</summary>
    public static void Assemble(Action build)
    {
        if (unfinished is not null)
        {
            build();
            return;
        }

        var made = AssembleDormant(build);
        var tops = made.FindAll(entity => entity.Parent is not { IsDormant: true });
        foreach (var entity in made)
            entity.IsDormant = false;
        Entity.RefreshActivity([.. tops]);
    }

    /// <summary>Assembles entities that never wake.</summary>
    public static List<Entity> AssembleDormant(Action build)
    {
        var outer = unfinished;
        var made = unfinished = [];
        try
        {
            build();
            return made;
        }
        finally
        {
            unfinished = outer;
        }
    }
}
