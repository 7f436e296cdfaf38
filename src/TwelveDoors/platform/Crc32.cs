namespace TwelveDoors.platform;

/// <summary>The CRC-32 of PNG chunks (polynomial 0xEDB88320).</summary>
public static class Crc32
{
    private static readonly uint[] TABLE = build();

    private static uint[] build()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }

    public static uint compute(ReadOnlySpan<byte> data) => update(0xFFFFFFFFu, data) ^ 0xFFFFFFFFu;

    /// <summary>Feeds more bytes into a running register (start at 0xFFFFFFFF, finish by inverting it).</summary>
    public static uint update(uint register, ReadOnlySpan<byte> data)
    {
        foreach (byte b in data) register = TABLE[(register ^ b) & 0xFF] ^ (register >> 8);
        return register;
    }
}
