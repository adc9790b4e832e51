using System.Text.Json;

namespace Pollaxe.Services;

/// <summary>
/// The optional settings.json: an object of texts, numbers and switches by name, and one more such object under
/// "remoteValues". Every value is kept as text.
/// </summary>
public sealed record Settings(
    IReadOnlyDictionary<string, string> Values,
    IReadOnlyDictionary<string, string> RemoteValues)
{
    const string RemoteValuesName = "remoteValues";

    static readonly JsonReaderOptions Lenient =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <exception cref="StartException">The file is there, but unreadable, malformed or no regular file.</exception>
    public static Settings Read(string path)
    {
        Dictionary<string, string> values = [], remoteValues = [];
        if (!File.Exists(path))
            return new Settings(values, remoteValues);

        // Opening a named pipe would wait for a writer, and a device may never end.
        if (!RegularFile.Exists(path))
            throw new StartException($"{path}: this is not a regular file, so it cannot hold settings.");
        Parse(path, ReadUtf8(path), values, remoteValues);

        return new Settings(values, remoteValues);
    }

    // Going through text drops a byte order mark and accepts the UTF-16 that some editors save.
    static byte[] ReadUtf8(string path)
    {
        try
        {
            return System.Text.Encoding.UTF8.GetBytes(File.ReadAllText(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"Cannot read {path}: {error.Message}", error);
        }
    }

    static void Parse(string path, byte[] json, Dictionary<string, string> values, Dictionary<string, string> remote)
    {
        var reader = new Utf8JsonReader(json, Lenient);
        try
        {
            ReadObject(ref reader, values, remote);

            // Fails on anything that follows the object.
            reader.Read();
        }
        catch (JsonException error)
        {
            throw Malformed(path, error.LineNumber ?? 0, error.BytePositionInLine ?? 0, "this is not valid JSON");
        }
        catch (InvalidOperationException error)
        {
            var before = json.AsSpan(0, (int)reader.TokenStartIndex);
            var column = before.Length - before.LastIndexOf((byte)'\n') - 1;
            throw Malformed(path, before.Count((byte)'\n'), column, error.Message);
        }
    }

    static void ReadObject(
        ref Utf8JsonReader reader, Dictionary<string, string> values, Dictionary<string, string>? remote)
    {
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new InvalidOperationException("expected an object in braces");

        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var name = reader.GetString()!;
            if (name == RemoteValuesName && remote is not null)
                ReadObject(ref reader, remote, null);
            else
                values[name] = ReadValue(ref reader);
        }
    }

    static string ReadValue(ref Utf8JsonReader reader)
    {
        reader.Read();
        return reader.TokenType switch
        {
            JsonTokenType.String => reader.GetString()!,
            JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False =>
                System.Text.Encoding.UTF8.GetString(reader.ValueSpan),
            _ => throw new InvalidOperationException("expected a text, a number, true or false"),
        };
    }

    static StartException Malformed(string path, long line, long column, string reason) =>
        new($"{path}, line {line + 1}, column {column + 1}: {reason}.");
}
