/*
 * Stands in for the machine around the app: disk folders, log, sound output, system services,
 * cameras and clock. TestApp hands these to the app at launch, and tests then read what they
 * recorded or preset how they answer. RecordedAudio measures time by Host.Time, so sounds run out
 * on the stepped clock and not in real time.
 */
namespace PocketProps.Tests;

/// <summary>A folder that goes when the test ends.</summary>
public sealed class TempFolder(string? path = null) : IDisposable
{
    /// <summary>
    /// A given path is not created here, but Dispose deletes it with all its content just the same.
    /// </summary>
    public string Path { get; } = path ?? Directory.CreateTempSubdirectory("pocket-props-").FullName;

    /// <summary>A copy of the shipped assets, to be damaged.</summary>
    public static TempFolder WithAssets()
    {
        var copy = new TempFolder();
        foreach (string file in Directory.EnumerateFiles(DesktopHost.AssetFolder, "*", SearchOption.AllDirectories))
            copy.Write(System.IO.Path.GetRelativePath(DesktopHost.AssetFolder, file), File.ReadAllBytes(file));
        return copy;
    }

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public void Write(string name, byte[] bytes)
    {
        // Names may hold subfolders, such as sounds/vape/1.wav, which must exist before the file
        // is written.
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(PathOf(name))!);
        File.WriteAllBytes(PathOf(name), bytes);
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

public sealed class RecordedLog : ILogOutput
{
    /// <summary>Information and warnings.</summary>
    public List<string> Lines { get; } = [];

    public List<string> Errors { get; } = [];

    /// <summary>
    /// Every level but Information and Warning counts as an error. One lock on Lines guards both
    /// lists, as lines may come from several threads.
    /// </summary>
    public void Write(LogLevel level, string text)
    {
        lock (Lines)
            (level is LogLevel.Information or LogLevel.Warning ? Lines : Errors).Add(text);
    }

    /// <summary>Expects errors that hold a text, and answers them. They no longer fail the test.</summary>
    public List<string> TakeErrors(string text)
    {
        lock (Lines)
        {
            var taken = Errors.FindAll(error => error.Contains(text));
            Assert.True(taken.Count > 0, $"No error with '{text}' among:\n{string.Join('\n', Errors)}");
            // Taken errors are removed so that the check for unexpected errors in TestApp.Dispose
            // passes.
            Errors.RemoveAll(taken.Contains);
            return taken;
        }
    }
}

public sealed class RecordedAudio : IAudioOutput
{
    /// <summary>
    /// Voices that run out stay here until stopped; Sounding leaves them out by their end time.
    /// </summary>
    private readonly Dictionary<int, (string Name, double EndsAt)> _voices = [];
    private int _lastVoice;

    /// <summary>The sounds started, by their names under the sounds folder.</summary>
    public List<string> Played { get; } = [];

    /// <summary>Those that can be heard now: they have neither run out nor been stopped.</summary>
    public string[] Sounding => [.. _voices.Values.Where(voice => voice.EndsAt > Host.Time.Now).Select(voice => voice.Name)];

    public int Play(SoundClip clip, float from)
    {
        // Cuts "sounds/gun/10.wav" down to "gun/10".
        Played.Add(clip.Path["sounds/".Length..^".wav".Length]);
        // Voice numbers start at 1. A clip of 2 seconds played from 0.5 ends 1.5 seconds from now.
        _voices[++_lastVoice] = (Played[^1], Host.Time.Now + clip.Duration - from);
        return _lastVoice;
    }

    public void Stop(int voice) => _voices.Remove(voice);

    /// <summary>
    /// Counts starts, including sounds that have since been stopped.
    /// </summary>
    public int Count(string name) => Played.Count(played => played == name);
}

public sealed class FakeSystem : ISystemServices
{
    public IReadOnlyList<string> PreferredLanguages { get; init; } = [];

    /// <summary>
    /// By default a request fails through its task and not by throwing at the call.
    /// </summary>
    public Func<string, Task<byte[]>> Requests { get; init; } = url => Task.FromException<byte[]>(new IOException("No answer from " + url));

    public Task<bool> OpenLink(string url) => Task.FromResult(false);

    public Task<byte[]> RequestFile(string url) => Requests(url);
}

/// <summary>Cameras that all see a red square in the middle of a green, landscape picture.</summary>
public sealed class FakeCameras(params bool[] isFrontFacing) : ICameras, ICameraStream
{
    public bool FailsToOpen { get; init; }

    public bool IsRunning { get; private set; }

    public string? Failure { get; set; }

    /// <summary>
    /// Ids follow the order of the constructor's arguments; with none, the machine has no camera.
    /// </summary>
    public IReadOnlyList<CameraInfo> List() => [.. isFrontFacing.Select((isFront, i) => new CameraInfo((uint)i, "Camera", isFront))];

    /// <summary>
    /// Sets IsRunning and tests it in one go. The stream is this same object, so disposing the
    /// stream marks the camera as stopped.
    /// </summary>
    public ICameraStream? Open(CameraInfo camera, int width, int height, int framesPerSecond) => (IsRunning = !FailsToOpen) ? this : null;

    public IPixels TakeFrame() => new Frame();

    public void Dispose() => IsRunning = false;

    private sealed class Frame : IPixels
    {
        public int Width => 160;
        public int Height => 90;
        public bool IsOpaque => true;

        /// <summary>
        /// Red covers x 70 to 89 and y 35 to 54, a square of 20 pixels about the centre at 80, 45.
        /// The array is built anew on each read.
        /// </summary>
        public ReadOnlySpan<byte> Bytes => Enumerable.Range(0, Width * Height)
            .SelectMany(i => i % Width is >= 70 and < 90 && i / Width is >= 35 and < 55 ? new byte[] { 255, 0, 0, 255 } : [0, 255, 0, 255])
            .ToArray();

        public void Dispose() { }
    }
}

public sealed class FixedClock(DateTime localTime, TimeZoneInfo? zone = null) : TimeProvider
{
    public override TimeZoneInfo LocalTimeZone => zone ?? TimeZoneInfo.Utc;

    /// <summary>
    /// Time stands still at the given local time: 10:00 in a zone two hours ahead is answered as
    /// 08:00 UTC.
    /// </summary>
    public override DateTimeOffset GetUtcNow() => TimeZoneInfo.ConvertTimeToUtc(localTime, LocalTimeZone);
}
