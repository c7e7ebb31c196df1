using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace TokenHall.Tests.Support;

/// <summary>The mutable static fields of some assemblies, and what they hold, put in words that compare across loads.</summary>
public static class StaticFields
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// The fields that can change: those that are not read-only, and the read-only ones that hold a collection. The fields of
    /// a generic class are read where a class of the assembly closes it.
    /// </summary>
    public static IEnumerable<(string Name, FieldInfo Field)> Of(Assembly assembly) =>
        assembly.GetTypes().SelectMany(BasesWithin).Where(type => !type.ContainsGenericParameters && !type.Name.Contains('<'))
            .Distinct().SelectMany(type => type.GetFields(Declared))
            .Where(field => !field.IsLiteral && !field.Name.StartsWith("<>", StringComparison.Ordinal)
                && (!field.IsInitOnly || IsCollection(field.FieldType)))
            .Select(field => ($"{field.DeclaringType}.{field.Name}", field));

    /// <summary>What each field holds in a process that has only just run the class constructors.</summary>
    public static Dictionary<string, string> First(params Assembly[] assemblies)
    {
        var fresh = new FreshLoad(assemblies);
        try
        {
            return assemblies.Select(assembly => fresh.LoadFromAssemblyName(assembly.GetName())).SelectMany(Of)
                .ToDictionary(entry => entry.Name, entry => ReadFirst(entry.Field));
        }
        finally
        {
            fresh.Unload();
        }
    }

    public static string Read(FieldInfo field) => Describe(field.GetValue(null), depth: 0);

    private static string ReadFirst(FieldInfo field)
    {
        try
        {
            RuntimeHelpers.RunClassConstructor(field.DeclaringType!.TypeHandle);
            return Read(field);
        }
        catch (TypeInitializationException exception)
        {
            return $"unknown, since the class constructor needs a running game ({exception.InnerException?.Message})";
        }
    }

    private static string Describe(object? value, int depth) => value switch
    {
        null => "null",
        string text => $"\"{text}\"",
        Enum choice => $"{choice.GetType().Name}.{choice}",
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        bool or char => value.ToString()!,
        Delegate call => $"{call.GetInvocationList().Length} delegate(s)",
        IEnumerable items => $"{value.GetType().Name} of {items.Cast<object?>().Count()}",
        ValueType when depth < 3 => value.GetType().Name + "{" + string.Join(", ", value.GetType()
            .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Select(field => $"{field.Name} = {Describe(field.GetValue(value), depth + 1)}")) + "}",
        _ => "a " + value.GetType().Name,
    };

    private static bool IsCollection(Type type) => type != typeof(string) && typeof(IEnumerable).IsAssignableFrom(type);

    private static IEnumerable<Type> BasesWithin(Type type)
    {
        for (var at = type; at is not null && at.Assembly == type.Assembly; at = at.BaseType)
        {
            yield return at;
        }
    }

    /// <summary>A second copy of the assemblies, with statics of their own.</summary>
    private sealed class FreshLoad(Assembly[] assemblies) : AssemblyLoadContext(isCollectible: true)
    {
        protected override Assembly? Load(AssemblyName name) =>
            assemblies.FirstOrDefault(assembly => assembly.GetName().Name == name.Name) is { } original
                ? LoadFromAssemblyPath(original.Location)
                : null;
    }
}
