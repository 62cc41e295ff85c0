/*
 * Edits one line of text while its entity is EventSystem.Selected. A click claims that selection
 * and OnUpdate polls it, so the caret follows whatever changes it. Enter gives it up, and so does
 * the next press, because EventSystem clears the selection when a press begins.
 */
namespace Corvanel.Engine;

/// <summary>One line of text that a click opens for typing, until Enter or a click elsewhere.</summary>
public sealed class TextInput : Selectable, IPointerClickHandler
{
    private bool showsCaret;

    public event Action<string>? ValueChanged;

    public required Label Label { get; init; }

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            // Redrawn before the event, so a listener finds the label already showing the new
            // text.
            Redraw();
            ValueChanged?.Invoke(value);
        }
    } = "";

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            EventSystem.Selected = Entity;
    }

    protected override void OnUpdate()
    {
        var isTyping = EventSystem.Selected == Entity;
        if (showsCaret != isTyping)
        {
            showsCaret = isTyping;
            Redraw();
        }
        if (!isTyping)
            return;

        // Without typed text this assigns an equal string, which the setter drops.
        Text += Keyboard.TypedText;
        if (Keyboard.WasPressed(Key.Backspace) && Text.Length > 0)
            Text = Text[..^1];
        if (Keyboard.WasPressed(Key.Enter))
            EventSystem.Selected = null;
    }

    private void Redraw() => Label.Text = showsCaret ? Text + "|" : Text;
}
