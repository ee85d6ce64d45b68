using System.Text.Json;

namespace Spirel;

/// <summary>Reads the JSON files under content/. Whatever is wrong with one is reported with its name.</summary>
public static class ContentFile
{
    private static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip };

    /// <summary>The path is relative to content/, unless it is a full one.</summary>
    public static T Read<T>(string path, Func<JsonElement, T> read)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(Folders.Content, path)), Lenient);
            return read(document.RootElement);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException
            or IndexOutOfRangeException or FileNotFoundException)
        {
            throw new ContentException(path, failure.Message, failure);
        }
    }

    /// <summary>The words of a plain text file.</summary>
    public static string[] Words(string path) =>
        File.ReadAllText(Path.Combine(Folders.Content, path)).Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    extension(JsonElement json)
    {
        public string Text => json.GetString() ?? "";

        public JsonElement Member(string name) => json.Optional(name) ?? throw new FormatException($"\"{name}\" is missing.");

        public JsonElement? Optional(string name) => json.TryGetProperty(name, out JsonElement member) ? member : null;

        public T As<T>()
            where T : struct, Enum =>
            Enum.TryParse(json.Text, out T value) ? value : throw new FormatException($"\"{json.Text}\" is no {typeof(T).Name}.");

        public List<T> Each<T>(Func<JsonElement, T> read) => [.. json.EnumerateArray().Select(read)];

        /// <summary>Colours written as "#RRGGBB", with spaces between them.</summary>
        public Color[] Colors() => Array.ConvertAll(json.Text.Split(' '), text =>
            Color.TryParse(text, out Color color) ? color : throw new FormatException($"\"{text}\" is not a colour."));

        public ColorSet ColorSet() => json.Colors() is [var main, var mid, var spec]
            ? new ColorSet(main, mid, spec)
            : throw new FormatException($"\"{json.Text}\" is not three colours.");
    }
}
