/*
 * Joins file, line and reason into the message, and keeps each readable.
 */
namespace Tessel.Engine;

public sealed class MarkupException(string file, int line, string reason) : Exception($"{file}({line}): {reason}")
{
    public string File => file;
    public int Line => line;
    public string Reason => reason;
}
