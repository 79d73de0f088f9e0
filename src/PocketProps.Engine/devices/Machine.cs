namespace PocketProps.Engine;

/// <summary>Everything the engine is given about the machine it runs on.</summary>
public sealed record Machine
{
    public required Screen Screen { get; init; }
    public required IRenderer Renderer { get; init; }
    public required IDecoder Decoder { get; init; }
    public required ITypesetter Typesetter { get; init; }
    public required IAudioOutput Audio { get; init; }
    public required ICameras Cameras { get; init; }
    public required ISystemServices System { get; init; }
    public required ILogOutput Log { get; init; }
    public IJavaRuntime Java { get; init; } = new NoJavaRuntime();

    /// <summary>The wall clock and time zone. Frame time never comes from here.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public required string AssetFolder { get; init; }

    /// <summary>Where files that are used as they are, such as web pages, ship: a folder, or an address inside a package.</summary>
    public required string RawFolder { get; init; }

    public required string DataFolder { get; init; }
    public required string CacheFolder { get; init; }

    /// <summary>The link that started the app, if one did.</summary>
    public string? LaunchLink { get; init; }
}
