namespace Pelmarch.Platform.Testing;

/// <summary>Gives the listed draws (each from 0 to 1) first, then seeded ones. An integer draw is that share of its range.</summary>
public sealed class ScriptedRandom(params float[] draws) : RandomSource(seed: 1)
{
    private readonly Queue<float> draws = new(draws);

    public override float Value => draws.TryDequeue(out var draw) ? draw : base.Value;

    public override int Range(int min, int max) =>
        max > min && draws.TryDequeue(out var draw) ? Math.Min(max - 1, min + (int)(draw * (max - min))) : base.Range(min, max);
}
