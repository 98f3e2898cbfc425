/*
 * Serves the players kept in a database on a local port until the command is cancelled. The ledger
 * opens first and the server is built on it; the using declarations release them in reverse order.
 * The exit code is 0 after cancellation and 1 when a JSON, SQLite, data or file failure ends the
 * run.
 */
using System.CommandLine;
using System.Text.Json;
using Corvane.Engine.Platform;
using Corvane.FriendsService;
using Microsoft.Data.Sqlite;

string folder = Path.Combine(
    Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "corvane-friends");
string standard = Path.Combine(folder, "players.db");
var port = new Option<ushort>("--port") { Description = "Port on 127.0.0.1 and [::1]", DefaultValueFactory = _ => 8642 };
var dataFile = new Option<string>("--data")
{
    Description = "Database that keeps the players; a players file of earlier versions given here is taken over",
    DefaultValueFactory = _ => standard,
};
var command = new RootCommand("A stand-in for Corvane's friends leaderboard service") { port, dataFile };
command.SetAction(async (given, stopping) =>
{
    try
    {
        // A full path can be compared with the default one, and it has a folder even when only a
        // file name is given.
        string data = Path.GetFullPath(given.GetRequiredValue(dataFile));
        Directory.CreateDirectory(Path.GetDirectoryName(data)!);
        // Earlier versions kept the players in this file by default.
        string? former = data == standard ? Path.Combine(folder, "players.json") : null;
        // Must be read before the ledger opens, since opening may create the file.
        bool made = !File.Exists(data);
        using var ledger = new Ledger(data, TimeProvider.System, former: former);
        FriendsServer server;
        try
        {
            server = new FriendsServer(new FriendsApi(ledger), given.GetValue(port));
        }
        catch when (made && ledger.Ids().Count == 0)
        {
            // A start that cannot serve leaves no empty database behind.
            ledger.Dispose();
            // SQLite may keep the last two beside the database; File.Delete ignores a missing
            // file.
            foreach (string file in (string[])[data, data + "-wal", data + "-shm"])
                File.Delete(file);
            throw;
        }
        using var _ = server;
        Console.WriteLine($"Serving. Play with: corvane --friends-url {server.Address} --player NAME");
        // Suppressing the exception lets cancellation fall through to the return of 0.
        await Task.Delay(Timeout.Infinite, stopping).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return 0;
    }
    catch (Exception failure) when (failure is JsonException or SqliteException or InvalidDataException || failure.IsFileFailure())
    {
        Console.Error.WriteLine(Ledger.Printable($"Cannot serve {given.GetValue(dataFile)} on port {given.GetValue(port)}: {failure.Message}"));
        return 1;
    }
});
return await command.Parse(args).InvokeAsync();
