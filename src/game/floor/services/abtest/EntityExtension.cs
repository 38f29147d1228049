using System.Text.Json.Nodes;

namespace ABTest;

/// <summary>Reads a configuration that may be absent.</summary>
public static class EntityExtension
{
    public static JsonObject? GetData(this ConfigEntity? entity) => entity?.data;
}
