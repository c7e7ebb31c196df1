using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace TokenHall.Desktop.Storage;

/// <summary>The format of the preference file: one flat JSON object of texts and numbers.</summary>
internal static class PreferenceJson
{
    private static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The values in a file, or null when it is not in this format.</summary>
    public static Dictionary<string, object>? Read(Stream file) => Read(file, out _);

    /// <summary>
    /// The values in a file, or null when it is not one JSON object. Entries that are neither a text nor a finite number are
    /// left out, so that one of them does not cost the rest, and answered as the JSON that they were.
    /// </summary>
    public static Dictionary<string, object>? Read(Stream file, out Dictionary<string, string> leftOut)
    {
        leftOut = [];
        try
        {
            using var document = JsonDocument.Parse(file);
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                {
                    values[entry.Name] = entry.Value.GetString()!;
                }
                else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetDouble(out var number) && double.IsFinite(number))
                {
                    values[entry.Name] = number;
                }
                else
                {
                    values.Remove(entry.Name);
                    leftOut[entry.Name] = entry.Value.GetRawText();
                }
            }

            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    /// <summary>One JSON object of entries that are already JSON.</summary>
    public static ReadOnlySpan<byte> WriteRaw(IReadOnlyDictionary<string, string> entries)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer, Readable);
        writer.WriteStartObject();
        foreach (var (key, json) in entries)
        {
            writer.WritePropertyName(key);
            writer.WriteRawValue(json, skipInputValidation: true);
        }

        writer.WriteEndObject();
        writer.Flush();
        return buffer.WrittenSpan;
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
