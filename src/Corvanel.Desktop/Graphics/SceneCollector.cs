/*
 * Walks the active lights, the active renderers and the live particles, and fills three queues:
 * opaque surfaces, see-through surfaces and the shadow casters passed to the constructor. Collect
 * first resets the view, the queues, the ribbon pool and the player's sight, which the later steps
 * rely on. CollectModel, CollectRibbon and CollectParticles then build a surface and an instance
 * for what they keep, and Queue chooses between Opaque and SeeThrough. The results hold until the
 * next Collect.
 */
using System.Runtime.InteropServices;

namespace Corvanel.Desktop;

/// <summary>Finds what a camera sees this frame and sorts it into the queues of the passes.</summary>
internal sealed class SceneCollector(Gpu gpu, DrawQueue casters)
{
    private const int SurfaceLayer = 0;
    private const int ParticleLayer = 1;
    private const int AdditiveLayer = 2;

    private readonly Material spriteMaterial = new()
    {
        Shading = Shading.Unlit,
        Transparency = Transparency.Blended,
        DoubleSided = true,
    };
    private readonly Ribbons ribbons = new();
    private readonly MeshPatches patches = new();
    private readonly List<Light> lamps = [];
    private Visibility visibility;
    private Matrix4x4 cameraPose;

    public DrawQueue Opaque { get; } = new(gpu);
    public DrawQueue SeeThrough { get; } = new(gpu);
    public PlayerSight Sight { get; } = new();
    public Light? Sun { get; private set; }
    public ReadOnlySpan<Light> Lamps => CollectionsMarshal.AsSpan(lamps);

    private Vector3 Eye => cameraPose.Translation;

    public void Collect(Camera camera)
    {
        visibility = new Visibility(camera);
        cameraPose = camera.Transform.LocalToWorld;
        Opaque.Clear();
        SeeThrough.Clear();
        casters.Clear();
        ribbons.Reset();
        Sight.Aim(camera);
        // The lights need this frame's visibility, and the shadow direction below needs the Sun
        // they yield.
        CollectLights();

        // Where the shadow of a point one unit above the ground falls.
        var sunward = Sun?.Transform.Forward ?? -Vector3.UnitY;
        // A sun direction of (0.6, -0.8, 0) gives (0.75, -1, 0). The floor of 0.2 keeps a low sun
        // from stretching the offset without end and a level one from dividing by zero.
        var shadowPerHeight = sunward / MathF.Max(-sunward.Y, 0.2f);
        foreach (var renderer in Renderer.Active)
        {
            if (renderer is MeshRenderer { Mesh: { } mesh } model)
                CollectModel(model, mesh, shadowPerHeight);
            else
                CollectRibbon(renderer);
        }

        foreach (var system in ParticleSystem.Live)
            CollectParticles(system);
    }

    private void CollectLights()
    {
        // With several suns active the last one wins; with none Sun stays null.
        Sun = null;
        lamps.Clear();
        foreach (var light in Light.Active)
        {
            if (light.Type == LightType.Sun)
                Sun = light;
            else if (
                light.Intensity > 0.01f
                && light.Range > 0f
                && visibility.Sees(light.Transform.Position, new Vector3(light.Range * 0.8f))
            )
                lamps.Add(light);
        }

        var focus = ShaderGlobals.GetVector(ShaderIds.PlayerPosition).AsVector3();
        // One lamp goes per round, the one farthest from the player, until the count fits the
        // fixed arrays of SceneValues.
        while (lamps.Count > SceneValues.MaxLamps)
        {
            var farthest = lamps[0];
            foreach (var lamp in lamps)
            {
                if (
                    Vector3.DistanceSquared(lamp.Transform.Position, focus)
                    > Vector3.DistanceSquared(farthest.Transform.Position, focus)
                )
                    farthest = lamp;
            }

            lamps.Remove(farthest);
        }
    }

