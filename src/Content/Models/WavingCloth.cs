/*
 * Draws a waving flag by stepping through 32 ready-made poses of one ripple. Submit picks the pose
 * from the clock and the flag's position, has Model build it the first time it is needed, and
 * leaves it in a static cycle that all flags share. A change to the shape therefore reaches every
 * flag.
 */
namespace Tumblecat.Content.Models;

/// <summary>A swallow-tailed cloth that ripples away from its origin along +x, in its material's colour.</summary>
public sealed class WavingCloth : Renderer
{
    const int Columns = 8;
    const int Poses = 32;
    const float Length = 1.05f;
    const float Height = 0.66f;
    const float WavesPerSecond = 0.9f;

    static readonly Mesh?[] Cycle = new Mesh?[Poses];

    public WavingCloth() => CastsShadow = false;

    protected override void Submit(DrawList list)
    {
        // Flags that stand apart are out of step with each other.
        var phase = Calc.Wrap((float)(Clock.Now * WavesPerSecond % 1) + Transform.Position.Length() * 0.3f, 1);
        // A phase of 0.5 gives pose 16, half a ripple on. The remainder guards the index should
        // the phase round up to 1.
        var pose = (int)(phase * Poses) % Poses;
        list.Add(this, Cycle[pose] ??= Model(360f * pose / Poses), Transform.Matrix);
    }

    static Mesh Model(float phase) => MeshBuilder.Make(m =>
    {
        // Two sheets with their rows in opposite order face opposite ways, so the cloth can be
        // seen from both sides.
        m.Smooth.Wash(point => Color.White.Shaded(0.92f + 0.08f * Calc.Cos(point.X / Length * 400 - phase)))
            .Sheet(Columns, 2, (column, row) => Point(column, row - 1))
            .Sheet(Columns, 2, (column, row) => Point(column, 1 - row));

        Vector3 Point(int column, int row)
        {
            var share = (float)column / Columns;
            // Scaling by share keeps the edge at the pole still and lets the ripple grow towards
            // the tail.
            var wave = Calc.Sin(share * 400 - phase) * share;
            // Pulling in the middle row to 0.76 cuts the notch: at the tail it reaches 0.80 and
            // the corners 1.05.
            var reach = share * Length * (row == 0 ? 0.76f : 1);
            return new Vector3(reach, row * Height / 2 * (1 - share * 0.2f) + wave * 0.06f, wave * 0.16f);
        }
    });
}
