namespace Flickdisc.Server.Http;

/// <summary>The slice of a list that a request asks for.</summary>
public sealed class Page(int index, int size)
{
    public const int DefaultSize = 10;
    const int MaxSize = 100;

    public int Size { get; } = Math.Clamp(size, 1, MaxSize);

    /// <summary>The number of rows before this page.</summary>
    public int Offset => (int)Math.Clamp((long)index * Size, 0, int.MaxValue);

    /// <summary>Answers with this page of the whole list.</summary>
    public Reply Of<T>(IReadOnlyCollection<T> all) => Answer(Cut(all), all.Count);

    public List<T> Cut<T>(IEnumerable<T> all) => [.. all.Skip(Offset).Take(Size)];

    /// <summary>Answers with rows that were already cut from a list of the given length.</summary>
    public Reply Answer(object rows, int total) => Reply.Ok(rows) with { TotalPages = (total + Size - 1) / Size };
}
