/*
 * Checks that saved files survive a process being killed in the middle of a write. The test starts
 * its own assembly twice on one data folder, which runs Main as a separate app that saves in a
 * loop, waits for each copy to report, kills both after a random delay and then reads the files
 * directly. The counters, saved in a fixed order, show whether a kill lost more than the last
 * step.
 */
using System.Diagnostics;

namespace PocketProps.Tests;

/// <summary>POCKETPROPS_KILLS sets how many rounds are run.</summary>
public class CrashTests
{
    /// <summary>The process that gets killed: the app on a given data folder, saving as fast as it can.</summary>
    private static void Main(string[] args)
    {
        var app = TestApp.OnModeScreen(new Setup { Data = new TempFolder(args[0]) });
        // One full save is finished before the state is printed, so the parent, which waits for
        // that line, kills a copy only once the files exist.
        SaveEverything();
        app.FinishSaving();
        Console.WriteLine(app.Log.Errors.FirstOrDefault() ?? "saving");
        // The limit ends a copy that its parent failed to kill.
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < 60;)
            SaveEverything();

        static void SaveEverything()
        {
            // From the counter that is saved second, which a kill may have left one behind.
            int next = Services.Counters.CountUseTaser + 1;
            // This order matters to the test: a kill between the two lines leaves the gun counter
            // one ahead, which is why a difference of 0 or 1 is accepted there.
            Services.Counters.CountUseGun = next;
            Services.Counters.CountUseTaser = next;
            Services.Backgrounds.CurrentBackground = next % 5;
            GlobalBroker.Publish(new ToggleFlashEvent { IsOn = next % 2 == 0 });
            Services.Items.Destroy();
            Host.Preferences.SetInt("next", next);
            Host.Preferences.Save();
        }
    }

    [Fact]
    public async Task Two_copies_on_one_folder_killed_while_they_save_leave_every_file_whole()
    {
        using var data = new TempFolder();
        // Reads the bytes without starting an app, so nothing can repair or replace a damaged file
        // before it is checked.
        T Read<T>(string name) where T : class => RecordReader.Read<T>(File.ReadAllBytes(data.PathOf(name)))!;

        for (int round = 0; round < Knob.Read("KILLS", 4); round++)
        {
            await Task.WhenAll(RunAndKill(data), RunAndKill(data));

            var counters = Read<AnalyticData>("analytic.data");
            Assert.InRange(counters.CountUseGun - counters.CountUseTaser, 0, 1);
            Assert.InRange(Read<BgLocalData>("bg.data").SelectedBackgroundId, 0, 4);
            Assert.True(Read<SettingData>("setting.data").isSoundOn);
            Assert.NotNull(Read<SaveGameData>("savegame.data").gunUsed);
            Assert.Empty(Directory.GetFiles(data.Path, "*.unreadable"));
        }

        Assert.True(Read<AnalyticData>("analytic.data").CountUseGun > 0, "The copies never got to save.");
    }

    private static async Task RunAndKill(TempFolder data)
    {
        using var copy = Process.Start(new ProcessStartInfo("dotnet",
            [typeof(CrashTests).Assembly.Location, data.Path])
        { RedirectStandardOutput = true })!;
        string? state = await copy.StandardOutput.ReadLineAsync();
        await Task.Delay(Random.Shared.Next(20, 200));
        copy.Kill();
        await copy.WaitForExitAsync();
        // Checked after the kill, so a copy that reported an error does not go on running.
        Assert.Equal("saving", state);
    }
}
