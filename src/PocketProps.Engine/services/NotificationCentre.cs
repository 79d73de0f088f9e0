using System.Text.Json;
using System.Text.Json.Serialization;

namespace PocketProps.Engine;

/// <summary>Keeps channels and scheduled notifications in the data folder. It never hands them to the operating system.</summary>
public sealed partial class NotificationCentre(FileStore files, TimeProvider clock)
{
    private const string FileName = "scheduled-notifications.json";

    public IReadOnlyList<ScheduledNotification> Scheduled => Stored.Scheduled;

    private Ledger Stored => field ??= files.ReadOrSetAside(FileName, Parse) ?? new Ledger([], []);

    /// <summary>The channel with that id, or one with an empty id when there is none.</summary>
    public NotificationChannel GetChannel(string id) => Stored.Channels.Find(channel => channel.Id == id) ?? new NotificationChannel("");

    public void Register(NotificationChannel channel)
    {
        Stored.Channels.RemoveAll(known => known.Id == channel.Id);
        Stored.Channels.Add(channel);
        Save();
    }

    /// <summary>Schedules a notification and answers its id.</summary>
    public int Send(Notification notification, string channelId)
    {
        Stored.Scheduled.Add(new ScheduledNotification(++Stored.LastId, channelId, notification));
        Save();
        return Stored.LastId;
    }

    public NotificationStatus StatusOf(int id) => Stored.Scheduled.Find(entry => entry.Id == id) switch
    {
        null => NotificationStatus.Unknown,
        var entry when entry.Notification.FireTime > clock.GetLocalNow().DateTime => NotificationStatus.Scheduled,
        _ => NotificationStatus.Expired,
    };

    public void Cancel(int id)
    {
        if (Stored.Scheduled.RemoveAll(entry => entry.Id == id) > 0)
            Save();
    }

    private static Ledger Parse(byte[] bytes) =>
        JsonSerializer.Deserialize(bytes, LedgerJson.Default.Ledger) is { } ledger
        && ledger.Channels.TrueForAll(channel => channel != null)
        && ledger.Scheduled.TrueForAll(entry => entry != null)
            ? ledger
            : throw new InvalidDataException("An entry is empty.");

    private void Save()
    {
        // A whole plan arrives in one go, so the text is made on the writer's thread, and only for the last state.
        var snapshot = new Ledger([.. Stored.Channels], [.. Stored.Scheduled]) { LastId = Stored.LastId };
        files.WriteInBackground(FileName, () => JsonSerializer.SerializeToUtf8Bytes(snapshot, LedgerJson.Default.Ledger));
    }

    private sealed record Ledger(List<NotificationChannel> Channels, List<ScheduledNotification> Scheduled)
    {
        public int LastId { get; set; }
    }

    [JsonSourceGenerationOptions(WriteIndented = true, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
    [JsonSerializable(typeof(Ledger))]
    private sealed partial class LedgerJson : JsonSerializerContext;
}
