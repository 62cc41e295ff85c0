namespace Corvanel.Engine;

/// <summary>The outside services that the host has supplied for this launch, by interface.</summary>
public static class Services
{
    private static readonly Dictionary<Type, object> clients = [];

    public static void Register<T>(T client)
        where T : class => clients[typeof(T)] = client;

    /// <summary>Null where the host has no such service.</summary>
    public static T? Find<T>()
        where T : class => (T?)clients.GetValueOrDefault(typeof(T));
}
