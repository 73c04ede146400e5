namespace Valkor.Content.Sound;

/// <summary>A room made of four delay lines that feed one another.</summary>
internal static class Reverb
{
    /// <summary>Line lengths in samples; they share no factor, so the echoes never line up into a note.</summary>
    private const int A = 1087, B = 1433, C = 1949, D = 2467;

    /// <summary>The share of the treble that survives each trip round the room.</summary>
    private const float Brightness = 0.45f;

    public static void Apply(Span<float> samples, float length, float amount)
    {
        float[] a = new float[A], b = new float[B], c = new float[C], d = new float[D];
        var keep = Vector4.Exp(new Vector4(A, B, C, D) * (MathF.Log(0.001f) / (length * Wave.SampleRate)));
        var dulled = Vector4.Zero;
        for (var i = 0; i < samples.Length; i++)
        {
            dulled = Vector4.Lerp(dulled, new Vector4(a[i % A], b[i % B], c[i % C], d[i % D]), Brightness);
            var heard = dulled * keep;
            var fed = heard + new Vector4(samples[i] - Vector4.Sum(heard) / 2);
            (a[i % A], b[i % B], c[i % C], d[i % D]) = (fed.Y, -fed.Z, fed.W, -fed.X);
            samples[i] += (heard.X - heard.Y + heard.Z - heard.W) * amount / 2;
        }
    }
}
