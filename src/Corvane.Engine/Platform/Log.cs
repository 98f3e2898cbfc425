namespace Corvane.Engine.Platform;

/// <summary>The world's log, and the one place through which swallowed exceptions pass. Any thread may use it.</summary>
public sealed class Log(TextWriter output)
{
    readonly Lock gate = new();

    /// <summary>Raised for every exception that was caught so that the program could go on.</summary>
    public event Action<Exception>? ExceptionSwallowed;

    public void Write(string line)
    {
        lock (gate)
        {
            try
            {
                output.WriteLine(line);
            }
            catch (IOException)
            {
                // A log on a full disk must not take the program with it.
            }
        }
    }

    /// <summary>Logs an exception that the program carries on after.</summary>
    public void Error(Exception exception)
    {
        Write(exception.ToString());
        Discard(exception);
    }

    /// <summary>Drops an exception without a log entry. Tests still hear of it.</summary>
    public void Discard(Exception exception) => ExceptionSwallowed?.Invoke(exception);

    public void Guard(Action action) => Guard(static action => action(), action);

    /// <summary>Runs the action and logs what it throws.</summary>
    public void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}
