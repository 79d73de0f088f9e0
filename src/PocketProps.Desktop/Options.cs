/*
 * Turns the arguments into an Options record and hands it to the given callback, whose result
 * becomes the exit code. Validators and the size parser add their errors to the parse result, and
 * ParseArguments then prints the first one instead of running the app.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace PocketProps.Desktop;

/// <summary>What the command line says. A size of none leaves the choice to the window.</summary>
public sealed record Options(Screen? Size, string DataFolder, string? Link)
{
    private const int SmallestSide = 120;
    private const int LargestSide = 8192;
    private const int UsageError = 2;

    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet. Otherwise the result would
    /// be empty and the saves would land in the current directory.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "PocketProps");

    /// <summary>Runs the app with the parsed options, or prints help or one line about a bad option. Answers the exit code.</summary>
    public static int Parse(string[] args, Func<Options, int> run) =>
        // The usual launch has no arguments, and need not wait for the parser to load.
        args.Length == 0 ? run(new Options(null, DefaultDataFolder, null)) : ParseArguments(args, run);

    private static int ParseArguments(string[] args, Func<Options, int> run)
    {
        var size = new Option<Screen?>("--size")
        {
            HelpName = "WxH",
            Description = "The screen size, such as 540x960. By default the largest 9:16 that fits the display.",
            CustomParser = ParseSize,
        };
        var dataFolder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = $"Where saves are kept. By default {DefaultDataFolder}.",
        };
        // Path.GetFullPath throws on an empty string, so that value is refused here first.
        dataFolder.Validators.Add(result => Refuse(result, value => value.Length == 0, _ => "--data-dir needs a folder."));
        var link = new Argument<string?>("link") { Arity = ArgumentArity.ZeroOrOne, Description = "A link to start the app with." };
        // A mistyped option would otherwise be taken for the link, as this argument accepts any
        // text.
        link.Validators.Add(result => Refuse(result, value => value.StartsWith('-'), value => $"Unknown option '{value}'."));

        var command = new RootCommand("Pocket Props: pick a vape, a taser or a gun, and hold the button.") { size, dataFolder, link };
        command.Options.Remove(command.Options.OfType<VersionOption>().Single());
        // Without directives, a first argument in square brackets is read like any other.
        command.Directives.Clear();
        command.SetAction(result => run(new Options(
            result.GetValue(size), Path.GetFullPath(result.GetValue(dataFolder) ?? DefaultDataFolder), result.GetValue(link))));

        // With no replacer, an argument that starts with @ stays plain text and is not opened as a
        // response file.
        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Without errors, Invoke runs the action above or prints the help.
        if (parsed.Errors is not [var first, ..])
            return parsed.Invoke();
        new TerminalLog().Write(LogLevel.Error, $"{first.Message} See --help.");
        return UsageError;
    }

    private static Screen? ParseSize(ArgumentResult result)
    {
        string text = result.Tokens[0].Value;
        // Matches only two valid sides: 540x960 passes, while 540x960x2 has three parts and
        // 100x960 has a side that parses to null.
        if (Array.ConvertAll(text.Split('x', 'X'), ParseSide) is [{ } width, { } height])
            return new Screen(width, height);
        result.AddError($"'{text}' is no size: give WxH, each from {SmallestSide} to {LargestSide}.");
        // Null alone would mean that no size was given; the added error is what stops the launch.
        return null;
    }

    /// <summary>
    /// NumberStyles.None takes digits only, so signs and spaces are refused, and a number too large
    /// for an int fails as well.
    /// </summary>
    private static int? ParseSide(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int side)
            && side is >= SmallestSide and <= LargestSide ? side : null;

    /// <summary>
    /// Checks only a lone value, so an option or link that was left out passes.
    /// </summary>
    private static void Refuse(SymbolResult result, Func<string, bool> isBad, Func<string, string> message)
    {
        if (result.Tokens is [var token] && isBad(token.Value))
            result.AddError(message(token.Value));
    }
}
