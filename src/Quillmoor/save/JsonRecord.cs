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

    /// <summary>
    /// Writes one value per key of <typeparamref name="E"/>, in the keys' order, under the keys' names; the value at
    /// <paramref name="bareNumber"/>, if any, is written as a JSON number, the others as strings.
    /// </summary>
    public static string write<E>(ReadOnlySpan<string> values, E? bareNumber = null)
        where E : struct, Enum
    {
        var keys = RecordKeys<E>.names;
        int bareAt = bareNumber is { } bare ? Convert.ToInt32(bare) : -1;
        using var buffer = new MemoryStream(96);
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            for (int i = 0; i < keys.Length; i++)
            {
                if (i == bareAt)
                {
                    writer.WritePropertyName(keys[i]);
                    writer.WriteRawValue(values[i], skipInputValidation: false);
                }
                else
                {
                    writer.WriteString(keys[i], values[i]);
                }
            }

            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    public static string boolText(bool value) => value ? "True" : "False";

    public static bool readBool<E>(Dictionary<string, string> record, E key)
        where E : struct, Enum => text(record, key) == "True";

    public static int readInt<E>(Dictionary<string, string> record, E key, int fallback)
        where E : struct, Enum => int.TryParse(text(record, key), out int value) ? value : fallback;

    public static string? text<E>(Dictionary<string, string> record, E key)
        where E : struct, Enum => record.GetValueOrDefault(RecordKeys<E>.names[Convert.ToInt32(key)]);

    /// <summary>The key of <typeparamref name="E"/> spelled <paramref name="name"/>, if there is one.</summary>
    public static bool tryKey<E>(string name, out E key)
        where E : struct, Enum
    {
        int at = Array.IndexOf(RecordKeys<E>.names, name);
        key = at >= 0 ? Enum.GetValues<E>()[at] : default;
        return at >= 0;
    }

    // A record's keys are the names of its key enumeration, whose values run from 0 in writing order.
    private static class RecordKeys<E>
        where E : struct, Enum
    {
        public static readonly string[] names = [.. Enum.GetValues<E>().Select(key => key.ToString())];
    }
}
