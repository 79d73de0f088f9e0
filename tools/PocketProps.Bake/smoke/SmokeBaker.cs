/*
 * Runs each recipe through its own simulation and writes the resulting frames twice, as an
 * animated WebP and as a contact sheet. The air and the droplets advance in turn by small steps,
 * and the film shoots the droplets after every third one. All of a clip's frames stay in memory
 * until both writers have read them, and only then are disposed.
 */
using PocketProps.Bake.Pictures;
using SkiaSharp;

namespace PocketProps.Bake.Smoke;

/// <summary>Simulates each breath of vapour and bakes it into an animated clip, with a sheet of its frames.</summary>
internal static class SmokeBaker
{
    private const int FrameMilliseconds = 40;
    private const float FrameSeconds = FrameMilliseconds / 1000f;
    private const int StepsPerFrame = 3;
    private const int Quality = 86;
    private const int SheetFrames = 12;
    private const int SheetColumns = 6;

    private static readonly SKSizeI SheetCell = new(288, 512);

    public static void Bake(Workshop workshop) => workshop.Run("smoke", Exhale.All, exhale => exhale.Name, exhale =>
    {
        var frames = Simulate(exhale);
        WriteClip(workshop.Asset($"clips/{exhale.Name}.webp"), frames);
        WriteSheet(workshop.Sheet(exhale.Name), frames);
        frames.ForEach(frame => frame.Dispose());
    });

    private static List<SKBitmap> Simulate(Exhale exhale)
    {
        const float StepSeconds = FrameSeconds / StepsPerFrame;
        var camera = new Camera(exhale);
        var air = new Air(exhale);
        var vapour = new Vapour(exhale, air, camera);
        var film = new Film(exhale, camera);
        var frames = new List<SKBitmap>();
        // A clip of 2.6 s gets 65 frames, and so 195 steps.
        int frameCount = (int)MathF.Round(exhale.Seconds / FrameSeconds);
        for (int step = 0; frames.Count < frameCount; step++)
        {
            // The air goes first, because the droplets then drift on the flow it leaves.
            air.Step(step * StepSeconds, StepSeconds);
            vapour.Step(step * StepSeconds, StepSeconds);
            if ((step + 1) % StepsPerFrame == 0)
                frames.Add(film.Shoot(vapour.Droplets, (frames.Count + 1f) / frameCount));
        }

        return frames;
    }

    private static void WriteClip(string path, List<SKBitmap> frames)
    {
        var duration = TimeSpan.FromMilliseconds(FrameMilliseconds);
        SKWebpEncoderFrame[] timed = [.. frames.Select(frame => new SKWebpEncoderFrame(frame, duration))];
        using var data = SKWebpEncoder.EncodeAnimated(timed, new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, Quality))
            ?? throw new InvalidOperationException($"Could not encode {path}.");
        File.WriteAllBytes(path, data.ToArray());
    }

    private static void WriteSheet(string path, List<SKBitmap> frames)
    {
        // Spreads the picks evenly, short of the empty end: 38 frames give indices 1 to 34. Fewer
        // than 13 frames would make the first index -1.
        var shown = Enumerable.Range(1, SheetFrames).Select(n => n * frames.Count / (SheetFrames + 1) - 1);
        ContactSheet.Write(path, SheetColumns, SheetCell,
            [.. shown.Select(i => ($"{i * FrameSeconds:0.00} s", SKImage.FromBitmap(frames[i])))]);
    }
}
