using System.Reflection;
using System.Runtime.Loader;

namespace Vellisco.Testing.Isolation;

/// <summary>A private copy of our own assemblies. Libraries stay shared with the rest of the process.</summary>
internal sealed class FreshWorld() : AssemblyLoadContext(isCollectible: true)
{
    public Type TwinOf(Type type) => LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!;

    protected override Assembly? Load(AssemblyName name) =>
        name.Name?.StartsWith("Vellisco", StringComparison.OrdinalIgnoreCase) == true
            ? LoadFromAssemblyPath(Path.Join(AppContext.BaseDirectory, name.Name + ".dll"))
            : null;
}
