/*
 * Labels the messages that Log raises, so handlers can sort them.
 */
namespace Gorvax.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
