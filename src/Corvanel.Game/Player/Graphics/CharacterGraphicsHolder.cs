/*
 * Owns one body at a time for an ICharacterGraphics, which it tells about each body that arrives
 * or leaves. Initialise has to come first, since the other paths use the holder. SetGraphics
 * builds a body from a template and LinkGraphics takes over an existing one; both first unload a
 * different body that is still there.
 */
namespace Corvanel;

/// <summary>Keeps a character's current body and replaces it on demand.</summary>
public sealed class CharacterGraphicsHolder<T>
    where T : CharacterGraphics
{
    private Template? playerTemplateGraphics;
    private ICharacterGraphics<T> holder = null!;
    private TweenCase? scaleTweenCase;

    public T CharacterGraphics { get; private set; } = null!;

    public void Initialise(ICharacterGraphics<T> holder, Template? template = null)
    {
        this.holder = holder;
        if (template is not null)
            SetGraphics(template);
    }

    public void SetGraphics(Template template)
    {
        // The same template keeps the present body, without a rebuild or a notice to the holder.
        if (template == playerTemplateGraphics)
            return;

        playerTemplateGraphics = template;
        UnloadGraphics();

        var body = template.Instantiate(holder.Transform);
        body.Transform.LocalPosition = Vector3.Zero;
        body.Transform.LocalRotation = Quaternion.Identity;
        body.SetActive(true);
        // The template has to carry a T at its root entity. The property is assigned before the
        // holder hears of it, so the holder may already read it.
        holder.OnGraphicsUpdated(CharacterGraphics = body.Get<T>()!);
    }

    /// <summary>Adopts a body that is already in the scene.</summary>
    public void LinkGraphics(T graphics)
    {
        // An adopted body has no template, so the next SetGraphics isn't mistaken for a repeat and
        // replaces it.
        playerTemplateGraphics = null;
        // Linking the current body again must not destroy it; the holder is simply notified once
        // more.
        if (graphics != CharacterGraphics)
            UnloadGraphics();
        holder.OnGraphicsUpdated(CharacterGraphics = graphics);
    }

    public void SetGraphicsState(bool isActive) => CharacterGraphics.Entity.SetActive(isActive);

    public void PlaySpawnAnimation()
    {
        if (!CharacterGraphics.Exists())
            return;

        scaleTweenCase.KillActive();
        CharacterGraphics.Transform.LocalScale = Vector3.Zero;
        scaleTweenCase = CharacterGraphics.Transform.DOScale(Vector3.One, 0.3f).SetEasing(Ease.Type.BackOut);
    }

    private void UnloadGraphics()
    {
        if (!CharacterGraphics.Exists())
            return;

        // The holder is told while the body still exists, so that it can let go of it.
        holder.OnGraphicsUnloaded(CharacterGraphics);
        CharacterGraphics.Entity.Destroy();
    }
}
