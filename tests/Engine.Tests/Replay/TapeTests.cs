/*
 * Checks that a recorded run plays back the same, and that changed games, damaged files and full
 * disks are reported. Record plays a fixed script of 1000 frames and leaves its tape at TapePath.
 * A test loads the tape, makes a host from HeadlessHost.OptionsFor, calls Build for the same
 * bindings and ship, and lets Play compare the two runs. Build comes after the host and before
 * Recorder.Begin or Play, so that both runs start alike. Files lie in a temporary folder that
 * Dispose deletes.
 */
namespace DuskQuirion.Engine.Tests;

public sealed class TapeTests : IDisposable
{
    const string ThisBuild = "this build";

    readonly string _folder = Directory.CreateTempSubdirectory("tape-tests-").FullName;

    string TapePath => Path.Combine(_folder, "run.tape");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void EveryKindOfInputAndTheFrameLengthsPlayBackToTheSameRun()
    {
        var recorded = Record();

        var tape = Tape.Load(TapePath);
        using var host = new HeadlessHost(HeadlessHost.OptionsFor(tape));
        var ship = Build();

        // The four are the checks at frames 300, 600 and 900 and the closing one at frame 1000.
        Assert.Equal(4, host.Play(tape, ThisBuild));
        Assert.Equal(recorded, (ship.Node.Position, ship.Taps, ship.Pauses, Time.Now));
        // Record wrote the save into its own data folder; finding it in the folder of the playing
        // host shows that the tape carries the file.
        Assert.Equal((42, "de", "saved"), (tape.Seed, tape.Language, File.ReadAllText(Path.Combine(Device.Current.DataFolder, "dat.sav"))));
    }

    /// <summary>
    /// A ship changed from frame 0 is caught at the check of frame 300; one changed from frame 400
    /// passes that check and fails at 600. The build name given to Play alters the explanation, not
    /// the frame.
    /// </summary>
    [Theory]
    [InlineData(0, ThisBuild, 300, "by frame 300, whose check differs, the first on the recording, on the build that")]
    [InlineData(400, ThisBuild, 600, "between frame 300, whose check still agreed, and frame 600, whose check differs, on")]
    [InlineData(400, "an older build", 600, "older build of the game, which played differently: it no longer matches between")]
    public void AGameThatGoesAnotherWayIsCaughtAtTheFirstCheckAfter(int fromFrame, string build, long frame, string says)
    {
        Record();

        var tape = Tape.Load(TapePath);
        using var host = new HeadlessHost(HeadlessHost.OptionsFor(tape));
        Build(changedFrom: fromFrame);

        var mismatch = Assert.Throws<ReplayMismatch>(() => host.Play(tape, build == ThisBuild ? ThisBuild : "a newer build"));
        Assert.Equal(frame, mismatch.Frame);
        Assert.Contains(says.Replace("an older build", "older build"), mismatch.Message);

        // First of all it names what differs: the chance that the ship drew from, and the ship where it still flies.
        Assert.Matches($@"^At frame {frame}, the game's chance: [0-9]+ in the recording, [0-9]+ now[;.] ", mismatch.Message);
        // Changed from frame 0, the ship steers at 2.1 instead of 2 while the key and the stick
        // are held, so its x is off. By frame 400 the steering is over and the speed multiplies an
        // axis of zero, so the extra draws from chance alone give the change away.
        if (fromFrame < 60)
            Assert.Matches(@"; Ship: x -?[0-9.]+ in the recording, -?[0-9.]+ now\. ", mismatch.Message);
    }

