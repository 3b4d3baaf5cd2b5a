namespace Orvane.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The diagnostic log. Whoever runs the game decides where the lines go.</summary>
public sealed class Log
{
    public event Action<LogLevel, string>? Written;

    /// <summary>Raised for an exception that the frame outlived; a test listens to fail on it.</summary>
    public event Action<Exception>? Faulted;

    /// <summary>How many warnings and errors there have been.</summary>
    public int Complaints { get; private set; }

    public void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public void Warning(string message) => Complain(LogLevel.Warning, message);

    public void Error(string message) => Complain(LogLevel.Error, message);

    public void Fault(Exception exception)
    {
        Error(exception.ToString());
        Faulted?.Invoke(exception);
    }

    /// <summary>Makes a call whose failure must not take the rest of the frame with it.</summary>
    public void Guard<T>(Action<T> call, T argument)
    {
        try
        {
            call(argument);
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }

    void Complain(LogLevel level, string message)
    {
        Complaints++;
        Written?.Invoke(level, message);
    }
}
