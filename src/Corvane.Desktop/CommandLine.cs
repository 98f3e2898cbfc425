/*
 * Turns the program's arguments into an Options record and hands it to the callback that plays the
 * game. Run declares the options, with their parsers and validators, and System.CommandLine
 * applies these while it parses. A bad value or combination becomes a parse error, and Run throws
 * the first one as a FatalException before the callback is reached. Parsers therefore return null
 * beside an error, while null without an error means that the option was left out.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Corvane.Desktop.Windowing;
using Corvane.Framework.Core;
using Corvane.Game.Core;
using Corvane.Host;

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
        // The default gives this option a value even when it is left out, which GetRequiredValue
        // below relies on.
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Folder for the saved game",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.Usual,
        };
        var platform = OneOf<HostPlatform>("--platform", "Whose services to stand in for [default: desktop]");
        var quality = OneOf<DeviceQuality>("--quality", "Class of device to pass for [default: this machine's]");
        var cloudFolder = new Option<string>("--cloud-dir")
        {
            Description = "Folder for the cloud saves of --platform android [default: in the data folder]",
            HelpName = "DIR",
        };
        // Runs only when --cloud-dir is given. With --platform left out, GetResult is null and
        // fails the pattern too, so the folder is refused unless android was typed, in lower case
        // as OneOf spells it.
        cloudFolder.Validators.Add(given =>
        {
            if (given.Tokens is [{ Value: "" }])
                given.AddError("--cloud-dir wants a folder");
            else if (given.GetResult(platform)?.Tokens is not [{ Value: "android" }])
                given.AddError("--cloud-dir needs --platform android");
        });
        var stage = new Option<int?>("--stage")
        {
            Description = "For development: start a new game at this level; needs a data folder without a game",
            HelpName = "LEVEL",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseStage,
        };
        // A result for --cloud-dir exists only if it was typed, as it has no default, so its mere
        // presence rules out --stage.
        stage.Validators.Add(given =>
        {
            if (given.GetResult(cloudFolder) != null)
                given.AddError("--stage would overwrite the game in a shared cloud; leave out --cloud-dir");
        });
        var (friendsUrl, player) = FriendsLogin();
        var command = new RootCommand("Corvane, an idle merge game about trains")
        {
            size, dataFolder, platform, quality, cloudFolder, friendsUrl, player, stage,
        };
        // The `!` on the player's name holds because the validators from FriendsLogin refuse an
        // address without a name. Trailing slashes are cut from the address, and a platform left
        // out becomes Desktop here, while a missing quality stays null.
        command.SetAction(given => play(new Options
        {
            Size = given.GetValue(size),
            DataFolder = given.GetRequiredValue(dataFolder),
            Host = new HostOptions
            {
                Platform = given.GetValue(platform) ?? HostPlatform.Desktop,
                Quality = given.GetValue(quality),
                CloudFolder = given.GetValue(cloudFolder),
                Friends = given.GetValue(friendsUrl) is { } url ? new FriendsOptions(url.TrimEnd('/'), given.GetValue(player)!) : null,
            },
            Stage = given.GetValue(stage),
        }));

        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // The message loses its full stop because the hint about --help continues the sentence.
        if (parsed is { Errors: [var error, ..] })
            throw new FatalException($"{error.Message.TrimEnd('.')}; see --help");
        // With the library's own handler off, an exception from the game reaches Program, which
        // reports it in one line.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>
    /// The two options are made together because each one's validator has to look up the other.
    /// </summary>
    static (Option<string> Url, Option<string> Player) FriendsLogin()
    {
        var url = new Option<string>("--friends-url") { Description = "Address of a friends service; needs --player", HelpName = "URL" };
        var player = new Option<string>("--player") { Description = "Your name on the friends leaderboard", HelpName = "NAME" };
        Require(url, AppSettings.IsServiceAddress, "an https address, or an http one on this machine", player);
        Require(player, FriendsOptions.IsName, $"a name of 1 to {FriendsOptions.LongestName} characters", url);
        return (url, player);

        // A malformed value is reported before a missing partner. A valid --player alone gives
        // "--player needs --friends-url". With no token at all the first test is skipped, so
        // isValid sees only a value that was really given.
        static void Require(Option<string> option, Func<string, bool> isValid, string wanted, Option partner) => option.Validators.Add(given =>
        {
            if (given.Tokens is [var token] && !isValid(token.Value))
                given.AddError($"{option.Name} wants {wanted}");
            else if (given.GetResult(partner) == null)
                given.AddError($"{option.Name} needs {partner.Name}");
        });
    }

    /// <summary>An option whose values are the enumeration's names, in lower case.</summary>
    static Option<T?> OneOf<T>(string name, string description) where T : struct, Enum
    {
        // The keys are both the accepted spellings and the choices shown in the help and in
        // errors. Desktop becomes "desktop", and as the lookup heeds case, typing "Desktop" is
        // refused. Two names that differ only in case would make ToDictionary throw.
        var values = Enum.GetValues<T>().ToDictionary(value => value.ToString().ToLowerInvariant());
        string choices = string.Join('|', values.Keys);
        return new Option<T?>(name) { Description = description, HelpName = choices, Arity = ArgumentArity.ExactlyOne, CustomParser = Parse };

        // Tokens[0] exists because the arity demands exactly one value.
        T? Parse(ArgumentResult argument)
        {
            if (values.TryGetValue(argument.Tokens[0].Value, out var value))
                return value;
            argument.AddError($"{name} wants {choices}, not '{argument.Tokens[0].Value}'");
            return null;
        }
    }

    static int? ParseStage(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // TryParse also fails on text that is no number or too large for an int, so "abc", "0" and
        // "99999999999" all end in the same error.
        if (int.TryParse(text, out int level) && level is >= 1 and <= GCore.HighestLevel)
            return level;
        argument.AddError($"--stage wants a level from 1 to {GCore.HighestLevel}, not '{text}'");
        return null;
    }

    static (int, int)? ParseSize(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // "540x960" splits into 540 and 960. "540" gives one part and "1x2x3" three, so neither
        // matches the pattern, and "100x960" fails because 100 is below the shortest side of 180.
        if (text.Split('x', 'X') is [var across, var down] && Side(across) is { } width && Side(down) is { } height)
            return (width, height);
        argument.AddError($"--size wants WxH, each from {GameWindow.ShortestSide} to {GameWindow.LongestSide}, not '{text}'");
        return null;

        static int? Side(string text) =>
            int.TryParse(text, out int side) && side is >= GameWindow.ShortestSide and <= GameWindow.LongestSide ? side : null;
    }
}
