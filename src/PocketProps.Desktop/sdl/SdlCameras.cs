using SDL;
using static SDL.SDL3;

namespace PocketProps.Desktop;

/// <summary>The machine's cameras. SDL's camera subsystem starts only when they are first asked for.</summary>
internal sealed unsafe class SdlCameras(SdlWindow window) : ICameras
{
    public IReadOnlyList<CameraInfo> List()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA))
            return [];

        using var ids = SDL_GetCameras();
        var cameras = new List<CameraInfo>();
        for (int i = 0; i < ids?.Count; i++)
        {
            bool isFrontFacing = SDL_GetCameraPosition(ids[i]) == SDL_CameraPosition.SDL_CAMERA_POSITION_FRONT_FACING;
            cameras.Add(new CameraInfo((uint)ids[i], SDL_GetCameraName(ids[i]) ?? "", isFrontFacing));
        }

        return cameras;
    }

    public ICameraStream? Open(CameraInfo camera, int width, int height, int framesPerSecond)
    {
        // Asked for in our own pixel format, SDL converts on its camera thread and the frame loop only copies.
        var wanted = new SDL_CameraSpec
        {
            format = SdlRenderer.PixelFormat,
            colorspace = SDL_Colorspace.SDL_COLORSPACE_SRGB,
            framerate_numerator = framesPerSecond,
            framerate_denominator = 1,
        };
        (wanted.width, wanted.height) = NearestSize((SDL_CameraID)camera.Id, width, height);
        var opened = SDL_OpenCamera((SDL_CameraID)camera.Id, &wanted);
        return opened == null ? null : new Stream(opened, window);
    }

    /// <summary>SDL would stretch the picture to any other size than one of the camera's own.</summary>
    private static (int Width, int Height) NearestSize(SDL_CameraID camera, int width, int height)
    {
        int count;
        var formats = SDL_GetCameraSupportedFormats(camera, &count);
        var sizes = new List<(int Width, int Height)>();
        for (int i = 0; i < count; i++)
            sizes.Add((formats[i]->width, formats[i]->height));
        SDL_free(formats);
        return sizes.Count == 0 ? (width, height) : sizes.MinBy(size => Math.Abs(size.Width - width) + Math.Abs(size.Height - height));
    }

    private sealed class Stream(SDL_Camera* camera, SdlWindow window) : ICameraStream
    {
        private readonly SurfacePixels _frame = new();

        // An unplugged camera goes on with black frames: only the event tells.
        public string? Failure =>
            window.UnpluggedCameras.Contains(SDL_GetCameraID(camera)) ? "was unplugged"
            : SDL_GetCameraPermissionState(camera) == SDL_CameraPermissionState.SDL_CAMERA_PERMISSION_STATE_DENIED
                ? "was refused by the system" : null;

        public IPixels? TakeFrame()
        {
            // A camera faster than the frame loop queues frames up; only the newest is wanted.
            SDL_Surface* newest = null;
            for (SDL_Surface* frame; (frame = SDL_AcquireCameraFrame(camera, null)) != null; newest = frame)
                SDL_ReleaseCameraFrame(camera, newest);
            if (newest == null)
                return null;

            try
            {
                _frame.CopyFrom(newest);
                return _frame;
            }
            finally
            {
                SDL_ReleaseCameraFrame(camera, newest);
            }
        }

        public void Dispose() => SDL_CloseCamera(camera);
    }
}
