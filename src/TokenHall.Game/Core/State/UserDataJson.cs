using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace TokenHall.Game.Core.State;

/// <summary>The exact JSON form of the stored record.</summary>
public static partial class UserDataJson
{
    public static string Write(UserData record) => JsonSerializer.Serialize(record, Context.Default.UserData);

    /// <summary>Skips unknown keys and leaves missing ones as constructed. Throws on a text that is no record.</summary>
    public static UserData Read(string json) =>
        JsonSerializer.Deserialize(json, Context.Default.UserData) ?? throw new JsonException("The record is null.");

    [JsonSourceGenerationOptions(
        IncludeFields = true,
        GenerationMode = JsonSourceGenerationMode.Metadata,
        Converters = [typeof(FloatForm), typeof(TextForm), typeof(DateForm)])]
    [JsonSerializable(typeof(UserData))]
    private sealed partial class Context : JsonSerializerContext;

    /// <summary>Widened to double, with up to 15 significant digits and always a point or an exponent.</summary>
    private sealed class FloatForm : JsonConverter<float>
    {
        /// <summary>The stored form has plain digits down to here, one power of ten further than the general format.</summary>
        private const double SmallestPlain = 1e-5;
        private const double SmallestLarge = 1e15;

        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetSingle() is var number && float.IsFinite(number) ? number : throw new JsonException("A number is not finite.");

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            // JSON has no form for a value that is not finite, and one such field must not cost the whole record.
            double number = float.IsFinite(value) && value != 0 ? value : 0;
            var isPlain = Math.Abs(number) is 0 or (>= SmallestPlain and < SmallestLarge);
            writer.WriteRawValue(number.ToString(isPlain ? "0.0###################" : "G15", CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Printable ASCII as it is, everything else escaped.</summary>
    private sealed class TextForm : JsonConverter<string>
    {
        private const string Special = "\"\\\b\t\n\f\r";
        private const string SpecialLetters = "\"\\btnfr";

        public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options)
        {
            var text = new StringBuilder("\"");
            foreach (var character in value)
            {
                if (Special.IndexOf(character) is var special and >= 0)
                {
                    text.Append('\\').Append(SpecialLetters[special]);
                }
                else if (character is >= ' ' and <= '~')
                {
                    text.Append(character);
                }
                else
                {
                    text.Append(CultureInfo.InvariantCulture, $"\\u{(int)character:X4}");
                }
            }

            writer.WriteRawValue(text.Append('"').ToString());
        }
    }

    private sealed class DateForm : JsonConverter<DateTime>
    {
        private const string Pattern = "MM/dd/yyyy HH:mm:ss";

        public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            DateTime.TryParseExact(reader.GetString(), Pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
                ? date
                : throw new JsonException("A date is not in the stored form.");

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString(Pattern, CultureInfo.InvariantCulture));
    }
}
