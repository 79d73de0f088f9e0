namespace PocketProps.Desktop;

/// <summary>The machine lacks something that the app cannot run without. The message is one line, for the user.</summary>
public sealed class DeviceException(string message) : Exception(message);
