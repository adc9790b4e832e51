using System.Runtime.InteropServices;

namespace Pollaxe.Engine.Storage;

/// <summary>
/// Tells a regular file from a named pipe, a device or a socket, which can be opened and read like one but may wait
/// for a writer or never end.
/// </summary>
public static class RegularFile
{
    const int TypeMask = 0xF000, Regular = 0x8000;

    /// <summary>
    /// Whether the path, its links followed, leads to a regular file; null on a runtime that has no stat to ask.
    /// </summary>
    public static bool? Exists(string path)
    {
        // A folder on Windows holds no pipes or devices: those have names of their own.
        if (OperatingSystem.IsWindows())
            return File.Exists(path);
        try
        {
            return Stat(path, out var status) == 0 && (status.Mode & TypeMask) == Regular;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// The head of what the runtime's own shim over stat(2) fills in, which has the same layout and the same file type
    /// bits on every Unix. The rest is room for the fields that follow.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    struct Status
    {
        public int Flags;
        public int Mode;
    }

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat")]
    static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out Status status);
}