    private void CollectModel(MeshRenderer model, Mesh mesh, Vector3 shadowPerHeight, bool isPatch = false)
    {
        var bounds = mesh.Bounds.Transformed(model.Transform.LocalToWorld);
        var extents = bounds.Size / 2f;
        if (extents == Vector3.Zero)
            return;

        var seen = visibility.Sees(bounds.Center, extents);
        // Patches come back through this method with isPatch set, so they are tested for view and
        // shadow one by one but not cut again. A wide mesh out of view stays whole and can still
        // cast a shadow.
        if (seen && MeshPatches.IsWorthCutting(mesh) && !isPatch)
        {
            foreach (var patch in patches.Of(mesh))
                CollectModel(model, patch, shadowPerHeight, isPatch: true);

            return;
        }

        if (seen)
        {
            var opening =
                model.Material is { Transparency: Transparency.Opaque, Shading: not Shading.Sea } && !isPatch
                    ? Sight.OpeningOf(model, bounds)
                    : 0f;
            // The opening is taken off the alpha: a tint alpha of 1 and an opening of 0.25 give
            // 0.75. The surface still lands in the opaque queue, because Queue goes by the
            // material.
            Queue(
                mesh,
                new Surface(model.Material, model.Overrides, Opening: opening > 0f),
                new Instance(model.Transform.LocalToWorld, model.Tint.WithAlpha(model.Tint.A * (1f - opening))),
                SurfaceLayer
            );
        }

        if (
            !model.CastsShadows || model.Material is not { Transparency: Transparency.Opaque, Shading: not Shading.Sea }
        )
            return;

        // The box is stretched to cover its shadow: with (0.75, -1, 0) per unit and a top at
        // height 4, its centre moves by (1.5, -2, 0) and its extents grow by (1.5, 2, 0). An
        // unseen object whose shadow falls into view is thus still a caster.
        var halfShadow = shadowPerHeight * (MathF.Max(bounds.Center.Y + extents.Y, bounds.Size.Y) / 2f);
        if (seen || visibility.Sees(bounds.Center + halfShadow, extents + Vector3.Abs(halfShadow)))
            casters.Add(mesh, new Surface(Material.Default), new Instance(model.Transform.LocalToWorld, Color.White));
    }

    private void CollectRibbon(Renderer renderer)
    {
        var surface = new Surface(renderer.Material, renderer.Overrides);
        if (renderer is LineRenderer { PositionCount: > 1 } line)
        {
            // Lines skip the visibility test and go in with a distance of 0 instead of their real
            // one.
            SeeThrough.AddSorted(
                ribbons.Of(line, Eye),
                surface,
                new Instance(Matrix4x4.Identity, line.Color),
                SurfaceLayer,
                0f
            );
        }
        else if (
            renderer is SpriteRenderer { Texture: { } texture } flat
            && visibility.Sees(flat.Bounds.Center, flat.Bounds.Size / 2f)
        )
        {
            surface = surface with { Material = spriteMaterial, Texture = texture };
            Queue(ribbons.Of(flat), surface, new Instance(flat.Transform.LocalToWorld, flat.Color), SurfaceLayer);
        }
    }

    private void CollectParticles(ParticleSystem system)
    {
        foreach (ref readonly var mote in system.Motes)
        {
            if (visibility.Sees(mote.Position, new Vector3(mote.StartSize)))
                Queue(
                    mote.Emitter.Mesh,
                    new Surface(mote.Emitter.Material),
                    new Instance(MotePose.Of(mote, cameraPose), mote.Color),
                    ParticleLayer
                );
        }
    }

    private void Queue(Mesh mesh, in Surface surface, in Instance instance, int layer)
    {
        // Additive surfaces go to their own layer whatever the caller asked for; opaque ones
        // ignore the layer and the distance.
        var transparency = surface.Material.Transparency;
        if (transparency == Transparency.Opaque)
            Opaque.Add(mesh, surface, instance);
        else
            SeeThrough.AddSorted(
                mesh,
                surface,
                instance,
                transparency == Transparency.Additive ? AdditiveLayer : layer,
                Vector3.Distance(instance.Model.Translation, Eye)
            );
    }
}
