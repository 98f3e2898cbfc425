/*
 * Builds one root command from the subcommands that the tools create, parses the arguments with it
 * and returns the chosen command's result as the exit code.
 */
using System.CommandLine;
using Corvane.DevTools.Bench;
using Corvane.DevTools.Resizes;
using Corvane.DevTools.Safety;
using Corvane.DevTools.Sheets;
using Corvane.DevTools.Shots;
using Corvane.DevTools.Showcase;

var root = new RootCommand("Development tools for Corvane")
{
    SheetsCommand.Create(),
    ShotsCommand.Create(),
    ShowcaseCommand.Create(),
    BenchCommand.Create(),
    MemoryCommand.Create(),
    FuzzCommand.Create(),
    KillsCommand.Create(),
    ResizesCommand.Create(),
};
return root.Parse(args).Invoke();
