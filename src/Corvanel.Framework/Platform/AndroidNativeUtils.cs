namespace Corvanel;

/// <summary>Small questions and requests to the operating system, across the Android bridge.</summary>
public static class AndroidNativeUtils
{
    private static IAndroidBridge? Bridge => Services.Find<IAndroidBridge>();

    /// <summary>The system's SDK level; 0 where there is no bridge.</summary>
    public static int GetAndroidOSVersion()
    {
        var version = Bridge?.GetClass("android/os/Build$VERSION").Get<int>("SDK_INT") ?? 0;
        Log.Info($"Android OS Version: {version}");
        return version;
    }

    public static bool IsAndroidVersion8_0_0() => GetAndroidOSVersion() == 26;

    public static void ShowErrorToast(string text)
    {
        if (Bridge is not { } bridge)
            return;

        var toasts = bridge.GetClass("android.widget.Toast");
        var activity = bridge.HostPlayer.Get<IAndroidObject>("currentActivity");
        toasts.Call<IAndroidObject>("makeText", activity, text, toasts.Get<int>("LENGTH_SHORT")).Call("show");
    }
}
