using System.Text.Json;

namespace Pollaxe.Data.Encodings;

/// <summary>Reads JSON of any shape without failing: what is missing reads as nothing, whose text is empty.</summary>
public static class JsonMembers
{
    extension(JsonElement parent)
    {
        public JsonElement Member(string name) =>
            parent.ValueKind == JsonValueKind.Object && parent.TryGetProperty(name, out var member) ? member : default;

        public string TextOf(string name) => parent.Member(name).ToString();
    }
}
