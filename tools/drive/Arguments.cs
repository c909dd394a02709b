using System.Globalization;

namespace Flickdisc.Drive;

/// <summary>The words of one command line, read from the left; double quotes keep blanks.</summary>
public sealed class Arguments(string line)
{
    string rest = line.Trim();

    public bool IsEmpty => rest.Length == 0;

    public string Word()
    {
        if (rest.Length == 0)
            throw new CommandException("an argument is missing");

        var parts = rest[0] == '"' ? rest[1..].Split('"', 2) : rest.Split(' ', 2);
        rest = parts.ElementAtOrDefault(1)?.TrimStart() ?? "";
        return parts[0];
    }

    /// <summary>All that is left, without its quotes.</summary>
    public string Rest() => rest is ['"', .. var inner, '"'] ? inner : rest.Length > 0 ? rest : Word();

    public float Number(float? fallback = null)
    {
        if (rest.Length == 0 && fallback is { } value)
            return value;

        var word = Word();
        return float.TryParse(word, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new CommandException($"\"{word}\" is not a number");
    }

    /// <summary>Whether the next word is the first of the two that are allowed.</summary>
    public bool Either(string yes, string no)
    {
        var word = Word();
        return word == yes || word == no ? word == yes : throw new CommandException($"\"{word}\" is neither {yes} nor {no}");
    }

    public Vector2 Point() => new(Number(), Number());

    public T Choice<T>() where T : struct, Enum
    {
        var word = Word();
        return Enum.TryParse<T>(word, ignoreCase: true, out var choice) && Enum.IsDefined(choice)
            ? choice
            : throw new CommandException($"\"{word}\" is none of {string.Join(", ", Enum.GetNames<T>())}");
    }
}
