/*
 * Gives the remote panel one common row type, whatever the kind of value. The panel calls the
 * SetParam overload that fits the value, and the row overrides just that one. Edits come back
 * through Report, which raises OnParamValueChanged with the name read from the label. Controls are
 * listened to only while the row is enabled.
 */
namespace Corvanel;

/// <summary>One row of the remote-configuration panel: a name, and a control for its kind of value.</summary>
public abstract class RemoteParamView : Component
{
    public event Action<string, object>? OnParamValueChanged;

    public required Label ParamName { get; init; }

    /// <summary>
    /// The overloads do nothing by default, so a row given the wrong kind of value ignores it
    /// silently.
    /// </summary>
    public virtual void SetParam(string name, int value) { }

    public virtual void SetParam(string name, bool value) { }

    public virtual void SetParam(string name, string value) { }

    /// <summary>
    /// The label doubles as the parameter's key, so its text must stay the exact name.
    /// </summary>
    protected void Report(object value) => OnParamValueChanged?.Invoke(ParamName.Text, value);
}

/// <summary>A switch.</summary>
public sealed class BoolRemoteParam : RemoteParamView
{
    public required Toggle ParamValue { get; init; }

    /// <summary>
    /// The name is assigned first, so a change event raised by setting the switch already carries
    /// the right name.
    /// </summary>
    public override void SetParam(string name, bool value) => (ParamName.Text, ParamValue.IsOn) = (name, value);

    protected override void OnEnable() => ParamValue.ValueChanged += OnToggled;

    protected override void OnDisable() => ParamValue.ValueChanged -= OnToggled;

    private void OnToggled(bool isOn) => Report(isOn);
}

/// <summary>A value that is typed in.</summary>
public abstract class TypedRemoteParam : RemoteParamView
{
    public required TextInput ParamValue { get; init; }

    protected abstract void OnTyped(string text);

    protected override void OnEnable() => ParamValue.ValueChanged += OnTyped;

    protected override void OnDisable() => ParamValue.ValueChanged -= OnTyped;
}

/// <summary>A whole number; anything else counts as 0.</summary>
public sealed class IntRemoteParam : TypedRemoteParam
{
    public override void SetParam(string name, int value) => (ParamName.Text, ParamValue.Text) = (name, $"{value}");

    /// <summary>
    /// Runs on each change of the text, so a half-typed "-" or an empty field reports 0 until a
    /// number can be read.
    /// </summary>
    protected override void OnTyped(string text) => Report(int.TryParse(text, out var number) ? number : 0);
}

/// <summary>A text.</summary>
public sealed class StringRemoteParam : TypedRemoteParam
{
    public override void SetParam(string name, string value) => (ParamName.Text, ParamValue.Text) = (name, value);

    protected override void OnTyped(string text) => Report(text);
}
