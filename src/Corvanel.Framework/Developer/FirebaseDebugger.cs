/*
 * Builds one row for each remote value that can be edited and writes edits to the preferences
 * under prefixed keys. OnStart walks the remote defaults, picks a row template by the type of each
 * default, and fills the row with the value currently in force. An edit travels from the row's
 * event to StoreOverride. The start button opens the panel, and the reset button deletes overrides
 * and opens it too.
 */
using System.Text.Json;

namespace Corvanel;

/// <summary>A developer panel that lists the remote values and stores overrides for them in the preferences.</summary>
public sealed class FirebaseDebugger : Component
{
    /// <summary>Begins the keys of the values that the panel sets in the remote ones' place.</summary>
    public const string OverridePrefix = "dev_";

    /// <inheritdoc cref="OverridePrefix"/>
    public const string PlayerOverridePrefix = "MainPlayer.";

    private readonly Dictionary<string, RemoteParamView> remoteParamViews = [];
    private Dictionary<string, object> testRemoteConfigParams = [];

    public required Button StartBtn { get; init; }
    public required Button ResetBtn { get; init; }
    public required Button CloseBtn { get; init; }
    public required Transform ListParent { get; init; }
    public required Entity InfoPanel { get; init; }
    public required Template BoolParamView { get; init; }
    public required Template StringParamView { get; init; }
    public required Template IntParamView { get; init; }

    public void CrashlyticsLog(string text) => FirebaseController.WriteCrashLog(text);

    protected override void OnCreate() => CloseBtn.Clicked += () => InfoPanel.SetActive(false);

    protected override void OnEnable()
    {
        StartBtn.Clicked += ShowInfo;
        ResetBtn.Clicked += DeleteOverrides;
        ResetBtn.Clicked += ShowInfo;
    }

    protected override void OnDisable()
    {
        // Removes every listener of these buttons, not only the ones added in OnEnable, so
        // handlers from elsewhere must not rely on surviving this.
        StartBtn.ClearListeners();
        ResetBtn.ClearListeners();
    }

    protected override void OnStart()
    {
        // Without a remote controller the list stays empty.
        if (FirebaseController.AppController is not { } remote)
            return;

        testRemoteConfigParams = remote.RemoteConfigDefaults;
        foreach (var (name, value) in testRemoteConfigParams)
        {
            // The default's type selects the row, while the getter supplies the value shown. Other
            // types, such as a double, and texts that hold JSON get no row.
            if (value is bool)
                AddView(name, BoolParamView, view => view.SetParam(name, remote.GetBooleanValue(name)));
            else if (value is string text && !IsJson(text.Trim()))
                AddView(name, StringParamView, view => view.SetParam(name, remote.GetStringValue(name)));
            else if (value is int)
                AddView(name, IntParamView, view => view.SetParam(name, remote.GetInt(name)));
        }
    }

    private static bool IsJson(string text)
    {
        // A cheap test before parsing: the text needs both brackets, so "{" alone or "12" is
        // rejected here.
        if (text is not (['{', .., '}'] or ['[', .., ']']))
            return false;

        // Brackets alone prove nothing: "[draft]" passes the test above but fails to parse, so it
        // counts as plain text and gets a row.
        try
        {
            JsonDocument.Parse(text).Dispose();
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private void AddView(string name, Template template, Action<RemoteParamView> fill)
    {
        var view = template.Instantiate(ListParent).Require<RemoteParamView>();
        // Filled before the event is connected, so that setting the initial value is not stored as
        // an override.
        fill(view);
        remoteParamViews[name] = view;
        view.OnParamValueChanged += StoreOverride;
    }

    private void StoreOverride(string name, object value)
    {
        testRemoteConfigParams[name] = value;
        // "CareerNumber" is stored as "MainPlayer.CareerNumber", while a value named "Speed" would
        // become "dev_Speed".
        var key = name is "MissionNumber" or "CareerNumber" ? PlayerOverridePrefix + name : OverridePrefix + name;
        if (value is string text)
            Preferences.SetString(key, text);
        else
            Preferences.SetInt(key, Convert.ToInt32(value));
    }

    private void DeleteOverrides()
    {
        foreach (var name in remoteParamViews.Keys)
            Preferences.DeleteKey(OverridePrefix + name);
    }

    private void ShowInfo() => InfoPanel.SetActive(true);
}
