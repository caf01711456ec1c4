using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using System.Xml.Linq;

namespace DuskQuirion.Desktop.Tests;

/// <summary>
/// What each system's release would hold, asked of the build itself (the list that ./release copies from) without copying
/// or running anything. The native libraries are read from where the build takes them.
/// </summary>
public sealed class ReleaseTests(ReleaseTests.Listings listings) : IClassFixture<ReleaseTests.Listings>
{
    static readonly string[] SystemNames = ["linux-x64", "win-x64", "osx-x64", "osx-arm64"];

    public static TheoryData<string> Systems => new(SystemNames);

    [Theory]
    [MemberData(nameof(Systems))]
    public void AReleaseHoldsTheProgramItsLibrariesTheRuntimeAndAllTheContent(string system)
    {
        var release = listings.Of(system);
        var (library, suffix) = system switch
        {
            "win-x64" => ("", ".dll"),
            "linux-x64" => ("lib", ".so"),
            _ => ("lib", ".dylib"),
        };

        string[] needed =
        [
            release.Executable, "DuskQuirion.dll", "DuskQuirion.Game.dll", "DuskQuirion.Engine.dll",
            "DuskQuirion.runtimeconfig.json",
            $"{library}SDL3{suffix}", $"{library}SkiaSharp{suffix}", $"{library}coreclr{suffix}", $"{library}hostfxr{suffix}",
        ];
        foreach (var name in needed)
            Assert.True(release.Program.ContainsKey(name), $"The {system} release lacks {name}.");

        // A wrapper that the game ships needs its own native half beside it.
        if (release.Program.ContainsKey("HarfBuzzSharp.dll"))
            Assert.True(release.Program.ContainsKey($"{library}HarfBuzzSharp{suffix}"), $"The {system} release lacks HarfBuzz.");

        var everyday = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content"), "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(AppContext.BaseDirectory, path).Replace('\\', '/'));
        var shipped = release.Program.Keys.Where(place => place.StartsWith("content/")).ToHashSet();
        Assert.Empty(everyday.Except(shipped));
        Assert.Contains("content/art/atlas.tsv", shipped);
    }

    [Theory]
    [MemberData(nameof(Systems))]
    public void NoBinaryOfAnotherSystemOrProcessorIsShipped(string system)
    {
        var release = listings.Of(system);
        var wanted = system switch
        {
            "win-x64" => Machine.Windows,
            "linux-x64" => Machine.Linux,
            "osx-x64" => Machine.MacIntel,
            _ => Machine.MacArm,
        };

        var built = 0;
        foreach (var (place, source) in release.Files)
        {
            var machines = Binary.MachinesOf(source);
            Assert.True(machines.Count == 0 || machines.Contains(wanted) || machines.SetEquals([Machine.Portable]),
                $"The {system} release would ship {place}, which is built for {string.Join(" and ", machines)}.");
            built += machines.Contains(wanted) ? 1 : 0;
        }

        // The runtime's own libraries and the two of the game at least, so the reading cannot have missed them all.
        Assert.True(built > 10, $"Only {built} files of the {system} release were recognised as built for it.");
    }

    [Theory]
    [MemberData(nameof(Systems))]
    public void EverythingLiesInOneFolderAndOnlyOnce(string system)
    {
        var release = listings.Of(system);
        var top = system.StartsWith("osx") ? "Dusk Quirion.app/" : "DuskQuirion/";
        Assert.All(release.Files, file => Assert.StartsWith(top, file.Place));
        Assert.Empty(release.Files.GroupBy(file => file.Place).Where(places => places.Count() > 1).Select(places => places.Key));
    }

    [Theory]
    [InlineData("osx-x64")]
    [InlineData("osx-arm64")]
    public void AMacReleaseIsAnApplicationThatNamesItsProgramAndIcon(string system)
    {
        var release = listings.Of(system);
        var info = XDocument.Parse(release.Info).Root!.Element("dict")!.Elements().ToList();
        string Value(string key) => (string)info[info.FindIndex(element => (string)element == key) + 1];

        Assert.Equal("APPL", Value("CFBundlePackageType"));
        Assert.Contains(release.Files, file => file.Place == "Dusk Quirion.app/Contents/Info.plist");
        Assert.Contains(release.Files, file => file.Place == $"Dusk Quirion.app/Contents/MacOS/{Value("CFBundleExecutable")}");
        var iconPlace = $"Dusk Quirion.app/Contents/Resources/{Value("CFBundleIconFile")}";
        var icon = Assert.Single(release.Files, file => file.Place == iconPlace);
        Assert.True(File.Exists(icon.Source), "The Mac icon was not baked.");
    }

    [Fact]
    public void TheWindowsProgramCarriesTheIcon()
    {
        var release = listings.Of("win-x64");
        Assert.EndsWith(".ico", release.WindowsIcon);
        Assert.True(File.Exists(release.WindowsIcon), "The Windows icon was not baked.");
    }

    public enum Machine { Portable, Windows, Linux, MacIntel, MacArm, Other }

    public sealed record Release(IReadOnlyList<(string Place, string Source)> Files, string Info, string WindowsIcon)
    {
        string ProgramFolder => Files.Single(file => file.Place.EndsWith("/DuskQuirion.dll")).Place[..^"DuskQuirion.dll".Length];

        /// <summary>The files beside the program, by their place below its folder.</summary>
        public IReadOnlyDictionary<string, string> Program => Files.Where(file => file.Place.StartsWith(ProgramFolder))
            .ToDictionary(file => file.Place[ProgramFolder.Length..], file => file.Source);

        public string Executable =>
            Files.Any(file => file.Place.EndsWith("/DuskQuirion.exe")) ? "DuskQuirion.exe" : "DuskQuirion";
    }

    /// <summary>The four listings, asked for at once: each costs the build a couple of seconds.</summary>
    public sealed class Listings
    {
        readonly ConcurrentDictionary<string, Release> _releases = [];

        public Listings() => Parallel.ForEach(SystemNames, system => _releases[system] = List(system));

        public Release Of(string system) => _releases[system];

        static Release List(string system)
        {
            var project = Path.Combine(Repository, "src", "Desktop", "Desktop.csproj");
            var start = new ProcessStartInfo("dotnet")
            {
                ArgumentList =
                {
                    "msbuild", project, "-nologo", "-nodeReuse:false", "-t:ListRelease", "-p:Configuration=Release",
                    $"-p:RuntimeIdentifier={system}", "-p:SelfContained=true", "-p:BuildProjectReferences=false",
                    "-getItem:ReleaseFile", "-getProperty:ReleaseInfo", "-getProperty:ApplicationIcon",
                },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            using var build = Process.Start(start)!;
            var error = build.StandardError.ReadToEndAsync();
            var output = build.StandardOutput.ReadToEnd();
            build.WaitForExit();
            Assert.True(build.ExitCode == 0, $"Listing the {system} release failed:\n{output}\n{error.Result}");

            using var json = JsonDocument.Parse(output);
            var files = json.RootElement.GetProperty("Items").GetProperty("ReleaseFile").EnumerateArray()
                .Select(item => (item.GetProperty("Place").GetString()!, item.GetProperty("FullPath").GetString()!))
                .ToList();
            var properties = json.RootElement.GetProperty("Properties");
            string Property(string name) => properties.GetProperty(name).GetString()!;
            return new Release(files, Property("ReleaseInfo"), Property("ApplicationIcon"));
        }

        static string Repository
        {
            get
            {
                var folder = new DirectoryInfo(AppContext.BaseDirectory);
                while (!File.Exists(Path.Combine(folder.FullName, "DuskQuirion.slnx")))
                    folder = folder.Parent ?? throw new InvalidOperationException("The tests run outside the repository.");
                return folder.FullName;
            }
        }
    }
}

