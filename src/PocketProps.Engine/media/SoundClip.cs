/*
 * Walks the chunks of a WAV file on first use and keeps the decoded samples for later reads.
 * SampleRate, Samples and Duration all go through Contents, which has Parse run on the file's
 * bytes. When that yields null, an empty wave at rate 1 is kept instead, so Duration is 0 and not
 * 0 / 0.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace PocketProps.Engine;

/// <summary>A 16-bit mono WAV file, read when it is first needed. One that cannot be read is reported once and is silent.</summary>
public sealed class SoundClip
{
    internal SoundClip(string path) => Path = path;

    /// <summary>The file's path under the asset folder.</summary>
    public string Path { get; }

    public int SampleRate => Contents.SampleRate;

    public ReadOnlySpan<short> Samples => Contents.Samples;

    public float Duration => (float)Samples.Length / SampleRate;

    private Wave Contents => field ??= AssetFile.Read(Path, Parse) ?? new Wave(1, []);

    private static Wave Parse(byte[] file)
    {
        const int HeaderSize = 12, ChunkHeaderSize = 8, FormatSize = 16;
        if (file.Length < HeaderSize || !file.AsSpan().StartsWith("RIFF"u8))
            throw new InvalidDataException("It is not a WAV file.");

        int sampleRate = 0;
        for (var rest = file.AsSpan(HeaderSize); rest.Length >= ChunkHeaderSize;)
        {
            int length = BinaryPrimitives.ReadInt32LittleEndian(rest[4..]);
            // A length that is negative or runs past the file's end stops the walk, which leads to
            // the exception below.
            if (length < 0 || length > rest.Length - ChunkHeaderSize)
                break;
            var chunk = rest.Slice(ChunkHeaderSize, length);
            if (rest.StartsWith("fmt "u8) && length >= FormatSize && IsMono16BitPcm(chunk))
                sampleRate = BinaryPrimitives.ReadInt32LittleEndian(chunk[4..]);
            else if (rest.StartsWith("data"u8) && sampleRate > 0)
                return new Wave(sampleRate, MemoryMarshal.Cast<byte, short>(chunk).ToArray());
            // Chunks are padded to even length: one of 5 bytes advances 8 + 5 + 1 = 14. Min covers
            // a file that ends without the pad byte.
            rest = rest[Math.Min(rest.Length, ChunkHeaderSize + length + length % 2)..];
        }

        throw new InvalidDataException("It holds no whole 16-bit mono sound.");
    }

    private static bool IsMono16BitPcm(ReadOnlySpan<byte> format) => format is [1, 0, 1, 0, ..] && format[14] == 16;

    private sealed record Wave(int SampleRate, short[] Samples);
}
