namespace Corvanel.Desktop;

/// <summary>A stand-in for an Android class or object: its fields and methods are functions listed by name.</summary>
internal class BridgeObject(string name) : Dictionary<string, Func<object?[], object?>>, IAndroidObject
{
    public T Get<T>(string field) => Call<T>(field);

    public T Call<T>(string method, params object?[] arguments) =>
        TryGetValue(method, out var member) ? (T)member(arguments)! : throw new MissingMemberException(name, method);

    public void Call(string method, params object?[] arguments) => Call<object?>(method, arguments);

    /// <summary>A method that returns nothing.</summary>
    public static Func<object?[], object?> Does(Action<object?[]> action) =>
        arguments =>
        {
            action(arguments);
            return null;
        };
}
