/*
 * Checks that SurfacePixels copies a padded surface with a limited-range YUV tag into tightly
 * packed bytes without converting its colours. A second copy of the same surface must then
 * allocate no managed memory.
 */
using SDL;
using static SDL.SDL3;

namespace PocketProps.Tests;

public unsafe class CameraFrameTests
{
    [Fact]
    public void A_frame_that_is_still_tagged_as_yuv_keeps_its_colours_and_is_copied_without_allocating()
    {
        // Two rows of one pixel, each padded as a driver may do.
        byte[] rows = [128, 128, 128, 255, 9, 9, 9, 9, 200, 60, 20, 255, 9, 9, 9, 9];
        using var copy = new SurfacePixels();
        fixed (byte* pixels = rows)
        {
            // A pitch of 8 is one 4-byte pixel and 4 bytes of padding, so no 9 may reach the copy.
            var frame = SDL_CreateSurfaceFrom(1, 2, SdlRenderer.PixelFormat, (nint)pixels, pitch: 8);
            Assert.True(SDL_SetSurfaceColorspace(frame, SDL_Colorspace.SDL_COLORSPACE_BT709_LIMITED));
            copy.CopyFrom(frame);

            // Measured only after one copy, which may still have had to make its buffer.
            long before = GC.GetAllocatedBytesForCurrentThread();
            copy.CopyFrom(frame);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            SDL_DestroySurface(frame);
        }

        Assert.Equal([128, 128, 128, 255, 200, 60, 20, 255], copy.Bytes.ToArray());
    }
}
