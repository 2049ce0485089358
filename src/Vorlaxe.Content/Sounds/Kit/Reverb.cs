namespace Vorlaxe.Content;

/// <summary>Reverberation from eight delay lines that feed each other.</summary>
static class Reverb
{
    const float Brightness = 0.6f;

    // Primes, so that no two lines ever repeat together.
    static readonly int[] LineLengths = [601, 773, 947, 1153, 1361, 1583, 1789, 2053];
    static readonly int[] DiffuserLengths = [113, 211, 337];

    /// <summary>The reverberation alone, as long as the input. It takes <paramref name="seconds"/> to die away.</summary>
    public static (Signal Left, Signal Right) Of(Signal input, float seconds)
    {
        var fed = Diffuse(input.Copy().HighPass(160).Samples);
        var lines = Array.ConvertAll(LineLengths, length => new float[length]);
        var losses = Array.ConvertAll(LineLengths, length => Loudness.ToGain(-60f * length / (seconds * Signal.Rate)));
        var cursors = new int[lines.Length];
        var outputs = new float[lines.Length];
        var left = new float[fed.Length];
        var right = new float[fed.Length];
        for (var i = 0; i < fed.Length; i++)
        {
            float sum = 0;
            for (var line = 0; line < lines.Length; line++)
            {
                outputs[line] += (lines[line][cursors[line]] * losses[line] - outputs[line]) * Brightness;
                sum += outputs[line];
            }

            var shared = fed[i] - sum * 2 / lines.Length;
            for (var line = 0; line < lines.Length; line++)
            {
                lines[line][cursors[line]] = outputs[line] + shared;
                cursors[line] = cursors[line] + 1 < LineLengths[line] ? cursors[line] + 1 : 0;
            }

            left[i] = outputs[0] - outputs[2] + outputs[5] - outputs[7];
            right[i] = outputs[1] - outputs[3] + outputs[4] - outputs[6];
        }
        return (new Signal(left), new Signal(right));
    }

    /// <summary>Smears clicks, which the lines would otherwise give back as a rattle.</summary>
    static float[] Diffuse(float[] samples)
    {
        const float Smear = 0.6f;
        foreach (var length in DiffuserLengths)
        {
            var memory = new float[length];
            for (var i = 0; i < samples.Length; i++)
            {
                var delayed = memory[i % length];
                var stored = samples[i] + delayed * Smear;
                memory[i % length] = stored;
                samples[i] = delayed - stored * Smear;
            }
        }
        return samples;
    }
}
