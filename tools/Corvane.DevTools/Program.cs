using System.CommandLine;
using Corvane.DevTools.Sheets;

var root = new RootCommand("Development tools for Corvane")
{
    SheetsCommand.Create(),
};
return root.Parse(args).Invoke();
