using System.Text.Json.Nodes;

namespace Dovecrest.Packer;

/// <summary>The JSON that is packed as it is written: tables, data assets and the server's own files.</summary>
public sealed class DataStep : IStep
{
    public void Run(Plan plan)
    {
        Copy<JsonArray>("tables", name => ("Scripts", $"Scripts/{name}.json"));
        Copy<JsonNode>("data", Packages.Of);
        Copy<JsonNode>("server", name => (Packages.Server, $"{name}.json"));

        void Copy<T>(string folder, Func<string, (string, string)> destination)
            where T : JsonNode =>
            plan.Each(
                plan.Sources(folder, ".json"),
                source =>
                {
                    var (package, path) = destination(source.Name);
                    plan.AddJson(package, path, source.Start, JsonSource.Read<T>(source.File));
                }
            );
    }
}
