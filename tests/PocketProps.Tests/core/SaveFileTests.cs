/*
 * Checks how records are written, read back and protected when the disk misbehaves. Some tests
 * call RecordWriter and RecordReader directly; the others start a TestApp on a prepared folder,
 * cause a save by using or unlocking something, and inspect the files. Saving runs in the
 * background, so FinishSaving or the end of the app must come before a file is read straight from
 * disk. Unreadable files are set aside as .unreadable, and files about to be overwritten unseen as
 * .replaced.
 */
using System.Runtime.ExceptionServices;
using System.Text;
using CsCheck;

namespace PocketProps.Tests;

public class SaveFileTests
{
    [Fact]
    public void A_first_launch_writes_the_fresh_records_in_the_exact_layout()
    {
        using var app = TestApp.OnModeScreen();

        // The expected bytes are spelled out instead of being produced by RecordWriter, so a
        // change in field order or encoding fails here even if writer and reader still agree with
        // each other.
        Assert.Equal(
            Bytes("\u0001\u0006\0\0\0\u000fisShowRatePopup\u0001\0\tisSoundOn\u0001\u0001\tisFlashOn\u0001\u0001\visVibrateOn\u0001\u0001"
                + "\topenCount\u0001\u0001\0\0\0\risShowTutHome\u0001\0\0\0\0\0"),
            app.SavedBytes("setting.data"));
        // The 96 bytes are the length of the literal above; the other two files are checked by
        // length alone.
        Assert.Equal([96, 71, 61], new[] { "setting.data", "savegame.data", "bg.data" }.Select(name => app.SavedBytes(name).Length));
    }

    [Fact]
    public void Another_programs_file_loads_with_its_fields_in_any_order_and_the_missing_ones_empty()
    {
        // Here gunUsed comes before gunIdUnlocked and bgIdUnlocked is left out, so fields must be
        // matched by name; the absent one ends as null and not as an error.
        var record = RecordReader.Read<SaveGameData>(Bytes(
            "\u0001\u0002\0\0\0\agunUsed\u0001\u0001\0\0\0\u0001\u0001+\0\0\0\u0001\u0001"
            + "\rgunIdUnlocked\u0001\u0001\0\0\0\u0001\u0017\0\0\0\0\0\0\0"))!;

        Assert.Equal([23], record.gunIdUnlocked);
        Assert.Equal(new() { [43] = true }, record.gunUsed);
        Assert.Null(record.bgIdUnlocked);
    }

    [Fact]
    public void The_reader_refuses_every_truncation_and_never_trusts_a_garbled_count()
    {
        // Both collections are filled, so that the bytes contain nested records and counts to
        // damage.
        byte[] whole =
            RecordWriter.Write(new NotificationLocalData(1) { notificationIds = new() { [3] = new() }, dailyNotifications = [new()] });
        // Stops one short of the full length, because each proper prefix must throw and only the
        // whole record is valid.
        for (int length = 0; length < whole.Length; length++)
            Assert.NotNull(Record.Exception(() => RecordReader.Read<NotificationLocalData>(whole[..length])));

        // The start goes up to Length - 4, so the four garbage bytes replace existing ones and the
        // total length stays the same.
        Gen.Select(Gen.Int[0, whole.Length - 4], Gen.Byte.Array[4]).Sample((at, garbage) =>
        {
            byte[] garbled = [.. whole[..at], .. garbage, .. whole[(at + 4)..]];
            long before = GC.GetAllocatedBytesForCurrentThread();
            var error = Record.Exception(() => RecordReader.Read<NotificationLocalData>(garbled));
            // No error is fine too, as some garbage still forms a valid record. The allocation
            // limit catches a reader that reserves room for a garbled count before it has seen
            // that many entries.
            return error is null or InvalidDataException or EndOfStreamException or FormatException
                && GC.GetAllocatedBytesForCurrentThread() - before < 200_000;
        }, iter: 2000);
    }

