namespace Corvanel.Engine;

/// <summary>Reaches the operating system's classes and objects by name.</summary>
public interface IAndroidBridge
{
    /// <summary>The class that hosts the game; its field "currentActivity" leads to the system services.</summary>
    IAndroidObject HostPlayer { get; }

    IAndroidObject GetClass(string name);
}

/// <summary>A class or an object across the bridge. An unknown member throws.</summary>
public interface IAndroidObject
{
    T Get<T>(string field);

    T Call<T>(string method, params object?[] arguments);

    void Call(string method, params object?[] arguments);
}
