using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;

namespace TwelveDoors.Desktop;

/// <summary>
/// Hears every press and release of the window's left mouse button, in order, as the windowing system reports them.
/// raylib keeps only the button's state at each poll, so a click whose press and release arrive in one poll (a quick
/// touchpad tap, a synthetic click) leaves no trace there. The hook puts its own button callback in front of
/// raylib's, which it still calls. It needs the bundled GLFW's setter, which the raylib library does not export: on
/// Linux it is found in the library's symbol table; elsewhere <see cref="install"/> says no and the input falls back
/// to raylib's per-poll edges.
/// </summary>
internal static unsafe class MouseButtonHook
{
    private const int GLFW_MOUSE_BUTTON_LEFT = 0;
    private const int GLFW_PRESS = 1;
    private const int GLFW_RELEASE = 0;

    private static delegate* unmanaged<IntPtr, int, int, int, void> previous;
    private static InputLatch? target;

    /// <summary>Sends the left button's edges of the open window to <paramref name="latch"/>; false when it cannot.</summary>
    public static bool install(InputLatch latch)
    {
        if (!OperatingSystem.IsLinux()) return false;
        IntPtr window = (IntPtr)Raylib.GetWindowHandle();
        if (window == IntPtr.Zero) return false;
        var (setter, raylibCallback) = findFunctions();
        if (setter == IntPtr.Zero) return false;
        var set = (delegate* unmanaged<IntPtr, IntPtr, IntPtr>)setter;
        IntPtr replaced = set(window, (IntPtr)(delegate* unmanaged<IntPtr, int, int, int, void>)&onMouseButton);
        if (replaced != raylibCallback)
        {
            // Not the window raylib set up: put back what was there and do without.
            set(window, replaced);
            return false;
        }
        previous = (delegate* unmanaged<IntPtr, int, int, int, void>)replaced;
        target = latch;
        return true;
    }

    [UnmanagedCallersOnly]
    private static void onMouseButton(IntPtr window, int button, int action, int mods)
    {
        if (button == GLFW_MOUSE_BUTTON_LEFT)
        {
            if (action == GLFW_PRESS) target?.press();
            else if (action == GLFW_RELEASE) target?.release();
        }
        if (previous != null) previous(window, button, action, mods);
    }

    /// <summary>The addresses of GLFW's mouse-button setter and of raylib's own button callback in the loaded raylib library, or zeros.</summary>
    private static (IntPtr setter, IntPtr raylibCallback) findFunctions()
    {
        try
        {
            if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out IntPtr library) ||
                !NativeLibrary.TryGetExport(library, "InitWindow", out IntPtr exported) ||
                dladdr(exported, out DlInfo info) == 0 || info.fname == IntPtr.Zero) return default;
            string? path = Marshal.PtrToStringUTF8(info.fname);
            if (path == null) return default;
            Dictionary<string, ulong> symbols = ElfSymbols.functions(File.ReadAllBytes(path), "InitWindow", "glfwSetMouseButtonCallback", "MouseButtonCallback");
            // The table must place an exported function where the loader put it, or its addresses are not this mapping's.
            if (!symbols.TryGetValue("InitWindow", out ulong initWindow) || (ulong)info.fbase + initWindow != (ulong)exported ||
                !symbols.TryGetValue("glfwSetMouseButtonCallback", out ulong setter) ||
                !symbols.TryGetValue("MouseButtonCallback", out ulong callback)) return default;
            return ((IntPtr)((ulong)info.fbase + setter), (IntPtr)((ulong)info.fbase + callback));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException)
        {
            return default;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct DlInfo
    {
        public IntPtr fname;
        public IntPtr fbase;
        public IntPtr sname;
        public IntPtr saddr;
    }

    [DllImport("libc.so.6")]
    private static extern int dladdr(IntPtr address, out DlInfo info);
}

/// <summary>Function symbols of a 64-bit little-endian ELF file's symbol table (local ones included).</summary>
internal static class ElfSymbols
{
    private const int SHT_SYMTAB = 2;
    private const int STT_FUNC = 2;
    private const int SYMBOL_SIZE = 24;

    /// <summary>The values (offsets from the load base) of the named functions that the table holds.</summary>
    public static Dictionary<string, ulong> functions(byte[] elf, params string[] names)
    {
        var found = new Dictionary<string, ulong>();
        ReadOnlySpan<byte> f = elf;
        if (f.Length < 64 || f[0] != 0x7F || f[1] != 'E' || f[2] != 'L' || f[3] != 'F' || f[4] != 2 || f[5] != 1) return found;
        ulong sectionsAt = BinaryPrimitives.ReadUInt64LittleEndian(f[0x28..]);
        int sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(f[0x3A..]);
        int sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(f[0x3C..]);
        if (sectionSize < 64) return found;
        var wanted = new HashSet<string>(names);
        for (int i = 0; i < sectionCount; i++)
        {
            ReadOnlySpan<byte> section = slice(f, sectionsAt + (ulong)(i * sectionSize), 64);
            if (section.IsEmpty) return found;
            if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) != SHT_SYMTAB) continue;
            ReadOnlySpan<byte> table = slice(f, BinaryPrimitives.ReadUInt64LittleEndian(section[24..]), BinaryPrimitives.ReadUInt64LittleEndian(section[32..]));
            uint link = BinaryPrimitives.ReadUInt32LittleEndian(section[40..]);
            ReadOnlySpan<byte> linked = link < sectionCount ? slice(f, sectionsAt + (ulong)(link * sectionSize), 64) : default;
            if (linked.IsEmpty) continue;
            ReadOnlySpan<byte> strings = slice(f, BinaryPrimitives.ReadUInt64LittleEndian(linked[24..]), BinaryPrimitives.ReadUInt64LittleEndian(linked[32..]));
            for (int s = 0; s + SYMBOL_SIZE <= table.Length; s += SYMBOL_SIZE)
            {
                ReadOnlySpan<byte> symbol = table.Slice(s, SYMBOL_SIZE);
                if ((symbol[4] & 0xF) != STT_FUNC) continue;
                uint nameAt = BinaryPrimitives.ReadUInt32LittleEndian(symbol);
                if (nameAt >= strings.Length) continue;
                ReadOnlySpan<byte> rest = strings[(int)nameAt..];
                int end = rest.IndexOf((byte)0);
                string name = Encoding.ASCII.GetString(end < 0 ? rest : rest[..end]);
                if (wanted.Contains(name)) found[name] = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
            }
        }
        return found;
    }

    private static ReadOnlySpan<byte> slice(ReadOnlySpan<byte> f, ulong offset, ulong length) =>
        offset <= (ulong)f.Length && length <= (ulong)f.Length - offset ? f.Slice((int)offset, (int)length) : default;
}
