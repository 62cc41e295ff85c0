/*
 * Makes two templates for a currency from the same mesh: Drop lies on the ground and can be
 * noticed through a trigger, while Flying has just a mesh and its flight behaviour. Drops share
 * one Hover controller, which is built on first use.
 */
namespace Corvanel.Content;

/// <summary>Each currency as a drop on the ground and as an item in flight.</summary>
public static class ItemTemplates
{
    /// <summary>
    /// Each track ends on the value it starts with, so the 1.8 second loop has no jump: up by 0.12
    /// and back, and from 14 to 38 degrees and back.
    /// </summary>
    [field: Retained]
    private static AnimatorController Hover =>
        field ??= AnimatorController.Of(
            new AnimationClip("Hover", 1.8f, loops: true)
            {
                Tracks =
                [
                    new("", BoneChannel.Offset, new(0, default), new(0.9f, new(0, 0.12f, 0)), new(1.8f, default)),
                    new(
                        "",
                        BoneChannel.Turn,
                        new(0, new(0, 14, 0)),
                        new(0.9f, new(0, 38, 0)),
                        new(1.8f, new(0, 14, 0))
                    ),
                ],
            }
        );

    public static Template Drop(CurrencyType kind) =>
        new(
            $"{kind} Drop",
            root =>
            {
                var mesh = ItemModels.MeshOf(kind);
                // The hover plays on this child, so it does not disturb the root's own position or
                // its collider.
                var model = root.Child("Model");
                model.Add(new MeshRenderer { Mesh = mesh });
                model.Add(new Animator { Controller = Hover });

                root.Layer = PhysicsHelper.LAYER_RESOURCE;
                root.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
                // The offset is half the mesh's height plus 0.05: a mesh 0.4 tall gets 0.25, which
                // keeps its underside clear of the ground. Wood is the one kind given tools, the
                // bags.
                root.Add(
                    new ResourceDropBehavior
                    {
                        CurrencyType = kind,
                        VerticalOffset = mesh.Bounds.Extents.Y + 0.05f,
                        Tools = kind == CurrencyType.Wood ? ToolIds.Bags : [],
                    }
                );
            }
        );

    public static Template Flying(CurrencyType kind) =>
        new(
            $"Flying {kind}",
            root =>
            {
                root.Add(new MeshRenderer { Mesh = ItemModels.MeshOf(kind) });
                root.Add(new FlyingResourceBehavior { ResourceType = kind });
            }
        );
}
