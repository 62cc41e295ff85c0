/*
 * Throws one mesh of a stage into the air as a physics body and later puts it back. Parent and
 * pose are read at construction, so a chunk has to be created while the model is still whole.
 * Activate detaches and pushes it and starts the shrinking, ApplyGravity is then due on each
 * physics step, and Reset undoes it all, also for a chunk that has not flown.
 */
namespace Corvanel;

public sealed partial class ResourceVisualStage
{
    /// <summary>One piece of a stage, which comes loose, tumbles and shrinks away.</summary>
    public sealed class ResourceChunk(MeshRenderer renderer, ResourceHarvestStageData data)
    {
        private readonly Transform? parent = renderer.Transform.Parent;
        private readonly TransformData initialData = new(renderer.Transform);

        // Added at the first burst: most chunks of an island never fly.
        private BoxCollider? collider;
        private Rigidbody? rigidbody;
        private TweenCase? scaleCase;

        public void Activate(Vector3 burstPoint)
        {
            var (centre, size) = (renderer.LocalBounds.Center, renderer.LocalBounds.Size);
            collider ??= renderer.Entity.Add(new BoxCollider { Center = centre, Size = size });
            // The mass comes from the bounds: a size of 1 by 2 by 0.5 with a multiplier of 3
            // weighs 3.
            rigidbody ??= renderer.Entity.Add(
                new Rigidbody
                {
                    Mass = size.X * size.Y * size.Z * data.WeightMultiplier,
                    Drag = data.Drag,
                    AngularDrag = data.AngularDrag,
                }
            );

            renderer.Transform.SetParent(null);
            SetLoose(true);
            rigidbody.AngularVelocity = data.AngularForce.Random(Rng.Cosmetic);
            // The impulse grows with the mass, so a heavy chunk is not thrown more slowly than a
            // light one.
            rigidbody.AddExplosionImpulse(
                rigidbody.Mass * data.ExplosionForce.Random(Rng.Cosmetic),
                burstPoint,
                data.ExplosionRadius,
                data.UpwardForceModifier
            );
            scaleCase = renderer.DOScale(0f, data.ScaleDuration, data.ScaleDelay).SetEasing(Ease.Type.SineIn);
        }

        public void ApplyGravity() => rigidbody?.AddForce(Vector3.Up * data.CustomGravity * rigidbody.Mass);

        public void Reset()
        {
            scaleCase.KillActive();
            SetLoose(false);
            // The remembered pose is local, so the old parent has to be back before it is applied.
            renderer.Transform.SetParent(parent, keepWorldPose: false);
            initialData.ApplyTo(renderer.Transform);
        }

        private void SetLoose(bool loose)
        {
            collider?.Enabled = loose;
            rigidbody?.UseGravity = loose && data.UseBildInGravity;
            rigidbody?.IsKinematic = !loose;
        }
    }
}
