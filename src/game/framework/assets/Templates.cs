using System.Reflection;

namespace TarnGame;

/// <summary>Marks the <c>Template</c> method of a class whose resource path does not end in the class's name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateNameAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>Finds the layout behind a resource path: the static <c>Template()</c> of the class that the path ends in.</summary>
static class Templates
{
    static readonly Assembly kGAME = typeof(Templates).Assembly;

    // One template to a path, so that what one built ahead is what the next opening takes.
    static readonly Dictionary<string, ObjectTemplate?> s_Found = [];

    public static ObjectTemplate? Find(string path)
    {
        if (!s_Found.TryGetValue(path, out var template))
            s_Found[path] = template = Look(path);
        return template;
    }

    static ObjectTemplate? Look(string path)
    {
        var name = path.LastOfSlashString();
        var method =
            TemplateOf(kGAME.GetType($"{nameof(Dovecrest)}.{name}") ?? kGAME.GetType($"{nameof(TarnGame)}.{name}"))
            ?? kGAME.GetTypes().Select(TemplateOf).FirstOrDefault(other => other != null && NameOf(other) == name);
        return method == null ? null : new ObjectTemplate(name, method.CreateDelegate<Func<SceneObject>>());
    }

    static MethodInfo? TemplateOf(Type? type) =>
        type?.GetMethod(
            "Template",
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic,
            Type.EmptyTypes
        );

    static string NameOf(MethodInfo template) =>
        template.GetCustomAttribute<TemplateNameAttribute>()?.Name ?? template.DeclaringType!.Name;
}
