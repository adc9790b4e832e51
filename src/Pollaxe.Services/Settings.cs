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

    /// <summary>
    /// Far more than settings take up: every key at a length that no address or identifier comes near. Anything
    /// larger is not read, so that a huge file cannot take the memory.
    /// </summary>
    const int LargestFile = 1 << 20;

    /// <summary>How long a file may take to be read where the runtime cannot tell a named pipe from a file.</summary>
    static readonly TimeSpan ReadingTime = TimeSpan.FromSeconds(10);

    static readonly JsonReaderOptions Lenient =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <exception cref="StartException">
    /// The file is there, but unreadable, malformed, far too large or no regular file.
    /// </exception>
    public static Settings Read(string path) => Read(path, ReadingTime);

    internal static Settings Read(string path, TimeSpan readingTime)
    {
        Dictionary<string, string> values = [], remoteValues = [];
        if (!File.Exists(path))
            return new Settings(values, remoteValues);

        // Opening a named pipe would wait for a writer, and a device may never end.
        var text = RegularFile.Exists(path) switch
        {
            true => ReadText(path),
            false => throw NoRegularFile(path),
            null => ReadTextWithin(path, readingTime),
        };
        Parse(path, System.Text.Encoding.UTF8.GetBytes(text), values, remoteValues);

        return new Settings(values, remoteValues);
    }

    /// <summary>The text of a file that is not far too large, which is told by its size before it is read.</summary>
    static string ReadText(string path)
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
            if (file.CanSeek && file.Length > LargestFile)
                throw TooLarge(path, Size(file.Length));

            // A device has no size, and is read only as far as settings can go.
            var bytes = new byte[LargestFile + 1];
            var length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
            if (length > LargestFile)
                throw TooLarge(path, "over " + Size(LargestFile));

            // Going through text drops a byte order mark and accepts the UTF-16 that some editors save.
            using var text = new StreamReader(new MemoryStream(bytes, 0, length), System.Text.Encoding.UTF8, true);
            return text.ReadToEnd();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"Cannot read {path}: {error.Message}", error);
        }
    }

    /// <summary>Reads on a worker, which a named pipe may keep waiting for good: the start does not wait with it.</summary>
    static string ReadTextWithin(string path, TimeSpan readingTime)
    {
        var reading = Task.Factory.StartNew(
            () => ReadText(path), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        if (Task.WaitAny([reading], readingTime) < 0)
        {
            throw new StartException(
                $"{path}: this gave nothing in {readingTime.TotalSeconds:0} seconds, as a named pipe or a device "
                + "may not, so it cannot hold settings.");
        }
        return reading.GetAwaiter().GetResult();
    }

    static StartException NoRegularFile(string path) =>
        new($"{path}: this is not a regular file, so it cannot hold settings.");

    static StartException TooLarge(string path, string size) =>
        new($"{path}: at {size} this is far larger than settings can be, so it cannot hold settings.");

    static string Size(long bytes) => bytes >= 1 << 30
        ? FormattableString.Invariant($"{bytes / (double)(1 << 30):0.#} GB")
        : FormattableString.Invariant($"{bytes / (double)(1 << 20):0.#} MB");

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
