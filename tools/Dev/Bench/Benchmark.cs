namespace Tumblecat.Dev.Bench;

/// <summary>One group of rows in the bench's table.</summary>
public abstract class Benchmark
{
    public abstract string Name { get; }

    /// <summary>By default one trial in a new process, which has compiled and allocated nothing yet.</summary>
    public virtual IEnumerable<Figure> Run(BenchSettings settings) => Trial.Run(this, settings);

    /// <summary>Measures in this process.</summary>
    public abstract IEnumerable<Figure> Measure(BenchSettings settings);
}
