namespace PocketProps.Engine;

/// <summary>The little that the engine asks of the operating system.</summary>
public interface ISystemServices
{
    /// <summary>Two-letter codes of the user's languages, the favourite first.</summary>
    IReadOnlyList<string> PreferredLanguages { get; }

    /// <summary>Hands a link to whatever opens its kind; false when nothing does.</summary>
    Task<bool> OpenLink(string url);

    /// <summary>Reads a file that is named by an address, such as one inside the app's package.</summary>
    Task<byte[]> RequestFile(string url);
}
