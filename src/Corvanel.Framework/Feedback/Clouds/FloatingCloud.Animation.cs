namespace Corvanel;

public sealed partial class FloatingCloud
{
    /// <summary>One running burst. It runs on unscaled time.</summary>
    public sealed class Animation(
        Data floatingCloudData,
        RectTransform rectTransform,
        RectTransform targetTransform,
        int elementsAmount,
        SimpleCallback? onCurrencyHittedTarget
    )
    {
        private const float Volume = 0.2f;
        private const float FirstPitch = 0.9f;
        private const float PitchStep = 0.01f;

        /// <summary>
        /// Holds the icons still in flight; the burst ends when it is empty, so the amount must be
        /// at least 1.
        /// </summary>
        private readonly List<RectTransform> elementsList = [];
        private readonly TweenCaseCollection tweenCaseCollection = new();
        private RectTransform fakeTargetTransform = null!;
        private TweenCase? punchCase;

        public void PlayAnimation()
        {
            PlaySound(floatingCloudData.AppearAudioClip, 1);

            // The icons fly to a stand-in, so that they do not swell with the punches of the real target.
            fakeTargetTransform = new RectTransform();
            new Entity("Fake Target", targetTransform.Entity.Parent, fakeTargetTransform).Add(
                new LayoutElement { Ignored = true }
            );
            // Placed on the target's centre, so that icons parented to it arrive at local position
            // zero.
            fakeTargetTransform.SetPositionAndRotation(targetTransform.WorldCenter, targetTransform.Rotation);
            fakeTargetTransform.LocalScale = targetTransform.LocalScale;

            for (var i = 0; i < elementsAmount; i++)
                Scatter(floatingCloudData.Pool.GetPooledComponent<Image>());
        }

        /// <summary>Runs the arrival callback, unless it has run.</summary>
        public void Deliver()
        {
            // The field is emptied before the call, so a callback that leads back here cannot run
            // twice. After an early delivery the icons fly on, and their arrivals find nothing to
            // run.
            var callback = onCurrencyHittedTarget;
            onCurrencyHittedTarget = null;
            callback?.Invoke();
        }

        public void Clear()
        {
            // Killed first, so that no icon can still arrive while the burst is being taken down.
            tweenCaseCollection.Kill();
            // The punch is not in the collection and acts on the real target, which could
            // otherwise stay swollen.
            if (punchCase is not null)
            {
                punchCase.Kill();
                targetTransform.LocalScale = Vector3.One;
            }

            elementsList.ForEach(ReturnToPool);
            Finish();
            Deliver();
        }

        private void Scatter(Image image)
        {
            var element = image.RectTransform;
            element.SetParent(fakeTargetTransform);
            // An icon that has flown before ended at scale 0.3, so it is reset before it is placed
            // at the source.
            element.ResetLocal().Position = rectTransform.WorldCenter;
            elementsList.Add(element);
            image.Color = image.Color.WithAlpha(1);

            var spot = element.AnchoredPosition + Rng.Cosmetic.InsideUnitCircle * floatingCloudData.CloudRadius;
            // The random durations spread the arrivals: with the 0.1 s pause and 0.5 s flight, an
            // icon lands 1.2 to 1.4 s after the start.
            Track(element.DOAnchoredPosition(spot, Rng.Cosmetic.Range(0.6f, 0.8f)), Ease.Type.CubicOut)
                .OnComplete(() => Gather(element));
        }

        private void Gather(RectTransform element)
        {
            Track(element.DOScale(0.3f, 0.5f, delay: 0.1f), Ease.Type.ExpoIn);
            Track(element.DOLocalMove(Vector3.Zero, 0.5f, delay: 0.1f), Ease.Type.SineIn)
                .OnComplete(() => Arrive(element));
        }

        private void Arrive(RectTransform element)
        {
            // Played before the icon leaves the list, so the first arrival sounds at 0.9, the
            // second at 0.91 and the eleventh at 1.0.
            PlaySound(
                floatingCloudData.CollectAudioClip,
                FirstPitch + PitchStep * (elementsAmount - elementsList.Count)
            );
            // Arrivals can overlap, and two punches at once would fight over the target's scale.
            punchCase.KillActive();
            punchCase = targetTransform.DOPushScale(1.2f, 1, 0.15f, 0.1f, unscaledTime: true);

            elementsList.Remove(element);
            ReturnToPool(element);
            if (elementsList.Count == 0)
                Finish();
            Deliver();
        }

        private void Finish()
        {
            OnAnimationFinished(this);
            fakeTargetTransform.Entity.Destroy();
        }

        private TweenCase Track(TweenCase tween, Ease.Type easing)
        {
            tweenCaseCollection.AddTween(tween);
            // Returns the tween so that callers can attach the next stage to its completion.
            return tween.SetUnscaledMode(true).SetEasing(easing);
        }

        private void ReturnToPool(RectTransform element)
        {
            element.Entity.SetActive(false);
            element.SetParent(floatingCloudData.Pool.ObjectsContainer);
        }

        private static void PlaySound(AudioClip? clip, float pitch)
        {
            if (clip is not null)
                AudioController.PlaySound(clip, Volume, pitch);
        }
    }
}
