using System.CommandLine;
using System.CommandLine.Parsing;
using Corvane.Desktop.Windowing;

namespace Corvane.Desktop;

/// <summary>The program's options.</summary>
static class CommandLine
{
    /// <summary>Plays with the options given, or answers <c>--help</c> or <c>--version</c>.</summary>
    public static int Run(string[] args, Action<Options> play)
    {
        var size = new Option<(int, int)?>("--size")
        {
            Description = "Size of the window, such as 540x960 [default: fits the display]",
            HelpName = "WxH",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSize,
        };
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Folder for the saved game",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.Usual,
        };
        var command = new RootCommand("Corvane, an idle merge game about trains") { size, dataFolder };
        command.SetAction(given => play(new Options
        {
            Size = given.GetValue(size),
            DataFolder = given.GetRequiredValue(dataFolder),
        }));

        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed is { Errors: [var error, ..] })
            throw new FatalException($"{error.Message.TrimEnd('.')}; see --help");
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    static (int, int)? ParseSize(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        if (text.Split('x', 'X') is [var across, var down] && Side(across) is { } width && Side(down) is { } height)
            return (width, height);
        argument.AddError($"--size wants WxH, each from {GameWindow.ShortestSide} to {GameWindow.LongestSide}, not '{text}'");
        return null;

        static int? Side(string text) =>
            int.TryParse(text, out int side) && side is >= GameWindow.ShortestSide and <= GameWindow.LongestSide ? side : null;
    }
}
