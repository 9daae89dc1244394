namespace Tinfall.Engine;

/// <summary>How much a line of the log matters.</summary>
public enum LogLevel
{
    Message,
    Warning,
    Error,
}

/// <summary>The debug log. Hosts decide where it goes; tests and <c>check</c> fail on its errors.</summary>
public sealed class Log
{
    public event Action<LogLevel, string>? Written;

    public void Message(string text) => Written?.Invoke(LogLevel.Message, text);

    public void Warning(string text) => Written?.Invoke(LogLevel.Warning, text);

    public void Error(string text) => Written?.Invoke(LogLevel.Error, text);

    /// <summary>Reports a handler that threw; the game goes on without the rest of that handler.</summary>
    public void Fault(object where, Exception fault) =>
        Error($"{where}: {(fault is ContentException ? fault.Message : fault)}");
}
