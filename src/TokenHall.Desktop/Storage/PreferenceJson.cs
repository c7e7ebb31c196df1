using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace TokenHall.Desktop.Storage;

/// <summary>The format of the preference file: one flat JSON object of texts and numbers.</summary>
internal static class PreferenceJson
{
    private static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The values in a file, or null when it is not in this format.</summary>
    public static Dictionary<string, object>? Read(Stream file)
    {
        try
        {
            using var document = JsonDocument.Parse(file);
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetDouble();
            }

            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    /// <summary>Leaves out numbers that are not finite: JSON can't hold them, and they must not stop the rest from being saved.</summary>
    public static ReadOnlySpan<byte> Write(IReadOnlyDictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer, Readable);
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            if (value is string text)
            {
                writer.WriteString(key, text);
            }
            else if (value is double number && double.IsFinite(number))
            {
                writer.WriteNumber(key, number);
            }
        }

        writer.WriteEndObject();
        writer.Flush();
        return buffer.WrittenSpan;
    }
}
