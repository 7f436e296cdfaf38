using System.Collections;
using System.Globalization;
using System.Text.Json;
using TwelveDoors.platform;

namespace TwelveDoors.graphics;

/// <summary>The bytes of one asset file once its read has finished; null when the file is missing or unreadable.</summary>
internal sealed class AssetRead
{
    public byte[]? bytes;
    public bool done;
}

internal static class AssetReading
{
    /// <summary>
    /// A routine step that reads one file: through the asynchronous request where the platform needs it (waiting a
    /// frame at a time), else by a plain read at once.
    /// </summary>
    public static IEnumerator read(IAssetFiles files, string path, AssetRead into)
    {
        if (files.readsAsynchronously)
        {
            files.request(path, bytes =>
            {
                into.bytes = bytes;
                into.done = true;
            });
            while (!into.done) yield return null;
        }
        else
        {
            into.bytes = files.readBytes(path);
            into.done = true;
        }
    }

    /// <summary>Parses UTF-8 JSON text; null (with the reason) when it is not well-formed.</summary>
    public static JsonDocument? parse(byte[] bytes, out string? error)
    {
        error = null;
        try
        {
            return JsonDocument.Parse(TextDecoding.utf8(bytes));
        }
        catch (JsonException e)
        {
            error = e.Message;
            return null;
        }
    }

    /// <summary>
    /// A member read as the text of its JSON value (a string's content, a number's literal) and parsed as a decimal
    /// integer; false when the member is absent or its text is not one.
    /// </summary>
    public static bool tryReadInt(JsonElement obj, string name, out int value)
    {
        value = 0;
        if (obj.ValueKind != JsonValueKind.Object || !obj.TryGetProperty(name, out JsonElement member)) return false;
        string? text = member.ValueKind switch
        {
            JsonValueKind.String => member.GetString(),
            JsonValueKind.Number => member.GetRawText(),
            _ => null,
        };
        return text != null && int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
    }
}
