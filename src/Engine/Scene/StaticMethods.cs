/*
 * Reflects over an assembly when it is first asked for and keeps the resulting array, so later
 * calls return that same array, which callers share and must not alter.
 */
namespace CinderMarch.Engine.Scene;

using System.Reflection;

/// <summary>The static methods of an assembly that carry one of the engine's attributes; searched once.</summary>
static class StaticMethods
{
    const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Assembly, MethodInfo[]> _found = [];

    public static IEnumerable<Assembly> Searched => _found.Keys;

    public static MethodInfo[] Of(Assembly assembly)
    {
        if (!_found.TryGetValue(assembly, out MethodInfo[]? methods))
        {
            // Attribute data is read without constructing the attributes. Open generic types are
            // skipped because their methods cannot be invoked.
            _found[assembly] = methods = [.. assembly.GetTypes()
                .Where(type => !type.IsGenericTypeDefinition)
                .SelectMany(type => type.GetMethods(AnyStatic))
                .Where(method => method.CustomAttributes.Any(data => data.AttributeType.Assembly == typeof(StaticMethods).Assembly))];
        }

        return methods;
    }
}