/// <summary>What a program or library was built to run on, read from its headers.</summary>
static class Binary
{
    /// <summary>Compiled .NET code says which system it was compiled ahead for by changing the processor's number thus.</summary>
    const ushort LinuxMark = 0x7B79, MacMark = 0x4644;

    const ushort I386 = 0x14C, Amd64 = 0x8664, Arm64 = 0xAA64;
    const uint MachIntel = 0x01000007, MachArm = 0x0100000C;
    const ushort X86x64Elf = 62;

    /// <returns>Nothing for a file that is no program or library, such as a picture.</returns>
    public static HashSet<ReleaseTests.Machine> MachinesOf(string path)
    {
        if (!File.Exists(path))
            return [];
        var head = new byte[4096];
        using (var file = File.OpenRead(path))
            file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);

        return BinaryPrimitives.ReadUInt32BigEndian(head) switch
        {
            0x7F454C46 => [BinaryPrimitives.ReadUInt16LittleEndian(head.AsSpan(18)) == X86x64Elf
                ? ReleaseTests.Machine.Linux
                : ReleaseTests.Machine.Other],
            0xCFFAEDFE => [Mach(BinaryPrimitives.ReadUInt32LittleEndian(head.AsSpan(4)))],
            0xCAFEBABE => [.. Enumerable.Range(0, (int)BinaryPrimitives.ReadUInt32BigEndian(head.AsSpan(4)))
                .Select(slice => Mach(BinaryPrimitives.ReadUInt32BigEndian(head.AsSpan(8 + slice * 20))))],
            _ when head[0] == 'M' && head[1] == 'Z' => [Portable(head, path)],
            _ => [],
        };
    }

    static ReleaseTests.Machine Mach(uint processor) => processor switch
    {
        MachIntel => ReleaseTests.Machine.MacIntel,
        MachArm => ReleaseTests.Machine.MacArm,
        _ => ReleaseTests.Machine.Other,
    };

    static ReleaseTests.Machine Portable(byte[] head, string path)
    {
        var header = BinaryPrimitives.ReadInt32LittleEndian(head.AsSpan(0x3C));
        var machine = BinaryPrimitives.ReadUInt16LittleEndian(head.AsSpan(header + 4));
        var optional = header + 24;
        var wide = BinaryPrimitives.ReadUInt16LittleEndian(head.AsSpan(optional)) == 0x20B;
        var runtimeHeader = BinaryPrimitives.ReadUInt32LittleEndian(head.AsSpan(optional + (wide ? 112 : 96) + 14 * 8));
        var managed = runtimeHeader != 0;

        // Plain .NET code runs anywhere, even when it asks for a 64-bit processor; code compiled ahead for Windows keeps the
        // processor's own number, and is told from plain code by the header of its native half.
        return (managed, machine) switch
        {
            (true, Amd64 or Arm64) when CompiledAhead(head, path, header, runtimeHeader) => machine == Amd64
                ? ReleaseTests.Machine.Windows
                : ReleaseTests.Machine.Other,
            (true, I386 or Amd64 or Arm64) => ReleaseTests.Machine.Portable,
            (false, Amd64) => ReleaseTests.Machine.Windows,
            (true, Amd64 ^ LinuxMark) => ReleaseTests.Machine.Linux,
            (true, Amd64 ^ MacMark) => ReleaseTests.Machine.MacIntel,
            (true, Arm64 ^ MacMark) => ReleaseTests.Machine.MacArm,
            _ => ReleaseTests.Machine.Other,
        };
    }

    /// <returns>Whether the .NET header at <paramref name="runtimeHeader"/> names native code.</returns>
    static bool CompiledAhead(byte[] head, string path, int header, uint runtimeHeader)
    {
        const int SectionSize = 40, NativeHeaderAt = 64;
        var sections = BinaryPrimitives.ReadUInt16LittleEndian(head.AsSpan(header + 6));
        var first = header + 24 + BinaryPrimitives.ReadUInt16LittleEndian(head.AsSpan(header + 20));
        for (var index = 0; index < sections; index++)
        {
            var section = head.AsSpan(first + index * SectionSize, SectionSize);
            var start = BinaryPrimitives.ReadUInt32LittleEndian(section[12..]);
            var size = Math.Max(BinaryPrimitives.ReadUInt32LittleEndian(section[8..]),
                BinaryPrimitives.ReadUInt32LittleEndian(section[16..]));
            if (runtimeHeader < start || runtimeHeader >= start + size)
                continue;

            var cli = new byte[NativeHeaderAt + 8];
            using var file = File.OpenRead(path);
            file.Position = runtimeHeader - start + BinaryPrimitives.ReadUInt32LittleEndian(section[20..]);
            file.ReadExactly(cli);
            return BinaryPrimitives.ReadUInt32LittleEndian(cli.AsSpan(NativeHeaderAt)) != 0;
        }
        return false;
    }
}
