/*
 * Runs the command line, and reports an exception that escapes it as exit code 1.
 */
using Corvane.Desktop;

try
{
    return CommandLine.Run(args, Launcher.Play);
}
catch (Exception exception)
{
    return FatalException.Report(exception);
}
