namespace Tumblecat.Engine.Ui;

/// <summary>Particles of the interface: sprites the size of its rectangle that leap from it, fall and dwindle.</summary>
public sealed class SpriteFountain : Graphic
{
    readonly List<(Vector2 Velocity, double Born)> particles = [];

    public Sprite? Sprite { get; set; }

    /// <summary>In seconds of real time.</summary>
    public float Lifetime { get; set; } = 1.2f;

    /// <summary>The least and the most, in canvas units a second.</summary>
    public Vector2 Speed { get; set; } = new(700, 1400);

    /// <summary>In degrees to either side of straight up.</summary>
    public float Spread { get; set; } = 28;

    public float Gravity { get; set; } = 2400;

    public int ParticleCount => particles.Count;

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var angle = Dice.Show.Between(-Spread, Spread);
            particles.Add((new Vector2(Calc.Sin(angle), Calc.Cos(angle)) * Dice.Show.Between(Speed), Clock.UnscaledNow));
        }
    }

    protected override void OnFrame()
    {
        while (particles is [var oldest, ..] && Clock.UnscaledNow - oldest.Born > Lifetime)
            particles.RemoveAt(0);
    }

    protected override void Draw(Painter painter)
    {
        foreach (var (velocity, born) in particles)
        {
            var age = (float)(Clock.UnscaledNow - born);
            var saved = painter.Save();
            painter.Shift(velocity * age - Vector2.UnitY * (Gravity * age * age / 2), SizeRamp.Pop.At(age / Lifetime));
            painter.Draw(Sprite, Rect.Area, Color);
            painter.Restore(saved);
        }
    }
}
