using System.Text.Json.Nodes;

namespace Dovecrest.Packer;

/// <param name="Speaker">The text id of the name plate.</param>
/// <param name="Picture">The figure that speaking brings on stage; 0 for a voice alone.</param>
public sealed record Role(int Speaker, int Picture);

/// <summary>The names that screenplays may use, from scripts/cast.json.</summary>
public sealed class Cast(string file)
{
    readonly JsonObject m_Roles = File.Exists(file) ? JsonSource.Read<JsonObject>(file) : [];

    public Role Find(string name, Statement where) =>
        m_Roles[name] is JsonObject role
            ? new(role.Number("speaker"), role.Number("picture"))
            : throw where.Error($"'{name}' is not in scripts/cast.json.");
}
