using System.Collections;
using System.Reflection;
using OggVorbisEncoder;

namespace TwelveDoors.AssetGen.Sound;

/// <summary>
/// Ogg Vorbis encoding with nothing that changes between runs: the stream serial number comes from the file's
/// path, the comment header holds no date, and the samples are rounded to 16-bit steps before they are encoded.
/// </summary>
internal static class OggEncoding
{
    private const int BLOCK = 4096;

    /// <summary>
    /// The encoder's stream drops its first half long block (512 samples at 22.05 kHz); that much silence goes in
    /// front, so that the decoded clip starts on its first sample and keeps its exact length.
    /// </summary>
    private const int ENCODER_DELAY = 512;

    // The encoder keeps shared state of its own and fails (or worse, differs) when two streams are encoded at once.
    private static readonly object GATE = new();

    public static byte[] encode(double[][] channels, int rate, float quality, string path)
    {
        lock (GATE)
        {
            SetupTemplates.restore();
            return encodeAlone(channels, rate, quality, path);
        }
    }

    private static byte[] encodeAlone(double[][] channels, int rate, float quality, string path)
    {
        if (rate != Dsp.OUT_RATE) throw new ArgumentException("The encoder delay is known for " + Dsp.OUT_RATE + " Hz only");
        int length = channels[0].Length;
        int frames = length + ENCODER_DELAY;
        var pcm = new float[channels.Length][];
        for (int c = 0; c < channels.Length; c++)
        {
            pcm[c] = new float[frames];
            for (int i = 0; i < length; i++)
            {
                double v = Math.Clamp(channels[c][i], -1, 32767.0 / 32768);
                pcm[c][ENCODER_DELAY + i] = (float)(Math.Round(v * 32768) / 32768);
            }
        }

        var info = VorbisInfo.InitVariableBitRate(channels.Length, rate, quality);
        var stream = new OggStream(serialFor(path));
        stream.PacketIn(HeaderPacketBuilder.BuildInfoPacket(info));
        stream.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(new Comments()));
        stream.PacketIn(HeaderPacketBuilder.BuildBooksPacket(info));

        using var output = new MemoryStream();
        flush(stream, output, true);
        var state = ProcessingState.Create(info);
        for (int start = 0; start < frames; start += BLOCK)
        {
            state.WriteData(pcm, Math.Min(BLOCK, frames - start), start);
            drain(stream, state, output);
        }
        state.WriteEndOfStream();
        drain(stream, state, output);
        flush(stream, output, true);
        byte[] bytes = output.ToArray();
        var read = TwelveDoors.platform.OggInfo.read(bytes);
        long decoded = read == null ? -1 : (long)Math.Round(read.Value.seconds * rate);
        if (decoded != length) throw new InvalidOperationException($"{path}: {decoded} samples encoded, {length} expected");
        return bytes;
    }

    /// <summary>A fixed serial number per file (FNV-1a of its path).</summary>
    public static int serialFor(string path)
    {
        uint h = 2166136261;
        foreach (char c in path)
        {
            h ^= c;
            h *= 16777619;
        }
        return (int)(h & 0x7FFFFFFF);
    }

    private static void drain(OggStream stream, ProcessingState state, Stream output)
    {
        while (!stream.Finished && state.PacketOut(out OggPacket packet))
        {
            stream.PacketIn(packet);
            flush(stream, output, false);
        }
    }

    private static void flush(OggStream stream, Stream output, bool force)
    {
        while (stream.PageOut(out OggPage page, force))
        {
            output.Write(page.Header, 0, page.Header.Length);
            output.Write(page.Body, 0, page.Body.Length);
        }
    }
}

/// <summary>
/// The encoder fills the residue tables of its built-in setup templates in place while it sets up a stream, and
/// those tables are shared between modes: after a mono stream, a stereo stream picks up the mono tables and fails.
/// Every number array reachable from the templates is copied once, before the first stream, and put back before
/// each stream, so that every stream starts from the same tables whatever was encoded before it.
/// </summary>
internal static class SetupTemplates
{
    private static List<(Array live, Array pristine)>? saved;

    public static void restore()
    {
        saved ??= capture();
        foreach (var (live, pristine) in saved) Array.Copy(pristine, live, live.Length);
    }

    private static List<(Array, Array)> capture()
    {
        var arrays = new List<(Array, Array)>();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        Type setup = typeof(VorbisInfo).Assembly.GetType("OggVorbisEncoder.EncodeSetup", true)!;
        FieldInfo templates = setup.GetField("SetupTemplates", BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            ?? throw new InvalidOperationException("The encoder's setup templates were not found");
        var pending = new Stack<object>();
        object root = templates.GetValue(null) ?? throw new InvalidOperationException("The encoder's setup templates are empty");
        pending.Push(root);
        while (pending.Count > 0)
        {
            object o = pending.Pop();
            Type t = o.GetType();
            if (t.IsPrimitive || t.IsEnum || o is string || !seen.Add(o)) continue;
            if (o is Array array)
            {
                Type element = t.GetElementType()!;
                if (element.IsPrimitive)
                {
                    arrays.Add((array, (Array)array.Clone()));
                    continue;
                }
                foreach (object? item in array)
                {
                    if (item != null) pending.Push(item);
                }
                continue;
            }
            if (o is IEnumerable items && t.Namespace?.StartsWith("System", StringComparison.Ordinal) == true)
            {
                foreach (object? item in items)
                {
                    if (item != null) pending.Push(item);
                }
                continue;
            }
            for (Type? k = t; k != null && k != typeof(object); k = k.BaseType)
            {
                foreach (FieldInfo f in k.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (f.FieldType.IsPrimitive || f.FieldType.IsEnum) continue;
                    object? value = f.GetValue(o);
                    if (value != null) pending.Push(value);
                }
            }
        }
        return arrays;
    }
}
