/*
 * Circulates three pooled buffers between a free and a ready queue. The constructor decodes frame
 * 0 on the calling thread, then a background thread fills free buffers while ShowFrame takes the
 * newest due one, hands it to the texture and frees it again. The gate guards the queues, the
 * wanted frame and the closed flag; decoding and showing run outside it. Once started, the thread
 * owns the reader and disposes it when it ends.
 */
using System.Buffers;

namespace PocketProps.Engine;

/// <summary>Decodes a clip on a thread of its own, a few frames ahead of the one on screen.</summary>
internal sealed class ClipStream : IDisposable
{
    private const int FramesAhead = 3;

    private readonly object _gate = new();
    private readonly Queue<byte[]> _free = new(FramesAhead);
    private readonly Queue<(int Frame, byte[] Pixels)> _ready = new(FramesAhead);
    private readonly IClipReader _reader;
    private readonly ClipInfo _info;
    private readonly string _name;
    private int _wanted;
    private bool _isClosed;

    /// <summary>Opens the clip and decodes its first frame, which takes a while: call this on a worker thread.</summary>
    public ClipStream(IDecoder decoder, string file, string name)
    {
        _reader = decoder.OpenClip(file);
        (_info, _name) = (_reader.Info, name);
        for (int i = 0; i < FramesAhead; i++)
            _free.Enqueue(ArrayPool<byte>.Shared.Rent(FrameSize));
        try
        {
            Decode(0, _free.Dequeue());
        }
        catch
        {
            _reader.Dispose();
            throw;
        }

        new Thread(DecodeAhead) { IsBackground = true, Name = "Clip decoder" }.Start();
    }

    /// <summary>
    /// Four bytes per pixel: 640 by 360 needs 921,600. The pool may rent longer arrays, so users
    /// slice to this size.
    /// </summary>
    private int FrameSize => _info.Width * _info.Height * 4;

    /// <summary>Shows the latest decoded frame that is not after the given one. Frames that were passed are dropped.</summary>
    public void ShowFrame(int frame, LiveTexture texture)
    {
        byte[]? pixels = null;
        lock (_gate)
        {
            _wanted = frame;
            // With 4, 5 and 6 ready and 5 asked for, 4 is freed, 5 is shown and 6 stays.
            while (_ready.TryPeek(out var next) && next.Frame <= frame)
            {
                if (pixels != null)
                    _free.Enqueue(pixels);
                pixels = _ready.Dequeue().Pixels;
            }
        }

        if (pixels == null)
            return;
        texture.Show(_info.Width, _info.Height, pixels.AsSpan(0, FrameSize));
        // Freed only after showing, or the decoder could overwrite pixels still being read.
        lock (_gate)
        {
            _free.Enqueue(pixels);
            Monitor.Pulse(_gate);
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _isClosed = true;
            Monitor.Pulse(_gate);
            foreach (byte[] pixels in _free.Concat(_ready.Select(frame => frame.Pixels)))
                ArrayPool<byte>.Shared.Return(pixels);
            _free.Clear();
            _ready.Clear();
        }
    }

    private void DecodeAhead()
    {
        using var reader = _reader;
        try
        {
            for (int frame = 1; frame < _info.FrameCount; frame++)
            {
                byte[] pixels;
                lock (_gate)
                {
                    while (_free.Count == 0 && !_isClosed)
                        Monitor.Wait(_gate);
                    if (_isClosed)
                        return;
                    pixels = _free.Dequeue();
                    // Jumps ahead when late but never back: at frame 5, a wanted 9 gives 9 and a
                    // wanted 2 gives 5. The upper limit keeps a wanted frame past the end in
                    // range.
                    frame = Math.Clamp(_wanted, frame, _info.FrameCount - 1);
                }

                Decode(frame, pixels);
            }
        }
        catch (Exception error)
        {
            // Caught here because an exception that escapes a thread ends the process.
            AssetFile.Report(_name, error);
        }
    }

    private void Decode(int frame, byte[] pixels)
    {
        _reader.Decode(frame, pixels.AsSpan(0, FrameSize));
        lock (_gate)
            _ready.Enqueue((frame, pixels));
    }
}
