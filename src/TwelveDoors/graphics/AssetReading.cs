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

/// <summary>The texture made from an asset's bytes once its step has finished; null when there were no bytes or they were no PNG.</summary>
internal sealed class TextureMade
{
    public ITexture? texture;
}

internal static class AssetReading
{
    /// <summary>
    /// A routine step that makes a texture from PNG bytes, waiting a frame at a time while the platform decodes them.
    /// A step whose load was overtaken (<paramref name="stillWanted"/> false once decoded) releases the texture.
    /// </summary>
    public static IEnumerator makeTexture(IGraphics graphics, byte[]? png, TextureMade into, Func<bool> stillWanted)
    {
        if (png == null) yield break;
        ITextureDecode decode = graphics.decodeTexture(png);
        while (!decode.isDone) yield return null;
        ITexture? texture = decode.take();
        if (stillWanted()) into.texture = texture;
        else texture?.destroy();
    }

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

    /// <summary>
    /// Parses the UTF-8 JSON of an outside file and hands its root to <paramref name="read"/>, which answers null
    /// when it took the file or the reason why not. Every failure of the input (not JSON, nested too deep, a key or
    /// text with a lone surrogate, a value of a kind the reader cannot take) also gives its reason: the bytes of a
    /// file never raise an exception out of here. The caller logs the reason with the file's name.
    /// </summary>
    public static string? readJson(byte[] bytes, string path, Func<JsonElement, string?> read, int maxDepth = 64) =>
        readJson(decode(bytes, path), read, maxDepth);

    private static readonly System.Text.UTF8Encoding STRICT_UTF8 = new(false, true);

    /// <summary>The UTF-8 text of an outside file; bytes that are no UTF-8 read as U+FFFD, with one line naming the file.</summary>
    public static string decode(byte[] bytes, string path)
    {
        string text = TextDecoding.utf8(bytes);
        if (text.Contains('\uFFFD'))
        {
            try
            {
                STRICT_UTF8.GetString(bytes);
            }
            catch (ArgumentException)
            {
                Log.write("Invalid UTF-8 in " + path + " (those bytes read as U+FFFD)");
            }
        }
        return text;
    }

    public static string? readJson(string text, Func<JsonElement, string?> read, int maxDepth = 64)
    {
        try
        {
            using JsonDocument doc = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = maxDepth });
            return read(doc.RootElement);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            int cut = e.Message.IndexOf('\n');
            return (cut < 0 ? e.Message : e.Message[..cut]).Trim();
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
