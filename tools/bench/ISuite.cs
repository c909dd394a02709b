namespace Flickdisc.Bench;

/// <summary>A group of measurements. Every class that implements this is found, and named by its name without "Suite".</summary>
public interface ISuite
{
    IEnumerable<Figure> Measure();
}
