using System.Text;
using System.Text.Json;

namespace Quillmoor.Save;

/// <summary>
/// The flat JSON objects of the farm, crop, cell and pet records: written without white space with every key in
/// a fixed order, read leniently (a missing key is the caller's default).
/// </summary>
internal static class JsonRecord
{
    /// <summary>The record's values by key; numbers keep their text. Text that is not a flat JSON object reads as none.</summary>
    public static Dictionary<string, string>? tryRead(string? json)
    {
        if (string.IsNullOrEmpty(json))
        {
            return [];
        }

        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                return null;
            }

            var values = new Dictionary<string, string>();
            foreach (var property in document.RootElement.EnumerateObject())
            {
                switch (property.Value.ValueKind)
                {
                    case JsonValueKind.String:
                        values[property.Name] = property.Value.GetString() ?? "";
                        break;
                    case JsonValueKind.Number:
                        values[property.Name] = property.Value.GetRawText();
                        break;
                    default:
                        return null;
                }
            }

            return values;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static Dictionary<string, string> read(string? json) => tryRead(json) ?? [];

    /// <summary>Writes the fields in the order given; a field marked as a number is written bare.</summary>
    public static string write(ReadOnlySpan<(string key, string value, bool isNumber)> fields)
    {
        using var buffer = new MemoryStream(96);
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            foreach (var (key, value, isNumber) in fields)
            {
                if (isNumber)
                {
                    writer.WritePropertyName(key);
                    writer.WriteRawValue(value, skipInputValidation: false);
                }
                else
                {
                    writer.WriteString(key, value);
                }
            }

            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    public static string boolText(bool value) => value ? "True" : "False";

    public static bool readBool(Dictionary<string, string> record, string key) =>
        record.TryGetValue(key, out var text) && text == "True";

    public static int readInt(Dictionary<string, string> record, string key, int fallback) =>
        record.TryGetValue(key, out var text) && int.TryParse(text, out int value) ? value : fallback;
}
