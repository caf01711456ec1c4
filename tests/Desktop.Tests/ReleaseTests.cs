/*
 * Checks the contents of a release for four systems from the list of files that the build would
 * copy. The Listings fixture runs the build's ListRelease target once for each system and keeps
 * the results, which the tests fetch by name. A Release sorts the listed files into program and
 * content, and Binary opens their sources and reads from the raw bytes what they were built for,
 * the oldest macOS they accept and whether their signature fits. This needs the dotnet command,
 * and a test folder that lies somewhere below the repository's root.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text.Json;
using System.Xml.Linq;

namespace DuskQuirion.Desktop.Tests;

/// <summary>
/// What each system's release would hold, asked of the build itself (the list that ./release copies from) without copying
/// or running anything. The native libraries are read from where the build takes them.
/// </summary>
public sealed class ReleaseTests(ReleaseTests.Listings listings) : IClassFixture<ReleaseTests.Listings>
{
    /// <summary>
    /// Feeds both the theories and the listings. The switches below treat a name they don't know as
    /// a Mac, so a new system needs a case of its own in them.
    /// </summary>
    static readonly string[] SystemNames = ["linux-x64", "win-x64", "osx-x64", "osx-arm64"];

    public static TheoryData<string> Systems => new(SystemNames);

    [Theory]
    [MemberData(nameof(Systems))]
    public void AReleaseHoldsTheProgramItsLibrariesTheRuntimeAndAllTheContent(string system)
    {
        var release = listings.Of(system);
        // The same library is SDL3.dll on Windows, libSDL3.so on Linux and libSDL3.dylib on a Mac.
        var (library, suffix) = system switch
        {
            "win-x64" => ("", ".dll"),
            "linux-x64" => ("lib", ".so"),
            _ => ("lib", ".dylib"),
        };

        // The last two are parts of the .NET runtime, and show that a player need not have it
        // installed.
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

        // A player never starts the runtime's tools for debuggers and crash dumps.
        foreach (var tool in new[] { "createdump", $"{library}mscordaccore", $"{library}mscordbi" })
            Assert.DoesNotContain(release.Program.Keys, name => name.StartsWith(tool));

        // The content beside the tests is the measure. Its paths get forward slashes, as the
        // places in the listing have them.
        var everyday = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content"), "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(AppContext.BaseDirectory, path).Replace('\\', '/'));
        var shipped = release.Content.Keys.ToHashSet();
        // One way only: a release may hold more than the tests' folder does.
        Assert.Empty(everyday.Except(shipped));
        // With an empty folder beside the tests the check above would pass, so one known file is
        // asked for by name.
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
            // An empty set means no binary at all. A Mac library for both processors names two
            // machines and passes if one is wanted, while portable code passes only if nothing
            // else is named with it.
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
        // Selects the doubled places themselves, so that a failure names them.
        Assert.Empty(release.Files.GroupBy(file => file.Place).Where(places => places.Count() > 1).Select(places => places.Key));
    }

    [Theory]
    [InlineData("osx-x64")]
    [InlineData("osx-arm64")]
    public void AMacReleaseIsAnApplicationThatNamesItsProgramAndIcon(string system)
    {
        var release = listings.Of(system);
        var info = XDocument.Parse(release.Info).Root!.Element("dict")!.Elements().ToList();
        // In a property list, key and value are neighbours under one dict, so the value is the
        // element after the one whose text is the key.
        string Value(string key) => (string)info[info.FindIndex(element => (string)element == key) + 1];

        Assert.Equal("APPL", Value("CFBundlePackageType"));
        Assert.Contains(release.Files, file => file.Place == "Dusk Quirion.app/Contents/Info.plist");
        Assert.Contains(release.Files, file => file.Place == $"Dusk Quirion.app/Contents/MacOS/{Value("CFBundleExecutable")}");
        var iconPlace = $"Dusk Quirion.app/Contents/Resources/{Value("CFBundleIconFile")}";
        var icon = Assert.Single(release.Files, file => file.Place == iconPlace);
        // The build can list a file that does not exist, so the place alone proves nothing.
        Assert.True(File.Exists(icon.Source), "The Mac icon was not baked.");

        // The code alone lies in MacOS, so that the application can be signed as a whole.
        Assert.DoesNotContain(release.Program.Keys, place => place.StartsWith("content/"));
        Assert.Contains("content/art/atlas.tsv", release.Content.Keys);

        // A Mac older than the oldest that every library was built for would refuse the game with no word of why.
        var oldest = release.Files.Select(file => Binary.MinimumMacOf(file.Source)).OfType<Version>().Max();
        // Version tells 11.0 from 11.0.0, and MinimumMacOf gives two parts, so the property list
        // has to write two as well.
        Assert.Equal(oldest, Version.Parse(Value("LSMinimumSystemVersion")));
    }

    [Theory]
    [InlineData("osx-x64")]
    [InlineData("osx-arm64")]
    public void EveryMacLibraryIsSignedAndItsSignatureFitsIt(string system)
    {
        var release = listings.Of(system);
        var libraries = release.Files.Where(file => Binary.IsMach(file.Source)).ToList();
        // Assert.All passes on an empty list, so a number is asked for first.
        Assert.True(libraries.Count > 10, $"Only {libraries.Count} Mac libraries were found in the {system} release.");
        Assert.All(libraries, file =>
            Assert.True(Binary.SignatureFits(file.Source), $"{file.Place} has no signature, or one that does not fit it."));
    }

    [Fact]
    public void TheWindowsProgramCarriesTheIcon()
    {
        var release = listings.Of("win-x64");
        Assert.EndsWith(".ico", release.WindowsIcon);
        Assert.True(File.Exists(release.WindowsIcon), "The Windows icon was not baked.");
    }

    /// <summary>
    /// Portable is .NET code without native code for one system. Other is a binary that was
    /// recognised but is for none of the four, so no release may hold it.
    /// </summary>
    public enum Machine { Portable, Windows, Linux, MacIntel, MacArm, Other }

    /// <summary>
    /// Place is the path within the release, with forward slashes; Source is the file on this
    /// machine that would be copied there.
    /// </summary>
    public sealed record Release(IReadOnlyList<(string Place, string Source)> Files, string Info, string WindowsIcon)
    {
        /// <summary>
        /// Found by the program's main library, of which there must be exactly one, or Single
        /// throws. The slash at the end stays: Dusk Quirion.app/Contents/MacOS/DuskQuirion.dll
        /// gives Dusk Quirion.app/Contents/MacOS/.
        /// </summary>
        string ProgramFolder => Files.Single(file => file.Place.EndsWith("/DuskQuirion.dll")).Place[..^"DuskQuirion.dll".Length];

        /// <summary>The files beside the program, by their place below its folder.</summary>
        public IReadOnlyDictionary<string, string> Program => Files.Where(file => file.Place.StartsWith(ProgramFolder))
            .ToDictionary(file => file.Place[ProgramFolder.Length..], file => file.Source);

        /// <summary>The game's content, by its place below the folder in which the program looks for it.</summary>
        public IReadOnlyDictionary<string, string> Content
        {
            get
            {
                // On a Mac the content lies apart from the code. Cutting this root off gives keys
                // such as content/art/atlas.tsv on every system.
                var root = Files.Any(file => file.Place.StartsWith("Dusk Quirion.app/"))
                    ? "Dusk Quirion.app/Contents/Resources/"
                    : ProgramFolder;
                return Files.Where(file => file.Place.StartsWith(root + "content/"))
                    .ToDictionary(file => file.Place[root.Length..], file => file.Source);
            }
        }

        /// <summary>
        /// Falls back to the plain name even if no such file is listed; the test of the needed
        /// files is what looks for it.
        /// </summary>
        public string Executable =>
            Files.Any(file => file.Place.EndsWith("/DuskQuirion.exe")) ? "DuskQuirion.exe" : "DuskQuirion";
    }

    /// <summary>The four listings, asked for at once: each costs the build a couple of seconds.</summary>
    public sealed class Listings
    {
        /// <summary>
        /// Concurrent because the listings are stored from several threads at once.
        /// </summary>
        readonly ConcurrentDictionary<string, Release> _releases = [];

        public Listings() => Parallel.ForEach(SystemNames, system => _releases[system] = List(system));

        public Release Of(string system) => _releases[system];

        static Release List(string system)
        {
            var project = Path.Combine(Repository, "src", "Desktop", "Desktop.csproj");
            // The -get switches make MSBuild print the items and properties as JSON once the
            // target has run. Referenced projects are not built for this, and without node reuse
            // no build process lingers afterwards.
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
            // Both streams must be drained at the same time: if the build filled the error pipe
            // while only its output was being read, each side would wait for the other for ever.
            var error = build.StandardError.ReadToEndAsync();
            var output = build.StandardOutput.ReadToEnd();
            build.WaitForExit();
            // MSBuild writes its errors to the standard output, so the message shows both streams.
            Assert.True(build.ExitCode == 0, $"Listing the {system} release failed:\n{output}\n{error.Result}");

            using var json = JsonDocument.Parse(output);
            // FullPath is metadata that MSBuild gives to each item; Place is set by the build of
            // this project.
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
                // Climbs from the test's output folder to the one with the solution file. At the
                // root of the drive Parent is null, which ends the search with an exception.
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

    /// <summary>
    /// Processor numbers of Windows binaries. Combined with a mark by exclusive or, Amd64 becomes
    /// 0x8664 ^ 0x7B79 = 0xFD1D for Linux and 0x8664 ^ 0x4644 = 0xC020 for a Mac.
    /// </summary>
    const ushort I386 = 0x14C, Amd64 = 0x8664, Arm64 = 0xAA64;
    const uint MachIntel = 0x01000007, MachArm = 0x0100000C;
    const ushort X86x64Elf = 62;

    /// <returns>Nothing for a file that is no program or library, such as a picture.</returns>
    public static HashSet<ReleaseTests.Machine> MachinesOf(string path)
    {
        if (!File.Exists(path))
            return [];
        // A shorter file leaves zeros at the end, so the reads at fixed places below do not run
        // past the array.
        var head = new byte[4096];
        using (var file = File.OpenRead(path))
            file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);

        // The first four bytes tell the format, read in file order whatever the byte order of the
        // rest. An ELF file has its processor at 18. A universal Mac file counts its slices at 4,
        // with entries of 20 bytes from 8 on that start with the processor, all big-endian.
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

    /// <summary>
    /// Numbers of the Mac load commands used here. The oldest system is named by BuildVersion or by
    /// the older MinimumMac.
    /// </summary>
    const uint CodeSignature = 0x1D, BuildVersion = 0x32, MinimumMac = 0x24;

    /// <summary>The load commands of each slice of a Mac binary: the command, and its bytes.</summary>
    static IEnumerable<(uint Command, byte[] Bytes, byte[] Slice)> MachCommands(string path)
    {
        if (!IsMach(path))
            yield break;
        var file = File.ReadAllBytes(path);
        var slices = BinaryPrimitives.ReadUInt32BigEndian(file) switch
        {
            0xCFFAEDFE => [file],
            0xCAFEBABE => Enumerable.Range(0, (int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(4))).Select(slice =>
            {
                // An entry holds the slice's offset at 8 and its size at 12. The slice is copied
                // out because the offsets inside it count from its own start, not from that of the
                // file. For the second slice, at is 28 and the offset is read at 36.
                var at = 8 + slice * 20;
                var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(at + 8));
                return file[offset..(offset + (int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(at + 12)))];
            }).ToList(),
            _ => new List<byte[]>(),
        };
        foreach (var slice in slices)
        {
            // The commands follow the 64-bit header of 32 bytes, which holds their number at 16.
            var at = 32;
            for (var index = 0; index < BinaryPrimitives.ReadUInt32LittleEndian(slice.AsSpan(16)); index++)
            {
                var size = (int)BinaryPrimitives.ReadUInt32LittleEndian(slice.AsSpan(at + 4));
                // Each command of a slice carries the same array object, by which SignatureFits
                // groups them again. The size includes the command's own first eight bytes, so
                // adding it leads to the next command.
                yield return (BinaryPrimitives.ReadUInt32LittleEndian(slice.AsSpan(at)), slice[at..(at + size)], slice);
                at += size;
            }
        }
    }

    public static bool IsMach(string path)
    {
        if (!File.Exists(path))
            return false;
        // A file shorter than four bytes leaves zeros, which match neither number.
        var head = new byte[4];
        using (var file = File.OpenRead(path))
            file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
        return BinaryPrimitives.ReadUInt32BigEndian(head) is 0xCFFAEDFE or 0xCAFEBABE;
    }

    /// <returns>The oldest macOS that a Mac binary says it runs on, or null for any other file.</returns>
    public static Version? MinimumMacOf(string path)
    {
        // The version lies at 12 in a BuildVersion, after the platform, and at 8 in a MinimumMac.
        // It is packed as 16 bits, 8 and 8, of which the last are dropped: 0x000A0F00 gives 10.15.
        var oldest = MachCommands(path)
            .Where(command => command.Command is BuildVersion or MinimumMac)
            .Select(command => BinaryPrimitives.ReadUInt32LittleEndian(
                command.Bytes.AsSpan(command.Command == BuildVersion ? 12 : 8)))
            .Select(packed => new Version((int)(packed >> 16), (int)(packed >> 8) & 0xFF))
            .ToList();
        // The highest of the slices' versions, as that is the system on which all of them run.
        return oldest.Count > 0 ? oldest.Max() : null;
    }

    /// <summary>
    /// Whether every slice of a Mac binary carries a signature whose code directory holds the hash of each of its pages.
    /// Whether a certificate behind it is sound, only a Mac can say.
    /// </summary>
    public static bool SignatureFits(string path)
    {
        // Arrays are compared by identity, so this makes one group for each slice. A file that is
        // not a Mac binary has no group and counts as unsigned.
        var slices = MachCommands(path).GroupBy(command => command.Slice).ToList();
        return slices.Count > 0 && slices.All(slice => slice.Any(command =>
        {
            if (command.Command != CodeSignature)
                return false;
            // Where the signature lies within the slice, and its length.
            var (offset, size) = (BinaryPrimitives.ReadInt32LittleEndian(command.Bytes.AsSpan(8)),
                BinaryPrimitives.ReadInt32LittleEndian(command.Bytes.AsSpan(12)));
            var blob = slice.Key[offset..(offset + size)];
            // The signature is a big-endian container: the number of its parts at 8, then for each
            // from 12 on a kind and an offset. Kind 0 is the code directory.
            var directory = Enumerable.Range(0, (int)BinaryPrimitives.ReadUInt32BigEndian(blob.AsSpan(8)))
                .Select(index => (Kind: BinaryPrimitives.ReadUInt32BigEndian(blob.AsSpan(12 + index * 8)),
                    At: (int)BinaryPrimitives.ReadUInt32BigEndian(blob.AsSpan(16 + index * 8))))
                .FirstOrDefault(entry => entry.Kind == 0);
            // FirstOrDefault gives zeros if nothing is found, which looks like kind 0, so only an
            // offset above zero shows a real entry.
            return directory.Kind == 0 && directory.At > 0 && PagesMatch(slice.Key, blob[directory.At..]);
        }));
    }

    static bool PagesMatch(byte[] slice, byte[] directory)
    {
        // Places fixed by the code directory's format: where the hashes start, how many pages
        // there are, and where the signed bytes end. The page size is stored as a power of two.
        var hashesAt = (int)BinaryPrimitives.ReadUInt32BigEndian(directory.AsSpan(16));
        var pages = (int)BinaryPrimitives.ReadUInt32BigEndian(directory.AsSpan(28));
        var limit = (int)BinaryPrimitives.ReadUInt32BigEndian(directory.AsSpan(32));
        var (hashSize, hashKind, pageShift) = (directory[36], directory[37], directory[39]);
        return BinaryPrimitives.ReadUInt32BigEndian(directory) == 0xFADE0C02 && pages > 0 && Enumerable.Range(0, pages).All(page =>
        {
            var start = page << pageShift;
            // The last page ends at the limit: with pages of 4096 and a limit of 10000, the third
            // starts at 8192 and has 1808 bytes. The signature lies outside, as it cannot hold its
            // own hash.
            var content = slice.AsSpan(start, Math.Min(1 << pageShift, limit - start));
            byte[] hash = hashKind == 2 ? SHA256.HashData(content) : SHA1.HashData(content);
            // Only the first hashSize bytes are stored for each page, so the computed hash is cut
            // to that length.
            return hash.AsSpan(0, hashSize).SequenceEqual(directory.AsSpan(hashesAt + page * hashSize, hashSize));
        });
    }

    static ReleaseTests.Machine Mach(uint processor) => processor switch
    {
        MachIntel => ReleaseTests.Machine.MacIntel,
        MachArm => ReleaseTests.Machine.MacArm,
        _ => ReleaseTests.Machine.Other,
    };

    static ReleaseTests.Machine Portable(byte[] head, string path)
    {
        // The header's place stands at 0x3C. With 128 there, the processor is at 132 and the
        // optional header at 152.
        var header = BinaryPrimitives.ReadInt32LittleEndian(head.AsSpan(0x3C));
        var machine = BinaryPrimitives.ReadUInt16LittleEndian(head.AsSpan(header + 4));
        var optional = header + 24;
        // The wide, 64-bit form of the optional header puts its table of directories at 112
        // instead of 96.
        var wide = BinaryPrimitives.ReadUInt16LittleEndian(head.AsSpan(optional)) == 0x20B;
        // Entry 14 of that table, at eight bytes each, is the address of the .NET header; zero
        // means that the file has none.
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
        // The table of sections follows the optional header, whose size varies and is stored at
        // 20.
        var first = header + 24 + BinaryPrimitives.ReadUInt16LittleEndian(head.AsSpan(header + 20));
        for (var index = 0; index < sections; index++)
        {
            var section = head.AsSpan(first + index * SectionSize, SectionSize);
            var start = BinaryPrimitives.ReadUInt32LittleEndian(section[12..]);
            // The size in memory and the size in the file can differ, so the larger one decides
            // whether the address falls within this section.
            var size = Math.Max(BinaryPrimitives.ReadUInt32LittleEndian(section[8..]),
                BinaryPrimitives.ReadUInt32LittleEndian(section[16..]));
            if (runtimeHeader < start || runtimeHeader >= start + size)
                continue;

            var cli = new byte[NativeHeaderAt + 8];
            using var file = File.OpenRead(path);
            // Turns an address in memory into a place in the file: address 0x2008 in a section
            // that starts at 0x2000 and is stored at 0x200 lies at 0x208. That can be beyond the
            // bytes in head, hence the second reading.
            file.Position = runtimeHeader - start + BinaryPrimitives.ReadUInt32LittleEndian(section[20..]);
            file.ReadExactly(cli);
            return BinaryPrimitives.ReadUInt32LittleEndian(cli.AsSpan(NativeHeaderAt)) != 0;
        }
        // No section covers the address, so the file counts as plain .NET code.
        return false;
    }
}
