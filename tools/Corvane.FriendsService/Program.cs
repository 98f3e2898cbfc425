using System.CommandLine;
using System.Text.Json;
using Corvane.Engine.Platform;
using Corvane.FriendsService;

var port = new Option<ushort>("--port") { Description = "Port on 127.0.0.1", DefaultValueFactory = _ => 8642 };
var dataFile = new Option<string>("--data")
{
    Description = "File that keeps the players",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "corvane-friends",
        "players.json"),
};
var command = new RootCommand("A stand-in for Corvane's friends leaderboard service") { port, dataFile };
command.SetAction(async (given, stopping) =>
{
    try
    {
        var ledger = new Ledger(new DiskFileSystem(), Path.GetFullPath(given.GetRequiredValue(dataFile)), TimeProvider.System);
        using var server = new FriendsServer(new FriendsApi(ledger), given.GetValue(port));
        Console.WriteLine($"Serving. Play with: corvane --friends-url {server.Address} --player NAME");
        await Task.Delay(Timeout.Infinite, stopping).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return 0;
    }
    catch (Exception failure) when (failure is JsonException || failure.IsFileFailure())
    {
        Console.Error.WriteLine($"Cannot serve {given.GetValue(dataFile)} on port {given.GetValue(port)}: {failure.Message}");
        return 1;
    }
});
return await command.Parse(args).InvokeAsync();