    // Else a recording made in one checkout would tell another, or the machine running the tests, that an older build made it.
    [Fact]
    public void TheSameCodeBuiltInAnotherFolderIsTheSameBuild()
    {
        // ThisFile yields the path of this source file as the compiler saw it; three levels above
        // its folder lies the root of the repository.
        var root = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(ThisFile())!, "../../.."));
        var built = new[] { "here", "there" }.Select(name =>
        {
            var folder = Path.Combine(root, "artifacts", "probes", "build-" + name);
            Directory.CreateDirectory(folder);
            File.WriteAllText(Path.Combine(folder, "Probe.csproj"), """
                <Project Sdk="Microsoft.NET.Sdk">
                  <PropertyGroup>
                    <ArtifactsPath>$(MSBuildProjectDirectory)/out</ArtifactsPath>
                    <EnableDefaultCompileItems>false</EnableDefaultCompileItems>
                  </PropertyGroup>
                  <ItemGroup>
                    <Compile Include="Probe.cs" />
                  </ItemGroup>
                </Project>
                """);
            File.WriteAllText(Path.Combine(folder, "Probe.cs"), "static class Probe { static int Answer() => 42; }");
            var (exitCode, output) = BannedApiTests.Build(Path.Combine(folder, "Probe.csproj"));
            Assert.True(exitCode == 0, output);
            // The build leaves a copy under obj too, so the search is kept to bin. Single throws
            // if it finds none or several.
            var dll = Directory.GetFiles(Path.Combine(folder, "out", "bin"), "*.Probe.dll", SearchOption.AllDirectories).Single();
            using var pe = new System.Reflection.PortableExecutable.PEReader(File.OpenRead(dll));
            var reader = System.Reflection.Metadata.PEReaderExtensions.GetMetadataReader(pe);
            return (Id: reader.GetGuid(reader.GetModuleDefinition().Mvid), Code: Tape.CodeOf(dll));
        }).ToList();

        // The module ids have to differ, or the equal codes below would show nothing: the two
        // files could simply be identical.
        Assert.NotEqual(built[0].Id, built[1].Id);
        Assert.Equal(built[0].Code, built[1].Code);
    }

    [Fact]
    public void TheLastFramesAreCheckedToo()
    {
        Record();
        var tape = Tape.Load(TapePath);
        using var host = new HeadlessHost(HeadlessHost.OptionsFor(tape));
        Build(changedFrom: 950);

        // The var pattern matches whatever it is given and serves to name the exception, so the
        // default branch is not reached. The change at frame 950 lies past the check at 900, and
        // the closing check finds it.
        Assert.Equal((1000, 900), Assert.Throws<ReplayMismatch>(() => host.Play(tape, ThisBuild)) is var mismatch
            ? (mismatch.Frame, mismatch.LastMatch) : default);
    }

    /// <summary>
    /// Every flip of a bit and every cut, with a fixed seed: each is refused with one line that blames the file, or, where the
    /// packing hides the change, reads as the very tape that was recorded.
    /// </summary>
    [Fact]
    public void ADamagedOrCutTapeIsRefusedInOneLineAndNeverPlays()
    {
        Record();
        var whole = File.ReadAllBytes(TapePath);
        var recorded = Tape.Load(TapePath).Entries;
        var random = new Random(27);
        var outcomes = new Dictionary<string, int>();
        for (var trial = 0; trial < 400; trial++)
        {
            // One trial in four cuts the file to a length from 0 to one byte short of whole; the
            // other 300 flip a single bit. Both branches copy the array, so whole stays intact and
            // damage does not add up from trial to trial.
            var damaged = trial % 4 == 0 ? whole[..random.Next(whole.Length)] : [.. whole];
            if (trial % 4 != 0)
                damaged[random.Next(damaged.Length)] ^= (byte)(1 << random.Next(8));
            File.WriteAllBytes(TapePath, damaged);

            string outcome;
            try
            {
                // A tape that loads with other entries fails the test here, since the catch below
                // takes InvalidDataException and lets the assertion's own exception through.
                Assert.Equal(recorded, Tape.Load(TapePath).Entries);
                outcome = "the same tape";
            }
            catch (InvalidDataException refusal)
            {
                Assert.DoesNotContain('\n', refusal.Message);
                Assert.StartsWith(TapePath + " ", refusal.Message);
                // Keeps the words between the path and the first colon, such as "is damaged" out
                // of "is damaged: more bytes follow its end."
                outcome = refusal.Message[(TapePath.Length + 1)..].Split(':')[0];
            }
            outcomes[outcome] = outcomes.GetValueOrDefault(outcome) + 1;
        }
        var told = string.Join(", ", outcomes);
        // Of 300 flips more than 200 must be noticed as damage, and of 100 cuts more than 50 named
        // as such; the slack is for hidden changes and other refusals.
        Assert.True(outcomes.GetValueOrDefault("fails its own check") + outcomes.GetValueOrDefault("is damaged") > 200, told);
        Assert.True(outcomes.GetValueOrDefault("is cut short") > 50, told);
    }

    [Fact]
    public void ARecordingBeingWrittenTellsHowFarItHasBeenChecked()
    {
        using var host = new HeadlessHost(new HeadlessOptions { Seed = 42, DataFolder = _folder });
        Build();
        using var recorder = Recorder.Begin(TapePath, seed: 42, ThisBuild);
        var seen = new List<long>();
        // The frames add up to 10, 300 and 599. Before the first check the answer is -1, and at
        // 599 it is still 300, until Finish adds a closing check for the last frame.
        foreach (var frames in new[] { 10, 290, 299 })
        {
            host.Frames(frames);
            seen.Add(Tape.LastCheckSoFar(TapePath));
        }
        recorder.Finish();
        seen.Add(Tape.LastCheckSoFar(TapePath));

        Assert.Equal([-1, 300, 300, 599], seen);
    }

    /// <summary>
    /// A save that is no plain file, or far too large, keeps neither the recording nor the game at its start: it goes on the
    /// tape as a save of nothing, which the store reads the same way.
    /// </summary>
    [Fact]
    public async Task ASaveThatIsNoPlainFileIsRecordedAsEmptyWithoutWaitingForIt()
    {
        var data = Directory.CreateDirectory(Path.Combine(_folder, "data")).FullName;
        // Opening a pipe to read waits for a writer, and /dev/zero has no end, so a recorder that
        // read either like a plain file would not return.
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", Path.Combine(data, "dat.sav")))
            mkfifo.WaitForExit();
        File.CreateSymbolicLink(Path.Combine(data, "dat.sav.bak"), "/dev/zero");
        using (var large = File.Create(Path.Combine(data, "dat.sav.damaged-1")))
            large.SetLength(DataFiles.MostBytes + 1);
        File.WriteAllText(Path.Combine(data, "dat.sav.damaged-2"), "kept");
        using var host = new HeadlessHost(new HeadlessOptions { Seed = 42, DataFolder = data });

        var begun = Task.Run(() => Recorder.Begin(TapePath, seed: 42, ThisBuild));
        // Awaiting begun alone would hang along with the recorder; against the delay, the test
        // fails after 20 seconds instead.
        Assert.True(await Task.WhenAny(begun, Task.Delay(TimeSpan.FromSeconds(20))) == begun,
            "The recording waits for a pipe, or reads a device without end.");
        (await begun).Dispose();
        var files = Tape.Load(TapePath).Files;
        string[] names = ["dat.sav", "dat.sav.bak", "dat.sav.damaged-1", "dat.sav.damaged-2"];
        Assert.Equal(["", "", "", "kept"], names.Select(name => System.Text.Encoding.ASCII.GetString(files[name])));
    }

    /// <summary>What reaches the disk before it is full, as a share of the whole recording: nothing, some, or all but its close.</summary>
    [Theory]
    [InlineData(0.0)]
    [InlineData(0.5)]
    [InlineData(0.99)]
    public void ARecordingThatTheDiskCannotTakeStopsWithOneWarningAndTheGamePlaysOn(double share)
    {
        Record();
        // A share of the length of a finished recording, after which FullDisk refuses to write.
        var room = (long)(new FileInfo(TapePath).Length * share);
        using var host = new HeadlessHost(new HeadlessOptions { Seed = 42, DataFolder = _folder });
        var warnings = new List<string>();
        var log = Log.Sink;
        Log.Sink = (level, message) =>
        {
            if (level == LogLevel.Warning)
                warnings.Add(message);
            log?.Invoke(level, message);
        };
        Build();
        using (var recorder = Recorder.Begin(new FullDisk(room), TapePath, seed: 42, ThisBuild))
        {
            host.Frames(1000);
            // The stream has failed by now, yet Finish and the Dispose after it must not throw.
            // The frame that follows shows the game still running.
            recorder.Finish();
        }
        host.Frames(1);

        Assert.Equal(1001, Time.Frame);
        Assert.Contains($"The recording to {TapePath} stopped, since it cannot be written: No space left on device.",
            Assert.Single(warnings));
    }

    [Fact]
    public void WhatIsNoWholeRecordingIsRefusedInOneLine()
    {
        Record();
        var whole = File.ReadAllBytes(TapePath);
        // The cases must run in this order, since they share one path: the third puts a folder in
        // place of the file, and the fourth begins by deleting that folder. Where the fourth makes
        // a pipe, Load has to refuse it without waiting for a writer.
        var cases = new (string Says, Action Make)[]
        {
            ("is damaged: more bytes follow its end.", () => File.WriteAllBytes(TapePath, [.. whole, .. new byte[100]])),
            ("is cut short", () => File.WriteAllBytes(TapePath, whole[..^1])),
            ("is a folder, not a recording.", () => { File.Delete(TapePath); Directory.CreateDirectory(TapePath); }),
            ("holds no recording: it is empty, or not a file.", () =>
            {
                Directory.Delete(TapePath);
                if (OperatingSystem.IsWindows())
                    File.WriteAllBytes(TapePath, []);
                else
                    System.Diagnostics.Process.Start("mkfifo", TapePath).WaitForExit();
            }),
        };
        foreach (var (says, make) in cases)
        {
            make();
            var refusal = Assert.Throws<InvalidDataException>(() => Tape.Load(TapePath)).Message;
            Assert.StartsWith($"{TapePath} {says}", refusal);
        }
    }

    /// <summary>A file on a disk that takes so many bytes, and then no more.</summary>
    sealed class FullDisk(long room) : MemoryStream
    {
        /// <summary>
        /// Leads spans to the array overload, so that one test of the limit serves both.
        /// </summary>
        public override void Write(ReadOnlySpan<byte> buffer) => Write(buffer.ToArray(), 0, buffer.Length);

        public override void Write(byte[] buffer, int offset, int count)
        {
            // A write that fills the room exactly is taken; one that goes over is refused whole.
            // With a room of 0 the first byte already fails.
            if (Length + count > room)
                throw new IOException("No space left on device.");
            base.Write(buffer, offset, count);
        }
    }

    [Fact]
    public void ATapeOfTheFormerFormatIsToldToBeRecordedAgain()
    {
        // Writes the start of a format 1 tape by hand. The usings close in reverse, writer first
        // and file last, so the packed bytes are complete before Load opens the path.
        using (var file = File.Create(TapePath))
        using (var brotli = new System.IO.Compression.BrotliStream(file, System.IO.Compression.CompressionLevel.Fastest))
        using (var writer = new BinaryWriter(brotli))
        {
            writer.Write("DQTAPE");
            writer.Write((byte)1);
            writer.Write(ThisBuild);
        }
        Assert.Contains("has format 1", Assert.Throws<InvalidDataException>(() => Tape.Load(TapePath)).Message);
        File.WriteAllBytes(TapePath, [1, 2, 3]);
        Assert.Contains("is not a recording", Assert.Throws<InvalidDataException>(() => Tape.Load(TapePath)).Message);
    }

    /// <returns>How the run ended.</returns>
    (Vector2, int, int, double) Record()
    {
        var data = Directory.CreateDirectory(Path.Combine(_folder, "data")).FullName;
        File.WriteAllText(Path.Combine(data, "dat.sav"), "saved");
        using var host = new HeadlessHost(new HeadlessOptions { Seed = 42, Language = "de", DataFolder = data });
        var ship = Build();
        // Finish is not called: leaving the block disposes the recorder, and that completes the
        // tape.
        using (Recorder.Begin(TapePath, seed: 42, ThisBuild))
        {
            host.Hold(Key.Right, 2);
            var pad = host.PlugGamepad();
            pad.Report(PadAxis.StickX, -1);
            host.Run(3);
            pad.Report(PadAxis.StickX, 0);
            host.Press(pad, PadButton.South);
            host.Drag(new(0.2f, 0.2f), new(0.8f, 0.4f));
            GameLoop.SetPaused(true);
            GameLoop.SetPaused(false);

            // Late frames, as a busy machine gives them.
            for (var frame = 0; frame < 100; frame++)
                GameLoop.Frame(frame % 3 == 0 ? 0.05f : 1 / 30f, null);
            host.Unplug(pad);
            // Fills the run up to 1000 frames, however many the steps above took. The frame
            // numbers that the other tests expect rest on this total.
            host.Frames(1000 - (int)Time.Frame);
        }
        return (ship.Node.Position, ship.Taps, ship.Pauses, Time.Now);
    }

    /// <param name="changedFrom">
    /// From this frame on the ship flies a little faster than when the tape was made, and draws from the game's chance.
    /// </param>
    static Steered Build(int changedFrom = int.MaxValue)
    {
        Input.Bind(
        [
            InputAction.Button("Fire", [Key.Space], PadButton.South),
            InputAction.Axis("X", PadAxis.StickX, new Binding([Key.Left]), new Binding([Key.Right])),
        ]);
        return Node.Create("Ship").Add(new Steered { ChangedFrom = changedFrom });
    }

    /// <summary>Flies by the stick or the keys, jumps somewhere by chance on each press, a tap or a pause.</summary>
    sealed class Steered : Component
    {
        public int ChangedFrom { get; init; }
        public int Taps { get; private set; }
        public int Pauses { get; private set; }

        protected internal override void OnCreate() => Input.Pointer.Tapped += _ => Taps++;

        protected internal override void OnFrame()
        {
            var changed = Time.Frame >= ChangedFrom;
            // The value is thrown away, but drawing it shifts the game's sequence of chance, so a
            // check differs even while the ship stands still.
            if (changed)
                Rng.Game.Value();
            var speed = changed ? 2.1f : 2;
            Node.Position += new Vector2(Input.Players[0].Axis("X") * speed * Time.Delta, 0);
            // A press of Fire or a lifted finger, as at the end of Record's drag, makes the ship
            // jump by chance, which ties its position to the seed.
            if (Input.Players[0].Pressed("Fire") || Input.Pointer.Fingers.Any(finger => finger.WentUp))
                Node.Position += Rng.Game.InsideUnitCircle();
        }

        protected internal override void OnApplicationPause(bool paused) => Pauses += paused ? 1 : 0;
    }

    static string ThisFile([System.Runtime.CompilerServices.CallerFilePath] string path = "") => path;
}
