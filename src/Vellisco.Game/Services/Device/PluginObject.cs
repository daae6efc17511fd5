namespace Vellisco.Game.Services;

/// <summary>The one instance of a plug-in class, asked for at the first call. If the plug-in has none, every call does nothing.</summary>
internal sealed class PluginObject(string className)
{
    private readonly Lazy<bool> exists = new(() => Plugin.Call<object>(className, "instance") is not null);

    public bool Exists => exists.Value;

    public void Call(string method, params object?[] arguments)
    {
        if (Exists)
            Plugin.Call(className, method, arguments);
    }

    public T? Call<T>(string method, params object?[] arguments) => Exists ? Plugin.Call<T>(className, method, arguments) : default;
}
