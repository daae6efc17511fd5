using System.Reflection;
using System.Runtime.Loader;

namespace Vellisco.Testing.Isolation;

/// <summary>A private copy of our own assemblies. Libraries stay shared with the rest of the process.</summary>
/// <remarks>
/// A world is never unloaded. A test host that unloaded hundreds of them died now and then with a segmentation fault
/// inside the garbage collector; one that keeps them does not, at about 20 MB a world. So `./test` runs the game tests a
/// folder to a host.
/// </remarks>
internal sealed class FreshWorld() : AssemblyLoadContext(isCollectible: false)
{
    public Type TwinOf(Type type) => LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!;

    protected override Assembly? Load(AssemblyName name) =>
        name.Name?.StartsWith("Vellisco", StringComparison.OrdinalIgnoreCase) == true
            ? LoadFromAssemblyPath(Path.Join(AppContext.BaseDirectory, name.Name + ".dll"))
            : null;
}
