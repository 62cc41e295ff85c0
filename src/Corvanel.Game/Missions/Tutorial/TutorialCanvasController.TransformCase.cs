/*
 * Copies an element's parent, sibling index and layout values to a dummy, and Restore copies them
 * back before destroying it. The element may be moved freely in between, since Restore reads only
 * the dummy.
 */
namespace Corvanel;

public sealed partial class TutorialCanvasController
{
    /// <summary>Holds a lifted element's place with a stand-in, so that its layout does not close the gap.</summary>
    private sealed class TransformCase
    {
        private readonly RectTransform rectTransform;
        private readonly RectTransform dummyObject = new();

        public TransformCase(RectTransform element)
        {
            rectTransform = element;
            _ = new Entity("[TUTORIAL DUMMY]", element.Entity.Parent, dummyObject);
            TakePlace(dummyObject, of: element);
        }

        public void Restore()
        {
            TakePlace(rectTransform, of: dummyObject);
            // Switched off as well, so that the layout need not count it until it is destroyed.
            dummyObject.Entity.SetActive(false);
            dummyObject.Entity.Destroy();
        }

        private static void TakePlace(RectTransform rect, RectTransform of)
        {
            // The parent comes first, because a sibling index counts within one parent.
            rect.SetParent(of.Parent, keepWorldPose: false);
            rect.SiblingIndex = of.SiblingIndex;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (of.AnchorMin, of.AnchorMax, of.Pivot);
            (rect.AnchoredPosition, rect.SizeDelta) = (of.AnchoredPosition, of.SizeDelta);
            (rect.LocalScale, rect.LocalRotation) = (of.LocalScale, of.LocalRotation);
        }
    }
}
