/*
 * Runs the desktop program as a child process with bad arguments, or without a display, and
 * expects a failing exit code and exactly one line on standard error. Good options are instead
 * parsed in this process and compared as a whole record.
 */
using System.Diagnostics;

namespace PocketProps.Tests;

public class ProgramTests
{
    [Theory]
    [InlineData("--size", "big")]
    [InlineData("--size", "0x960")]
    [InlineData("--size")]
    [InlineData("--data-dir", "")]
    [InlineData("--version")]
    [InlineData("one:link", "another:link")]
    public async Task A_bad_option_gives_one_line_and_a_failing_exit_code(params string[] arguments) =>
        Assert.Contains("--help", await FailsWithOneLine(arguments));

    [Fact]
    public async Task With_no_display_it_says_so_in_one_line() => Assert.Contains("display", await FailsWithOneLine([]));

    [Fact]
    public void Good_options_are_passed_on()
    {
        Options? parsed = null;

        // The callback catches the parsed options and answers 0; the relative folder "saves" must
        // come out as a full path.
        Options.Parse(["--size", "540x1170", "--data-dir", "saves", "@props://a/b"], options => (parsed = options) == null ? 1 : 0);

        Assert.Equal(new Options(new Screen(540, 1170), Path.GetFullPath("saves"), "@props://a/b"), parsed);
    }

    private static async Task<string> FailsWithOneLine(string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopHost).Assembly.Location, .. arguments]) { RedirectStandardError = true };
        start.Environment["SDL_VIDEO_DRIVER"] = "none";
        using var program = Process.Start(start)!;
        // Read to the end before waiting, since a child blocked on a full error pipe would never
        // exit.
        string errors = await program.StandardError.ReadToEndAsync();
        await program.WaitForExitAsync();

        Assert.NotEqual(0, program.ExitCode);
        return Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
