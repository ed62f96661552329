/*
 * Grades messages by severity, with values rising from Info (0) to Error (2).
 */
namespace Tarvek.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
