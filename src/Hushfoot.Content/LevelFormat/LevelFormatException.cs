namespace Hushfoot.Content;

public sealed class LevelFormatException(string name, int line, string reason) : FormatException($"{name}, line {line}: {reason}");
