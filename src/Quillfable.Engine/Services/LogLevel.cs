namespace Quillfable.Engine.Services;

/// <summary>How much a log line matters: debug lines are for the log file, errors are also shown to the player.</summary>
public enum LogLevel
{
    Debug,
    Error,
}