    [Theory]
    [InlineData("setting.data", "EEEEEEEE :")]
    [InlineData("savegame.data", "EEEEEEEE :")]
    [InlineData("bg.data", "EEEEEEEE :")]
    [InlineData("analytic.data", "EEEEEEEE :")]
    [InlineData("notification.dat", "EEEEEEEE :")]
    [InlineData("preferences.json", "Cannot read")]
    [InlineData("scheduled-notifications.json", "Cannot read")]
    public void A_damaged_file_is_logged_and_set_aside_beside_an_earlier_one_and_the_app_works(string name, string error)
    {
        byte[] damaged = [1, 255, 255, 255, 127];
        using var data = new TempFolder();
        data.Write(name, damaged);
        // Occupies the first set-aside name, so the damaged file must move to .unreadable.2 and
        // leave this one as it is.
        data.Write(name + ".unreadable", [7]);
        using var app = TestApp.OnPlayScreen(SoundType.GUN, 1, new Setup { Data = data });

        app.Tap("FireArea");

        // Exactly one error may name the file; a second report of the same damage fails the test.
        Assert.StartsWith(error, Assert.Single(app.Log.TakeErrors(name)));
        Assert.Equal([7], app.SavedBytes(name + ".unreadable"));
        Assert.Equal(damaged, app.SavedBytes(name + ".unreadable.2"));
        Assert.NotEqual(damaged, app.SavedBytes(name));
        Assert.Equal("11", app.Text("BulletCount"));
    }

