using System.CommandLine;
using Corvane.DevTools.Sheets;
using Corvane.DevTools.Shots;

var root = new RootCommand("Development tools for Corvane")
{
    SheetsCommand.Create(),
    ShotsCommand.Create(),
};
return root.Parse(args).Invoke();
