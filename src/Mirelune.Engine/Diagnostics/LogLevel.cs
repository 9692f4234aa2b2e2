/*
 * Log passes one of these to each sink with the message.
 */
namespace Mirelune.Engine.Diagnostics;

public enum LogLevel
{
    Debug,
    Warning,
    Error,
}