    [Fact]
    public void An_unreadable_file_that_cannot_be_set_aside_is_not_saved_over_until_it_has_been_copied()
    {
        using var data = new TempFolder();
        data.Write("bg.data", [7]);
        // Directories under both set-aside names keep the app from putting the unreadable file
        // anywhere.
        Directory.CreateDirectory(data.PathOf("bg.data.unreadable"));
        Directory.CreateDirectory(data.PathOf("bg.data.replaced"));
        using var app = TestApp.OnModeScreen(new Setup { Data = data });
        Assert.Equal([7], app.SavedBytes("bg.data"));
        app.Log.TakeErrors("bg.data");

        // Frees one of the names. The next save, set off by the new background, must first copy
        // the old bytes to bg.data.replaced and only then write.
        Directory.Delete(data.PathOf("bg.data.replaced"));
        Services.Backgrounds.CurrentBackground = 2;

        Assert.Equal(2, app.Saved<BgLocalData>("bg.data").SelectedBackgroundId);
        Assert.Equal([7], app.SavedBytes("bg.data.replaced"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Good_files_that_come_into_reach_after_the_launch_are_never_destroyed(bool isMountPointWritable)
    {
        byte[] items = RecordWriter.Write(new SaveGameData { gunIdUnlocked = [45, 46, 47] });
        byte[] backgrounds = RecordWriter.Write(new BgLocalData { backgroundIdUnlocked = [8] });
        using var parent = new TempFolder();
        var data = new TempFolder(parent.PathOf("drive"));
        // An empty file under the folder's own name makes it impossible to create the folder,
        // which stands for a drive that isn't there yet.
        if (!isMountPointWritable)
            parent.Write("drive", []);
        using (var app = TestApp.OnModeScreen(new Setup { Data = data }))
        {
            // Lets the saves of the launch finish, so that none of them can land on the good files
            // written below.
            app.FinishSaving();
            if (!isMountPointWritable)
            {
                app.Log.TakeErrors("Cannot save");
                File.Delete(data.Path);
            }

            data.Write("savegame.data", items);
            data.Write("bg.data", backgrounds);
            // Using an item saves savegame.data but not bg.data. So just one .replaced file is
            // expected, with the old items in it, and the backgrounds stay untouched.
            app.Open(SoundType.GUN, 1);
        }

        Assert.Equal([data.PathOf("savegame.data.replaced")], Directory.GetFiles(data.Path, "*.replaced*"));
        Assert.Equal(items, File.ReadAllBytes(data.PathOf("savegame.data.replaced")));
        Assert.Equal(backgrounds, File.ReadAllBytes(data.PathOf("bg.data")));
    }

    [Fact]
    public void A_file_that_another_program_holds_is_waited_for_and_tried_once_more_at_exit()
    {
        using var data = new TempFolder();
        data.Write("savegame.data", RecordWriter.Write(new SaveGameData { gunIdUnlocked = [45] }));
        // FileShare.None makes every other attempt to open the file fail until the stream is
        // disposed.
        FileStream Hold() => File.Open(data.PathOf("savegame.data"), FileMode.Open, FileAccess.Read, FileShare.None);

        using (var app = new TestApp(new Setup { Data = data }))
        {
            // Let go only once the main thread has been turned away, however slow the machine is.
            using (var scanner = Hold())
            {
                // A first-chance exception is announced before any catch block runs, so the file
                // is free again by the time the app can retry.
                void LetGo(object? sender, FirstChanceExceptionEventArgs refusal) => scanner.Dispose();
                AppDomain.CurrentDomain.FirstChanceException += LetGo;
                app.WaitForModeScreen();
                AppDomain.CurrentDomain.FirstChanceException -= LetGo;
            }

            // The stored id 45 stands for gun 5, so the file was read after the wait and not
            // replaced by fresh data.
            Assert.True(Services.Items.IsGunUnlocked(SoundType.GUN, 5));
            app.FinishSaving();

            // The hold outlasts FinishSaving, so this save fails and is logged. It ends before the
            // app is disposed, which leaves the attempt at exit to write 46.
            using (Hold())
            {
                app.Open(SoundType.GUN, 6);
                app.FinishSaving();
                app.Log.TakeErrors("Cannot save savegame.data");
            }
        }

        Assert.Equal([45, 46], RecordReader.Read<SaveGameData>(File.ReadAllBytes(data.PathOf("savegame.data")))!.gunIdUnlocked);
    }

    [Fact]
    public void A_log_that_cannot_be_written_stops_neither_the_loading_nor_later_saves()
    {
        using var parent = new TempFolder();
        parent.Write("blocked", []);
        // The console streams belong to the whole process, so the finally block must put them back
        // for the tests that follow.
        var (output, errors) = (Console.Out, Console.Error);
        Console.SetOut(new FullDisk());
        Console.SetError(new FullDisk());
        try
        {
            using var app = TestApp.OnModeScreen(new Setup
            {
                Data = new TempFolder(parent.PathOf("blocked")),
                Adjust = machine => machine with { Log = new TerminalLog() },
            });
            app.FinishSaving();

            // With the blocking file gone the data folder can be created, and the save set off by
            // opening gun 5 goes through.
            File.Delete(parent.PathOf("blocked"));
            app.Open(SoundType.GUN, 5);

            Assert.Equal([45], app.Saved<SaveGameData>("savegame.data").gunIdUnlocked);
        }
        finally
        {
            Console.SetOut(output);
            Console.SetError(errors);
        }
    }

    [Fact]
    public void Stored_collections_that_are_none_count_as_empty()
    {
        // The collections are stored as null, not as empty lists, so every reader and every first
        // addition has to cope with null.
        using var data = new TempFolder();
        data.Write("savegame.data", RecordWriter.Write(new SaveGameData { gunIdUnlocked = null, gunUsed = null }));
        data.Write("bg.data", RecordWriter.Write(new BgLocalData { backgroundIdUnlocked = null }));
        data.Write("analytic.data", RecordWriter.Write(new AnalyticData { countSmoke = null }));
        using var app = TestApp.OnPlayScreen(SoundType.TASER, 5, new Setup { Data = data });

        GlobalBroker.Publish(new UnlockBackground { bgId = 7 });
        Assert.Equal(0, Services.Counters.GetCountSmoke(9));
        Services.Counters.CountSmoke(9);

        // Opening taser 5 stores 25, whereas gun 5 is stored as 45: the item type is part of the
        // saved id.
        Assert.Equal([25], app.Saved<SaveGameData>("savegame.data").gunIdUnlocked);
        Assert.Equal([25], app.Saved<SaveGameData>("savegame.data").gunUsed!.Keys);
        Assert.Equal([7], app.Saved<BgLocalData>("bg.data").backgroundIdUnlocked);
        Assert.Equal(1, app.Saved<AnalyticData>("analytic.data").countSmoke![9]);
    }

    [Fact]
    public void Settings_that_were_read_survive_a_failing_post_load_step()
    {
        using var data = new TempFolder();
        // Values that differ from a fresh record, so that a fall back to defaults would be
        // noticed.
        data.Write("setting.data", RecordWriter.Write(new SettingData { isVibrateOn = false, openCount = 7 }));
        using var app = new TestApp(new Setup { Data = data, Adjust = machine => machine with { Audio = new FailsOnce() } });

        // Unmuting restarts this sound, which is where the device fails.
        GamePlaySound.Instance!.OnOffSound(true);
        GamePlaySound.Instance.PlaySound(Host.Sounds["cough"]);
        app.WaitForModeScreen();

        app.Log.TakeErrors("EEEEEEEE :");
        // The stored 7 becomes 8 in memory through this launch, and vibration stays off. The file
        // still says 7, because a launch alone doesn't save the settings.
        Assert.Equal((false, 8), (Services.Settings.IsVibrateOn, Services.Settings.OpenCount));
        Assert.Equal(7, app.Saved<SettingData>("setting.data").openCount);
    }

    [Fact]
    public void With_a_folder_that_cannot_be_written_the_app_runs_says_so_and_saves_once_it_can()
    {
        using var parent = new TempFolder();
        parent.Write("blocked", []);
        using var app = TestApp.OnPlayScreen(SoundType.GUN, 5, new Setup { Data = new TempFolder(parent.PathOf("blocked")) });
        app.FinishSaving();
        Assert.Contains(app.Log.TakeErrors("Cannot save"), error => error.Contains("savegame.data"));

        File.Delete(parent.PathOf("blocked"));
        Services.Items.OnUnlockNewGun(SoundType.GUN, 5);

        // The id appears twice: once from opening the item while nothing could be saved, and once
        // from the unlock above. So the failed save lost nothing, and an unlock doesn't filter out
        // duplicates.
        Assert.Equal([45, 45], app.Saved<SaveGameData>("savegame.data").gunIdUnlocked);
    }

    [Fact]
    public void A_slow_write_holds_up_neither_the_frames_nor_the_last_state_at_exit()
    {
        using var data = new TempFolder();
        using (var app = TestApp.OnModeScreen(new Setup { Data = data }))
        {
            var disk = new TaskCompletionSource<byte[]>();
            // Blocks the background writer until the result is set about 200 ms later, while the
            // main thread goes on opening an item and counting.
            Host.Files.WriteInBackground("slow", () => disk.Task.Result);
            app.Open(SoundType.GUN, 1);
            Services.Counters.CountUseColor = 1;
            Services.Counters.CountUseColor = 2;
            Task.Delay(200).ContinueWith(_ => disk.SetResult([]), TaskScheduler.Default);
        }

        // The app was disposed while the writer was still blocked, so the exit must have waited
        // for it and then stored the last value, not the first.
        Assert.Equal(2, RecordReader.Read<AnalyticData>(File.ReadAllBytes(data.PathOf("analytic.data")))!.CountUseColor);
    }

    [Fact]
    public void Item_use_on_workers_racing_unlocks_on_the_main_thread_loses_neither()
    {
        const int Rounds = 400;
        using var app = TestApp.OnModeScreen();

        for (int id = 0; id < Rounds; id++)
        {
            // Workers add to gunUsed while the main thread adds to gunIdUnlocked of the same
            // record. All ids differ, so an update lost on either side leaves a count below 400.
            Services.Hub.PublishInBackground(new UseGunEvent(this) { gunId = id });
            Services.Items.OnUnlockNewGun(SoundType.VAPE, id);
        }

        app.Step();
        var saved = app.Saved<SaveGameData>("savegame.data");
        Assert.Equal((Rounds, Rounds), (saved.gunIdUnlocked!.Count, saved.gunUsed!.Count));
    }

    [Fact]
    public void The_launch_count_is_stored_only_with_a_changed_setting_and_only_the_first_launch_is_reported()
    {
        using var data = new TempFolder();
        (int Count, bool IsReported, int Enables) Launch(bool changesSetting = false)
        {
            var sdk = new ScriptedSdk();
            using var app = TestApp.OnModeScreen(new Setup { Data = data, Sdk = sdk });
            if (changesSetting)
                GlobalBroker.Publish(new ToggleFlashEvent());
            return (Services.Settings.OpenCount, sdk.Events.Contains("first_loading_complete {}"), sdk.Count("EnableAdsInter()"));
        }

        // The launches share one folder and run from left to right. The second counts 2 but
        // doesn't store it, so the third counts 2 again; its changed setting saves that 2, and the
        // fourth reaches 3.
        Assert.Equal([(1, true, 0), (2, false, 1), (2, false, 1), (3, false, 1)],
            [Launch(), Launch(), Launch(changesSetting: true), Launch()]);
    }

    /// <summary>
    /// Latin-1 turns each character up to 255 into the one byte of the same value, so a string can
    /// spell out a file.
    /// </summary>
    private static byte[] Bytes(string text) => Encoding.Latin1.GetBytes(text);

    private sealed class FullDisk : TextWriter
    {
        public override Encoding Encoding => Encoding.UTF8;

        /// <summary>
        /// The other Write and WriteLine overloads of TextWriter end up here by default, so this
        /// one override makes all text output fail.
        /// </summary>
        public override void Write(char value) => throw new IOException("No space left on device");
    }

    private sealed class FailsOnce : IAudioOutput
    {
        private int _plays;

        /// <summary>
        /// The first call sees 0 and throws, but has already raised the counter; the second call
        /// returns 2 as its voice, the next 3.
        /// </summary>
        public int Play(SoundClip clip, float from) => _plays++ == 0 ? throw new IOException("The device is busy.") : _plays;

        public void Stop(int voice) { }
    }
}
