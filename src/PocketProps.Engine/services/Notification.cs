/*
 * Plain data that NotificationCentre keeps as JSON in its ledger, so renaming a property cuts it
 * off from values already saved. Status is not stored with an entry; it is worked out from the
 * fire time at each query.
 */
namespace PocketProps.Engine;

/// <summary>A local notification. Its fire time is local wall-clock time.</summary>
public sealed record Notification(string Title, string Text, DateTime FireTime)
{
    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";
    public int Number { get; init; }
    public bool CancelsOnTap { get; init; }
    public bool ShowsInForeground { get; init; }
}

public sealed record NotificationChannel(string Id, string Name = "", string Description = "")
{
    public bool IsHighImportance { get; init; }
    public bool BypassesDoNotDisturb { get; init; }
    public bool ShowsBadge { get; init; }
    public bool UsesLight { get; init; }
    public bool Vibrates { get; init; }
    public bool IsPublicOnLockScreen { get; init; }
}

public sealed record ScheduledNotification(int Id, string ChannelId, Notification Notification);

public enum NotificationStatus
{
    /// <summary>
    /// Also the answer for a cancelled id, since cancelling removes the entry.
    /// </summary>
    Unknown = 0,
    Scheduled = 1,

    /// <summary>Its time has passed.</summary>
    Expired = 2,
}
