/*
 * Collects the game assembly's writable static fields once by reflection, and clears them before
 * each new world.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Dovecrest.Tests;

/// <summary>Puts the game's singletons and static events back to how a new process finds them.</summary>
static class Statics
{
    static readonly FieldInfo[] kFIELDS =
    [
        .. typeof(Initialization)
            .Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(WithBases)
            .Distinct()
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsInitOnly && !field.IsLiteral),
    ];

    public static void Reset()
    {
        // Null sets a value type to its default, such as 0 or false. Static initialisers do not
        // run again.
        foreach (var field in kFIELDS)
            field.SetValue(null, null);
    }

    /// <summary>
    /// Closed generic base classes are missing from GetTypes, so their statics are reached only by
    /// climbing from a derived type.
    /// </summary>
    static IEnumerable<Type> WithBases(Type? type)
    {
        for (; type?.Assembly == typeof(Initialization).Assembly; type = type.BaseType)
            yield return type;
    }
}
