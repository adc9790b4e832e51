using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;
using Pollaxe.Services;

namespace Pollaxe.Desktop.Tests;

/// <summary>
/// Reads settings on a runtime that has no stat to tell a named pipe from a file, as some ways of shipping .NET have
/// not. Nothing else in this process asks whether a file is a regular one, so the runtime's own stat is kept from the
/// engine, which asks, for good.
/// </summary>
public sealed class SettingsFileTests : IDisposable
{
    static readonly TimeSpan ReadingTime = TimeSpan.FromSeconds(2);

    readonly string folder = Directory.CreateTempSubdirectory("pollaxe-").FullName;

    static SettingsFileTests() => NativeLibrary.SetDllImportResolver(typeof(RegularFile).Assembly, WithoutStat);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AFileIsReadWithoutStat()
    {
        var path = Path.Join(folder, "settings.json");
        File.WriteAllText(path, """{ "skipRegionCheck": true }""");
        Assert.Equal("true", Settings.Read(path, ReadingTime).Values["skipRegionCheck"]);
    }

    [Theory]
    [InlineData("mkfifo", "gave nothing in 2 seconds")]
    [InlineData("/dev/zero", "at over 1 MB this is far larger than settings can be")]
    public void WhatNeverEndsIsRefusedInTime(string what, string reason)
    {
        var path = Path.Join(folder, "settings.json");
        if (what == "mkfifo")
            Process.Start(what, path).WaitForExit();
        else
            File.CreateSymbolicLink(path, what);

        var clock = Stopwatch.StartNew();
        var refusal = Assert.Throws<StartException>(() => Settings.Read(path, ReadingTime));
        Assert.Contains(reason, refusal.Message);
        Assert.InRange(clock.Elapsed, TimeSpan.Zero, ReadingTime * 2);
    }

    static nint WithoutStat(string library, Assembly assembly, DllImportSearchPath? searchPath) =>
        library == "libSystem.Native" ? throw new DllNotFoundException(library) : 0;
}
